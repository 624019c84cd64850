using Drevanth.Desktop.Rasterising;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Tests.ContentCheck;

public sealed class ArenaCheck
{
    private const int Seeds = 120;

    // Paint at this opacity or more is solid; a cast shadow, a lamp's pool of light or a faint ripple lies flat under a walker.
    private const uint SolidAlpha = 128;

    [Fact]
    public void EveryMapHasThePicturesOfItsLayout()
    {
        using var game = GameSession.Bare();
        var map = new MapGenerator();

        Assert.Empty(game.ErrorsOf(() =>
        {
            Enumerable.Range(1, GameManager.MaxChapter).ToList().ForEach(map.LoadMap);
            map.LoadMap_GoldFarm();
        }));
    }

    [Fact]
    public void EveryGroundDecalThatATableNamesIsAPicture()
    {
        using var game = GameSession.Bare();

        var unknown = GroundDecals.Shipped.SelectMany(map => (map.Value.Often?.Keys ?? Enumerable.Empty<string>())
            .Where(name => Picture.Find($"{map.Value.Ground}/{name}") is null && Picture.Find($"{map.Value.Sides}/{name}") is null)
            .Select(name => $"{map.Key}: {name}")
            .Concat(new[] { map.Value.Ground, map.Value.Sides }.Where(family => family.Length > 0 && Picture.FamilyOf(family).Count == 0).Select(family => $"{map.Key}: {family}")));

        Assert.Empty(unknown);
    }

    /// <summary>
    /// Beside a corridor, the strip that a crowd at its bound stands on is footing, with its walls and water beyond: swarm foes stand
    /// in cells up to the corridor's last whole one, whose edge lies half a cell past its centre, and a body reaches about half a cell
    /// past its feet; the hero, held at the bound itself, reaches less far.
    /// </summary>
    [Fact]
    public void EveryCorridorsStripsAreFootingAsFarAsTheCrowdReaches()
    {
        using var game = GameSession.Bare();
        var reach = CrowdsReach - BorderData.CorridorHalfWidth;

        var wet = Corridors.Where(chapter =>
        {
            var side = Picture.Get($"MapSprite/Map_{chapter}_Side");
            var band = new Vector2(reach * Picture.UnitsPerWorldUnit, side.Size.Y - 16);
            return side.Surfaces?.Beneath(new(side.Bounds.X + (band.X / 2), side.Bounds.Center.Y), band / 2, 0) != "footing";
        }).Select(chapter => $"Map_{chapter}_Side").ToList();

        Assert.Empty(wet);
    }

    /// <summary>
    /// What the strips deal beside a corridor, over many seeds and places, stands back beyond the crowd's reach: only what the table
    /// lets lie on the footing, as paper, glass, grass or a ripple, lies flat within it, and everything else paints nothing solid there,
    /// whatever its footprint says; and each of them finds room somewhere.
    /// </summary>
    [Fact]
    public void NothingThatStandsUpOnACorridorsStripsStandsWhereTheCrowdDoes()
    {
        using var game = GameSession.Bare();
        var solid = new Dictionary<Picture, (float Left, float Right)?>();
        var faults = new SortedSet<string>();
        foreach (var chapter in Corridors)
        {
            var map = new MapGenerator();
            map.LoadMap(chapter);
            var holder = map.Children.OfType<LayoutController>().Single();
            var table = GroundDecals.Of($"MapSprite/Map_{chapter}");
            var unseen = table.OfSides.ToHashSet();
            for (var seed = 0; seed < Seeds; seed++)
            {
                holder.Dress((seed * 7919) - 40000, 0, (seed * 37) - 300);
                var dealt = holder.Children.OfType<TileDressing>().SelectMany(dressing => dressing.Children.OfType<Sprite>())
                    .Where(decal => decal.Picture is { } picture && table.OfSides.Contains(picture)).ToList();
                unseen.ExceptWith(dealt.Select(decal => decal.Picture!));
                foreach (var decal in dealt.Where(decal => table.SurfacesOf(decal.Picture!)?.Contains("footing") != true))
                {
                    if (SolidAcross(decal, holder.WorldPosition.X, solid) is var (near, _) && near < CrowdsReach)
                    {
                        faults.Add($"Map_{chapter}: {GroundDecals.NameOf(decal.Picture!)} stands {CrowdsReach - near:F2} within the crowd's reach");
                    }
                }
            }

            // One whose place across the strip finds no room on its surfaces is never dealt, and leaves the strip barer.
            faults.UnionWith(unseen.Select(decal => $"Map_{chapter}: {GroundDecals.NameOf(decal)} is never dealt"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheHeroCanCarryEveryMainWeapon()
    {
        using var game = GameSession.Bare();
        var (_, markers, idles, attacks) = HeroTable.Shipped;

        Assert.DoesNotContain(Picture.Missing, markers.Values);
        Assert.All([idles, attacks], animations => Assert.Equal(markers.Keys, animations.Keys));
        Assert.Empty(idles.Values.Concat(attacks.Values).SelectMany(pair => pair).Except(RigData.Get("hero").AnimationNames));
    }

    // How far from the corridor's middle the crowd at its bound reaches, as the strips' footing check tells.
    private static float CrowdsReach => (Cells.HalfSizeOf(LayoutEnum.VerticalLayout).X + 1) * GameConfig.CellSize;

    private static IEnumerable<int> Corridors => Enumerable.Range(1, GameManager.MaxChapter).Where(chapter => ChapterLayouts.Of(chapter) == LayoutEnum.VerticalLayout);

    // How near to and how far from the corridor's middle a strip's decal paints solid, in world units; none if it paints nothing solid.
    private static (float Near, float Far)? SolidAcross(Sprite decal, float middle, Dictionary<Picture, (float Left, float Right)?> solid)
    {
        var picture = decal.Picture!;
        if (!solid.TryGetValue(picture, out var columns))
        {
            using var raster = Rasteriser.Paint(picture, 1);
            var (width, first, last) = (raster.Width - (2 * Raster.Border), int.MaxValue, -1);
            for (var row = Raster.Border; row < raster.Height - Raster.Border; row++)
            {
                for (var column = 0; column < width; column++)
                {
                    if (raster.Pixels[(row * raster.Width) + column + Raster.Border] >> 24 >= SolidAlpha)
                    {
                        (first, last) = (Math.Min(first, column), Math.Max(last, column + 1));
                    }
                }
            }

            var unitsAPixel = picture.Size.X / width;
            solid[picture] = columns = last < 0 ? null : (picture.Bounds.X + (first * unitsAPixel), picture.Bounds.X + (last * unitsAPixel));
        }

        if (columns is not var (left, right))
        {
            return null;
        }

        var unit = decal.Size!.Value / picture.Size * new Vector2(decal.FlipX ? -1 : 1, 1);
        var (a, b) = (Across(left), Across(right));
        return (MathF.Min(a, b), MathF.Max(a, b));

        float Across(float x) => MathF.Abs(Vector2.Transform(new Vector2(x, 0) * unit, decal.WorldTransform).X - middle);
    }
}
