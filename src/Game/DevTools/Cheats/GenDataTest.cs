/*
 * A single button builds a list of items from the catalogue in InventoryData and hands it to
 * InventorySystem in one claim, which asks for a forced save.
 */
using Drevanth.Game.Equipment;
using static Drevanth.Game.DevTools.DevWidgets;

namespace Drevanth.Game.DevTools.Cheats;

/// <summary>Grants one of every piece of equipment in each of the four lowest rarities that it comes in.</summary>
public sealed class GenDataTest : Element
{
    public GenDataTest() => this.Wide().With(Section("Catalogue", Line(Operation("GenData", "One of everything", OnClickButtonSeft))));

    private static void OnClickButtonSeft()
    {
        Log.Info("Trigger OnClickButtonSeft");
        var data = InventoryData.Instance;
        // A kind for which IsSItem holds passes only as Epic; others pass in all four rarities. A
        // slot with 5 kinds, 1 of them such, yields 4 × 4 + 1 = 17 items.
        var items =
            from slot in Enum.GetValues<SlotType>()
            from kind in Enumerable.Range(0, data.GetItemKindCount(slot))
            from rarity in new[] { Rarity.Common, Rarity.Uncommon, Rarity.Rare, Rarity.Epic }
            where rarity == Rarity.Epic || !data.IsSItem(slot, kind)
            select new BaseItem(slot, rarity, kind, 1);
        InventorySystem.Instance.ClaimItems([.. items], forceSave: true);
    }
}
