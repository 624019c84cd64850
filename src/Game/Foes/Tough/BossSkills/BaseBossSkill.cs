using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Something that a tough foe does. It sits on the foe where its attacks start, and turns round with it.</summary>
public abstract class BaseBossSkill(BaseToughFoe foe, BossSkillData data) : Node
{
    public BossSkillData Data => data;

    protected BaseToughFoe Foe => foe;

    protected PlayerController Hero => foe.PlayerController;

    protected Vector2 Muzzle => foe.Position + Position;

    protected Vector2 HeroDirection => (Hero.Position - Muzzle).Normalized;

    protected int ShotDamage => Maths.RoundToInt(data.DamageMultiplier * foe.BaseDmg);

    /// <summary>The foe has died.</summary>
    public virtual void StopSkill()
    {
    }

    protected sealed override void OnUpdate()
    {
        if (!BaseToughFoe.IsPauseGame)
        {
            Position = data.Offset * new Vector2(foe.Facing, 1);
            Step();
        }
    }

    protected abstract void Step();

    protected bool IsHeroWithin(float radius) => Vector2.DistanceSquared(Muzzle, Hero.Position) <= radius * radius;

    protected void HurtHero() => Hub.OnOtherDmgHitPlayer.Raise(ShotDamage);

    protected void PlaySound() => SoundManager.Instance.PlayEffect(data.Sound);
}
