namespace Drevanth.Game.Theme;

/// <summary>The motions that many screens share.</summary>
public static class CommonTweener
{
    public static Tween TweenNormalButtonScaleDown(Node node) => TweenNormalObjectScaleDown(node);

    public static Tween TweenNormalObjectScaleDown(Node node) => node.ScaleTo(node.Scale.X - 0.1f, 0.1f).Linear();

    public static Tween TweenNormalObjectScaleDownWithAction(Node node, Action then) => node.ScaleTo(node.Scale.X - 0.2f, 0.1f).Linear().Then(then);

    public static Tween TweenNormalObjectScaleUp(Node node) => node.ScaleTo(1, 0.2f).Ease(Ease.OutBounce);

    public static Tween TweenNormalObjectDefaultScale(Node node) => node.ScaleTo(1, 0.2f).Ease(Ease.OutElastic);

    public static Tween TweenTransparentTextOnLoop(Label label) => label.ColorTo(Color.White.WithAlpha(0.25f), 0.5f).Linear().YoYo();

    public static Tween TweenShinningItemWithCallBack(Node node, Vector2 end, float seconds, Action then) =>
        node.MoveTo(end, seconds).Linear().Then(then);

    /// <summary>Fades right out and in again without end, from full strength. It ends the node's other tweens.</summary>
    public static Tween Blink(Node node, Ease ease = Ease.InOutSine)
    {
        node.KillTweens();
        return node.Faded(1).FadeTo(0, 1).Ease(ease).YoYo();
    }

    /// <summary>How a popup arrives, also in a pause. It ends the node's other tweens.</summary>
    public static Tween SpringOpen(Node node)
    {
        node.KillTweens();
        return node.Scaled(0.8f).ScaleTo(1, 0.22f).Ease(Ease.OutBack).RealTime();
    }
}
