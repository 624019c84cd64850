namespace Drevanth.Platform.Tweening;

/// <summary>Reads its starting value when it first plays, so that it can follow others in a sequence.</summary>
internal sealed class ValueTween<T>(Node owner, float duration, Func<T> read, Action<T, float> apply) : Tween(owner, duration) where T : struct
{
    private T? from;

    protected override void Show(float time) => apply(from ??= read(), Duration > 0 ? Curve.Apply(time / Duration) : 1);
}
