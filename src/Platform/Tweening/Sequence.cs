/*
 * Drives its parts from its own clock. Insert marks a tween as nested, so AdvanceAll leaves it
 * alone, and Show seeks it instead and reports its completion. Set a part's delay and loops before
 * adding it, since Duration takes in its length only then.
 */
namespace Drevanth.Platform.Tweening;

/// <summary>Tweens one after another or side by side. Its clock, pause and kill hold for them all.</summary>
public sealed class Sequence(Node owner) : Tween(owner, 0)
{
    /// <summary>
    /// Below zero, so that a part of no length at 0, such as a leading Call, still passes before
    /// &lt; end.
    /// </summary>
    private const float BeforeStart = -1;

    private readonly List<(float Start, Tween Tween)> parts = [];
    private float shown = BeforeStart;

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts together with the tween added last.</summary>
    public Sequence Join(Tween tween) => Insert(parts.Count == 0 ? 0 : parts[^1].Start, tween);

    public Sequence Call(Action callback) => Append(Owner.After(0, callback));

    public Sequence Insert(float start, Tween tween)
    {
        tween.Nest();
        parts.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    protected override void Rewind() => shown = BeforeStart;

    protected override void Show(float time)
    {
        var before = shown;
        var forward = time >= before;
        shown = time;
        for (var i = 0; i < parts.Count && IsAlive; i++)
        {
            var (start, tween) = parts[forward ? i : parts.Count - 1 - i];
            var end = start + tween.TotalDuration;
            // With parts at 0 to 1 and 1 to 2, a step from 0.9 to 1.1 seeks the first to its end,
            // then the second to 0.1.
            if (tween.IsAlive && (forward ? before < end && time >= start : time <= end && before > start))
            {
                tween.Seek(Math.Clamp(time, start, end) - start);
                if (forward && time >= end)
                {
                    tween.NotifyCompleted();
                }
            }
        }
    }
}
