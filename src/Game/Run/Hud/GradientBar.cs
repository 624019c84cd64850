/*
 * Layers three pictures over the filled width: the start colour flat, a ramp tinted with the end
 * colour, then the gloss.
 */
namespace Drevanth.Game.Run.Hud;

/// <summary>A glossy bar that runs from one colour to another and fills from the left.</summary>
public sealed class GradientBar : Element, IFilled
{
    private readonly Picture ramp = "run/hud/bar-ramp";
    private readonly Picture gloss = "run/hud/bar-gloss";

    public (Color Start, Color End) Colors { get; set; }

    /// <summary>
    /// Math.Clamp lets NaN through, so a share of 0f / 0 is turned into 0 first.
    /// </summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var filled = LocalBounds with { Width = LocalBounds.Width * Fill };
        list.Add(Picture.Blank, filled, Rect.Unit, state, Colors.Start, unit: 1);
        list.Add(ramp, filled, Rect.Unit, state, Colors.End, unit: 1);
        // Cropped to Fill, so the gloss keeps its scale while the ramp is squeezed whole into the
        // filled part.
        list.Add(gloss, filled, Rect.Unit with { Width = Fill }, state, Color.White, unit: 1);
    }
}
