/*
 * Holds the fixed rules for grades, colours, stat types and animation names, all static and
 * independent of the loaded tables. The grade helpers rest on TierOf, which walks a plus grade
 * down to its milestone, so that colours need one entry per milestone. The weapon helpers choose
 * between two looks of a weapon by its grade. Both depend on the numeric order of the Rarity enum.
 */
namespace Drevanth.Game.Equipment;

// What no designer tunes: tiers, their colours, and the names that the rigs answer to.
public sealed partial class InventoryData
{
    public const string RichTextGreenCodeColorUnlock = "#9cff08";
    public const string SkeletonMergeSkinAnimationName = "animation";

    /// <summary>
    /// Has keys for milestones only. Look a grade up through TierOf, for a plus grade used directly
    /// would throw.
    /// </summary>
    private static readonly Dictionary<Rarity, (string Deep, string Light)> TierColors = new()
    {
        [Rarity.Common] = ("#6B7791", "#A4AFC7"),
        [Rarity.Uncommon] = ("#3B9B01", "#AAFF27"),
        [Rarity.Rare] = ("#0B64C8", "#1EBBFF"),
        [Rarity.Epic] = ("#980CBF", "#DB59FF"),
        [Rarity.Legendary] = ("#E47100", "#FFCE1C"),
        [Rarity.Mythical] = ("#B61726", "#FF4D5D"),
    };

    /// <summary>
    /// The strings must match the rig's names letter for letter, uneven spaces and capitals
    /// included.
    /// </summary>
    private static readonly Dictionary<WeaponType, (string Normal, string Excellent)> WeaponLooks = new()
    {
        [WeaponType.Axe] = ("Axe", "Axe 2"),
        [WeaponType.CrimsonBolt] = ("Crimson_Glorious Pistol", "Crimson_Glorious Pistol 2"),
        [WeaponType.Dagger] = ("Dagger", "Dagger 2"),
        [WeaponType.KatarMasteries] = ("Katar masteries", "Katar masteries2"),
        [WeaponType.ShotGun] = ("shot gun", "shot gun 2"),
        [WeaponType.VioletFear] = ("Fear", "Fear 2"),
    };

    /// <summary>
    /// A grade missing from this list counts as a plus grade. TierOf goes down one value at a time
    /// until it meets a member, so plus grades must directly follow their milestone in the enum.
    /// </summary>
    public static IReadOnlyList<Rarity> MilestoneRarity { get; } =
        [Rarity.Common, Rarity.Uncommon, Rarity.Rare, Rarity.Epic, Rarity.Legendary, Rarity.Mythical];

    /// <summary>The milestone at or below a grade.</summary>
    public static Rarity TierOf(Rarity rarity) => IsPlusGrade(rarity) && rarity > Rarity.Common ? TierOf(rarity - 1) : rarity;

    public static bool IsPlusGrade(Rarity rarity) => !MilestoneRarity.Contains(rarity);

    /// <summary>
    /// 0 for a milestone, and 2 for a grade two values above it.
    /// </summary>
    public static int GetPlusGradeStep(Rarity rarity) => rarity - TierOf(rarity);

    public static string GetRarityDeepColorHexadicimalCode(Rarity rarity) => TierColors[TierOf(rarity)].Deep;

    public static string GetRarityLightColorHexadicimalCode(Rarity rarity) => TierColors[TierOf(rarity)].Light;

    /// <summary>
    /// Uses the light colour of the milestone, so a plus grade of Rare is written in #1EBBFF just
    /// as Rare is.
    /// </summary>
    public static string InRarityColor(Rarity rarity, string text) => $"<color={GetRarityLightColorHexadicimalCode(rarity)}>{text}</color>";

    /// <summary>
    /// Each slot feeds one stat. A slot not named here counts towards HP.
    /// </summary>
    public static StatType SlotStatType(SlotType slot) =>
        slot is SlotType.Weapon or SlotType.Necklake or SlotType.Gloves ? StatType.Attack : StatType.HP;

    public static string GetStatTypeName(StatType type) => (type == StatType.Attack ? LocaliKey.Attack : LocaliKey.HP).Text();

    /// <summary>
    /// The last arm also catches values that are not listed, so a new slot would be called a shoe
    /// until it gets its own arm.
    /// </summary>
    public static string GetSlotTypeNameInString(SlotType type) => type switch
    {
        SlotType.Weapon => GlobalStringInGame.Weapon,
        SlotType.Clothing => GlobalStringInGame.Clothing,
        SlotType.Necklake => GlobalStringInGame.NeckLace,
        SlotType.Belt => GlobalStringInGame.Belt,
        SlotType.Gloves => GlobalStringInGame.Gloves,
        _ => GlobalStringInGame.Shoe,
    };

    /// <summary>The skin of the effect that plays when a merge reaches this grade.</summary>
    public static string GetSkeletonMergeSkinColorFxName(Rarity rarity) => rarity switch
    {
        Rarity.Common => throw new ArgumentOutOfRangeException(nameof(rarity), "No merge gives the lowest grade."),
        Rarity.Uncommon => "green",
        Rarity.Rare => "blue",
        < Rarity.Legendary => "purple",
        <= Rarity.Mythical => "yellow",
        _ => "red",
    };

    public static string GetSkinName(int itemKindIndex, Rarity rarity)
    {
        // A weapon's skin and its attack animation share one name, so a change to the name affects
        // both.
        var name = GetAttackingAnimationName(itemKindIndex, rarity);
        Log.Info($"skinName: {name}");
        return name;
    }

    /// <summary>
    /// The better look starts at Epic, the same limit as in GetItemIcon; keep the two in step or
    /// the icon and the hero's weapon will differ. The kind index is cast to WeaponType, so the
    /// order of weapons in the table must match that enum.
    /// </summary>
    public static string GetAttackingAnimationName(int itemKindIndex, Rarity rarity) =>
        rarity < Rarity.Epic ? WeaponLooks[(WeaponType)itemKindIndex].Normal : WeaponLooks[(WeaponType)itemKindIndex].Excellent;

    public static string GetIdleAnimationName(int itemKindIndex, Rarity rarity) => GetAttackingAnimationName(itemKindIndex, rarity);

    public static string GetUnEquippedIdleAnimation() => "idle";

    public static string GetSkinNormalName() => "Normal";
}
