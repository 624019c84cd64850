using Drevanth.Game.Equipment.Inventory;
using Drevanth.Game.Equipment.Recycle;

namespace Drevanth.Game.Equipment.Merge;

/// <summary>A cell of the merge list: an item, or one common material, which is only there to be seen.</summary>
public sealed class MergeInventoryCellView : PressButton
{
    private readonly ItemTile tile = new(CellRow.CellSize);
    private readonly RecycleRefundItem material = new(CellRow.CellSize);
    private readonly Image notiMerge = RedDot();
    private readonly Image statusVisualObject = new Image(Art.Round).Tinted(Palette.Dimmer.WithAlpha(0.6f)).Stretch(3);
    private readonly Image statusVisual = Icon(null, MarkSize);
    private InventoryItemDisplayData? shown;

    // The mark stands in the middle of the card. A worn item's tag lies there, so on its card the mark stands smaller on the foot,
    // between the S grade and the plus grade, where it hides neither the tag's word nor a badge.
    private const float MarkSize = 80, FaceScale = CellRow.CellSize / Cell.Side, MarkOnAWornCard = (EquipmentMarks.FootMiddle - 8) * FaceScale;

    public MergeInventoryCellView(Action<InventoryItemDisplayData, Vector2> onTap) : base("Item")
    {
        Clicked = () => onTap(shown!, WorldPosition);
        this.With(
            tile,
            material,
            statusVisualObject,
            statusVisual,
            notiMerge.Size(44).Pin(Anchor.TopRight, -2, 2));
    }

    public void VisualizeItem(InventoryItemDisplayData record, MergeSelection? selection)
    {
        (shown, Name) = (record, record.FromEquipment ? $"MergeWorn{record.BaseItem.SlotType}" : $"MergeItem{record.ItemIndex}");
        tile.SetVisualData(record.BaseItem);
        (material.Active, tile.Worn, notiMerge.Active) = (false, record.FromEquipment, record.IsNotiForEquip);
        SetStatus(selection?.MarkOf(record), reacts: selection is null || selection.IsTarget(record) || selection.Accepts(record));
    }

    public void VisualizeCommonMaterial(InventoryStackDisplayData unit)
    {
        (shown, Name) = (null, "MergeMaterial");
        unit.Paint(material);
        tile.Active = notiMerge.Active = false;
        SetStatus(Icons.Lock, reacts: false);
    }

    public void RefreshMark(MergeSelection selection)
    {
        if (shown is not null)
        {
            SetStatus(selection.MarkOf(shown), Interactable);
        }
    }

    private void SetStatus(Picture? mark, bool reacts)
    {
        (statusVisualObject.Active, statusVisual.Active, statusVisual.Picture, Interactable) = (mark is not null, mark is not null, mark, reacts);
        var worn = tile.Active && tile.Worn;
        statusVisual.Size(worn ? MarkOnAWornCard : MarkSize).Pin(worn ? Anchor.Bottom : Anchor.Center, y: worn ? EquipmentMarks.FootHeight / 2 * FaceScale : 0);
    }
}
