/*
 * Builds the card of one offer and switches it between open and taken. A missing product ID makes
 * it an ad offer, which decides the button's role, icon and label and drops the sale flag. The
 * constructor lays out the parts once; Init only updates them and can be repeated.
 */
using Drevanth.Game.Shop.Purchases;

namespace Drevanth.Game.Shop.DailyDiscount;

/// <summary>One of the day's offers.</summary>
public sealed class DailyDiscountItem : Element
{
    private readonly string? productId;
    private readonly Image goNoty = RedDot();
    private readonly Image goTick = Icon(Icons.Tick, 112);

    public DailyDiscountItem(DailyDiscountItemData offer, Action onTake)
    {
        productId = offer.ProductID;
        var isForAd = productId is null;
        BtnSeft = new ActionButton("Buy", "", onTake, isForAd ? ButtonRole.Free : ButtonRole.Main, isForAd ? Icons.Ad : null).Width(256).With(goNoty);
        var goFlagSale = isForAd ? null : Tag(Phrase.Of(() => $"{offer.PercentSale}% {GlobalStringInGame.StringValue}")).MaxSize(272);
        this.Wide().With(Card(offer.Hue).AsRow(12,
            Stack(Glow(208, Color.White.WithAlpha(0.5f)), Icon(offer.Art, 176).Pin(Anchor.Center)).Size(184, 148),
            Row(12, offer.BasicItemDetailDatas.Select(item => new ItemClaim(148).Init(item))),
            Spacer(),
            Stack(BtnSeft, goTick, goFlagSale?.Pin(Anchor.Top, y: 16)).Width(256).Margin(top: isForAd ? 0 : 32)).Wide().Height(212));
    }

    public ActionButton BtnSeft { get; }

    /// <summary>
    /// The red dot depends only on the offer being for an ad; it sits on the button, which is
    /// inactive once the offer is taken.
    /// </summary>
    public void Init(bool isTaken)
    {
        (BtnSeft.Active, goTick.Active, goNoty.Active) = (!isTaken, isTaken, productId is null);
        BtnSeft.Label.Text = productId is null ? GlobalStringInGame.StringFree : Storefront.PriceOf(productId);
    }
}
