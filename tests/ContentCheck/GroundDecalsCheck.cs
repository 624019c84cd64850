using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;

namespace Drevanth.Tests.ContentCheck;

/// <summary>
/// Every map's ground dealt over many seeds and places, as a run deals it: each decal lies wholly on one of the surfaces that the table
/// lets it lie on, none overlaps another but for the shades beneath, none stands beside a copy of itself in its tile or the next, none
/// comes back to one place across every tile (where its copies would stand in a column a tile apart), and no two side streets box in a
/// sliver of lawn between their kerbs.
/// </summary>
public sealed class GroundDecalsCheck
{
    private const int Seeds = 24;

    // Copies that leave less than their own length between them, up to so many world units, stand beside each other.
    private const float Beside = 2;

    private const int Samples = 10;

    // What two side streets leave between them reads as a lawn of its own, not as a strip boxed in between kerbs.
    private const float LeastGapBetweenWays = 1;

    private const float WayStep = 16;

    public static TheoryData<int> DressedChapters => [.. Enumerable.Range(1, GameManager.MaxChapter).Where(chapter => GroundDecals.Shipped.ContainsKey($"MapSprite/Map_{chapter}"))];

    [Theory]
    [MemberData(nameof(DressedChapters))]
    public void EveryDecalLiesAloneOnItsOwnSurfaces(int chapter)
    {
        using var game = GameSession.Bare();
        var map = new MapGenerator();
        map.LoadMap(chapter);
        var holder = map.Children.OfType<LayoutController>().Single();
        var table = GroundDecals.Of($"MapSprite/Map_{chapter}");
        var faults = new SortedSet<string>();
        var across = new Dictionary<string, (HashSet<float> Places, int Copies)>();
        for (var seed = 0; seed < Seeds; seed++)
        {
            holder.Dress((seed * 7919) - 40000, (seed % 5) - 2, (seed * 3 % 7) - 3);
            // The strips beside a corridor mark only their footing, and deal their things in lanes: they are measured on their own.
            var grounds = holder.Children.OfType<Sprite>().Where(ground => ground.Picture?.Path == $"MapSprite/Map_{chapter}" && ground.Picture.Surfaces is not null).ToList();
            var decals = holder.Children.OfType<TileDressing>().Where(dressing => grounds.Any(ground => ground.Position == dressing.Position))
                .SelectMany(dressing => dressing.Children.OfType<Sprite>().Where(sprite => sprite.Picture is not null).Select((sprite, index) => (sprite, dressing))).ToList();

            // A side street keeps its place at the avenue's kerb and lays a road of its own; islands and creeks may come as near as they like.
            var ways = decals.Where(decal => decal.sprite.Picture!.Surfaces is not null && GroundDecals.KeepsLane(decal.sprite.Picture)).Select(decal => (decal.sprite, Ground: OwnGround(decal.sprite, table))).ToList();
            foreach (var (way, other) in ways.SelectMany((way, i) => ways.Skip(i + 1), (way, other) => (way, other)))
            {
                if (way.Ground.Count > 0 && other.Ground.Count > 0 && way.Ground.Min(point => other.Ground.Min(to => Vector2.Distance(point, to))) is var gap
                    && gap > 0 && gap < LeastGapBetweenWays)
                {
                    faults.Add($"{GroundDecals.NameOf(way.sprite.Picture!)} leaves {gap:F2} between itself and {GroundDecals.NameOf(other.sprite.Picture!)}");
                }
            }

            foreach (var (decal, dressing) in decals)
            {
                var name = GroundDecals.NameOf(decal.Picture!);

                // Only ground of its own, as a side street, may keep one place across: the avenue's kerb holds a side street where it meets it.
                if (decal.Picture!.Surfaces is null)
                {
                    across.TryAdd(name, ([], 0));
                    across[name].Places.Add(MathF.Round(decal.Position.X, 2));
                    across[name] = across[name] with { Copies = across[name].Copies + 1 };
                }

                if (table.SurfacesOf(decal.Picture!) is { } allowed && grounds.FirstOrDefault(ground => ground.Position == dressing.Position) is { } ground)
                {
                    var lands = dressing.Children.OfType<Sprite>().TakeWhile(sprite => sprite != decal).Where(sprite => sprite.Picture?.Surfaces is not null).Reverse().ToList();
                    var under = Footprint(decal).Select(point => SurfaceAt(point, lands, ground)).Distinct().ToList();
                    if (under is not [{ } surface] || !allowed.Contains(surface))
                    {
                        faults.Add($"{name} lies on {string.Join(" and ", under.Select(one => one ?? "nothing"))}");
                    }
                }

                foreach (var other in decals.Where(other => other.sprite != decal && IsUpright(decal) && IsUpright(other.sprite)).Select(other => other.sprite))
                {
                    var length = Length(decal);
                    if (Vector2.Distance(Centre(decal), Centre(other)) > length + Length(other) + Beside)
                    {
                        continue;
                    }

                    if (other.Picture == decal.Picture && Vector2.Distance(Centre(decal), Centre(other)) < length + MathF.Min(length, Beside))
                    {
                        faults.Add($"{name} stands beside its copy");
                    }

                    if (!(decal.Picture!.Surfaces is not null ^ other.Picture!.Surfaces is not null) && Footprint(decal).Any(point => Covers(other, point)))
                    {
                        faults.Add($"{name} lies on {GroundDecals.NameOf(other.Picture!)}");
                    }
                }
            }
        }

        // A rare one dealt once in all the seeds stands in no column.
        faults.UnionWith(across.Where(places => places.Value is { Places.Count: 1, Copies: > 1 }).Select(places => $"{places.Key} keeps one place across every tile"));
        Assert.True(faults.Count == 0, string.Join("\n", faults.Prepend($"Map {chapter}:")));
    }

