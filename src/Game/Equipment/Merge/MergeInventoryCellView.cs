using Drevanth.Game.Equipment.Inventory;
using Drevanth.Game.Equipment.Recycle;

namespace Drevanth.Game.Equipment.Merge;

/// <summary>A cell of the merge list: an item, or one common material, which is only there to be seen.</summary>
public sealed class MergeInventoryCellView : PressButton
{
    private readonly ItemTile tile = new(CellRow.CellSize);
    private readonly RecycleRefundItem material = new(CellRow.CellSize);
    private readonly Image equippedBG = Tag(LocaliKey.Equipped, Hue.Teal), notiMerge = RedDot();
    private readonly Image statusVisualObject = new Image(Art.Round).Tinted(Palette.Dimmer.WithAlpha(0.6f)).Stretch(3);
    private readonly Image statusVisual = Icon(null, MarkSize);
    private InventoryItemDisplayData? shown;

    // How high the tag stands, over the grade and count badges along a tile's foot. The mark stands in the middle of the card, or,
    // on a worn item's, smaller and higher, between the tag's word and the level, so that it hides neither.
    private const float BadgeRow = 58, MarkSize = 80, MarkOverTheTag = 16, MarkOnAWornCard = 64;

    public MergeInventoryCellView(Action<InventoryItemDisplayData, Vector2> onTap) : base("Item")
    {
        Clicked = () => onTap(shown!, WorldPosition);
        // The tag lies on the card, over its picture and clear of the badges along its foot; the mark of whether it may merge
        // stands over it then.
        this.With(
            tile,
            material,
            statusVisualObject,
            equippedBG.MaxSize(CellRow.CellSize - 24).Pad(16, 0).Pin(Anchor.Bottom, y: BadgeRow),
            statusVisual,
            notiMerge.Size(44).Pin(Anchor.TopRight, -2, 2));
    }

    public void VisualizeItem(InventoryItemDisplayData record, MergeSelection? selection)
    {
        (shown, Name) = (record, record.FromEquipment ? $"MergeWorn{record.BaseItem.SlotType}" : $"MergeItem{record.ItemIndex}");
        tile.SetVisualData(record.BaseItem);
        (material.Active, equippedBG.Active, notiMerge.Active) = (false, record.FromEquipment, record.IsNotiForEquip);
        SetStatus(selection?.MarkOf(record), reacts: selection is null || selection.IsTarget(record) || selection.Accepts(record));
    }

    public void VisualizeCommonMaterial(InventoryStackDisplayData unit)
    {
        (shown, Name) = (null, "MergeMaterial");
        unit.Paint(material);
        tile.Active = equippedBG.Active = notiMerge.Active = false;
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
        statusVisual.Size(equippedBG.Active ? MarkOnAWornCard : MarkSize).Pin(Anchor.Center, y: equippedBG.Active ? MarkOverTheTag : 0);
    }
}
