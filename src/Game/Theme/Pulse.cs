namespace Drevanth.Game.Theme;

/// <summary>A picture that breathes, to catch the eye. All of them breathe together.</summary>
public sealed class Pulse(Picture picture, float depth = 0.07f) : Image(picture)
{
    protected override void OnAnimate() => Scale = new Vector2(1 + depth * (float)Math.Sin(Time.Real * 5));
}
