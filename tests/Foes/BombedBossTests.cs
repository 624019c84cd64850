/*
 * Kills a boss with the bomb of the hero's revive and follows it from the blow to the won run. The
 * boss is wounded first, the hero dies and is revived by an item, and then the drawn frame, the
 * death event and the win are checked in that order.
 */
using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Run;

namespace Drevanth.Tests.Foes;

public sealed class BombedBossTests
{
    /// <summary>
    /// Without skills or movement the boss stays where it is spawned and cannot interfere.
    /// </summary>
    private static readonly ToughFoeData Boss = ToughFoeData.All["Boss_14"] with { SkillList = [], MoveSpeed = 0 };

    [Fact]
    public void ABossThatTheRevivesBombKillsIsSeenToFallAndCountsTowardsTheWin()
    {
        using var game = GameSession.AtHome();
        UserInfoSystem.Instance.AddMoney(MoneyType.RevivePlayer, 1, forceSave: true, isShow: false);
        game.StartRun();
        var boss = (BaseBoss)game.SpawnToughFoe(Boss, new(0, 4), hp: 100);
        var (deaths, wins) = (0, 0);
        Hub.OnBossDie.Listen(boss, (_, _, _) => deaths++);
        Hub.OnEndGame.Listen(GameManager.Instance, () => wins++);
        game.StepUntil(() => boss.IsAlive);
        GameManager.Instance.SetLastBossCount(1);
        boss.SetLastBoss(true);
        // This leaves 10 of its 100 health, so the bomb has to deal the last blow.
        game.Strike(boss, 90);

        game.KillHero();
        game.Tap("ReviveByItem");
        game.Step(6);

        // The flash lights the arena, and the boss and the ring of its fall show over it, as after any other blow.
        var drawn = game.Draw();
        var quads = Enumerable.Range(0, drawn.Count).Select(index => drawn[index]).ToList();
        var flash = quads.FindLastIndex(quad => quad.Tint is { R: 1, G: 1, B: 1, A: > 0.5f } && quad.Across.X >= Screen.Width && quad.Up.Y >= Screen.Height);
        // FindLastIndex gives -1 when no bright quad covers the screen, which must fail here
        // before the slices below use it.
        Assert.InRange(flash, 0, quads.Count);
        Assert.Contains(quads[flash..], quad => $"{quad.Artwork}" == "bosses/effects/shockwave");
        Assert.Contains(quads[flash..], quad => $"{quad.Artwork}".StartsWith(Boss.Rig, StringComparison.Ordinal));
        Assert.Equal((1, "death"), (deaths, boss.SelfAnim.Playing()));

        game.StepSeconds(3);
        Assert.Equal((true, 1), (boss.IsDestroyed, wins));
    }
}
