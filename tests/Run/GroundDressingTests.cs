using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Tests.Run;

/// <summary>The decals strewn over a corridor belong to the ground: they scroll with it through every wrap of its tiles, and a seed lays them alike.</summary>
public sealed class GroundDressingTests
{
    [Theory]
    [InlineData(4, 1)]
    [InlineData(10, -1)]
    public void EveryDecalInViewStaysWhereItLayThroughTheWrap(int chapter, int way)
    {
        using var game = GameSession.AtHome();
        game.StartBareRun(chapter);
        var map = game.Find<MapGenerator>();
        var (wraps, lastPlace, lastSeen) = (0, map.Position, Decals(out var lastView));
        for (var step = 1; step <= 6 * Time.StepsPerSecond; step++)
        {
            PlayerController.Instance.PlaceAt(new(0, way * step * 0.05f));
            game.Step();
            var seen = Decals(out var view);
            wraps += map.Position == lastPlace ? 0 : 1;

            // What was in view and still is has not moved, and nothing new showed up where the view already was.
            Assert.Empty(lastSeen.Where(decal => view.Contains(decal.At)).Except(seen));
            Assert.Empty(seen.Where(decal => lastView.Contains(decal.At)).Except(lastSeen));
            (lastSeen, lastView, lastPlace) = (seen, view, map.Position);
        }

        Assert.InRange(wraps, 3, int.MaxValue);
    }

    [Fact]
    public void ASeedLaysTheSameDecals()
    {
        HashSet<(string, Vector2)> first, other;
        using (var game = GameSession.AtHome())
        {
            game.StartBareRun(5);
            first = Decals(out _);
            game.StartBareRun(5);
            other = Decals(out _);
        }

        using var again = GameSession.AtHome();
        again.StartBareRun(5);
        Assert.NotEmpty(first);
        Assert.NotEqual(first, other);
        Assert.Equal(first, Decals(out _));
    }

    /// <summary>
    /// Beside a corridor each thing shows once a tile, in one of its places across the strip, and no two things' pictures overlap there:
    /// over many tiles each thing takes more than one place, so that none stands in a column down the strip.
    /// </summary>
    [Theory]
    [InlineData("MapSprite/Map_4")]
    [InlineData("MapSprite/Map_7")]
    [InlineData("MapSprite/Map_10")]
    [InlineData("MapSprite/Map_12")]
    public void AStripShowsEachThingOnceATileInPlacesThatVary(string map)
    {
        using var game = GameSession.Bare();
        var decals = GroundDecals.Of(map);
        var strip = new TileDressing(decals.OfSides, decals.OnSides, new(1.44f, VerticalLayoutController.Tile), inLanes: true);
        var places = new Dictionary<string, HashSet<float>>();
        for (var row = 0; row < 200; row++)
        {
            strip.Deal(7, 1, row);
            var shown = strip.Children.OfType<Sprite>().Where(sprite => sprite.Picture is not null)
                .Select(sprite => (Thing: ThingOf(sprite.Picture!), Box: Rect.Around(sprite.Position + (sprite.Picture!.Bounds.Center / Picture.UnitsPerWorldUnit), sprite.Size ?? default))).ToList();

            Assert.Equal(shown.Count, shown.DistinctBy(decal => decal.Thing).Count());
            Assert.DoesNotContain(shown.SelectMany((decal, i) => shown.Skip(i + 1), (decal, other) => (decal, other)),
                pair => pair.decal.Box.Intersect(pair.other.Box).Size is { X: > 0.001f, Y: > 0.001f });
            foreach (var (thing, box) in shown)
            {
                places.TryAdd(thing, []);
                places[thing].Add(MathF.Round(box.Center.X, 2));
            }
        }

        Assert.Contains(places.Values, across => across.Count > 1);
    }

    private static string ThingOf(Picture decal) => decal.Path.TrimEnd("0123456789".ToCharArray()).TrimEnd('-');

    [Fact]
    public void DealingTheGroundAgainAllocatesNothingOnAnyMap()
    {
        using var game = GameSession.Bare();
        var holders = Enumerable.Range(1, GameManager.MaxChapter).Select(chapter =>
        {
            var map = new MapGenerator();
            map.LoadMap(chapter);
            return map.Children.OfType<LayoutController>().Single();
        }).ToList();

        // The wrap deals every tile of the view again, many times a minute.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var holder in holders)
        {
            holder.Dress(seed: 1, column: 1, row: -1);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // Where each decal lies in the world, within the view less a margin that a decal's picture may overhang.
    private static HashSet<(string Picture, Vector2 At)> Decals(out Rect view)
    {
        var camera = Camera.Main!;
        var inView = view = Rect.Around(camera.WorldPosition, (camera.HalfExtents * 2) - new Vector2(2));
        return [.. Stage.Nodes().OfType<Sprite>()
            .Where(sprite => sprite.IsActive && sprite.Parent is TileDressing && sprite.Picture is not null && inView.Contains(sprite.WorldPosition))
            .Select(sprite => (sprite.Picture!.Path, new Vector2(MathF.Round(sprite.WorldPosition.X, 2), MathF.Round(sprite.WorldPosition.Y, 2))))];
    }
}
