namespace Drevanth.Game.Run.Arena;

/// <summary>
/// The decals of one tile of ground, dealt from the run's seed and the place of the tile in the world. A tile moved on by the wrap is dealt
/// again for its new place, so each stretch of ground keeps its own decals for the whole run and none changes while it is in view.
/// </summary>
public sealed class TileDressing : Node
{
    // Decals stay this far apart, in parts of the sum of their half sizes, so that few of them stack. Those in one lane never touch: one
    // that finds no room is left out. On a strip, where each keeps its place across, their boxes keep apart, so that a long storefront
    // leaves the pavement beside it free.
    private const float Spacing = 0.8f;
    private const int Tries = 8;

    private readonly IReadOnlyList<Picture> decals;
    private readonly Vector2 area;
    private readonly bool inLanes;
    private readonly bool mirrored;
    private readonly Sprite[] sprites;

    // On a strip, the thing that each decal shows, by the first decal in the family that shows it.
    private readonly int[] kinds;

    /// <param name="area">What the decals cover, about the node.</param>
    /// <param name="inLanes">Strips beside a corridor: every decal keeps its own place across the strip, which its picture's pivot gives.</param>
    public TileDressing(IReadOnlyList<Picture> decals, int count, Vector2 area, bool inLanes = false, bool mirrored = false)
    {
        (this.decals, this.area, this.inLanes, this.mirrored) = (decals, area, inLanes, mirrored);
        sprites = new Sprite[decals.Count == 0 ? 0 : count];
        kinds = inLanes ? KindsOf(decals) : [];
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i] = Add(new Sprite());
        }
    }

    public void Deal(int seed, int column, int row)
    {
        var draw = new Scatter(seed, column, row);

        // In the family's order, so that what lies beneath in it lies beneath here.
        Span<int> chosen = stackalloc int[sprites.Length];
        for (var i = 0; i < chosen.Length; i++)
        {
            chosen[i] = draw.Below(decals.Count);
        }

        chosen.Sort();
        Span<(Vector2 At, float Radius, Vector2 Half)> placed = stackalloc (Vector2, float, Vector2)[sprites.Length];
        Span<int> shownKinds = stackalloc int[inLanes ? sprites.Length : 0];
        var (spaced, shownOnStrip) = (0, 0);
        for (var i = 0; i < sprites.Length; i++)
        {
            var decal = decals[chosen[i]];
            var beneath = GroundDecals.LiesBeneath(decal);
            var inLane = inLanes || GroundDecals.KeepsLane(decal);
            var scale = inLane ? 1 : 0.85f + (0.25f * draw.Unit());
            var size = decal.Size / Picture.UnitsPerWorldUnit * scale;
            var radius = MathF.Max(size.X, size.Y) / 2;

            // One that keeps its lane stands off its pivot, on its own place across the corridor.
            var offCentre = inLane ? decal.Bounds.Center / Picture.UnitsPerWorldUnit : Vector2.Zero;
            var room = inLane ? new Vector2(0, MathF.Max(0, area.Y - size.Y)) : Vector2.Max(Vector2.Zero, area - size);
            var (at, fits) = (Vector2.Zero, false);

            // A strip shows each thing once a tile, in whichever of its places across it is dealt, so that no two stand in a column.
            var again = inLanes && shownKinds[..shownOnStrip].Contains(kinds[chosen[i]]);
            for (var tries = 0; tries < Tries && !fits && !again; tries++)
            {
                at = new((draw.Unit() - 0.5f) * room.X, (draw.Unit() - 0.5f) * room.Y);
                fits = beneath || !(inLanes ? Overlaps(placed[..spaced], at + offCentre, size / 2) : Crowds(placed[..spaced], at + offCentre, radius, inLane ? 1 : Spacing));
            }

            var shown = fits || !inLane;
            if (shown && !beneath)
            {
                placed[spaced++] = (at + offCentre, radius, size / 2);
            }

            if (shown && inLanes)
            {
                shownKinds[shownOnStrip++] = kinds[chosen[i]];
            }

            var loose = !inLane && !GroundDecals.LiesSquare(decal);
            var sprite = sprites[i];
            (sprite.Picture, sprite.Position, sprite.Size) = (shown ? decal : null, at, size);
            sprite.FlipX = mirrored ^ (loose && draw.Unit() < 0.5f);
            sprite.Rotation = loose ? (draw.Unit() - 0.5f) * (beneath ? 360 : 40) : 0;
        }
    }

    // Places of one thing differ by a number at the end of their names: "side-hydrant-2" is the hydrant of "side-hydrant" elsewhere.
    private static int[] KindsOf(IReadOnlyList<Picture> decals)
    {
        var things = decals.Select(decal => decal.Path.TrimEnd("0123456789".ToCharArray()).TrimEnd('-')).ToList();
        return [.. things.Select(thing => things.IndexOf(thing))];
    }

    private static bool Crowds(ReadOnlySpan<(Vector2 At, float Radius, Vector2 Half)> placed, Vector2 at, float radius, float spacing)
    {
        foreach (var other in placed)
        {
            if (Vector2.Distance(other.At, at) < (other.Radius + radius) * spacing)
            {
                return true;
            }
        }

        return false;
    }

    private static bool Overlaps(ReadOnlySpan<(Vector2 At, float Radius, Vector2 Half)> placed, Vector2 at, Vector2 half)
    {
        foreach (var other in placed)
        {
            var apart = Vector2.Abs(other.At - at);
            if (apart.X < other.Half.X + half.X && apart.Y < other.Half.Y + half.Y)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A stream of numbers that depends on the seed and the tile alone, so that a tile is dressed alike whenever it comes back.</summary>
    private struct Scatter(int seed, int column, int row)
    {
        private ulong state = ((ulong)(uint)seed << 32) ^ ((ulong)(uint)column * 0x9E3779B97F4A7C15UL) ^ ((ulong)(uint)row * 0xC2B2AE3D27D4EB4FUL);

        public float Unit() => (Next() >> 40) / (float)(1 << 24);

        public int Below(int count) => (int)(Next() % (ulong)count);

        private ulong Next()
        {
            var z = state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }
}
