namespace Drevanth.Game.Run.Hud;

/// <summary>The white flash of a bomb, over the whole arena. A boss that it kills must fall, its ring and sparks in view, as after any blow.</summary>
public sealed class BombEffect : Canvas
{
    private const float FadeSeconds = 0.5f;

    private readonly Image effectLayer = new(Color.White) { Layer = WorldLayer.Flash };

    public BombEffect() : base(Layers.Joystick) => Add(effectLayer.Stretch().Hidden());

    protected override void OnCreate() => Hub.OnDetonateBomb.Listen(this, (_, _) =>
    {
        effectLayer.KillTweens();
        effectLayer.Active = true;
        effectLayer.Faded(1).FadeTo(0, FadeSeconds).RealTime().Then(() => effectLayer.Active = false);
    });
}
