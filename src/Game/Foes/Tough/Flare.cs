/*
 * A ring grows to four times its size while it fades, sparks burst out beside it, and the node
 * then destroys itself. All of it runs on real time, so it doesn't depend on the pace of the game
 * clock.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough;

/// <summary>The ring and sparks with which a tough foe comes and goes.</summary>
public sealed class Flare(Color color, float radius) : Node
{
    private const float Seconds = 0.6f;

    protected override void OnCreate()
    {
        Layer = WorldLayer.Weapons;
        var ring = Add(new Sprite("bosses/effects/shockwave") { Color = color, Glow = true, Scale = new(radius) });
        ring.ScaleTo(4 * radius, Seconds).RealTime();
        ring.FadeTo(0, Seconds).RealTime();
        Add(new Particles(new("bosses/effects/spark")
        {
            Burst = 36,
            Life = Seconds,
            Size = 0.6f * radius,
            Speed = 8 * radius,
            Drag = 3,
            Variety = 0.6f,
            Color = color,
            Glow = true,
            RealTime = true,
        }));
        // The ring and sparks are children and go with this node, so it waits 1.2 seconds, twice
        // their 0.6.
        this.AfterReal(2 * Seconds, Destroy);
    }
}
