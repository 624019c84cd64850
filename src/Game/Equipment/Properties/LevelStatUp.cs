namespace Drevanth.Game.Equipment.Properties;

/// <summary>A green arrow that rises beside a figure that has just grown.</summary>
public sealed class LevelStatUp : Image
{
    public const float Seconds = 0.4f;

    public LevelStatUp() : base(Icons.ArrowUp) => this.Size(64).Pin(Anchor.Right, 32).Hidden();

    public void Play()
    {
        this.KillTweens();
        Active = true;
        this.Animate(Seconds, t => (Y, Opacity) = (56 * t - 16, 1 - t * t * t)).Then(() => Active = false);
    }
}
