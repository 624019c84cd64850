/*
 * Builds the tweens of a node from closures that read and write its properties. Creating one also
 * enters it in the running list, so it plays from the next AdvanceAll without a start call. Number
 * tweens go through ValueTo, and timed calls through Animate and After, while the others make a
 * ValueTween or Sequence directly. A new tween does not stop an older one on the same property:
 * both write, so kill the old one first if it must not interfere.
 */
namespace Drevanth.Platform.Tweening;

/// <summary>The tweens that a node can start. The node owns them.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            new ValueTween<Vector2>(node, seconds, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, position, t));

        public Tween MoveToWorld(Vector2 position, float seconds) =>
            new ValueTween<Vector2>(node, seconds, () => node.WorldPosition, (from, t) => node.WorldPosition = Vector2.Lerp(from, position, t));

        // Touches X alone, so it can run beside MoveYTo with another ease or length.
        public Tween MoveXTo(float x, float seconds) => node.ValueTo(() => node.X, x, seconds, value => node.X = value);

        public Tween MoveYTo(float y, float seconds) => node.ValueTo(() => node.Y, y, seconds, value => node.Y = value);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            new ValueTween<Vector2>(node, seconds, () => node.Scale, (from, t) => node.Scale = Vector2.Lerp(from, scale, t));

        /// <summary>Takes the shortest way round.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            new ValueTween<float>(node, seconds, () => node.Rotation, (from, t) => node.Rotation = from + Maths.Turn(from, degrees) * t);

        /// <summary>Turns all the way to the angle, also beyond 360 degrees.</summary>
        public Tween SpinTo(float degrees, float seconds) => node.ValueTo(() => node.Rotation, degrees, seconds, value => node.Rotation = value);

        /// <summary>Changes <see cref="Node.Opacity"/>, and so fades the children too.</summary>
        public Tween FadeTo(float opacity, float seconds) => node.ValueTo(() => node.Opacity, opacity, seconds, value => node.Opacity = value);

        /// <summary>Jitters the position, dying down, and ends where it began.</summary>
        public Tween Shake(float strength, float seconds) => new ValueTween<Vector2>(
            node, seconds, () => node.Position, (rest, t) => node.Position = rest + Rng.Looks.Direction() * (strength * (1 - t))).Linear();

        // Read runs once, at the first showing. From 0.2 to 1, an eased progress of 0.5 writes
        // 0.6.
        public Tween ValueTo(Func<float> read, float to, float seconds, Action<float> write) =>
            new ValueTween<float>(node, seconds, read, (from, t) => write(float.Lerp(from, to, t)));

        /// <summary>Calls back with the eased progress from 0 to 1.</summary>
        public Tween Animate(float seconds, Action<float> show) => node.ValueTo(static () => 0, 1, seconds, show);

        /// <summary>A delayed call in game time.</summary>
        public Tween After(float seconds, Action callback) => node.Animate(seconds, static _ => { }).Then(callback);

        public Tween AfterReal(float seconds, Action callback) => node.After(seconds, callback).RealTime();

        // Add the parts before the next AdvanceAll: an empty sequence has no length and would
        // complete there.
        public Sequence Sequence() => new(node);

        // Reaches tweens owned by this very node, not its children's. Parts leave the running list
        // at the next AdvanceAll, so from then on they are held only through their sequence.
        public void PauseTweens() => Tween.ForOwner(node, static tween => tween.Pause());

        public void PlayTweens() => Tween.ForOwner(node, static tween => tween.Play());

        // Leaves the values as last shown and skips the Then callbacks.
        public void KillTweens() => Tween.ForOwner(node, static tween => tween.Kill());
    }

    /// <summary>
    /// Generic, so that it is offered only on nodes that also have a colour to read and write.
    /// </summary>
    public static Tween ColorTo<T>(this T node, Color color, float seconds) where T : Node, ITinted =>
        new ValueTween<Color>(node, seconds, () => node.Color, (from, t) => node.Color = Color.Lerp(from, color, t));

    public static Tween FillTo<T>(this T node, float fill, float seconds) where T : Node, IFilled =>
        node.ValueTo(() => node.Fill, fill, seconds, value => node.Fill = value);
}

public interface ITinted
{
    Color Color { get; set; }
}

public interface IFilled
{
    /// <summary>From 0 to 1.</summary>
    float Fill { get; set; }
}
