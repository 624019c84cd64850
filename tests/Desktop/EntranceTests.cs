using Drevanth.Desktop.Rendering;
using Drevanth.Desktop.Windowing;
using Drevanth.Game.Run;
using Drevanth.Playtest.Screenshots;

namespace Drevanth.Tests.Desktop;

public sealed class EntranceTests
{
    // Chapter 1 is the one that the home screen has chosen and painted ahead; any other is started before its ground was painted.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(13)]
    public void ARunsFirstSecondWaitsForNoRaster(int chapter)
    {
        var screen = Offscreen.Shared;
        var (held, awaited) = screen.Run(() =>
        {
            using var renderer = new Renderer(screen.Device);
            var entrance = new Entrance(renderer);
            var area = screen.Target(540);
            using var game = GameSession.AtHome(new() { Customise = host => host with { WarmArt = renderer.Warm } });
            var list = new DrawList();
            var (held, awaited) = (0, new List<string>());
            void Frames(int count)
            {
                for (var frame = 0; frame < count;)
                {
                    Engine.Draw(list);
                    if (entrance.Holds(list, area))
                    {
                        held++;
                        for (var tries = 0; renderer.RastersPainting > 0 && tries < 1000; tries++)
                        {
                            Thread.Sleep(5);
                        }

                        continue;
                    }

                    renderer.Draw(list, area);
                    awaited.AddRange(renderer.RastersAwaitedThisFrame);
                    game.Step();
                    frame++;
                }
            }

            Frames(30);
            (held, awaited) = (0, []);
            // As from the home screen's Start: the run loads at the end of a step, and its first frame follows that step.
            Prefs.SetInt("GameplayTutorial", 1);
            var run = GameManager.Instance;
            run.ClearGameplayCache();
            (run.CurrentChapter, run.GameMode) = (chapter, GameMode.Chapter);
            Stage.Load(GameConfig.PLAY_SCENE);
            game.Step();
            Frames(90);
            return (held, awaited);
        });

        Assert.InRange(held, 1, Entrance.MostFramesHeld / 2);
        Assert.Empty(awaited);
    }
}
