using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Skills;

namespace Drevanth.Tests.Run;

/// <summary>A run's ground is larger than the screen and slow to paint, so the screens that start a run have it painted ahead.</summary>
public sealed class GroundWarmingTests
{
    [Theory]
    [InlineData(1, GameMode.Chapter)] // the chapter that the Home tab shows, warmed by the tab itself
    [InlineData(3, GameMode.Chapter)]
    [InlineData(4, GameMode.Chapter)]
    [InlineData(ChapterLayouts.GoldMine, GameMode.DailyEvent)]
    public void TheRunOpensOnGroundPaintedAheadAtTheSizeThatItShows(int chapter, GameMode mode)
    {
        List<(Artwork Artwork, float Density)> warmed = [];
        using var game = GameSession.AtHome(Recording(warmed));
        if (chapter != 1)
        {
            MapGenerator.WarmGround(chapter);
        }

        game.StartRun(mode == GameMode.DailyEvent ? 1 : chapter, mode);
        AssertGroundWarmed(warmed);
    }

    // The home screen paints only the chosen chapter's ground, and a run cut short may be of another.
    [Fact]
    public void ARunResumedAfterARestartOpensOnGroundPaintedWhileItsOfferShows()
    {
        List<(Artwork Artwork, float Density)> warmed = [];
        using var game = GameSession.AtHome(Recording(warmed));
        game.StartRun(3);
        game.Grant(SkillType.Kunai);
        GameManager.Instance.InitGameplayCache();

        game.Restart();
        game.GoHome();
        warmed.Clear();
        Hub.OnShowResumePopup.Raise();
        game.Tap("ResumeRun");
        game.StepUntil(() => Stage.SceneName == GameConfig.PLAY_SCENE);
        game.Step(2);
        AssertGroundWarmed(warmed);
    }

    private static SessionOptions Recording(List<(Artwork Artwork, float Density)> warmed) =>
        new() { Customise = host => host with { WarmArt = (artwork, density) => warmed.Add((artwork, density)) } };

    private static void AssertGroundWarmed(List<(Artwork Artwork, float Density)> warmed)
    {
        var list = new DrawList();
        Engine.Draw(list);
        var ground = Enumerable.Range(0, list.Count).Select(index => list[index]).Where(quad => quad.Artwork is Picture picture && picture.Path.StartsWith("MapSprite/", StringComparison.Ordinal)).ToList();

        // Within a quarter of an octave, where the painted sizes are half an octave apart.
        Assert.NotEmpty(ground);
        Assert.All(ground, quad => Assert.Contains(warmed, warm => warm.Artwork == quad.Artwork && MathF.Abs(MathF.Log2(warm.Density / quad.Density)) < 0.25f));
    }
}