    [Fact]
    public void EverySurfaceThatTheTableNamesIsMarkedOnItsMap()
    {
        using var game = GameSession.Bare();

        var unknown = GroundDecals.Shipped.SelectMany(map =>
        {
            // A corridor's strips mark their own, as the footing that the crowd stands on.
            var strip = Picture.Find($"{map.Key}_Side") is { } side && map.Value.Sides.Length > 0 ? [side] : Array.Empty<Picture>();
            var marked = Picture.FamilyOf(map.Value.Ground).Append(map.Key).Concat(strip).SelectMany(picture => picture.Surfaces?.Names ?? []).ToHashSet();
            var named = map.Value.On ?? [];
            return Picture.FamilyOf(map.Value.Ground).Concat(Picture.FamilyOf(map.Value.Sides)).Select(GroundDecals.NameOf)
                .Where(decal => !decal.StartsWith("under-", StringComparison.Ordinal) && !named.ContainsKey(decal)).Select(decal => $"{map.Key}: {decal} names no surface")
                .Concat(named.SelectMany(decal => decal.Value.Where(surface => !marked.Contains(surface)).Select(surface => $"{map.Key}: {decal.Key} on {surface}")));
        }).ToList();

        Assert.Empty(unknown);
    }

    // Where a decal that marks ground of its own lays some other than the ground that it lies on, as a side street its road on a lawn.
    private static List<Vector2> OwnGround(Sprite decal, GroundDecals table)
    {
        var (footprint, unit, placement, lying) = (FootprintOf(decal), Unit(decal), decal.WorldTransform, table.SurfacesOf(decal.Picture!) ?? []);
        var ground = new List<Vector2>();
        for (var x = footprint.X; x <= footprint.Right; x += WayStep)
        {
            for (var y = footprint.Y; y <= footprint.Top; y += WayStep)
            {
                if (decal.Picture!.Surfaces!.At(new(x, y)) is { } surface && !lying.Contains(surface))
                {
                    ground.Add(Vector2.Transform(new Vector2(x, y) * unit, placement));
                }
            }
        }

        return ground;
    }

    private static bool IsUpright(Sprite decal) => !GroundDecals.LiesBeneath(decal.Picture!);

    private static Rect FootprintOf(Sprite decal) => decal.Picture!.Footprint ?? decal.Picture.Bounds;

    private static Vector2 Unit(Sprite decal) => decal.Size!.Value / decal.Picture!.Size * new Vector2(decal.FlipX ? -1 : 1, 1);

    private static Vector2 Centre(Sprite decal) => Vector2.Transform(FootprintOf(decal).Center * Unit(decal), decal.WorldTransform);

    private static float Length(Sprite decal) => MathF.Max(FootprintOf(decal).Width, FootprintOf(decal).Height) * MathF.Abs(Unit(decal).Y);

    // Points over the decal's footprint, in the world.
    private static IEnumerable<Vector2> Footprint(Sprite decal)
    {
        var (footprint, unit, placement) = (FootprintOf(decal), Unit(decal), decal.WorldTransform);
        for (var i = 0; i <= Samples; i++)
        {
            for (var j = 0; j <= Samples; j++)
            {
                var point = footprint.Min + (footprint.Size * new Vector2(i, j) / Samples);
                yield return Vector2.Transform(point * unit, placement);
            }
        }
    }

    // Within the footprint, a hair in from its edge, so that two that merely touch don't count.
    private static bool Covers(Sprite decal, Vector2 world, float inset = 2)
    {
        var local = decal.ToLocal(world) / Unit(decal);
        var footprint = FootprintOf(decal);
        return local.X > footprint.X + inset && local.X < footprint.Right - inset && local.Y > footprint.Y + inset && local.Y < footprint.Top - inset;
    }

    private static string? SurfaceAt(Vector2 world, List<Sprite> lands, Sprite ground)
    {
        foreach (var land in lands.Where(land => Covers(land, world, inset: 0)))
        {
            return land.Picture!.Surfaces!.At(land.ToLocal(world) / Unit(land));
        }

        return ground.Picture!.Surfaces!.At((world - ground.WorldPosition) * Picture.UnitsPerWorldUnit);
    }
}
