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
