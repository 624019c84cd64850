/*
 * Lays out two matching cards, one for gems and one for an ad, which differ in art, currency icon
 * and click handler. The cards hold no purchase state: the popup's Init passes them fresh numbers
 * through Show whenever those may have changed.
 */
namespace Drevanth.Game.Shop.Energy;

public sealed partial class PopupBuyEnergy
{
    private readonly Offer gemOffer;
    private readonly Offer adOffer;

    public PopupBuyEnergy() : base(Layers.Dialog) => View.Add(Window(LocaliKey.TitleShopEnergy, Dismiss,
        Row(Spacing,
            gemOffer = new Offer("offers/treasures/energy-large", Hue.Blue, new PriceButton("BuyByGem", OnClickBtnBuyByGem), Icons.Gem),
            adOffer = new Offer("offers/treasures/energy-small", Hue.Teal, new PriceButton("BuyByAds", OnClickBtnBuyByAds, ButtonRole.Free), Icons.Ad))));

    private sealed class Offer : Element
    {
        private readonly Picture currency;
        private readonly Amount amount;
        private readonly Label remaining;

        public Offer(Picture art, Hue hue, PriceButton button, Picture currency)
        {
            (Button, this.currency) = (button, currency);
            this.Width(420).AsColumn(16,
                Card(hue,
                    Stack(new Rays(400, Color.White.WithAlpha(0.45f)), Icon(art, 360), new Sparkles(4, 48)),
                    Pill(amount = new Amount(Icons.Energy, "", TextStyle.Title)).Pad(40, 4),
                    button.Wide()).Wide(),
                remaining = Text(TextStyle.Hint));
        }

        public PriceButton Button { get; }

        /// <summary>
        /// The button is available only with attempts left and the extra condition met. The gem
        /// card leaves that at true; the ad card passes the ad status, so 2 attempts without an ad
        /// still leave it unavailable.
        /// </summary>
        public void Show(int energy, int attempts, Phrase price, bool available = true)
        {
            amount.Label.Text = $"x{energy}";
            remaining.Text = Labelled.Join(GlobalStringInGame.RemainingAttempts, $"{attempts}", spaced: "");
            Button.Show(currency, price).Available = attempts > 0 && available;
        }
    }
}
