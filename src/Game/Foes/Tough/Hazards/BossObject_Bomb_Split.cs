/*
 * When the pulses end, the bomb's damage passes to each bullet of an even ring.
 */
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Tough.Hazards;

/// <summary>Bursts into a ring of bullets.</summary>
public sealed class BossObject_Bomb_Split(BombData data) : BossObject_Bomb(data)
{
    /// <summary>
    /// BombData's template picks this class only when there is a Shot.
    /// </summary>
    protected override void GoOff(int damage, PlayerController hero) => Data.Shot!.FireRing(Position, Vector2.UnitX, damage, hero);
}
