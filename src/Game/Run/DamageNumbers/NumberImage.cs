namespace Drevanth.Game.Run.DamageNumbers;

/// <summary>A figure laid out once from the digits' pictures, with its lower left corner on the origin. Showing it paints nothing new.</summary>
public sealed class NumberImage
{
    // In units of the pictures, two to a pixel of a 24-pixel glyph.
    private const float OverlapWidth = 4, TexHeight = 48;

    private readonly List<(Picture Picture, Rect Place, Color Tint)> parts = [];

    public NumberImage(Picture picture) => Place(picture, Vector2.Zero, Color.White);

    public NumberImage(int value, Color color, Picture? background)
    {
        // A loop, not the library's Linq: the first run would compile its code for characters and floats.
        var letters = Spell(value);
        var glyphs = new Picture[letters.Length];
        var width = 0f;
        for (var i = 0; i < letters.Length; i++)
        {
            glyphs[i] = Picture.Get($"run/numbers/{letters[i]}");
            width += glyphs[i].Size.X;
        }

        var pen = Vector2.Zero;
        if (background is not null)
        {
            Place(background, pen, Color.White);
            pen = (background.Size - new Vector2(width - (glyphs.Length - 1) * OverlapWidth, TexHeight)) / 2;
        }

        foreach (var glyph in glyphs)
        {
            Place(glyph, pen, color);
            pen.X += glyph.Size.X - OverlapWidth;
        }
    }

    public static string Spell(int value) => value switch
    {
        >= 1_000_000 => $"{value / 1_000_000}M",
        >= 10_000 => $"{value / 1000}K",
        > 0 => $"{value}",
        _ => "",
    };

    /// <param name="unit">The length in the world of one unit of the pictures.</param>
    public void Draw(DrawList list, in DrawState state, Vector2 corner, float unit, float opacity)
    {
        foreach (var (picture, place, tint) in parts)
        {
            // Painted at one size however it swells, or every size on the way would take room in the atlas.
            list.Add(picture, new Rect(corner + place.Min * unit, place.Size * unit), Rect.Unit, state, tint.WithAlpha(opacity), unit: state.Unit);
        }
    }

    private void Place(Picture picture, Vector2 corner, Color tint) => parts.Add((picture, new Rect(corner, picture.Size), tint));
}
