/*
 * Handles an enemy's wounds from hit to removal. TakeDamage filters repeated hits, then lowers
 * health, sets the knockback and may start a bleed. UpdateWounds advances the bleed, hurt flash
 * and death frames on ticks that its caller supplies. Both kinds of damage go through
 * ReduceHealth, which calls Die when health runs out, and the body despawns some death ticks
 * later.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Skills;

namespace Drevanth.Game.Foes.Swarm;

public sealed partial class Enemy
{
    private const int KnockbackSteps = 15;
    private const int BleedingTickTotal = 20;
    private const int DeadFrames = 6;
    /// <summary>
    /// Marks that no flash is running, as 0 is already the flash's first frame.
    /// </summary>
    private const int NotHurt = -1;

    // Roomy from the start, so that a fight with many weapons does not grow it.
    private readonly Dictionary<SkillDamageTypeSource, byte> avoidDuplicateDmgDict = new(16);
    /// <summary>
    /// The push from the latest hit, with the steps it has left below; a new hit overwrites both.
    /// </summary>
    private float knockbackValue;
    private int knockbackRemainTime;
    private int hurtFrameIndex = NotHurt;
    private int deadFrameIndex;
    private int bleedingTickRemain;
    private int bleedingDamage;
    private int bleedFrameIndex;
    private SkillType bleedSkillType;
    private DamageTexColorType bleedDmgColorType;

    internal void TakeDamage(
        int damage, DamageType damageType, SkillDamageTypeSource source, byte instanceIndex, DamageTexColorType color, float knockback, bool isBleedHit)
    {
        // One instance of a source hurts this enemy once, however often it touches. Only the
        // latest instance is remembered, so instances 1, 2, 1 of the same source hit three times.
        if (avoidDuplicateDmgDict.TryGetValue(source, out var lastInstance) && lastInstance == instanceIndex)
        {
            return;
        }

        avoidDuplicateDmgDict[source] = instanceIndex;
        ReduceHealth(source.SkillType, damage, damageType, color, flashHurtEffect: true);
        KnockbackEnemy(knockback);
        Hub.OnCollisionEnemy.Raise(source.SkillType, instanceIndex);
        if (isBleedHit)
        {
            TakeBleed(damage, source.SkillType, color);
        }
    }

    /// <summary>
    /// Kills without damage numbers or skill credit, since it bypasses ReduceHealth.
    /// </summary>
    internal void DeadOnSpawningBoss(bool canDropItem) => Die(canDropItem, leavesPool: false);

    /// <summary>One step of its bleeding, hurt flash or death, on the swarm's common clocks.</summary>
    internal void UpdateWounds(bool isBleedTick, bool isDeathTick)
    {
        // IsAlive stops a bleed whose victim has died with ticks remaining.
        if (isBleedTick && bleedingTickRemain > 0 && IsAlive)
        {
            ReduceHealth(bleedSkillType, bleedingDamage, DamageType.Normal, bleedDmgColorType, flashHurtEffect: false);
            bleedingTickRemain--;
            // Restarts the bleed picture, which the next block advances until it rests at
            // BleedFrames.
            bleedFrameIndex = 0;
        }

        if (bleedFrameIndex < BleedFrames)
        {
            bleedFrameIndex++;
        }

        // The index is compared before it is raised, so from 0 the body despawns on the seventh
        // death tick.
        if (isDeathTick && !IsAlive && deadFrameIndex++ == DeadFrames)
        {
            this.Despawn();
        }

        if (hurtFrameIndex != NotHurt && hurtFrameIndex++ == HurtFlash.Length)
        {
            hurtFrameIndex = NotHurt;
        }
    }

    private void KnockbackEnemy(float knockback) => (knockbackRemainTime, knockbackValue) = (KnockbackSteps, Type.Knockback * knockback);

    // A wound that still bleeds is neither refreshed nor deepened.
    private void TakeBleed(int damageTaken, SkillType skillType, DamageTexColorType color)
    {
        // A hit of 10 bleeds for 10 / 4 = 2 on each of 20 ticks, 40 in all. Integer division makes
        // a hit below 4 bleed for 0.
        if (bleedingTickRemain == 0)
        {
            (bleedingTickRemain, bleedingDamage, bleedSkillType, bleedDmgColorType) = (BleedingTickTotal, damageTaken / 4, skillType, color);
        }
    }

    private void ReduceHealth(SkillType skillType, int damage, DamageType damageType, DamageTexColorType color, bool flashHurtEffect)
    {
        // Later hits on a dying enemy stop here, so it cannot die or drop twice through damage.
        if (!IsAlive)
        {
            return;
        }

        Hub.OnDisplayDamage.Raise(Position, damage, color, damageType);
        CurrentHP -= damage;
        // Credits the skill with the full damage, including any beyond the health that was left.
        GameManager.Instance.IncreaseDamageFromSkill(skillType, damage);
        if (!IsAlive)
        {
            Die(dropsItem: true, leavesPool: true);
        }
        else if (flashHurtEffect && hurtFrameIndex == NotHurt)
        {
            // Starts a flash only when none is running, so rapid hits do not hold it at its first
            // frame. Bleed ticks do not flash.
            hurtFrameIndex = 0;
        }
    }

    private void Die(bool dropsItem, bool leavesPool)
    {
        // Overwrites whatever health is left, which also covers DeadOnSpawningBoss, where no
        // damage was taken.
        CurrentHP = Dead;
        deadFrameIndex = 0;
        hurtFrameIndex = NotHurt;
        if (dropsItem)
        {
            Hub.OnMobDie.Raise(Position, EnemyGridPos, xpDropType);
        }

        controller.PostDeadEnemyToBehavior(this, leavesPool);
    }

    private void ForgetWounds()
    {
        // Old entries would make a reused enemy ignore a hit whose source and instance match one
        // from its previous life.
        avoidDuplicateDmgDict.Clear();
        (knockbackValue, knockbackRemainTime) = (0, 0);
        (bleedingTickRemain, bleedFrameIndex) = (0, BleedFrames);
        // deadFrameIndex is not reset here because Die does so before it is counted.
        hurtFrameIndex = NotHurt;
    }
}
