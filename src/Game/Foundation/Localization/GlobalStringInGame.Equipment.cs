/*
 * Supplies the wording for equipment: slots, designs, sorting, levelling, merging and refunds.
 * Each property passes a fixed string to Translated every time it is read and stores nothing, so a
 * caller that keeps the result must read it again to get a newer text. The string is the argument
 * of the lookup, so its exact spelling and case matter, and tidying it changes what is asked for.
 * Some properties are static and the rest need an instance, so changing one from one kind to the
 * other breaks its callers.
 */
namespace Drevanth.Game.Foundation.Localization;

public sealed partial class GlobalStringInGame
{
    public static string Weapon => Translated("weapon");
    public static string Belt => Translated("belt");
    public static string NeckLace => Translated("necklace");
    public static string Shoe => Translated("shoe");
    public static string Clothing => Translated("clothing");
    public static string Gloves => Translated("gloves");
    public static string Design => Translated("design");
    public static string Material => Translated("material");
    public static string UsedToLevelUp => Translated("Used to level up");
    public static string UsedToMerge => Translated("Used to merge");
    public static string BySlot => Translated("By Slot");
    public static string ByRarity => Translated("By Rarity");
    public static string ByLevel => Translated("By Level");
    /// <summary>
    /// Each slot's design has a whole phrase of its own rather than the slot's word joined to
    /// Design, which leaves a translation free to order the words its own way.
    /// </summary>
    public static string Weapon_Design => Translated("Weapon Design");
    public static string Clothing_Design => Translated("Clothing Design");
    public static string Necklake_Design => Translated("Necklake Design");
    public static string Belt_Design => Translated("Belt Design");
    public static string Gloves_Design => Translated("Gloves Design");
    public static string Shoes_Design => Translated("Shoes Design");
    public static string Equip => Translated("Equip");
    public static string Unequip => Translated("Unequip");
    public static string LevelUp => Translated("LevelUp");
    /// <summary>
    /// From here to Refund the properties belong to an instance, so they cannot be read through the
    /// class name as those above can.
    /// </summary>
    public string MaxItemLevelNote => Translated("Equipment has reached level cap");
    public string LevelDown => Translated("Level Down");
    public string Downgrade => Translated("Downgrade");
    public string EqptLevelDown => Translated("Eqpt Level Down");
    public string EqptDowngrade => Translated("Eqpt Downgrade");
    /// <summary>
    /// The 100% is part of the string and not computed, so it does not follow a change in the
    /// refund itself.
    /// </summary>
    public string LevelDownDesc => Translated("Level down refunds 100% of Designs and Gold");
    public string DowngradeDesc => Translated("Downgrade will also level the equipment down to Lv. 1 and refunds all resources");
    public string AtLowestGrade => Translated("Equipment is at its lowest grade");
    public string AtLowestLevel => Translated("Equipment is at its lowest level");
    public string NotEnough => Translated("Not enough");
    public string Materials => Translated("Materials");
    public string Gold => Translated("Gold");
    public string Equipped => Translated("Equipped");
    public string MyEquipment => Translated("My Equipment");
    public string Merge => Translated("Merge");
    public string RequiredMaterial => Translated("Required materials");
    public string MaxLevel => Translated("Max level");
    public string SelectEptToMerge => Translated("Select equipment to merge!");
    public string Refund => Translated("Refund");

    public static string Success => Translated("Success!");
    public static string MergeAll => Translated("Merge All");
    public static string Filter => Translated("Filter");
}
