/*
 * Keeps the hero's lasting stats as properties that a run reads, and turns worn items and
 * keystones into values for them. SetAllEquipItem and SetKeystoneEvoList hand each entry to
 * EquipItem or Apply, which write fixed numbers and do not add to what is there. The item and
 * keystone shares of speed and critical chance are stored apart and joined only on reading, so
 * UnequipItem can take back the item's share alone. Two static lookups give the damage and health
 * that a chapter calls for.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Evolution;

namespace Drevanth.Game.Run;

// What equipment and keystones give. It is set at home and holds for every run.
public sealed partial class GameManager
{
    public const int UserStarterDamage = 10;
    public const int UserStarterHp = 100;
    public const int PlayerBaseMS = 10;

    private const float BaseCriticalMultiplier = 1.5f;
    /// <summary>
    /// Kind numbers count within a slot: 5 is both these shoes and QuantumGloves, so they mean
    /// something only together with the SlotType.
    /// </summary>
    private const int SwiftShoes = 5;
    private const int LethalGloves = 2;
    private const int SpikyGloves = 3;
    private const int QuantumGloves = 5;

    // The hero that each chapter's waves are built for, by chapter number.
    private static readonly int[] BaseDmgRequireForChapters =
        [10, 10, 30, 80, 150, 320, 430, 600, 750, 880, 950, 1232, 1300, 1355, 1380, 1440];

    /// <summary>
    /// Both tables run from 0 to MaxChapter, and entry 0 repeats chapter 1. A higher MaxChapter
    /// needs a new entry in each, or OfChapter falls back to the starter values.
    /// </summary>
    private static readonly int[] BaseHPRequireForChapters =
        [100, 100, 180, 300, 550, 900, 1250, 2100, 2600, 2900, 3210, 4000, 4280, 4550, 4730, 5000];

    public int PlayerEntranceDamage { get; private set; } = UserStarterDamage;
    public int PlayerEntranceHP { get; private set; } = UserStarterHp;
    public WeaponType CurrentWeapon { get; set; } = WeaponType.Dagger;

    public int PlayerEvoBonusMS { get; private set; }
    public int PlayerItemBonusMS { get; private set; }
    public float PlayerEvoMultiMS { get; private set; } = 1;

    // Chances are in per cent.
    public int CriticalChance => CriticalChanceItem + CriticalChanceEvolve;
    public int CriticalChanceItem { get; set; }
    public int CriticalChanceEvolve { get; set; }
    public float CriticalMultiplier { get; set; } = BaseCriticalMultiplier;
    public int DivineChance { get; set; }
    public int InstantKillChance { get; set; }

    public bool CanDropEquipFromEnemy { get; set; }
    public bool CanDropGoldFromEnemy { get; set; }
    public bool CanDropMeatFromEnemy { get; set; }
    public bool CanDropDesignFromEnemy { get; set; }
    public bool IsLuckyDogEnable { get; set; }
    public bool CanRerollSkill { get; set; }
    public bool CanInvincibleWhenDead { get; set; }

    public float ItemStatMultiplier { get; set; } = 1;
    public float BulletSizeMultiplier { get; set; } = 1;
    public float BulletSpeedMultiplier { get; set; } = 1;
    public float SkillDmgMultiplier { get; set; } = 1;
    /// <summary>
    /// Zero means no reduction; the keystone writes 0.05 here, while the chances above hold whole
    /// numbers.
    /// </summary>
    public float CooldownReductionPercent { get; set; }

    public static int GetBaseDmgRequireForChapters(int chapter) =>
        OfChapter(BaseDmgRequireForChapters, chapter, "baseDmgRequireForChapters", UserStarterDamage);

    public static int GetBaseHPRequireForChapters(int chapter) =>
        OfChapter(BaseHPRequireForChapters, chapter, "baseHPRequireForChapters", UserStarterHp);

    public void SetPlayerEntranceDamage(int damage) => PlayerEntranceDamage = damage;

    /// <summary>
    /// A run under way keeps its PlayerMaxHP until ClearRunState copies this value, but the life
    /// passive scales from it as soon as it is next chosen.
    /// </summary>
    public void SetPlayerEntranceHP(int hp) => PlayerEntranceHP = hp;

    /// <summary>
    /// The float factor comes first, so the division keeps its fraction: with both bonuses and the
    /// 1.1 factor this is 1.1 * (10 + 1 + 2) / 10 = 1.43. PlayerController reads it at its start
    /// and on OnChangeMSMulti, so a change in between waits for one of these.
    /// </summary>
    public float GetPlayerMSMulti() => PlayerEvoMultiMS * (PlayerBaseMS + PlayerEvoBonusMS + PlayerItemBonusMS) / PlayerBaseMS;

    public void SetAllEquipItem(IReadOnlyDictionary<SlotType, BaseItem> equipped)
    {
        foreach (var item in equipped.Values)
        {
            EquipItem(item);
        }
    }

    public void EquipItem(BaseItem item)
    {
        switch (item.SlotType, item.ItemKindIndex, item.Rarity)
        {
            case (SlotType.Shoes, SwiftShoes, _): PlayerItemBonusMS = 2; break;
            // The higher rarity must be tested first, because >= Epic matches Mythical too. Epic
            // sets only the chance and leaves the multiplier as it stands.
            case (SlotType.Gloves, QuantumGloves, >= Rarity.Mythical): (CriticalChanceItem, CriticalMultiplier) = (20, 2.5f); break;
            case (SlotType.Gloves, QuantumGloves, >= Rarity.Epic): CriticalChanceItem = 10; break;
            case (SlotType.Gloves, SpikyGloves, >= Rarity.Legendary): (CriticalChanceItem, CriticalMultiplier) = (5, 2); break;
            case (SlotType.Gloves, SpikyGloves, >= Rarity.Epic): CriticalChanceItem = 5; break;
            case (SlotType.Gloves, LethalGloves, >= Rarity.Epic): InstantKillChance = 1; break;
        }
    }

    public void UnequipItem(BaseItem item)
    {
        switch (item.SlotType, item.ItemKindIndex)
        {
            case (SlotType.Shoes, SwiftShoes): PlayerItemBonusMS = 0; break;
            // Rarity is ignored, as either glove may have raised the multiplier.
            // CriticalChanceEvolve stays, so a total of 20 + 8 falls to 8.
            case (SlotType.Gloves, QuantumGloves or SpikyGloves): (CriticalChanceItem, CriticalMultiplier) = (0, BaseCriticalMultiplier); break;
            case (SlotType.Gloves, LethalGloves): InstantKillChance = 0; break;
        }
    }

    public void SetKeystoneEvoList(IEnumerable<KeystoneEvolveType> keystones)
    {
        foreach (var keystone in keystones)
        {
            Apply(keystone);
        }
    }

    private static int OfChapter(int[] table, int chapter, string tableName, int fallback)
    {
        // Chapter 3 gives 80 damage or 300 health; chapter 16 lies past the end, is logged and
        // gives 10 or 100. Only the upper end is tested, so the chapter must not be negative.
        if (chapter < table.Length)
        {
            return table[chapter];
        }

        Log.Error($"Chapter {chapter} lớn hơn độ dài mảng {tableName}{table.Length}");
        return fallback;
    }

    private void Apply(KeystoneEvolveType keystone)
    {
        // Each case assigns a constant to a property of its own, so neither the order of the
        // keystones nor a repeated one changes the result.
        switch (keystone)
        {
            case KeystoneEvolveType.GetASkill: IsLuckyDogEnable = true; break;
            case KeystoneEvolveType.ReselectSkill: CanRerollSkill = true; break;
            case KeystoneEvolveType.MovementSpeed: PlayerEvoBonusMS = 1; break;
            case KeystoneEvolveType.RegenEffect: MeatHealMultiplier = 1.1f; break;
            case KeystoneEvolveType.MonsterDropEquip: CanDropEquipFromEnemy = true; break;
            case KeystoneEvolveType.DropMeat: CanDropMeatFromEnemy = true; break;
            case KeystoneEvolveType.Invincible: CanInvincibleWhenDead = true; break;
            case KeystoneEvolveType.DropGold: CanDropGoldFromEnemy = true; break;
            case KeystoneEvolveType.HealWhenLvUp: HealWhenLevelUpPercent = 20; break;
            case KeystoneEvolveType.DropDesign: CanDropDesignFromEnemy = true; break;
            case KeystoneEvolveType.IncreaseCrit: CriticalChanceEvolve = 8; break;
            case KeystoneEvolveType.ChanceDealMoreDMG: DivineChance = 1; break;
            case KeystoneEvolveType.AllEquipUp: ItemStatMultiplier = 1.05f; break;
            case KeystoneEvolveType.IncreaseBulletSize: BulletSizeMultiplier = 1.05f; break;
            case KeystoneEvolveType.IncreaseBulletSpeed: BulletSpeedMultiplier = 1.05f; break;
            case KeystoneEvolveType.SkillDMG: SkillDmgMultiplier = 1.05f; break;
            case KeystoneEvolveType.DecreaseSkillCD: CooldownReductionPercent = 0.05f; break;
            case KeystoneEvolveType.MovementSpeedByPercent: PlayerEvoMultiMS = 1.1f; break;
        }
    }
}
