using System.Globalization;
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

    /// <summary>
    /// As the hero walks, each step deals no more than one part of what the next wrap may show, a place's decals or a tile's, and the
    /// wrap itself finds it all dealt: no step pays for a row of tiles at once.
    /// </summary>
    [Theory]
    [InlineData(14, 1, 0.6f)]
    [InlineData(1, -1, -1)]
    [InlineData(10, 0, 1)]
    public void AWalkDealsTheGroundALittleEachStepAndNothingAtAWrap(int chapter, float across, float along)
    {
        using var game = GameSession.AtHome();
        game.StartBareRun(chapter);
        var map = game.Find<MapGenerator>();
        var holder = map.Children.OfType<LayoutController>().Single();
        var (wraps, lastPlace, lastDealt) = (0, map.Position, holder.PartsDealt);
        for (var step = 1; step <= 12 * Time.StepsPerSecond; step++)
        {
            PlayerController.Instance.PlaceAt(new Vector2(across, along) * step * 0.05f);
            game.Step();
            var dealt = holder.PartsDealt - lastDealt;
            if (map.Position != lastPlace)
            {
                wraps++;
                Assert.True(dealt == 0, $"The wrap at step {step} dealt {dealt} parts");
            }
            else
            {
                Assert.InRange(dealt, 0, 1);
            }

            (lastPlace, lastDealt) = (map.Position, holder.PartsDealt);
        }

        Assert.InRange(wraps, 4, int.MaxValue);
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
    /// Beside a corridor each thing shows once a tile, in one of its places across the strip, and no two things overlap there:
    /// over many tiles each thing takes more than one place, so that none stands in a column down the strip.
    /// </summary>
    [Theory]
    [InlineData("MapSprite/Map_4")]
    [InlineData("MapSprite/Map_5")]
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
                .Select(sprite => (Thing: ThingOf(sprite.Picture!), Box: Standing(sprite))).ToList();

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

    /// <summary>
    /// Along every corridor's strips, a landmark, a thing about the hero's size or more, leaves the widest view between itself and its
    /// next copy on its side, in whichever of its places across, and the gaps between its copies differ, so that none keeps a beat.
    /// </summary>
    [Theory]
    [MemberData(nameof(Corridors))]
    public void AStripsLandmarksLeaveTheWidestViewBetweenTheirCopiesAndKeepNoBeat(int chapter)
    {
        using var game = GameSession.Bare();
        var holder = GroundOf(chapter);
        var view = 2 * CameraFollower.WidestSize(LayoutEnum.VerticalLayout);
        var copies = new Dictionary<(string Thing, bool Left), List<float>>();
        for (var row = -200; row <= 200; row += 5)
        {
            // Each dressing deals the five rows about the holder's.
            holder.Dress(11, 0, row);
            foreach (var strip in holder.Children.OfType<TileDressing>().Where(dressing => dressing.Position.X != 0))
            {
                foreach (var decal in strip.Children.OfType<Sprite>().Where(sprite => sprite.Picture is { } picture && GroundDecals.IsLarge(picture)))
                {
                    var key = (ThingOf(decal.Picture!), strip.Position.X < 0);
                    copies.TryAdd(key, []);
                    copies[key].Add(decal.Position.Y + strip.Position.Y + (row * VerticalLayoutController.Tile));
                }
            }
        }

        var gaps = copies.Values.SelectMany(along => along.Order().Zip(along.Order().Skip(1), (before, after) => after - before)).ToList();
        Assert.NotEmpty(gaps);
        Assert.All(gaps, gap => Assert.True(gap > view, $"Two copies {gap:F2} apart, within a view of {view:F2}"));
        Assert.True(gaps.Select(gap => MathF.Round(gap / VerticalLayoutController.Tile)).Distinct().Count() > 2, "The copies keep a beat");
    }

    /// <summary>
    /// Along every corridor's strips, over many seeds, no thing, small ones too, shows in tile after tile of its side, where it would
    /// stand at a tile's beat in the few places across that a strip has room for: its runs stay short and the gaps between its tiles differ.
    /// </summary>
    [Theory]
    [MemberData(nameof(Corridors))]
    public void NoThingOnAStripKeepsATilesBeat(int chapter)
    {
        const int LongestRun = 4;
        using var game = GameSession.Bare();
        var holder = GroundOf(chapter);
        var longest = new Dictionary<string, int>();
        var beats = new SortedSet<string>();
        for (var seed = 0; seed < 8; seed++)
        {
            var tiles = new Dictionary<string, SortedSet<int>>();
            for (var row = -200; row <= 200; row += 5)
            {
                holder.Dress((seed * 7919) - 40000, 0, row);
                foreach (var strip in holder.Children.OfType<TileDressing>().Where(dressing => dressing.Position.X != 0))
                {
                    // The left strip lies half a tile out of step with the right.
                    var tile = row + (int)MathF.Floor((strip.Position.Y / VerticalLayoutController.Tile) + 0.25f);
                    foreach (var decal in strip.Children.OfType<Sprite>().Where(sprite => sprite.Picture is not null))
                    {
                        var key = $"{ThingOf(decal.Picture!)[(ThingOf(decal.Picture!).LastIndexOf('/') + 1)..]} on the {(strip.Position.X < 0 ? "left" : "right")} strip";
                        tiles.TryAdd(key, []);
                        tiles[key].Add(tile);
                    }
                }
            }

            foreach (var (thing, shown) in tiles.Where(thing => thing.Value.Count > 2))
            {
                var gaps = shown.Zip(shown.Skip(1), (before, after) => after - before).ToList();
                var run = gaps.Aggregate((Longest: 1, Now: 1), (runs, gap) => gap == 1 ? (Math.Max(runs.Longest, runs.Now + 1), runs.Now + 1) : (runs.Longest, 1)).Longest;
                longest[thing] = Math.Max(longest.GetValueOrDefault(thing), run);
                if (gaps.Count > 8 && gaps.Distinct().Count() < 3)
                {
                    beats.Add($"{thing} comes back every {string.Join(" or ", gaps.Distinct().Order())} tiles");
                }
            }
        }

        var faults = longest.Where(thing => thing.Value > LongestRun).OrderByDescending(thing => thing.Value)
            .Select(thing => $"{thing.Key} shows in {thing.Value} tiles in a row").Concat(beats);
        Assert.True(!faults.Any(), string.Join("\n", faults.Prepend($"Map {chapter}:")));
    }

    // What of a decal stands on the strip, where its picture's box reaches past what it paints or past the strip itself.
    private static Rect Standing(Sprite decal)
    {
        var standing = decal.Picture!.Footprint ?? decal.Picture.Bounds;
        return Rect.Around(decal.Position + (standing.Center / Picture.UnitsPerWorldUnit), standing.Size / decal.Picture.Size * (decal.Size ?? default));
    }

    /// <summary>The chapters whose maps are corridors, with strips along their sides.</summary>
    public static TheoryData<int> Corridors => [4, 5, 7, 10, 12];

    /// <summary>What deals a chapter's ground, as its map loads it.</summary>
    private static LayoutController GroundOf(int chapter)
    {
        var map = new MapGenerator();
        map.LoadMap(chapter);
        return map.Children.OfType<LayoutController>().Single();
    }

    private static string ThingOf(Picture decal) => decal.Path.TrimEnd("0123456789".ToCharArray()).TrimEnd('-');

    [Fact]
    public void DealingTheGroundAgainAllocatesNothingOnAnyMap()
    {
        using var game = GameSession.Bare();
        var holders = Enumerable.Range(1, GameManager.MaxChapter).Select(GroundOf).ToList();

        // The wrap deals every tile of the view again, many times a minute, and every other step deals a little of the next.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var holder in holders)
        {
            holder.Dress(seed: 1, column: 1, row: -1);
            holder.DealAhead(seed: 1, column: 1, row: -1);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Every map's ground dealt at places that a walk reaches one tile at a time, with what each wrap would bring dealt ahead or not, and
    /// at places far off, for a few seeds: what lies where stays as these maps have always dealt it, whichever places were dealt before.
    /// A map whose decals or dealing rules change on purpose takes its new figure from the failure.
    /// </summary>
    [Theory]
    [InlineData(1, "6b295b7d3151a635")]
    [InlineData(2, "eacb3a8ee998696d")]
    [InlineData(4, "52008360fed361db")]
    [InlineData(5, "0c6d9a357a9e2843")]
    [InlineData(6, "8cd265d3b90aa225")]
    [InlineData(7, "f56cff74055c2bf9")]
    [InlineData(8, "94f843adaf7daa1b")]
    [InlineData(10, "cc47318d336cded2")]
    [InlineData(11, "0cc83746b0884081")]
    [InlineData(12, "5a7b8f7a0436d692")]
    [InlineData(14, "26daa14c7871dca0")]
    [InlineData(15, "210412466a0595e9")]
    public void EachSeedDealsEveryPlaceAsBefore(int chapter, string dealt)
    {
        using var game = GameSession.Bare();
        var holder = GroundOf(chapter);
        var hash = 14695981039346656037UL;
        foreach (var seed in (int[])[0, 1, -40000, 271828182])
        {
            foreach (var (column, row) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 0), (1, 1), (0, 1), (-1, 0), (-1, -1), (-7, 12), (123456, -98765)])
            {
                holder.Dress(seed, column, row);
                for (var step = 0; step < (seed & 1) * 40; step++)
                {
                    holder.DealAhead(seed, column, row);
                }

                foreach (var decal in holder.Children.OfType<TileDressing>().SelectMany(tile => tile.Children.OfType<Sprite>()))
                {
                    Mix(decal.Picture?.Path ?? "-");
                    Mix(decal.Picture is null ? "" : FormattableString.Invariant($"{decal.Position.X:F3} {decal.Position.Y:F3} {decal.Rotation:F2} {decal.FlipX} {decal.Size?.X:F3}"));
                }
            }
        }

        Assert.Equal(dealt, hash.ToString("x16", CultureInfo.InvariantCulture));

        void Mix(string text)
        {
            foreach (var character in text)
            {
                hash = (hash ^ character) * 1099511628211UL;
            }
        }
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
