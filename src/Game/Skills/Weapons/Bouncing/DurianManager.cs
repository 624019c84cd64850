/*
 * Keeps one Durian rolling from grade 0 on and, once evolved, shoots pooled spikes from its
 * position. The three public setters push changes of grade, area and speed into the durian, which
 * holds its own copies. The cooldown matters only for the spikes, while DealDamage strikes with
 * both the ball and the spikes.
 */
namespace Drevanth.Game.Skills.Weapons.Bouncing;

/// <summary>The Atom Smasher: one heavy ball that bounces for the rest of the run. Evolved, it sprays spikes in a turning star.</summary>
public sealed class DurianManager : SecondaryWeapon, IBulletSkill
{
    private const int Directions = 8;

    private readonly Tuning tuning;
    private readonly Durian durian;
    private readonly PartPool<Projectile> spikes;
    private readonly HitDisc spikeDisc = new();
    private Blow spikeBlow;
    private int currentShootAngleIndex;

    public DurianManager(Tuning tuning) : base(tuning)
    {
        this.tuning = tuning;
        durian = Add(new Durian(this) { Z = -0.1f });
        spikes = new(this, () => new Projectile());
    }

    public override void SetSkillGrade(byte skillGrade)
    {
        base.SetSkillGrade(skillGrade);

        // Only here, so a damage passive taken after the last grade does not reach the spikes.
        var (damage, color) = DamageAt(tuning.SpikeDamageMultiplier, canBeRolled: false, canDealBleed: false);
        spikeBlow = new(spikeDisc, damage, color);
        durian.SetLook(Current(tuning.Durian));
        if (skillGrade == 0)
        {
            // Later grades leave the ball where it is; the SetBulletSpeed call below gives it the
            // new speed on its current course.
            durian.Shoot(HeroPosition, BulletSpeed);
        }

        SetBulletSpeed(PassiveSpeed);
    }

    public override void SetAOE(float newValue)
    {
        base.SetAOE(newValue);
        spikeDisc.SetAffectedOffset(tuning.SpikeSize, Stats.BiggestEnemySize);
        durian.ChangeSize(DisplayScale, ScaleSizeMultiplier);
    }

    public override void SetBulletSpeed(float newValue)
    {
        base.SetBulletSpeed(newValue);
        durian.ChangeVelocity(BulletSpeed);
    }

    /// <summary>
    /// Replaces the base formula, so cooldown reduction has no effect here. A timer of 0 fires on
    /// the next step: with a cooldown of 10 it goes 0, -1, 9.
    /// </summary>
    protected override void SetCooldown() => (CurrentCooldown, CooldownTimer) = (Config.BaseCooldown[CurrentGradeIndex], 0);

    protected override void TriggerSkill()
    {
        if (IsEvolved)
        {
            // Advanced before use, so the first spike leaves at 45 degrees and the eighth at 0.
            currentShootAngleIndex = (currentShootAngleIndex + 1) % Directions;
            var velocity = Vector2.FromDegrees(currentShootAngleIndex * 360f / Directions) * tuning.BaseSpikeVelocity * SpeedFactor;
            spikes.Spawn(durian.Position).Shoot(velocity, Vector2.One, Maths.RoundToInt(tuning.SpikeDuration * GameConfig.TargetFPS), tuning.Spike);
        }
    }

    protected override void DealDamage()
    {
        // This roll is for the ball alone. The spikes use spikeBlow, which keeps the default
        // Normal type.
        var blow = RollCriticalChance();
        Hit(Receivers.Normal, blow, durian.Position, element: 0);
        ClearHazards();
        Hit(Receivers.Normal, spikeBlow, spikes);
        Hit(Receivers.Tough, blow, durian.Position, element: 0);
        Hit(Receivers.Tough, spikeBlow, spikes);
        Scatter(durian.Position);
    }

    /// <param name="SpikeDuration">In seconds.</param>
    public sealed record Tuning(Forms<PartLook> Durian, Picture Spike, float SpikeSize, float BaseSpikeVelocity, float SpikeDuration)
        : SecondaryTemplate
    {
        public float SpikeDamageMultiplier { get; init; } = 1.7f;
    }
}
