/*
 * Checks when waits, delayed calls and tweens finish, counted in engine steps, of which 60 make a
 * second. Note wraps a wait in a routine that traces the step on which it resumed. Routines, calls
 * and tweens belong to a node and end with it.
 */
namespace Drevanth.Tests.Platform;

public sealed class TimingTests : BareEngine
{
    private readonly Node node = Stage.Add(new Node());

    [Fact]
    public void OnlyGameTimeStandsStillInAPause()
    {
        // Six steps make 0.1 seconds. Real time and step counts run on in the pause and end at
        // step 6; game time begins after the 10 paused steps and ends at 16.
        Time.Scale = 0;
        node.Run(Note("steps", () => Wait.Steps(6)));
        node.Run(Note("game", () => Wait.Seconds(0.1f)));
        node.Run(Note("real", () => Wait.RealSeconds(0.1f)));
        node.After(0.1f, () => Trace.Add($"call@{Time.Step}"));
        node.AfterReal(0.1f, () => Trace.Add($"realCall@{Time.Step}"));
        Step(10);
        Time.Scale = 1;
        Step(10);
        AssertTrace("steps@6 real@6 realCall@6 game@16 call@16");
    }

    [Fact]
    public void AWaitResumesOnALaterStepAndARoutineEndsWithItsOwner()
    {
        var starter = Stage.Add(new Probe([], "p"));
        starter.Updating = () =>
        {
            // Cleared first, so that a later update does not start the routine again.
            starter.Updating = null;
            // The inner condition holds at once, yet the wait resumes on step 2, not on step 1
            // where it began; the outer one follows in the same step.
            node.Run(Note("outer", () => Wait.For(Note("inner", () => Wait.Until(() => true)))));
        };
        starter.Run(Note("never", () => Wait.Steps(5)));
        Step(3);
        // Going inactive ends the starter's routine for good: eight steps pass in all, more than
        // its five, and "never" is not traced.
        starter.Active = false;
        starter.Active = true;
        Step(5);
        AssertTrace("inner@2 outer@2");
    }

    [Fact]
    public void ASequenceChainsJoinsAndCallsOncePerLoop()
    {
        // Join starts together with the move before it, so one loop takes 1 + 0.5 seconds, or 90
        // steps, and two end at step 180.
        node.Sequence()
            .Append(node.MoveXTo(10, 0.5f).Linear()).Join(node.MoveYTo(4, 1).Linear())
            .Call(() => Trace.Add("call"))
            .Append(node.MoveXTo(0, 0.5f).Linear())
            .Loop(2).Then(() => Trace.Add($"done@{Time.Step}"));
        Step(30);
        Assert.Equal(10, node.X, 0.001f);
        Assert.Equal(2, node.Y, 0.001f);
        // Step 75 is 15 steps into the 30 of the way back, hence X 5.
        Step(45);
        Assert.Equal(5, node.X, 0.001f);
        Step(200);
        AssertTrace("call call done@180");
    }

    [Fact]
    public void TweensTurnYoYoPauseAndDieWithTheirOwner()
    {
        var (other, doomed) = (Stage.Add(new Node()), Stage.Add(new Node()));
        node.RotateTo(350, 1);
        node.MoveXTo(6, 0.5f).Linear().YoYo();
        other.SpinTo(720, 1);
        other.PauseTweens();
        doomed.After(0.5f, () => Trace.Add("late"));
        doomed.Destroy();
        Step(65);
        // RotateTo takes the short way to 350 and ends at -10. X needs 30 steps each way, so step
        // 65 is 5 steps into the third leg: 6 * 5 / 30 = 1.
        Assert.Equal((-10, 0), (node.Rotation, other.Rotation));
        Assert.Equal(1, node.X, 0.001f);

        other.PlayTweens();
        Step(60);
        // The paused tween still had its full second to run, and SpinTo keeps whole turns where
        // RotateTo would not.
        Assert.Equal(720, other.Rotation);
        AssertTrace("");
    }

    [Fact]
    public void NoEaseJumps() => Assert.All(Enum.GetValues<Ease>(), ease =>
        Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.03f)));

    /// <summary>
    /// The wait is made when the routine first runs, not when Note is called, because an iterator's
    /// body starts late.
    /// </summary>
    private IEnumerator<Wait> Note(string text, Func<Wait> wait)
    {
        yield return wait();
        Trace.Add($"{text}@{Time.Step}");
    }
}
