namespace Drevanth.Platform.Drawing;

/// <summary>A stroke through points of the node's space that changes colour and width along its length: trails and beams.</summary>
public class Line : Node
{
    // A quad has one tint, so the change is drawn in at least this many pieces.
    private const int LeastPieces = 16;

    public List<Vector2> Points { get; } = [];

    /// <summary>Laid once along the whole line, left to right.</summary>
    public Picture Picture { get; set; } = Picture.Blank;

    public float Width { get; set; } = 0.1f;

    /// <summary>Null keeps <see cref="Width"/>.</summary>
    public float? EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    protected override void Draw(DrawList list, in DrawState state)
    {
        var segments = Points.Count - 1;
        var cuts = (LeastPieces + segments - 1) / Math.Max(1, segments);
        var share = 1f / (segments * cuts);
        var unit = MathF.Max(Width, EndWidth ?? 0) / Picture.Size.Y;
        for (var segment = 0; segment < segments; segment++)
        {
            var along = Points[segment + 1] - Points[segment];
            var placed = state.Within(Maths.Placement(Points[segment], along.Degrees, Vector2.One));
            var length = along.Length() / cuts;
            for (var cut = 0; cut < cuts; cut++)
            {
                var start = (segment * cuts + cut) * share;
                var middle = start + share / 2;
                var width = float.Lerp(Width, EndWidth ?? Width, middle);
                list.Add(Picture, new(cut * length, -width / 2, length, width), new(start, 0, share, 1), placed, Color.Lerp(StartColor, EndColor, middle), false, unit);
            }
        }
    }
}
