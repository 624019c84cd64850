namespace Drevanth.Game.Shop.GrowthFund;

/// <summary>One reward of the fund: lit while it can be claimed, ticked afterwards, and padlocked until its tier is bought.</summary>
public sealed class GrowthFundItem : PressButton
{
    private readonly Image claimable = Selection().With(new Pulse(Art.RedDot).Pin(Anchor.TopRight, -20, -20));
    private readonly Image imgMaskGray = Stamp(Icons.Tick, 72).With(
        Text(LocaliKey.StringClaimed, TextStyle.Small).MaxSize(148).At(Anchor.Top, y: -4));
    private readonly Image imgLock = Icon(Icons.Lock, 64).Pin(Anchor.TopRight, -8, -16);

    public GrowthFundItem(BasicItemDetailData reward, Action onClick) : base("", onClick)
    {
        // The whole amount, not the shortened one: the fund shows exactly what a level pays.
        var cell = new ItemClaim(156).Init(reward);
        cell.TxtValue.Text = $"x{reward.Quantity}";
        this.With(cell, claimable, imgMaskGray, imgLock);
    }

    public void Init(StatusGrowthFundItemClaim status, bool isLocked) => (claimable.Active, imgMaskGray.Active, imgLock.Active) =
        (status == StatusGrowthFundItemClaim.IsCanClaim, status == StatusGrowthFundItemClaim.Claimed, isLocked);
}
