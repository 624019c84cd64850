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
    public void ARunsFirstSecondPaintsNothingInItsFramesAndSendsLittle(int chapter)
    {
        var screen = Offscreen.Shared;
        var (held, awaited, sent) = screen.Run(() =>
        {
            using var renderer = new Renderer(screen.Device);
            var entrance = new Entrance(renderer);
            var area = screen.Target(540);
            using var game = GameSession.AtHome(new() { Customise = host => host with { WarmArt = renderer.Warm } });
            var list = new DrawList();
            var (held, awaited, sent) = (0, new List<string>(), 0L);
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

                    var before = renderer.Work.UploadedBytes;
                    renderer.Draw(list, area);
                    awaited.AddRange(renderer.RastersAwaitedThisFrame);
                    sent = Math.Max(sent, renderer.Work.UploadedBytes - before);
                    game.Step();
                    frame++;
                }
            }

            Frames(30);
            (held, awaited, sent) = (0, [], 0);
            // As from the home screen's Start: the run loads at the end of a step, and its first frame follows that step.
            Prefs.SetInt("GameplayTutorial", 1);
            var run = GameManager.Instance;
            run.ClearGameplayCache();
            (run.CurrentChapter, run.GameMode) = (chapter, GameMode.Chapter);
            Stage.Load(GameConfig.PLAY_SCENE);
            game.Step();
            Frames(90);
            return (held, awaited, sent);
        });

        Assert.InRange(held, 1, Entrance.MostFramesHeld / 2);
        Assert.Empty(awaited);

        // What was painted ahead went up while the first frame was held; a size painted for the one drawn goes up in the frame after.
        Assert.InRange(sent, 0, 256 << 10);
    }
}
