using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Weapons;

/// <summary>What every weapon shares: its numbers at the current grade and passives, the damage tick, and the borders.</summary>
public abstract partial class BaseActiveSkill : Node, IActiveSkill, IDamageSkill
{
    private const int StepsPerTick = 3;
    private const int DamageTriggerCooldown = 60;
    private const int Instances = 8;

    private Node playerTransform = null!;
    private Vector2 halfView;
    private int remainFrameCountForTriggeringAttack = 1;
    private int frameTimer;

    protected BaseActiveSkill(WeaponTemplate template) => (Template, Layer) = (template, WorldLayer.Weapons);

    public WeaponTemplate Template { get; }

    public SkillType SkillType => Template.SkillType;

    public byte CurrentGradeIndex { get; private set; }

    public bool IsEvolved => CurrentGradeIndex == Grade.Evolved;

    /// <summary>A foe takes one hit from each source for each value of this counter, which steps once a second.</summary>
    public byte SecondInstance { get; private set; }

    /// <summary>The weapon and its parts count steps, which go on in a pause, so they all ask this first.</summary>
    public bool IsPauseGame => Stats.IsPauseGame;

    protected static GameManager Stats => GameManager.Instance;

    /// <summary>Shared with every other run: replace it, never write into it.</summary>
    protected SkillDataConfig Config { get; set; } = null!;

    protected Vector2 HeroPosition => playerTransform.WorldPosition;

    protected float PassiveAOE { get; private set; }

    protected float PassiveSpeed { get; private set; }

    protected float PassiveDuration { get; private set; }

    protected float ScaleSizeMultiplier { get; private set; }

    protected Vector2 DisplayScale => new(Template.BaseDisplayScale * ScaleSizeMultiplier);

    protected int Count => Template.Counts[CurrentGradeIndex];

    protected float SkillSpeed => Config.SkillSpeed[CurrentGradeIndex];

    /// <summary>The grade's speed with every bonus.</summary>
    protected float BulletSpeed => SkillSpeed * (1 + PassiveSpeed) * Stats.BulletSpeedMultiplier;

    protected int BaseDuration => Config.BaseDuration[CurrentGradeIndex];

    /// <summary>The grade's duration with its bonus, in steps.</summary>
    protected int Duration => Maths.RoundToInt((1 + PassiveDuration) * BaseDuration);

    /// <summary>The size factor from the area passive and the grade.</summary>
    protected float AreaFactor => (1 + PassiveAOE) * Config.ScaleMultiplierByGrade[CurrentGradeIndex];

    /// <summary>What <see cref="ScaleSizeMultiplier"/> becomes at a change of grade or area.</summary>
    protected virtual float SizeFactor => AreaFactor * Stats.BulletSizeMultiplier;

    /// <summary>What <see cref="SkillSize"/> becomes at a change of grade or area.</summary>
    protected virtual float Reach => ScaleSizeMultiplier * Template.BaseSkillSize;

    /// <summary>The one that belongs to the weapon's present form.</summary>
    public T Current<T>(Forms<T> forms) => IsEvolved ? forms.Evolved : forms.Normal;

    public virtual void SetSkillConfig() => Config = Stats.SkillDataConfigDict.GetValueOrDefault(SkillType)
        ?? throw new InvalidDataException($"The weapon sheet has no row for {SkillType}.");

    public virtual void SetSkillGrade(byte skillGrade)
    {
        Active = true;
        CurrentGradeIndex = skillGrade;
        CalculateDamage();
        SetAOE(PassiveAOE);
    }

    public void SetPlayerTransform(Node playerTransform) => (this.playerTransform, halfView) = (playerTransform, Camera.Main!.HalfExtents);

    public void DisableSkill() => Active = false;

    public void ChangePassiveValue(PassiveType passiveType, float newValue)
    {
        if (Template.Passives.Contains(passiveType))
        {
            SetterOf(passiveType)?.Invoke(newValue);
        }
    }

    /// <summary>Null for a passive that this kind of weapon cannot take.</summary>
    public Action<float>? SetterOf(PassiveType passiveType) => (passiveType, this) switch
    {
        (PassiveType.DamageMultiBonus, IDamageSkill skill) => skill.SetDamage,
        (PassiveType.AOEMultiBonus, IAOESkill skill) => skill.SetAOE,
        (PassiveType.BulletSpeedMultiBonus, IBulletSkill skill) => skill.SetBulletSpeed,
        (PassiveType.DurationMultiBonus, IDurationSkill skill) => skill.SetDuration,
        (PassiveType.CooldownReduction, ICooldownSkill skill) => skill.SetCooldownReduction,
        (PassiveType.RadiationRingRadiusMulti, IRadiationRingSkill skill) => skill.SetRadiationRingAOE,
        (PassiveType.RadiationRingDamageMulti, IRadiationRingSkill skill) => skill.SetRadiationRingDmg,
        _ => null,
    };

    public virtual void SetAOE(float newValue)
    {
        PassiveAOE = newValue;
        ScaleSizeMultiplier = SizeFactor;
        disc.SetAffectedOffset(Reach, Stats.BiggestEnemySize);
    }

    public virtual void SetBulletSpeed(float newValue) => PassiveSpeed = newValue;

    public virtual void SetDuration(float newValue) => PassiveDuration = newValue;

    /// <summary>
    /// Turns a velocity inward at the edge of the view (less the inset) or else at the fixed border, on one axis at most.
    /// Tells whether the position is beyond either.
    /// </summary>
    public bool Bounce(Vector2 position, ref Vector2 velocity, float viewInset = 0) =>
        TurnInward(position - Camera.Main!.WorldPosition, halfView - new Vector2(viewInset), ref velocity)
        || TurnInward(position - Stats.BorderData.Center, new(Stats.BorderData.HalfWidth, Stats.BorderData.HalfHeight), ref velocity);

    protected override void OnCreate() => Hub.OnZoomOutCamera.Listen(this, CalculateBorder);

    protected sealed override void OnUpdate()
    {
        if (IsPauseGame)
        {
            PausedStep();
        }
        else
        {
            Step();
        }
    }

    /// <summary>Every step of a pause: only what counts frames through a pause runs here.</summary>
    protected virtual void PausedStep()
    {
    }

    /// <summary>Every step that is not paused.</summary>
    protected virtual void Step()
    {
        if (--remainFrameCountForTriggeringAttack == 0)
        {
            remainFrameCountForTriggeringAttack = StepsPerTick;
            DealDamage();
        }

        if (++frameTimer == DamageTriggerCooldown)
        {
            frameTimer = 0;
            SecondInstance = (byte)((SecondInstance + 1) % Instances);
        }
    }

    /// <summary>The damage tick: every third step.</summary>
    protected virtual void DealDamage()
    {
    }

    protected void PlaySound() => SoundManager.Instance.PlaySkillSound(Current(Template.Sound), SkillType);

    private static bool TurnInward(Vector2 offset, Vector2 halfSize, ref Vector2 velocity)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(offset[axis]) > halfSize[axis])
            {
                velocity[axis] = -Maths.Sign(offset[axis]) * MathF.Abs(velocity[axis]);
                return true;
            }
        }

        return false;
    }

    private void CalculateBorder(float halfCameraWidth, float halfCameraHeight) => halfView = new(halfCameraWidth, halfCameraHeight);
}
