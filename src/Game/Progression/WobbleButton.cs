namespace Drevanth.Game.Progression;

/// <summary>A button in the evolution or trial list: it sinks when pressed and wobbles when let go.</summary>
public abstract class WobbleButton(string name) : Button(name)
{
    private const float Pressed = 0.9f, PressSeconds = 0.1f, WobbleSeconds = 0.5f, WobbleStrength = 0.1f;

    private Tween? motion;

    protected override void OnPointerDown()
    {
        motion?.Kill();
        motion = this.ScaleTo(Pressed, PressSeconds).Linear();
    }

    protected override void OnPointerUp()
    {
        SoundManager.Instance.PlayEffectClick();
        motion?.Kill();
        motion = this.Sequence()
            .Append(this.ScaleTo(1, PressSeconds).Linear())
            .Append(this.Animate(WobbleSeconds, t => this.Scaled(1 + WobbleStrength * (1 - t) * MathF.Sin(t * MathF.Tau))).Ease(Ease.InOutSine));
    }
}
