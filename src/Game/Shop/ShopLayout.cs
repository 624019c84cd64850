namespace Drevanth.Game.Shop;

/// <summary>What the sections' layouts have in common.</summary>
public static class ShopLayout
{
    public const float CardGap = 16;

    /// <summary>A third of the list's width.</summary>
    public const float CardWidth = 328;

    /// <summary>The title of a section, on a plank between two emblems.</summary>
    public static Image Sign(Phrase title, Picture emblem) =>
        new Image("shop/signs/plank").Size(760, 120).Pad(184, 0, 184, 8).With(
            Icon(emblem, 92).Rotated(8).At(Anchor.Left, 84),
            Text(title, TextStyle.Heading with { Size = 52 }),
            Icon(emblem, 92).Rotated(-8).At(Anchor.Right, -84));

    public static Element Cards(IEnumerable<Node> cards) => Grid(3, CardGap, cards);

    /// <summary>The price at the foot of a card that is itself the button.</summary>
    public static PriceButton PricePlate()
    {
        var plate = new PriceButton("Price", null) { BlocksPointer = false };
        plate.Compact().Wide();
        return plate;
    }
}
