using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Tests.ContentCheck;

public sealed class ArenaCheck
{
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
        var reach = ((Cells.HalfSizeOf(LayoutEnum.VerticalLayout).X + 1) * GameConfig.CellSize) - BorderData.CorridorHalfWidth;

        var wet = Enumerable.Range(1, GameManager.MaxChapter).Where(chapter => ChapterLayouts.Of(chapter) == LayoutEnum.VerticalLayout).Where(chapter =>
        {
            var side = Picture.Get($"MapSprite/Map_{chapter}_Side");
            var band = new Vector2(reach * Picture.UnitsPerWorldUnit, side.Size.Y - 16);
            return side.Surfaces?.Beneath(new(side.Bounds.X + (band.X / 2), side.Bounds.Center.Y), band / 2, 0) != "footing";
        }).Select(chapter => $"Map_{chapter}_Side").ToList();

        Assert.Empty(wet);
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
}
