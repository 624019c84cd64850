/*
 * Turns crate types and quantities into concrete slots, rarities and kinds, using Rng.Rules for
 * the draws. RandomItemInventory picks a slot, has Roll choose the rarity and whether the item is
 * S-grade, and may then swap the result for a first-time gift. The list methods share
 * RamdomSlotType and RandomNormalKind with it. Prefs holds the flags of the first-time gifts, so
 * drawing an item can change saved state.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Game.Shop.Boxes;

/// <summary>Draws what is in a box, and what generic designs and equipment turn out to be. It grants nothing.</summary>
public sealed class GachaBoxSystem : AppService<GachaBoxSystem>
{
    public const string KeyFirstOpenArmyCrate = "isFirstOpenArmyCrate";
    public const string KeyFirstOpenEDFSupplies = "isFirstOpenEDFSupplies";

    private const int OrdinaryExcellentPercent = 98;

    private static readonly SlotType[] SlotTypeList = Enum.GetValues<SlotType>();
    /// <summary>
    /// The weights add up to 100, to match the roll. There is no Epic here, so a Normal box from an
    /// army crate can't give an S-grade item.
    /// </summary>
    private static readonly (Rarity, int)[] WeightOnRandomRarityIronChestList = [(Rarity.Common, 50), (Rarity.Uncommon, 50)];
    private static readonly (Rarity, int)[] WeightOnRandomRarityGoldChestList = [(Rarity.Uncommon, 70), (Rarity.Rare, 29), (Rarity.Epic, 1)];

    /// <param name="onCheckExcellentSExcellent">Told (isExcellent, isSExcellent) of the roll, even if a first-time gift then replaces it.</param>
    public BaseItem RandomItemInventory(
        SupplyCrateItemType supplyCrateItemType, OpenBoxType openBoxType, Action<bool, bool>? onCheckExcellentSExcellent = null)
    {
        var slot = RamdomSlotType();
        var (rarity, isS) = Roll(supplyCrateItemType, openBoxType);
        var kind = isS ? InventoryData.Instance.GetIndexSItem(slot) : RandomNormalKind(slot);
        // Excellent means above Rare, so this relies on the order of the Rarity enum.
        onCheckExcellentSExcellent?.Invoke(rarity > Rarity.Rare, isS);
        // The gift is looked up after the roll, so the random numbers are used up either way.
        // Crate types other than these two have no gift.
        return supplyCrateItemType switch
        {
            SupplyCrateItemType.ArmyCrate => FirstOpenGift(KeyFirstOpenArmyCrate, WeaponType.Axe),
            SupplyCrateItemType.EDFSupplies => FirstOpenGift(KeyFirstOpenEDFSupplies, WeaponType.Dagger),
            _ => null,
        } ?? new BaseItem(slot, rarity, kind, 1);
    }

    /// <summary>Splits designs over the slots. A slot that gets none has no entry; the others come in the order of their first draw.</summary>
    public Dictionary<SlotType, int> RamdomListDesign(int quantityDesign) =>
        Enumerable.Range(0, Math.Max(0, quantityDesign)).CountBy(_ => RamdomSlotType()).ToDictionary();

    /// <summary>Single items of any slot, never of its S-grade kind.</summary>
    public BasicItemDetailData[] EquipmentRamdomList(int quantity, Rarity rarity) =>
    [
        .. Enumerable.Range(0, Math.Max(0, quantity))
            .Select(_ => RamdomSlotType())
            .Select(slot => new BasicItemDetailData(BasicItemType.Equipment, 1, rarity, slot, RandomNormalKind(slot))),
    ];

    public SlotType RamdomSlotType() => Rng.Rules.Pick(SlotTypeList);

    public (int[] Normal, int[] S) GetArrayKindIndexIgnoreSItem(SlotType slotType)
    {
        int[] s = [InventoryData.Instance.GetIndexSItem(slotType)];
        // Kinds run from 0 to the count less one, without the S-grade one: with 5 kinds and S at
        // 3, Normal is 0, 1, 2, 4. A slot needs at least one other kind, or RandomNormalKind has
        // nothing to pick from.
        return ([.. Enumerable.Range(0, InventoryData.Instance.GetItemKindCount(slotType)).Except(s)], s);
    }

    private static (Rarity Rarity, bool IsS) Roll(SupplyCrateItemType crate, OpenBoxType box)
    {
        if (box != OpenBoxType.Normal)
        {
            // These boxes are Epic in every case. SExcellent is S-grade without a further roll;
            // the others need 98 or more.
            return (Rarity.Epic, box == OpenBoxType.SExcellent || Rng.Rules.Range(0, 100) >= OrdinaryExcellentPercent);
        }

        var roll = Rng.Rules.Range(0, 100);
        var weights = crate == SupplyCrateItemType.ArmyCrate ? WeightOnRandomRarityIronChestList : WeightOnRandomRarityGoldChestList;
        foreach (var (rarity, weight) in weights)
        {
            // Takes each weight off until the roll drops below zero. In the gold list, 75 becomes
            // 5 after Uncommon and -24 after Rare, so it is Rare; 99 becomes 29, 0 and then -1, so
            // it is Epic and therefore S-grade.
            if ((roll -= weight) < 0)
            {
                return (rarity, rarity == Rarity.Epic);
            }
        }

        // Reached only by a roll not below the sum of the weights, which the two lists keep at
        // 100.
        return (Rarity.Common, false);
    }

    private static BaseItem? FirstOpenGift(string key, WeaponType weapon)
    {
        if (!Prefs.GetBool(key, fallback: true))
        {
            return null;
        }

        // Drawing the gift is what uses it up, so the caller has to grant the item it gets back.
        Prefs.SetBool(key, false);
        return new BaseItem(SlotType.Weapon, Rarity.Uncommon, (int)weapon, 1);
    }

    private int RandomNormalKind(SlotType slot) => Rng.Rules.Pick(GetArrayKindIndexIgnoreSItem(slot).Normal);
}
