namespace Drevanth.Game.Theme;

/// <summary>Glints that come and go all over their parent.</summary>
public sealed class Sparkles : Element
{
    private const double Life = 1.4;

    // Multiples of these two numbers cover a square evenly, so the glints need neither state nor a random source.
    private const double StrideX = 0.7548776662, StrideY = 0.5698402910;

    private readonly int count;
    private readonly float size;

    public Sparkles(int count = 8, float size = 56)
    {
        (this.count, this.size) = (count, size);
        this.Stretch();
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        for (var i = 0; i < count; i++)
        {
            var age = Time.Real / Life + (double)i / count;
            var serial = Math.Floor(age) * count - i + count;
            var at = LocalPoint(new Vector2((float)(serial * StrideX % 1), (float)(serial * StrideY % 1)));
            var bloom = MathF.Sin((float)(age % 1) * MathF.PI);
            var scale = bloom * bloom * size / Art.Sparkle.Size.X;
            list.Add(Art.Sparkle, state.Within(Maths.Placement(at, 0, new Vector2(scale))), Color.Hex(0xfff6c8));
        }
    }
}
