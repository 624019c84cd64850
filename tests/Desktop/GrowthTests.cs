/*
 * Plays twenty laps of a run and the way home in one session, and compares what is held after the
 * last lap with what was held after the second. PlayAndReturn plays one lap and measures it as a
 * Footprint; Show draws one frame in the run and one back at home, so that the textures of both
 * scenes count. One renderer serves all laps, and is made and disposed inside
 * Offscreen.Shared.Run.
 */
using System.Reflection;
using Drevanth.Desktop.Rendering;
using Drevanth.Game.Skills;
using Drevanth.Playtest.Screenshots;
using Xunit.Abstractions;

namespace Drevanth.Tests.Desktop;

public sealed class GrowthTests(ITestOutputHelper output)
{
    private const int Width = 135;

    // Room for caches that are still filling; a scene that leaked in every run would weigh far more.
    private const long HeapSlack = 1 << 20;

    [Fact]
    public void TwentyRunsLeaveHeapTexturesAndHandlersWhereTheSecondDid()
    {
        using var game = GameSession.Veteran();
        var screen = Offscreen.Shared;
        var renderer = screen.Run(() => new Renderer(screen.Device) { Exact = true });
        try
        {
            var after = Enumerable.Range(0, 20).Select(_ => PlayAndReturn(game, renderer)).ToList();
            output.WriteLine(string.Join('\n', after));
            // With Heap set to 0 on both sides, record equality compares texture bytes and
            // handlers exactly. Index 1 is the second lap, as the first may still fill caches.
            Assert.Equal(after[1] with { Heap = 0 }, after[^1] with { Heap = 0 });
            Assert.InRange(after[^1].Heap, 0, after[1].Heap + HeapSlack);
        }
        finally
        {
            screen.Run(() =>
            {
                renderer.Dispose();
                return true;
            });
        }
    }

    private static Footprint PlayAndReturn(GameSession game, Renderer renderer)
    {
        game.StartRun();
        game.Grant(SkillType.RPG, Grade.Evolved);
        game.SpawnCrowd(inner: 8, outer: 10, hp: 1);
        game.StepSeconds(1);
        Show(game, renderer);
        Array.ForEach(["Pause", "Home", "Quit"], game.Tap);
        game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE);
        game.StepSeconds(1);
        Show(game, renderer);

        // Methods and other members give null here, which OfType drops.
        var signals = typeof(Hub).GetMembers(BindingFlags.Public | BindingFlags.Static)
            .Select(member => (member as FieldInfo)?.GetValue(null) ?? (member as PropertyInfo)?.GetValue(null)).OfType<ISignal>().ToList();
        // An empty list would sum to 0 after every lap and hide a leak.
        Assert.NotEmpty(signals);
        return new(GC.GetTotalMemory(forceFullCollection: true), renderer.TextureBytes, signals.Sum(signal => signal.ListenerCount));
    }

    private static void Show(GameSession game, Renderer renderer) => Offscreen.Shared.Run(() =>
    {
        renderer.Draw(game.Draw(), Offscreen.Shared.Target(Width));
        return true;
    });

    private sealed record Footprint(long Heap, long TextureBytes, int Handlers);
}
