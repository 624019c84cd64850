using Drevanth.Game.Equipment.Recycle;

namespace Drevanth.Game.Equipment.Inventory;

/// <summary>A stack of one slot's designs or, with a <paramref name="Material"/> grade, of its common materials.</summary>
public sealed record InventoryStackDisplayData(SlotType SlotType, int Qty, Rarity? Material = null)
{
    public DesignMaterialItem DesignMaterialItem => Material is null ? DesignMaterialItem.Design : DesignMaterialItem.CommonMaterial;

    public string Header => Material is { } rarity
        ? Words.Join(InventoryData.InRarityColor(rarity, InventoryData.Instance.GetRarityText(rarity)), SlotName, GlobalStringInGame.Material)
        : Words.Join(Capitalized(SlotName), GlobalStringInGame.Design);

    public string Info => Material is null
        ? Words.Join(GlobalStringInGame.UsedToLevelUp, SlotName)
        : Words.Join(GlobalStringInGame.UsedToMerge, SlotType == SlotType.Gloves ? SlotName : Caption.Of("Equipment.SlotPlural").Text(SlotName));

    private string SlotName => InventoryData.GetSlotTypeNameInString(SlotType);

    public static string Capitalized(string name) => name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];

    public static InventoryStackDisplayData OfMaterials(KeyValuePair<int, int> saved)
    {
        var (slot, rarity) = InventoryItemData.GetCommonMaterialFromIndex(saved.Key);
        return new(slot, saved.Value, rarity);
    }

    /// <summary>Fills a cell. Unlike a refund, a stack shows its count in full, even 0.</summary>
    public void Paint(RecycleRefundItem cell)
    {
        cell.SetVisual(Material is { } rarity ? Refunds.Materials(SlotType, rarity, Qty) : Refunds.Designs(SlotType, Qty));
        (cell.Active, cell.Figure.Text) = (true, Material is null ? $"x {Qty}" : $"x{Qty}");
    }
}

/// <summary>Which kind of stack a cell shows.</summary>
public enum DesignMaterialItem
{
    Design = 0,
    CommonMaterial = 1,
}
