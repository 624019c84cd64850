/*
 * Builds the screen's page once from the table: the day counter, the gift track, the list of
 * offers and the countdown. The table is a field with an initializer, so it is ready before this
 * constructor runs. Items keep the table's order, and each button passes its own index to Take or
 * OnClaimGiftItem, so an index means the same in the table, the items and the saved claims.
 */
namespace Drevanth.Game.Shop.DailyDiscount;

public sealed partial class DailyDiscountScreen
{
    private readonly DailyDiscountItem[] dailyDiscountItems;
    private readonly DailyDiscountGiftItem[] dailyDiscountGiftItems;
    private readonly ScrollView track;
    private readonly ProgressBar imgFill;
    private readonly Label txtPointDayPurchased;
    private readonly Label txtTimeRefeshCountDown;

    public DailyDiscountScreen() : base(Layers.Page)
    {
        dailyDiscountItems = [.. table.Offers.Select((offer, i) => new DailyDiscountItem(offer, () => Take(i)).Named($"Offer{i}"))];
        dailyDiscountGiftItems = [.. table.Gifts.Select((gift, i) =>
            new DailyDiscountGiftItem(gift, table.ThresholdOf(i), () => OnClaimGiftItem(i)).Named($"Gift{i}"))];
        // Bar and gifts share one stack inside the scroll view and so move together. Gifts stand
        // without gaps at equal width, matching the equal share of the bar that FillAt gives each:
        // four gifts span 656 units.
        var page = Page(LocaliKey.Daily_Discount_Title, Hue.Red, Hide,
            OfferWidgets.Framed(new Image("offers/banners/market")),
            Inset().AsRow(8,
                Column(0,
                    Icon("offers/banners/calendar", 128).With(txtPointDayPurchased = Text(TextStyle.Ink with { Size = 60 }).Pin(Anchor.Center, y: -14)),
                    Text(LocaliKey.Daily_Discount_TotalDay, TextStyle.Small with { Size = 30 }).Wrap()).Width(196),
                track = new ScrollView(Stack(
                    imgFill = new ProgressBar(Hue.Gold, 32).At(Anchor.Bottom, y: 14),
                    Row(0, dailyDiscountGiftItems)).Margin(right: DailyDiscountGiftItem.Pitch / 2), horizontal: true)
                    .Size(776, 236)).Pad(16, 8, 16, 16).Wide(),
            new ScrollView(Column(12, dailyDiscountItems).Pad(0, 8)).Grow());
        page.Body.Gap(16, 16);
        page.Footer.With(Spacer(), Pill(
            Icon(Icons.Clock, 52),
            Text(LocaliKey.Daily_Discount_RefeshCountdown, TextStyle.Small),
            txtTimeRefeshCountDown = Text(TextStyle.Accent with { Size = 40 })).Pad(32, 12).Gap(16, 16));
        View.Add(page);
    }
}
