namespace Drevanth.Game.Theme;

/// <summary>Glints that come and go all over their parent, off its text, since a glint on a letter reads as a misprint.</summary>
public sealed class Sparkles : Element
{
    private const double Life = 1.4;

    // Multiples of these two numbers cover a square evenly, so the glints need no random source.
    private const double StrideX = 0.7548776662, StrideY = 0.5698402910;

    /// <summary>How many other spots a glint tries when its own lies on text, and how far apart in the sequence they are.</summary>
    private const int Tries = 12, SpareStride = 7919;

    private readonly int count;
    private readonly float size;
    private readonly double[] lives;
    private readonly Vector2?[] places;

    public Sparkles(int count = 8, float size = 56)
    {
        (this.count, this.size) = (count, size);
        (lives, places) = (new double[count], new Vector2?[count]);
        Array.Fill(lives, double.NaN);
        this.Stretch();
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        for (var i = 0; i < count; i++)
        {
            var age = Time.Real / Life + (double)i / count;
            var serial = Math.Floor(age) * count - i + count;
            if (serial != lives[i])
            {
                (lives[i], places[i]) = (serial, Place(serial));
            }

            if (places[i] is not { } at)
            {
                continue;
            }

            var bloom = MathF.Sin((float)(age % 1) * MathF.PI);
            var scale = bloom * bloom * size / Art.Sparkle.Size.X;
            list.Add(Art.Sparkle, state.Within(Maths.Placement(at, 0, new Vector2(scale))), Color.Hex(0xfff6c8));
        }
    }

    /// <summary>The first of a glint's spots where it covers no text of what it decorates; none, where all of them do.</summary>
    private Vector2? Place(double serial)
    {
        var texts = Texts();
        for (var spare = 0; spare < Tries; spare++)
        {
            var n = serial + (spare * (double)SpareStride * count);
            var at = LocalPoint(new Vector2((float)(n * StrideX % 1), (float)(n * StrideY % 1)));
            var glint = Rect.Around(at, new Vector2(size));
            if (!texts.Exists(text => text.Intersect(glint) is { Width: > 0, Height: > 0 }))
            {
                return at;
            }
        }

        return null;
    }

    /// <summary>Where the decorated thing's letters stand, in this element's own space.</summary>
    private List<Rect> Texts()
    {
        var toLocal = Matrix3x2.Invert(WorldTransform, out var inverse) ? inverse : Matrix3x2.Identity;
        return [.. from label in (Parent ?? this).Tree().OfType<Label>()
                   where label.IsActive && label.Text.Length > 0
                   select label.TextBounds.Transformed(toLocal)];
    }
}
