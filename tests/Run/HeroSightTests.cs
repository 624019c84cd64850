using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Run.Hero;
using Drevanth.Playtest.Screenshots;
using SkiaSharp;

namespace Drevanth.Tests.Run;

/// <summary>In a crowd the player steers by the hero alone: no foe, however big, hides him when it stands over him.</summary>
public sealed class HeroSightTests : IDisposable
{
    private const int ShotWidth = 360, LeastChange = 16;

    /// <summary>Of the hero's pixels that show on open ground, the share that must still show with a foe standing over him.</summary>
    private const float LeastInSight = 0.9f;

    // A step in front of him, so that a foe's body stands over his.
    private static readonly Vector2 InFront = new(0, -0.25f);

    private readonly GameSession game = GameSession.AtHome();

    public HeroSightTests() => game.StartBareRun();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHeroStaysInSightUnderEveryEliteAndBoss()
    {
        var hidden = ToughFoeData.All.Select(foe =>
        {
            var standing = game.SpawnToughFoe(foe.Value with { SkillList = [], MoveSpeed = 0 }, Vector2Int.Zero);
            game.StepUntil(() => standing.IsAlive);
            var inSight = InSightUnder(standing);
            standing.Destroy();
            game.Step();
            return (foe.Key, inSight);
        }).Where(foe => foe.inSight < LeastInSight).Select(foe => $"{foe.Key}: {foe.inSight:P0} of the hero in sight").ToList();

        Assert.Empty(hidden);
    }

    /// <summary>How much of the hero shows with the foe standing just in front of him, against how much shows without it.</summary>
    private float InSightUnder(BaseToughFoe foe)
    {
        foe.Position = PlayerController.Instance.Position + InFront;
        var under = HeroPixels();
        foe.Opacity = 0;
        var alone = HeroPixels();
        foe.Opacity = 1;
        return alone == 0 ? 0 : under / (float)alone;
    }

    private int HeroPixels()
    {
        var hero = PlayerController.Instance.Figure.PlayerAnim;
        using var seen = Offscreen.Shared.Capture(game.Draw(), ShotWidth);
        hero.Opacity = 0;
        using var without = Offscreen.Shared.Capture(game.Draw(), ShotWidth);
        hero.Opacity = 1;
        return seen.Pixels.Zip(without.Pixels).Count(pixel => Differ(pixel.First, pixel.Second));
    }

    private static bool Differ(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))) >= LeastChange;
}
