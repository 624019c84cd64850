namespace Drevanth.Game.Shop.DailyDiscount;

/// <summary>A gift of the track. It stands at the end of its stretch of the bar, over the points that it needs.</summary>
public sealed class DailyDiscountGiftItem : Element
{
    public const float Pitch = 164;

    private readonly PressButton btnSeft;
    private readonly Image claimable = Selection();
    private readonly Image goTick = Stamp(Icons.Tick);
    private readonly Image marker = new Image().Size(68);

    public DailyDiscountGiftItem(DailyDiscountGiftItemData gift, int threshold, Action onClaim) => this.Size(Pitch, 220).With(
        btnSeft = new PressButton("Claim", onClaim).With(new ItemClaim(136).Init(gift.BasicItemDetailData), claimable, goTick)
            .Pin(Anchor.TopRight, y: -78),
        marker.With(Text($"{threshold}", TextStyle.Small).Pin(Anchor.Center, y: 3)).Pin(Anchor.BottomRight, y: 32));

    public void Init(bool isCanClaim, bool isClaimed)
    {
        (btnSeft.Interactable, claimable.Active, goTick.Active) = (isCanClaim, isCanClaim, isClaimed);
        marker.Picture = isCanClaim || isClaimed ? "offers/banners/level-reached" : "offers/banners/level-ahead";
    }
}
