/*
 * Carries a hit on a tough foe from the raised event to death. Both event handlers end in
 * TakeDamage, which drops repeats, lowers CurrentHP, reports the hit and starts a squash that the
 * update loop then plays out. Death stops the skills and leaves the foe's removal to the end of
 * its death animation.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Skills;

namespace Drevanth.Game.Foes.Tough;

public abstract partial class BaseToughFoe
{
    /// <summary>
    /// Read from the back to the front, one entry per update. Entry 0 is (1, 1), so a finished
    /// squash leaves the rig at its normal size.
    /// </summary>
    private static readonly Vector2[] ScaleRatioList =
    [
        new(1, 1), new(0.952f, 1.05f), new(0.952f, 1.05f), new(0.917f, 1.09f), new(0.917f, 1.09f), new(0.909f, 1.1f),
        new(0.909f, 1.1f), new(0.917f, 1.09f), new(0.917f, 1.09f), new(0.952f, 1.05f), new(0.952f, 1.05f), new(1, 1),
    ];

    /// <summary>
    /// Holds only the latest instance per source: the same number is ignored until another instance
    /// of that source has hit.
    /// </summary>
    private readonly Dictionary<SkillDamageTypeSource, byte> avoidDuplicateDmgDict = [];
    private int hitScaleRemainTime;

    protected virtual void TakeRealDmg(int damage)
    {
    }

    protected virtual void Death()
    {
        (IsAlive, CurrentHP) = (false, 0);
        // Played directly, because PlaySkillAnimation refuses once IsAlive is false. That refusal
        // also keeps the skills stopped below from replacing this animation, on whose completion
        // Destroy depends.
        SelfAnim.Play(DeathAnimName).Completed += _ => Destroy();
        Add(new Flare(Data.Aura, Data.CollisionSize));
        foreach (var skill in SkillList)
        {
            skill.StopSkill();
        }
    }

    private void OnTriggerDamage(DamageEvent blow)
    {
        var reach = Data.CollisionSize + blow.SkillSize;
        if (Vector2.DistanceSquared(Position, blow.InstancePos) < reach * reach)
        {
            TakeDamage(blow.DamageValue, blow.DamageType, blow.SkillType, blow.DamageSourceInstance, blow.DamageTexColorType);
        }
    }

    private void DetonateTheBomb(int bombDamage, byte bombIndex) =>
        TakeDamage(bombDamage, DamageType.Normal, new(SkillType.Bomb, 0), bombIndex, DamageTexColorType.Red);

    private void TakeDamage(int damage, DamageType type, SkillDamageTypeSource source, byte instance, DamageTexColorType color)
    {
        if (!IsAlive || (avoidDuplicateDmgDict.TryGetValue(source, out var last) && last == instance))
        {
            return;
        }

        // Stored before the events go out, so that a hit coming back here with the same source and
        // instance while they are handled is dropped.
        avoidDuplicateDmgDict[source] = instance;
        Hub.OnCollisionEnemy.Raise(source.SkillType, instance);
        TakeRealDmg(damage);
        CurrentHP -= damage;
        GameManager.Instance.IncreaseDamageFromSkill(source.SkillType, damage);
        Hub.OnDisplayDamage.Raise(Position, damage, color, type);
        // Squash counts down before it reads, so 11 here shows entries 10 to 0 over the next 11
        // updates.
        hitScaleRemainTime = ScaleRatioList.Length - 1;

        // A projectile that bursts on the collision may have killed it already.
        if (CurrentHP <= 0 && IsAlive)
        {
            Death();
        }
    }

    private void Squash()
    {
        if (--hitScaleRemainTime >= 0)
        {
            // The table's X values are all positive, so Facing has to be multiplied in, or a hit
            // would turn a foe that looks left.
            SelfAnim.Scale = ScaleRatioList[hitScaleRemainTime] * new Vector2(Facing, 1);
        }
    }
}
