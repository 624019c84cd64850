/*
 * Draws an item's icon over a tab background that has no picture until SetActiveButton is called.
 * That call also raises the active tab by ActiveLift and returns an inactive one to 0.
 */
using Drevanth.Game.Equipment;

namespace Drevanth.Game.Shop.SGrade;

/// <summary>A tab that bears its item's picture.</summary>
public sealed class InfoItemInBoxSGradeTabItem : PressButton
{
    private const float ActiveLift = 10;

    private readonly Image imgBtnSeft = new();

    public InfoItemInBoxSGradeTabItem(BasicItemDetailData item, Action onClick) : base($"SGrade{item.SlotType}", onClick) =>
        this.Grow().Height(136).Pad(bottom: 8).With(
            imgBtnSeft.Stretch(), Icon(InventoryData.Instance.GetItemIcon(item.SlotType, item.EquipmentKindIndex, item.Rarity), 104));

    public void SetActiveButton(bool isActive) => (imgBtnSeft.Picture, Y) = isActive ? (Art.TabOn, ActiveLift) : (Art.TabOff, 0);
}
