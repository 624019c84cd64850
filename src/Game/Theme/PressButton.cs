namespace Drevanth.Game.Theme;

/// <summary>Makes anything a button: it swells under the pointer, sinks when pressed, and plays the click sound.</summary>
public class PressButton(string name, Action? onClick = null) : Button(name, onClick)
{
    // In canvas units, so that a wide card moves no more than a small button.
    private const float Sink = 24, Swell = 8;

    private float squeeze = 1;
    private Tween? motion;

    /// <summary>For a button that makes another sound, or none.</summary>
    public bool Silent { get; set; }

    private float Span => MathF.Max(MathF.Max(Size.X, Size.Y), Sink * 10);

    protected override void OnPointerEnter()
    {
        if (IsPressable)
        {
            SqueezeTo(1 + Swell / Span, 0.1f, Ease.OutQuad);
        }

        base.OnPointerEnter();
    }

    protected override void OnPointerLeave()
    {
        SqueezeTo(1, 0.1f, Ease.OutQuad);
        base.OnPointerLeave();
    }

    protected override void OnPointerDown()
    {
        SqueezeTo(1 - Sink / Span, 0.1f, Ease.Linear);
        base.OnPointerDown();
    }

    protected override void OnPointerUp()
    {
        SqueezeTo(1, 0.2f, Ease.OutBounce);
        base.OnPointerUp();
    }

    protected override void OnClicked()
    {
        if (!Silent)
        {
            SoundManager.Instance.PlayEffectClick();
        }

        base.OnClicked();
    }

    // Only the drawing is squeezed: the target stays under the pointer, and Scale stays free for the owner.
    protected override void DrawTree(DrawList list, in DrawState parent) =>
        base.DrawTree(list, parent.Within(Matrix3x2.CreateScale(squeeze, Vector2.Transform(LocalPoint(Anchor.Center), LocalTransform))));

    private void SqueezeTo(float target, float seconds, Ease ease)
    {
        motion?.Kill();
        motion = this.ValueTo(() => squeeze, target, seconds, value => squeeze = value).Ease(ease).RealTime();
    }
}
