using Drevanth.Game.Foes.Tough.Hazards;

namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>One skill of a tough foe. Each kind reads the fields that it needs; times are seconds, lengths world units, angles degrees.</summary>
public sealed record BossSkillData(BossSkillKind Kind)
{
    public float DamageMultiplier { get; init; } = 1;

    public float SkillCooldown { get; init; }

    /// <summary>Where its attacks start, from the middle of a foe that faces right.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>Heard at each shot, blow or dash.</summary>
    public Sound? Sound { get; init; }

    public IReadOnlyList<BossSkillStepData> SkillAnimSequenceList { get; init; } = [];

    /// <summary>When it fires, counted from the start of the first step.</summary>
    public IReadOnlyList<float> ShootTimeList { get; init; } = [];

    /// <summary>The steps in which it aims.</summary>
    public HashSet<int> AimingStepDict { get; init; } = [];

    /// <summary>The steps at whose start it shoots, strikes, lays a bomb or summons.</summary>
    public HashSet<int> ShootStepDict { get; init; } = [];

    public bool CanShowDirectionWarning { get; init; } = true;

    public ShotData? Shot { get; init; }

    public float ShootAngle { get; init; }

    public int FixAngleStepIndex { get; init; }

    public float BulletDistance { get; init; }

    public IReadOnlyList<int> OffsetMultiplierList { get; init; } = [];

    public float TimeBetweenTurn { get; init; } = 0.25f;

    public int RandomGridRadius { get; init; } = 3;

    public float DetectRange { get; init; }

    public float EffectAreaRadius { get; init; }

    public BeamData? Beam { get; init; }

    public IReadOnlyList<BombData> Bombs { get; init; } = [];

    public IReadOnlyList<CircleData> Objects { get; init; } = [];

    public SummonData? Summon { get; init; }

    public PuddleData? Puddle { get; init; }

    public TrailData? Trail { get; init; }

    public BaseBossSkill Create(BaseToughFoe foe) => Kind switch
    {
        BossSkillKind.Circle => new BossSkill_ShootBullet_Circle(foe, this),
        BossSkillKind.RandomInAngle => new BossSkill_ShootBullet_RandomInAngle(foe, this),
        BossSkillKind.Split => new BossSkill_ShootBullet_Split(foe, this),
        BossSkillKind.Volley => new BossSkill_ShootBullet_Volley(foe, this),
        BossSkillKind.ShootSequence => new BossSkill_ShootSequence_NoTarget(foe, this),
        BossSkillKind.Charge => new BossSkill_Charge(foe, this),
        BossSkillKind.ChargeAndSpawnBullet => new BossSkill_ChargeAndSpawnBullet(foe, this),
        BossSkillKind.FlameBreath => new BossSkill_FlameBreath(foe, this),
        BossSkillKind.LazeAim => new BossSkill_LazeAim(foe, this),
        BossSkillKind.LazeSweeper => new BossSkill_LazeSweeper(foe, this),
        BossSkillKind.MeleeAttack => new BossSkill_MeleeAttack(foe, this),
        BossSkillKind.PoopBomb => new BossSkill_PoopBomb(foe, this),
        BossSkillKind.SpawnObject => new BossSkill_SpawnObject(foe, this),
        BossSkillKind.ThrowPoison => new BossSkill_ThrowPoison(foe, this),
        BossSkillKind.SpawnEnemy => new BossSkill_SpawnEnemy(foe, this),
        BossSkillKind.PoisonStep => new BossSkill_PoisonStep(foe, this),
        BossSkillKind.PoisonTrail => new BossSkill_PoisonTrail(foe, this),
        _ => throw new InvalidDataException($"There is no boss skill {Kind}."),
    };
}
