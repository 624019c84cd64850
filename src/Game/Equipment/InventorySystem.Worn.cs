/*
 * Works out the weapon, attack and HP that the worn items give the run, and answers questions
 * about those items for the screens. Wear and TakeOff edit the Worn dictionary, then call
 * HandOverToRun, which recomputes the totals and pushes them to GameManager together with the item
 * set. Neither of them saves, so their callers do that once the whole change is done.
 */
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Run;

namespace Drevanth.Game.Equipment;

// The worn items, and what the run makes of them.
public sealed partial class InventorySystem
{
    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// The kind index of a weapon is cast straight to WeaponType, so the two numberings must stay
    /// in step. With no weapon worn the run gets a Dagger.
    /// </summary>
    public WeaponType GetEquippedWeaponKindOfType() =>
        Worn.TryGetValue(SlotType.Weapon, out var weapon) ? (WeaponType)weapon.ItemKindIndex : WeaponType.Dagger;

    /// <summary>
    /// Has an entry for each StatType, 0 where no worn item gives that stat, so that Total can
    /// index it without a check.
    /// </summary>
    public Dictionary<StatType, int> GetTotalStatsFromEquippedItems() => Enum.GetValues<StatType>().ToDictionary(
        type => type,
        type => Worn.Values.Select(InventoryData.GetItemStat).Where(stat => stat.Type == type).Sum(stat => stat.Value));

    /// <summary>In percent.</summary>
    public Dictionary<StatType, int> GetTotalModAttackAndHpStatsFromEquippedItems() => new()
    {
        [StatType.Attack] = Worn.Values.Sum(item => InventoryData.GetItemModAttackValue(item.Rarity, item.SlotType, item.ItemKindIndex)),
        [StatType.HP] = Worn.Values.Sum(item => InventoryData.GetItemModHpValue(item.Rarity, item.SlotType, item.ItemKindIndex)),
    };

    /// <summary>
    /// Flat stats add up first, then the percentage applies, then the multiplier. With 100
    /// unequipped, 50 from items and a 15 percent mod, 115 * 150 / 100 is 172 in whole numbers; a
    /// multiplier of 1.5 makes it 258.
    /// </summary>
    public (int Damage, int Hp) GetCalculatedEntranceDamageAndHp()
    {
        var (items, mods) = (GetTotalStatsFromEquippedItems(), GetTotalModAttackAndHpStatsFromEquippedItems());
        // Without an EvoSystem both sums are 0.
        var (evoAttack, evoHp) = EvoSystem.InstanceOrNull?.StatSums ?? default;
        return (Total(StatType.Attack, GameManager.UserStarterDamage + evoAttack), Total(StatType.HP, GameManager.UserStarterHp + evoHp));

        int Total(StatType type, int unequipped) =>
            Maths.RoundToInt(Game.ItemStatMultiplier * ((mods[type] + 100) * (unequipped + items[type]) / 100));
    }

    public void CalculateEntranceDamageAndHpToGameManager()
    {
        var (damage, hp) = GetCalculatedEntranceDamageAndHp();
        Game.SetPlayerEntranceDamage(damage);
        Game.SetPlayerEntranceHP(hp);
    }

    public bool CheckWearFullItemOfEquipment() => Worn.Count == SlotTypeList.Length;

    /// <summary>0 while a slot is empty.</summary>
    public int GetLevelMinAllItemOfEquipmnent() => CheckWearFullItemOfEquipment() ? Worn.Values.Min(item => item.ItemLevel) : 0;

    /// <summary>Common while a slot is empty.</summary>
    public Rarity GetRarityMinAllItemOfEquipment() => CheckWearFullItemOfEquipment() ? Worn.Values.Min(item => item.Rarity) : Rarity.Common;

    /// <summary>Whether the item would fill an empty slot or beat the main stat of the worn one.</summary>
    public bool CheckNotiItemOnInventoryCompareToEquipment(BaseItem itemOnInv) =>
        !Worn.TryGetValue(itemOnInv.SlotType, out var worn) || InventoryData.GetItemStat(worn).Value < InventoryData.GetItemStat(itemOnInv).Value;

    public bool HasNotiEquipableItem() => Bag.Exists(CheckNotiItemOnInventoryCompareToEquipment);

    // Every change to a slot goes through Wear or TakeOff, so the run always has what the screen shows.
    private void Wear(BaseItem item)
    {
        // Taking the old item off first lets GameManager unequip it, which overwriting the entry
        // would skip. Its return value is dropped here, so a caller that wants to keep the item
        // must store it beforehand.
        if (Worn.ContainsKey(item.SlotType))
        {
            TakeOff(item.SlotType);
        }

        Worn[item.SlotType] = item;
        HandOverToRun();
    }

    /// <summary>
    /// Throws on an empty slot, before anything has changed.
    /// </summary>
    private BaseItem TakeOff(SlotType slot)
    {
        var item = Worn[slot];
        Worn.Remove(slot);
        Game.UnequipItem(item);
        HandOverToRun();
        return item;
    }

    public void HandOverToRun()
    {
        Game.CurrentWeapon = GetEquippedWeaponKindOfType();
        CalculateEntranceDamageAndHpToGameManager();
        // Set only after the weapon, damage and HP have been handed over.
        Game.IsPlayerStatsSetupComplete = true;
        Game.SetAllEquipItem(Worn);
    }
}
