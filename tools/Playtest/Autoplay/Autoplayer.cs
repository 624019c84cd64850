using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Skills.Choice;

namespace Drevanth.Playtest.Autoplay;

/// <summary>
/// Plays the run that a session is in as a fair player would: it sees only the screen, acts 0.3 s after it has seen, lets its
/// mind wander now and then, touches the game only with the pointer, and takes no revive and no reroll.
/// </summary>
public sealed class Autoplayer
{
    private const int GlanceSteps = 6;
    private const int ReactionSteps = 18;
    private const int ReadingSteps = 20;
    private const int LongestRunSteps = 30 * 60 * Time.StepsPerSecond;
    private const int Patience = 60 * Time.StepsPerSecond;
    private const float UnsteadyDegrees = 12;

    // At one glance in so many it looks away for up to so many, and the hero runs on.
    private const int LapseOdds = 14, LongestLapse = 7;

    private static readonly Vector2 Thumb = Screen.Center + Joystick.JoystickInitPos;
    private static readonly string[] PopupButtons = ["TrainNext", "Spin", "Surrender", "TrialIntro"];

    private readonly GameSession game;
    private readonly Random random;
    private readonly Sight sight;
    private readonly Pilot pilot;
    private readonly BuildPlan plan;

    // Headings that are decided and have not reached the hand yet, one for each glance.
    private readonly Queue<Vector2> intentions = [];
    private int lapse;

    /// <param name="seed">Of its own errors and tastes.</param>
    public Autoplayer(GameSession game, int seed)
    {
        (this.game, random) = (game, new Random(seed));
        sight = new Sight(random);
        (pilot, plan) = (new Pilot(sight), new BuildPlan(random));
    }

    /// <summary>It still picks cards, but never steers, and quits a run that would not end.</summary>
    public bool Idle { get; init; }

    private static GameManager Run => GameManager.Instance;

    /// <summary>Plays one run to its end screen, which it leaves open: "Confirm" goes home.</summary>
    public RunReport Play()
    {
        var recorder = Stage.Add(new RunRecorder());
        var deadline = Time.Step + LongestRunSteps;
        while (!recorder.HasEnded)
        {
            if (Time.Step > deadline && Idle && !Run.IsPauseGame)
            {
                // A hero who stands still and a boss who keeps away can miss each other for ever.
                var report = recorder.Report();
                Array.ForEach(["Pause", "Home", "Quit"], game.Tap);
                return report;
            }

            if (Time.Step > deadline + Patience)
            {
                throw new PlaytestException($"The run is stuck at {Run.CurrentTimeInSecond} s, with {string.Join(", ", game.Controls)}.");
            }

            if (Run.IsPauseGame)
            {
                AnswerPopup();
            }
            else if (Idle)
            {
                game.Step();
            }
            else
            {
                Steer();
            }
        }

        game.Release();
        return recorder.Report();
    }

    private void Steer()
    {
        while (intentions.Count < ReactionSteps / GlanceSteps)
        {
            intentions.Enqueue(Vector2.Zero);
        }

        lapse = lapse > 0 ? lapse - 1 : random.Next(LapseOdds) == 0 ? random.Next(LongestLapse) + 1 : 0;
        intentions.Enqueue(lapse == 0 ? Decide() : pilot.IsNudging ? Vector2.Zero : intentions.Last());
        var offset = intentions.Dequeue().Rotated(UnsteadyDegrees * (2 * random.NextSingle() - 1)) * Joystick.Radius;
        for (var step = 0; step < GlanceSteps && !Run.IsPauseGame; step++)
        {
            game.Hold(Pointer.Held ? Thumb + offset : Thumb);
            game.Step();
        }
    }

    private Vector2 Decide()
    {
        const float glanceSeconds = (float)GlanceSteps / Time.StepsPerSecond;
        sight.Look();
        var stride = PlayerController.Instance.PlayerVelocity * glanceSeconds;
        var start = intentions.Aggregate(sight.Hero, (place, heading) => Run.BorderData.ForHero.Clamp(place + heading * stride));
        return pilot.Steer(start, intentions.Count * glanceSeconds);
    }

    private void AnswerPopup()
    {
        intentions.Clear();
        game.Release();
        game.Step(ReadingSteps);
        if (Run.PauseGamePopupDict.Contains(GameplayPopupType.SkillChoice))
        {
            game.Tap(plan.Choose(game.Find<SkillChoicePopup>().Cards).Name);
        }
        else if (Run.IsPausedOnlyBy(GameplayPopupType.Tutorial))
        {
            game.Drag(Thumb, Thumb + Vector2.UnitY * Joystick.Radius, steps: 3);
        }
        else if (PopupButtons.FirstOrDefault(game.CanTap) is { } button)
        {
            game.Tap(button);
        }
    }
}
