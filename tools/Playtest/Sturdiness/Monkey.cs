/*
 * Drives a game session with seeded random input and reports what goes wrong. Play repeats Act
 * until the steps are spent, and after each act it gathers errors, faults and the screens shown.
 * It also keeps stepsHeld, the steps taken since an act last ended with the player free. That
 * count steers the rest: past one limit Act stops interrupting and Press favours ways out, and
 * past a higher one Play records a dead end and restarts.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Shell;

namespace Drevanth.Playtest.Sturdiness;

/// <summary>
/// Presses, drags and scrolls at random, without waiting for anything to settle, and now and then leaves the game or moves the clock.
/// It prefers the controls that it has pressed least, which takes it deep into every screen.
/// </summary>
internal sealed class Monkey(GameSession game, int seed, MonkeyReport report)
{
    /// <summary>After this long among popups it neither restarts nor changes the day, either of which could hide a dead end.</summary>
    private const int StepsUntilRestless = 900;

    /// <summary>
    /// Ten times the restless limit, which leaves 8100 steps of favouring ways out before a dead
    /// end is reported.
    /// </summary>
    private const int StepsUntilStuck = 9000;
    private const int TrailLength = 14;

    private readonly Random random = new(seed);
    private readonly Dictionary<string, int> presses = [];
    private readonly Queue<string> trail = [];
    private long stepsHeld;

    /// <summary>On the home tab or in a running run, with nothing in the way.</summary>
    private bool IsFree => Time.Scale > 0 && (Screens.IsInRun
        ? GameManager.Instance is { IsInGameplay: true, IsPauseGame: false } && game.CanTap("Pause")
        : !Utils.IsCheckShowEventing && Common.KeyScreenCurrent == KeyScreen.Home
            && game.CanTap("Start") && game.CanTap("HomeTab") && game.CanTap("AddGems"));

    public void Play(long steps)
    {
        for (var end = game.StepsTaken + steps; game.StepsTaken < end;)
        {
            var before = game.StepsTaken;
            // The list is filled in order, so the soundness checks see the state that the act left
            // behind.
            Array.ForEach([.. game.ErrorsOf(Act), .. Soundness.Faults()], Complain);
            report.Screens.UnionWith(Screens.Shown());
            report.Steps += game.StepsTaken - before;
            stepsHeld = IsFree ? 0 : stepsHeld + game.StepsTaken - before;
            if (stepsHeld > StepsUntilStuck)
            {
                report.Stuck.Add($"In {string.Join(", ", Screens.Shown())} with [{string.Join(", ", game.Controls.Distinct())}]. {Whereabouts()}");
                stepsHeld = 0;
                Restart();
            }
        }
    }

    private void Act()
    {
        var isPlaying = Screens.IsInRun && !GameManager.Instance.IsPauseGame;
        // The first case that fits wins, so the odds depend on the state. In a running run, 85% of
        // rolls drag and 10% press; elsewhere 79% press. Once restless, a roll under 8 falls
        // through to luck in a run, or to the wheel outside one.
        switch (random.Next(1000))
        {
            case < 8 when stepsHeld < StepsUntilRestless:
                Interrupt();
                break;
            case < 50 when isPlaying:
                Note("luck");
                Fortune.Strike(game, random);
                break;
            case < 900 when isPlaying:
                game.Drag(AnyPoint(), AnyPoint(), random.Next(10, 60));
                break;
            case < 100:
                game.Wheel(AnyPoint(), random.Next(-12, 10));
                break;
            case < 170:
                game.Drag(AnyPoint(), AnyPoint(), random.Next(1, 12));
                break;
            case < 210:
                Note("anywhere");
                game.Tap(AnyPoint());
                break;
            default:
                Press();
                break;
        }

        // Mostly too short for a tween to end, and sometimes no time at all.
        game.Step(random.Next(20) switch { < 5 => 0, < 17 => random.Next(12), < 19 => random.Next(40), _ => random.Next(120) });
        if (random.Next(8) == 0)
        {
            game.Draw();
        }
    }

    private void Press()
    {
        if (Controls.Pressable() is not { Count: > 0 } controls)
        {
            game.Step(10);
            return;
        }

        // A weighted draw: the smallest of these values falls to each control with a chance in
        // proportion to 1 / weariness. Between a control of weariness 1 and one of 4, the first
        // wins four times in five.
        var (control, point) = controls.MinBy(entry => -Math.Log(random.NextDouble()) * Weariness(entry.Control));
        // Counted by the control's text, so controls with the same text share a count.
        presses[$"{control}"] = presses.GetValueOrDefault($"{control}") + 1;
        report.Presses++;
        Note(control.Name);
        switch (random.Next(20))
        {
            case < 4:
                Note("again");
                game.Tap(point);
                // No step at all in 55% of cases, otherwise one to nine, so the second tap often
                // lands before the game has moved on.
                game.Step(random.Next(2) * random.Next(10));
                game.Tap(point);
                break;
            case 4:
                Note("held");
                game.Hold(point);
                game.Step(random.Next(90));
                game.Release();
                break;
            default:
                game.Tap(point);
                break;
        }
    }

    /// <summary>A control that fills the screen mostly closes something, and is left for last unless it is time to get out.</summary>
    private double Weariness(Element control)
    {
        var closes = control.Name is "Close" or "Back" or "HomeTab" || control.LocalBounds.Width >= Screen.Width;
        var count = presses.GetValueOrDefault($"{control}");
        // When restless, past presses no longer count and a closing control is four times as
        // likely as another. Otherwise one pressed twice weighs (1 + 2) * 2 = 6, against 3 for a
        // control that closes nothing.
        return stepsHeld > StepsUntilRestless ? closes ? 1 : 4 : (1 + count) * (closes ? 2 : 1);
    }

    private void Interrupt()
    {
        switch (random.Next(16))
        {
            case < 3:
                Restart();
                break;
            case < 8:
                Note("background");
                // The cube favours short absences: half are under 75 minutes, and all are under
                // ten hours.
                game.Background(TimeSpan.FromMinutes(Math.Pow(random.NextDouble(), 3) * 600));
                break;
            case < 13:
                Note("midnight");
                // At most three seconds before midnight, so that the day turns while play goes on.
                game.SetDate(game.Now.Date.AddDays(1).AddSeconds(-3 * random.NextDouble()));
                break;
            case < 15:
                Note("days");
                game.SetDate(game.Now.AddDays(random.Next(-2, 4)));
                break;
            default:
                Note("year");
                game.SetDate(game.Now.AddYears(random.Next(3) == 0 ? -1 : 1));
                break;
        }
    }

    private void Restart()
    {
        Note("restart");
        report.Restarts++;
        // Taken before the restart, since LostSince counts what is owned after it.
        var owned = Holdings.Count();
        game.Restart(TimeSpan.FromHours(random.Next(2) * random.Next(30)));
        foreach (var loss in Holdings.LostSince(owned))
        {
            Complain($"Closing the game lost something: {loss}.");
        }

        foreach (var warning in game.Warnings.Where(warning => warning.Contains("cannot be used")))
        {
            Complain($"The game refused a file of its own: {warning}");
        }
    }

    /// <summary>
    /// Keeps the whereabouts of the first time only; the same fault again adds nothing.
    /// </summary>
    private void Complain(string fault) => report.Errors.TryAdd(fault, Whereabouts());

    private string Whereabouts() => $"Seed {seed}, step {game.StepsTaken}, after: {string.Join(", ", trail)}.";

    private Vector2 AnyPoint() => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);

    private void Note(string action)
    {
        trail.Enqueue(action);
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }
    }
}
