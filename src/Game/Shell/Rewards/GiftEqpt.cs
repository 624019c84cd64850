/*
 * Shows one piece of equipment as a milestone, with an ItemClaim as both picture and button. Init
 * hands OnClickSeftButton to the cell, and Milestone then decides whether a tap opens the gift or
 * raises the equipment popup.
 */
namespace Drevanth.Game.Shell.Rewards;

/// <summary>A milestone whose gift is one piece of equipment. Its button is named "Gift" and its index.</summary>
public sealed class GiftEqpt : Milestone
{
    private readonly ItemClaim itemClaim = new(Side - 8);
    private readonly Image tick = Stamp(Icons.Tick, 72);
    private Action<int>? callback;

    public GiftEqpt() => Add(itemClaim.With(tick));

    public void Init(BoxGiftStatus status, int index, int point, BasicItemDetailData item, Action<int>? onOpen)
    {
        callback = onOpen;
        // Passing a callback is also what makes the cell take taps, since rayCastTarget is left
        // out.
        itemClaim.Init(item, OnClickSeftButton, isHaveQuantity: false).Named($"Gift{index}");
        Init(status, index, point);
    }

    /// <summary>
    /// The tick shows only once opened; a glowing gift has none.
    /// </summary>
    protected override void ShowOpened(BoxGiftStatus status) => tick.Active = status == BoxGiftStatus.Open;

    protected override void ShowInfoGift() => Hub.OnShowPopupWithData.Raise(KeyPopup.EquipmentInfoPopup, itemClaim.BasicItemDetailData);

    protected override void OpenBox() => callback?.Invoke(Index);
}
