using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough;

/// <summary>A boss's appearance: a sigil opens in the ground and its shadow rises out of it. It plays on through a pause.</summary>
public sealed class BossRift(ToughFoeData boss) : Node
{
    private const float OpeningSeconds = 0.7f;

    private static readonly Sound Rumble = "bosses/arrival";
    private static readonly Color Shade = Color.Hex(0x1a1030);

    protected override void OnCreate()
    {
        // Under the figures: in the square it may open right where the hero stands.
        (Y, Layer) = (boss.CenterOffsetY, WorldLayer.Underfoot);
        SoundManager.Instance.PlayEffect(Rumble);

        var ground = Add(new Node { Scale = Vector2.Zero });
        ground.Add(new Sprite("bosses/effects/rift"));
        ground.Add(new Sprite("bosses/effects/sigil") { Color = boss.Aura }).SpinTo(240, BaseBoss.AppearSeconds).Ease(Ease.InSine).RealTime();
        ground.ScaleTo(new Vector2(1.2f, 0.66f), OpeningSeconds).Ease(Ease.OutBack).RealTime();

        Add(new Sprite("bosses/effects/pillar") { Color = boss.Aura, Glow = true, Opacity = 0 }).FadeTo(1, BaseBoss.AppearSeconds).RealTime();
        Add(new Rig(boss.Rig, BaseToughFoe.RunAnimName) { Color = Shade, RealTime = true, Speed = 0.5f, Scale = Vector2.Zero })
            .ScaleTo(boss.Scale, BaseBoss.AppearSeconds - OpeningSeconds).Delay(OpeningSeconds).RealTime();
        Add(new Particles(new("bosses/effects/spark")
        {
            Rate = 36,
            Size = 0.24f,
            Growth = 0.3f,
            Speed = 1.6f,
            Direction = 90,
            Radius = 0.8f,
            Color = boss.Aura,
            Glow = true,
            RealTime = true,
        }));
    }
}
