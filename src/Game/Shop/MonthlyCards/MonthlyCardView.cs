/*
 * Lays out one monthly card and shows its state. The constructor builds the fixed parts from the
 * terms, and assigns status and BtnBuy in the middle of the layout expression. Presses go back to
 * the screen with the card itself as argument; the view changes no saved state. The screen calls
 * Show after each change to redraw the status, the button and the dot.
 */
using Drevanth.Game.Shop.Purchases;

namespace Drevanth.Game.Shop.MonthlyCards;

/// <summary>One card on the screen. Its button buys it, and from then on claims the day's reward.</summary>
public sealed class MonthlyCardView : Element
{
    private readonly Label status;
    private readonly Image dot = RedDot();

    /// <summary>
    /// Both callbacks receive this view, which the screen uses to look up the card's saved state
    /// and terms.
    /// </summary>
    public MonthlyCardView(MonthlyCardDataItemBase terms, Action<MonthlyCardView> onBuy, Action<MonthlyCardView> onSkipDay)
    {
        Terms = terms;
        this.Named(terms.ProductId).Wide().With(Card(terms.Hue,
            Row(16,
                Stack(new Rays(460, Color.White.WithAlpha(0.5f)), new Image(terms.Art), new Sparkles(4)),
                Column(12,
                    Text(terms.Title, TextStyle.Title with { Size = 54, Color = Palette.Gold }).Left(),
                    Pill(Icon(Icons.Clock, 44), status = Text(TextStyle.Small)).Align(Anchor.Left),
                    Column(8, Perks(terms)).Wide()).Grow()).Wide(),
            Shade().Pad(24, 16).AsRow(Spacing,
                Reward(LocaliKey.StringMonthlyCardItem1, terms.PurchaseRewardItem),
                Icon(Icons.Plus, 56).Margin(top: 40),
                Reward(LocaliKey.StringMonthlyCardItem2, terms.DailyRewardItem),
                Spacer(),
                BtnBuy = new ActionButton("Buy", "", () => onBuy(this)).Size(400, 136).With(dot)).Wide(),
            terms.RemoveAds ? Text(LocaliKey.StringMonthlyCardNote, TextStyle.Small) : null,
            OfferWidgets.TestButton("NextDay", Icons.Clock, () => onSkipDay(this))?.At(Anchor.TopLeft)).Wide().Pad(32, 32, 32, 40));
    }

    public MonthlyCardDataItemBase Terms { get; }
    public ActionButton BtnBuy { get; }

    /// <summary>
    /// Brings the changeable parts in line with the state. The arms are tried in order: ownership
    /// comes before a pending payment, so an owned card reads as claimed or claimable even if the
    /// store still reports one. The price is asked for only when neither applies. The button is
    /// unavailable in one case, an owned card whose reward is already taken today.
    /// </summary>
    public void Show(MonthlyCardItemDataCore state)
    {
        // A card bought today shows 30d and one on its last day 1d, because the count includes
        // today.
        status.Text = state.IsPurchased
            ? Labelled.Join(GlobalStringInGame.DailyEvent_BoxGoldMineTimeLeft, $"{state.GetDayLeft()}d")
            : GlobalStringInGame.StringMonthlyCardUnPurchased;
        (BtnBuy.Label.Text, BtnBuy.Available) = state switch
        {
            { IsPurchased: true, Claimed: true } => (GlobalStringInGame.StringClaimed, false),
            { IsPurchased: true } => (GlobalStringInGame.StringClaim, true),
            _ when IAPManager.Instance.IsPending(Terms.ProductId) => (LocaliKey.PendingPayment.Text(), true),
            _ => ($"{GlobalStringInGame.StringBuy} {Storefront.PriceOf(Terms.ProductId)}", true),
        };
        // Lit under the same condition as the screen's notice, so the two point to the same
        // unclaimed reward.
        dot.Active = state is { IsPurchased: true, Claimed: false };
    }

    /// <summary>
    /// The two patrol perks are listed whatever their amounts. Extra energy and ad removal yield
    /// null when the card lacks them, so callers must accept empty entries.
    /// </summary>
    private static IEnumerable<Element?> Perks(MonthlyCardDataItemBase terms) =>
    [
        Perk(Icons.Gold, () => LocaliKey.StringMonthlyCardBoxText1.Text(terms.PercentPatrolMore)),
        Perk("home/features/Patrol", () => LocaliKey.StringMonthlyCardBoxText2.Text(terms.QuickPatrolMore)),
        terms.MaxEnergyMore > 0 ? Perk(Icons.Energy, () => LocaliKey.StringMonthlyCardBoxText3.Text(terms.MaxEnergyMore)) : null,
        terms.RemoveAds ? Perk(Icons.Ad, () => LocaliKey.StringMonthlyCardRemoveAds.Text()) : null,
    ];

    private static Element Perk(Picture icon, Func<string> text) => Row(12, Icon(icon, 56), Text(text, TextStyle.Small).Wrap().Left().Grow()).Wide();

    private static Element Reward(Phrase caption, BasicItemDetailData item) =>
        Column(4, Text(caption, TextStyle.Small), new ItemClaim(160).Init(item)).Width(184);
}
