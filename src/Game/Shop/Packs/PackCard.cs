/*
 * Lays out the shared face of a pack card once, in the constructor, and leaves derived cards the
 * heading row, two labels and price plate to fill.
 */
namespace Drevanth.Game.Shop.Packs;

/// <summary>A heap of gold or gems on a card that buys it.</summary>
public abstract class PackCard : PressButton
{
    /// <summary>
    /// Property initialisers run before this body, so the labels and the plate already exist when
    /// they are placed here.
    /// </summary>
    protected PackCard(string name, Hue hue, Picture heap) : base(name) => this.Width(ShopLayout.CardWidth).Pad(24, 20, 24, 32).AsColumn(4,
        new Image(Art.Card(hue)).Stretch(),
        Heading = Row(8, TxtQuantity).Wide().Height(60),
        Stack(Glow(340, Color.White.WithAlpha(0.5f)), new Rays(300, Color.White.WithAlpha(0.5f)), new Image(heap).Size(280, 224)),
        Stack(TxtDes).Wide().Height(80).Margin(bottom: 4),
        Price);

    protected Element Heading { get; }

    protected Label TxtQuantity { get; } = Text(TextStyle.Heading);

    protected Label TxtDes { get; } = Prose(style: TextStyle.Small with { Size = 30 });

    protected PriceButton Price { get; } = ShopLayout.PricePlate();
}
