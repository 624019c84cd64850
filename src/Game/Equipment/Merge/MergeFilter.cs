/*
 * Offers one button for all slots and one for each SlotType, and reports the choice through
 * onChosen. Toggle opens and closes the list, while SetMergeFilter closes it, repaints the buttons
 * and then calls back. The choice is not stored, only shown by the icon and the button roles.
 */
namespace Drevanth.Game.Equipment.Merge;

/// <summary>The drop-down that narrows the merge list to one slot. No slot means all of them.</summary>
public sealed class MergeFilter : Element
{
    private readonly Action<SlotType?> onChosen;
    private readonly Image selectedIcon = Icon(null, 52), triangleIcon = Icon(EquipmentArt.Triangle, 40);
    private readonly Image filterList;
    private readonly (SlotType? Slot, ActionButton Button)[] filterItemList;

    public MergeFilter(Action<SlotType?> onChosen)
    {
        this.onChosen = onChosen;
        // Must be filled before the tree below is built, which reads the buttons from it.
        filterItemList = [Entry(null), .. Enum.GetValues<SlotType>().Select(slot => Entry(slot))];
        this.With(
            new ActionButton("Filter", LocaliKey.Filter, Toggle, ButtonRole.Second).Compact().Width(336).With(selectedIcon, triangleIcon),
            filterList = new Image(Art.Tooltip).Pad(20).Blocking().At(Anchor.TopRight, y: -108).Hidden()
                .AsRow(8, filterItemList.Select(entry => entry.Button)));
        ScrollView.LayOver(filterList);
    }

    public void SetMergeFilter(SlotType? slot)
    {
        (filterList.Active, selectedIcon.Picture, triangleIcon.Rotation) = (false, IconOf(slot), 180);
        foreach (var entry in filterItemList)
        {
            // Two nulls compare as equal, so a null slot highlights the button for all slots.
            entry.Button.Role = entry.Slot == slot ? ButtonRole.Main : ButtonRole.Plain;
        }

        // Runs even if the slot was already chosen, so a call with the same slot still refreshes
        // the listener.
        onChosen(slot);
    }

    private static Picture IconOf(SlotType? slot) => slot is { } one ? ArtManager.Instance.GetSpriteItemSlot(one) : EquipmentArt.AllSlots;

    private (SlotType?, ActionButton) Entry(SlotType? slot) =>
        (slot, SquareButton($"Filter{slot?.ToString() ?? "All"}", IconOf(slot), () => SetMergeFilter(slot)));

    private void Toggle()
    {
        filterList.Active = !filterList.Active;
        triangleIcon.Rotation = filterList.Active ? 180 : 0;
    }
}
