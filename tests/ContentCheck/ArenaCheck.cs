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
    public void TheHeroCanCarryEveryMainWeapon()
    {
        using var game = GameSession.Bare();
        var looks = HeroTable.Shipped.Weapons.Values;

        Assert.DoesNotContain(looks, look => look.Marker == Picture.Missing);
        Assert.Empty(looks.SelectMany(look => look.Idle.Concat(look.Attack)).Except(RigData.Get("hero").AnimationNames));
    }
}
