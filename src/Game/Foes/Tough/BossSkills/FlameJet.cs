/*
 * The flame is worked out afresh from the game clock at each draw, so no tongue keeps any state.
 */
namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Tongues of a flame that stream along the node's x axis, swelling as they go.</summary>
public sealed class FlameJet(BeamData beam) : Node
{
    private const int Tongues = 18;
    private const double FlightsPerSecond = 2.2;

    protected override void Draw(DrawList list, in DrawState state)
    {
        var clock = Time.Game * FlightsPerSecond * Tongues;
        var unit = beam.Height / beam.Picture.Size.Y;
        // Furthest first, so that tongues nearer the source are drawn over those ahead.
        for (var i = Tongues - 1; i >= 0; i--)
        {
            // As the clock passes a whole number, tongue i is where i + 1 begins, so the stream
            // doesn't jump.
            var way = (i + (float)(clock % 1)) / Tongues;
            // Clock and index rise together at that handover, so a tongue keeps its scatter
            // throughout its flight.
            var scatter = (float)Math.Sin((Math.Floor(clock) - i) * 2.4);
            var size = beam.Picture.Size * unit * (0.35f + 0.65f * way);
            var placed = state.Within(Maths.Placement(new(way * beam.Length, scatter * way * beam.WidthSize * 0.6f), scatter * 18, Vector2.One));
            // Opaque until the last sixth of the way, then fading: 0.6 at a way of 0.9.
            list.Add(beam.Picture, Rect.Around(default, size), Rect.Unit, placed, Color.White.WithAlpha(Math.Min(1, 6 * (1 - way))), unit: unit);
        }
    }
}
