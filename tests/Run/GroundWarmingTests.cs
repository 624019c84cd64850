using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;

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
        using var game = GameSession.AtHome(new() { Customise = host => host with { WarmArt = (artwork, density) => warmed.Add((artwork, density)) } });
        if (chapter != 1)
        {
            MapGenerator.WarmGround(chapter);
        }

        game.StartRun(mode == GameMode.DailyEvent ? 1 : chapter, mode);
        var list = new DrawList();
        Engine.Draw(list);
        var ground = Enumerable.Range(0, list.Count).Select(index => list[index]).Where(quad => quad.Artwork is Picture picture && picture.Path.StartsWith("MapSprite/", StringComparison.Ordinal)).ToList();

        // Within a quarter of an octave, where the painted sizes are half an octave apart.
        Assert.NotEmpty(ground);
        Assert.All(ground, quad => Assert.Contains(warmed, warm => warm.Artwork == quad.Artwork && MathF.Abs(MathF.Log2(warm.Density / quad.Density)) < 0.25f));
    }
}
