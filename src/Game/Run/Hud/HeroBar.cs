namespace Drevanth.Game.Run.Hud;

/// <summary>A thin gauge at the hero's feet that fills from the left.</summary>
public abstract class HeroBar : Sprite
{
    public const float FullWidth = 0.64f, Height = 0.08f;

    protected HeroBar(float y) : base("run/hud/gauge")
    {
        (Y, Layer) = (y, WorldLayer.HeroBars);
        Progress = Add(new Sprite("run/hud/gauge-fill") { X = -FullWidth / 2, Size = new Vector2(0, Height) });
    }

    public Sprite Progress { get; }

    protected void Show(float fraction) => Progress.Size = new Vector2(FullWidth * fraction, Height);
}
