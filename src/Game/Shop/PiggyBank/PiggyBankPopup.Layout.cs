/*
 * Builds the piggy bank's window once and keeps the parts that Init and the counting animation
 * change. The bar, its two end labels and the moving note share one stack of fixed width, so that
 * a fraction of the bar is also a position for the note. The buy button leads to Buy, and the test
 * buttons fill the piggy or move its start back a day.
 */
using static Drevanth.Game.Shop.OfferWidgets;

namespace Drevanth.Game.Shop.PiggyBank;

public sealed partial class PiggyBankPopup
{
    /// <summary>
    /// ShowFraction multiplies by this too, so the note stays at the tip of the fill.
    /// </summary>
    private const float BarLength = 600;

    /// <summary>
    /// Pivoted at the bottom, so that Init's scaling leaves its feet where they are.
    /// </summary>
    private readonly Image pig;
    private readonly Label txtSize;
    private readonly Label txtDateStart;
    private readonly Label txtStartGem;
    private readonly Label txtEndGem;
    private readonly ProgressBar imgFill;
    private readonly Element rectBoxNote;
    private readonly Amount txtValueGem;
    private readonly ActionButton btnBuy;

    public PiggyBankPopup() => View.Add(Window(LocaliKey.StringPiggyBankTitle, Hide,
        Framed(new Image("offers/treasures/vault").With(
            new Rays(1000, Color.White.WithAlpha(0.35f)),
            pig = new Image("offers/treasures/piggy").Pivot(Anchor.Bottom).At(Anchor.Bottom, y: 8),
            new Sparkles(7, 64),
            Shade(txtDateStart = Text(TextStyle.Small with { Size = 30 })).At(Anchor.TopLeft, 20, -20),
            Icon(Art.Burst, 144).With(txtSize = Text(TextStyle.Heading)).At(Anchor.TopRight, -16, -16),
            Row(0, TestButton("Cheat", Icons.Gem, AddValuePig), TestButton("NextDay", Icons.Clock, OnClickButtonNextDay)).At(Anchor.BottomLeft))),
        Prose(LocaliKey.StringPiggyBankDes),
        Inset(Stack(
            imgFill = new ProgressBar(Hue.Purple, 56),
            rectBoxNote = Column(0, Pill(txtValueGem = new Amount(Icons.Gem, "", TextStyle.Accent)), Icon(Icons.Chevron, 40).Rotated(-90))
                .Pin(Anchor.TopLeft, y: 52),
            txtStartGem = Text().Pin(Anchor.BottomLeft, y: -32),
            txtEndGem = Text().Pin(Anchor.BottomRight, y: -32)).Width(BarLength)).Pad(24, 132, 24, 76).Wide(),
        btnBuy = new ActionButton("Buy", "", Buy, icon: "offers/treasures/hammer").Large()));
}
