/*
 * The warning ring, the blast and the hit test all use EffectAreaRadius, so what the hero sees
 * matches what hurts.
 */
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Tough.Hazards;

/// <summary>Hurts the hero within the ring that it shows.</summary>
public sealed class BossObject_Bomb_Explode(BombData data) : BossObject_Bomb(data)
{
    public override void SetState(int baseDamage, PlayerController hero)
    {
        base.SetState(baseDamage, hero);
        // The base's pulses take Duration / ScaleCount * 0.5 * 2 * ScaleCount, which is Duration,
        // so the ring fills just as the bomb goes off.
        DangerZone.Show(Position, Data.EffectAreaRadius, Data.Duration);
    }

    protected override void GoOff(int damage, PlayerController hero)
    {
        ExplodeEffect.Show(ExplodeEffect.Blast, Position, Data.EffectAreaRadius);
        if (Vector2.DistanceSquared(Position, hero.Position) <= Data.EffectAreaRadius * Data.EffectAreaRadius)
        {
            Hub.OnOtherDmgHitPlayer.Raise(damage);
        }
    }
}
