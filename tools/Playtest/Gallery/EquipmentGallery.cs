/*
 * Most exhibits go through Stocked, which gives the player the same gold, worn items, designs,
 * materials and spare items each time, opens the equipment screen and taps on from there. The last
 * two bypass the inventory and lay out tiles on a canvas of their own. Many taps name a tile by
 * its number, such as MergeItem3, so a change to the stock can change which item an exhibit opens.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Equipment.Inventory;
using static Drevanth.Game.Equipment.SlotType;

namespace Drevanth.Playtest.Gallery;

internal sealed class EquipmentGallery : IGallery
{
    /// <summary>
    /// Nothing is worn in the slot for shoes.
    /// </summary>
    private static readonly BaseItem[] Worn =
    [
        new(Weapon, Rarity.Epic_2, 5, 42), new(Clothing, Rarity.Rare, 1, 30), new(Necklake, Rarity.Legendary, 4, 12),
        new(Belt, Rarity.Uncommon, 0, 8), new(Gloves, Rarity.Legendary_2, 5, 64),
    ];

    /// <summary>
    /// Seventeen items in all. The repeats, three weapons, four pieces of clothing and six shoes,
    /// give the merge exhibits like items to work on.
    /// </summary>
    private static readonly BaseItem[] Unworn =
    [
        new(Weapon, Rarity.Mythical_3, 0, 120), new(Weapon, Rarity.Epic, 1, 1), new(Weapon, Rarity.Epic, 4, 6),
        .. Enumerable.Repeat(new BaseItem(Weapon, Rarity.Rare, 2, 4), 3), .. Enumerable.Repeat(new BaseItem(Clothing, Rarity.Common, 3, 1), 4),
        .. Enumerable.Repeat(new BaseItem(Shoes, Rarity.Uncommon, 4, 1), 6), new(Belt, Rarity.Epic_1, 2, 1),
    ];

    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("equipment/empty", game => game.OpenEquipment()),
        Stocked("tab"),
        Stocked("materials", "MaterialEpicWeapon"),
        Stocked("properties", "WornGloves"),
        Stocked("properties-capped", "Item0"),
        Stocked("properties-short", "WornNecklake", "LevelUp"),
        Stocked("downgrade", "WornWeapon", "Recycle"),
        Stocked("level-down-locked", "Item10", "Recycle", "LevelDownTab"),
        Stocked("refund", "WornWeapon", "Recycle", "Execute"),
        Stocked("merge", "OpenMerge"),
        Stocked("merge-filter", "OpenMerge", "MergeItem1", "Filter"),
        Stocked("merge-ready", "OpenMerge", "MergeItem3", "MergeItem4", "MergeItem5"),
        Stocked("merge-effect", "OpenMerge", "MergeItem3", "MergeItem4", "MergeItem5", "Merge") with { Settle = 48 },
        Stocked("merge-result", "OpenMerge", "MergeItem3", "MergeItem4", "MergeItem5", "Merge") with { Settle = 200 },
        Stocked("merge-all-whirl", "OpenMerge", "MergeAll") with { Settle = 8 },
        Stocked("merge-all-result", "OpenMerge", "MergeAll") with { Settle = 150 },
        new("equipment/items-normal", _ => ShowEveryKind(Rarity.Common, Rarity.Uncommon, Rarity.Rare)),
        new("equipment/items-excellent", _ => ShowEveryKind(Rarity.Epic, Rarity.Legendary_1, Rarity.Mythical)),
    ];

    private static Exhibit Stocked(string name, params string[] taps) => new($"equipment/{name}", game =>
    {
        var inventory = InventorySystem.Instance;
        UserInfoSystem.Instance.AddMoney(MoneyType.Gold, 48_500, forceSave: false, isShow: true);
        Array.ForEach(Worn, item => inventory.ClaimItemToEquipment(item, forceSave: false));
        inventory.ClaimDesign(new() { [Weapon] = 36, [Gloves] = 14, [Shoes] = 120 }, forceSave: false);
        // Counts are written straight into the dictionary, under the index worked out from slot
        // and rarity. This has to come before the last claim, the one that saves.
        inventory.ItemData.CommonMaterialDict[InventoryItemData.GetCommonMaterialIndex(Weapon, Rarity.Epic)] = 3;
        inventory.ItemData.CommonMaterialDict[InventoryItemData.GetCommonMaterialIndex(Belt, Rarity.Legendary)] = 1;
        // Only this claim forces a save, so the whole stock is written at once.
        inventory.ClaimItems(Unworn, forceSave: true);
        game.OpenEquipment();
        foreach (var control in taps)
        {
            // Waits before each tap, the first included, so that what the last one opened has time
            // to come up.
            game.StepSeconds(0.6);
            if (control.StartsWith("Material", StringComparison.Ordinal))
            {
                // The materials are reached at the end of the list, so it jumps there before the
                // tap; the huge index simply stands for the last entry.
                game.Find<InventoryScroller>().Tree().OfType<RecyclingList>().First().JumpTo(int.MaxValue);
            }

            game.Tap(control);
        }
    });

    /// <summary>
    /// Shows each kind of each slot once and deals the grades out in turn: with three grades, kind
    /// 4 gets the second, as 4 % 3 is 1. At least one grade must be given, or the remainder would
    /// divide by zero.
    /// </summary>
    private static void ShowEveryKind(params Rarity[] grades) => Stage.Add(new Canvas(Layers.DevTools).With(
        new Backdrop(),
        Grid(4, 24, Enum.GetValues<SlotType>()
            .SelectMany(slot => Enumerable.Range(0, InventoryData.Instance.GetItemKindCount(slot)).Select(kind => (slot, kind)))
            .Select(entry => new ItemTile(184).SetVisualData(new(entry.slot, grades[entry.kind % grades.Length], entry.kind, 1))))));
}
