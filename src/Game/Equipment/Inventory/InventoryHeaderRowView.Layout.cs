/*
 * Builds the top of the equipment screen: the hero between two columns of three slots, the two
 * stat plates, and a strip with the sort and merge buttons. The constructor only arranges and
 * connects the widgets. It keeps the slots, labels, buttons and red dot in fields, through which
 * the rest of the class can fill them.
 */
namespace Drevanth.Game.Equipment.Inventory;

public sealed partial class InventoryHeaderRowView
{
    private readonly Dictionary<SlotType, (InventoryItemCellView Cell, Cell Empty)> slots = [];
    private readonly Label attackDamageVisualText = Text(TextStyle.Heading), hpVisualText = Text(TextStyle.Heading);
    private readonly Label myEquipmentText;
    private readonly ActionButton sortButton;
    private readonly Image mergeNoti;

    public InventoryHeaderRowView(Action<InventoryItemDisplayData, Vector2> onItem, Action onSort, Action onMerge)
    {
        this.With(
            new Image(EquipmentArt.Hideout).At(Anchor.Top).With(
                new Element().Pin(Anchor.Top, y: -756).With(HeroPreview.Scaled(2.3f)),
                Slots(SlotType.Weapon, SlotType.Necklake, SlotType.Gloves).At(Anchor.TopLeft, 40, -216),
                Slots(SlotType.Clothing, SlotType.Belt, SlotType.Shoes).At(Anchor.TopRight, -40, -216),
                Row(48, StatPlate(StatType.Attack, attackDamageVisualText), StatPlate(StatType.HP, hpVisualText)).At(Anchor.Bottom, y: 40)),
            Strip(
                sortButton = new ActionButton("Sort", LocaliKey.BySlot, onSort, ButtonRole.Second, EquipmentArt.Sort).Compact().Width(296),
                Stack(myEquipmentText = Text(LocaliKey.MyEquipment, TextStyle.Heading)).Grow(),
                new ActionButton("OpenMerge", LocaliKey.Merge, onMerge, icon: EquipmentArt.Merge).Compact().Width(296).With(mergeNoti = RedDot()))
                .Pad(32, 0).Height(144).At(Anchor.Bottom));

        Element Slots(params SlotType[] column) => Column(32, column.Select(slot =>
        {
            // Registers the pair in the dictionary while the column is being built, so each slot
            // type may be listed only once; a second would replace the first pair.
            var (cell, empty) = slots[slot] = (new(onItem), new(CellRow.CellSize, icon: ArtManager.Instance.GetSpriteItemSlot(slot)));
            empty.Symbol.Size(104).Tinted(Palette.Muted.WithAlpha(0.3f));
            // The placeholder comes first, so that the item's cell is drawn over it.
            return Stack(empty, cell);
        }));
    }

    /// <summary>
    /// The name is passed as a function so that it can be read again later, while the value label
    /// belongs to the caller, who changes its text.
    /// </summary>
    private static Image StatPlate(StatType type, Label value) => Pill(
        Text(() => InventoryData.GetStatTypeName(type), TextStyle.Hint).MaxSize(110),
        Spacer(),
        value,
        Icon(EquipmentArt.Stat(type), 88).Pin(Anchor.Left, 16)).Size(376, 76).Pad(68, 0, 28, 0);
}
