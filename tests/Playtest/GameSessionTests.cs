/*
 * Checks the playtest driver itself: faults, taps, the clock and repeatability. Each case opens
 * its own GameSession, bare or with the whole game, and the using statement ends it before the
 * next.
 */
using Drevanth.Playtest;

namespace Drevanth.Tests.Playtest;

public sealed class GameSessionTests
{
    [Fact]
    public void AFaultInAHookFailsTheSession()
    {
        using var game = GameSession.Bare();
        Stage.Add(new Faulty());

        // Step passes the node's exception on as a PlaytestException that still carries its
        // message, so a fault in a hook cannot go unnoticed.
        Assert.Contains("out of ooze", Assert.Throws<PlaytestException>(() => game.Step()).Message);
    }

    [Fact]
    public void TappingByNameGoesThroughHitTesting()
    {
        using var game = GameSession.Bare();
        var clicks = 0;
        Stage.Add(new Canvas().With(new Button("Play", () => clicks++).Size(200)));
        game.Tap("Play");

        // The later canvas has the higher order and covers the whole screen, so the tap must fail,
        // name what is reachable instead, and leave the click count at 1.
        Stage.Add(new Canvas(order: 1).With(new Button("Cover").Stretch()));

        Assert.Contains("Within reach: Cover", Assert.Throws<PlaytestException>(() => game.Tap("Play")).Message);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheGameFollowsTheClockThroughJumpsAndRestarts()
    {
        using var game = GameSession.Start();
        var date = game.Now;
        // Each jump counts from the date before it, so the game stands at +3, then -397, then -395
        // days from the start. The second allowed below covers the time that passes while the game
        // runs.
        foreach (var (days, restart) in new[] { (3, false), (-400, false), (2, true) })
        {
            date = date.AddDays(days);
            if (restart)
            {
                game.Restart(away: TimeSpan.FromDays(days));
            }
            else
            {
                game.SetDate(date);
            }

            Assert.Equal(date, game.Find<TimeSystem>().GetCurrentDateTime(), TimeSpan.FromSeconds(1));
        }
    }

    [Fact]
    public void TheSameSeedAndInputShowTheSameThingTwice()
    {
        static List<Quad> Play()
        {
            using var game = GameSession.Start(new SessionOptions { Seed = 7 });
            game.StepSeconds(8);
            game.Tap(Screen.Center);
            game.Drag(Screen.Center, new Vector2(900, 1400), steps: 900);
            var list = game.Draw();
            // The quads are copied out while the session is still open, and the two lists are then
            // compared item by item.
            return [.. Enumerable.Range(0, list.Count).Select(i => list[i])];
        }

        Assert.Equal(Play(), Play());
    }

    private sealed class Faulty : Node
    {
        protected override void OnUpdate() => throw new InvalidOperationException("out of ooze");
    }
}
