using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Tough.Hazards;

/// <summary>A pooled bomb that pulses until it goes off. It outlives the boss that laid it.</summary>
public abstract class BossObject_Bomb(BombData data) : Sprite(data.Picture)
{
    protected BombData Data => data;

    public virtual void SetState(int baseDamage, PlayerController hero)
    {
        Layer = WorldLayer.FoeAttacks;
        this.ScaleTo(data.EndScaleRatio, data.Duration / data.ScaleCount * 0.5f).YoYo(2 * data.ScaleCount).Then(() =>
        {
            SoundManager.Instance.PlayEffect(data.Sound);
            GoOff(Maths.RoundToInt(data.DamageMultiplier * baseDamage), hero);
            this.Despawn();
        });
    }

    protected abstract void GoOff(int damage, PlayerController hero);
}
