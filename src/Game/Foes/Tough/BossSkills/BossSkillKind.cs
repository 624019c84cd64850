namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Which class of <see cref="BaseBossSkill"/> a skill's entry makes.</summary>
public enum BossSkillKind
{
    Circle,
    RandomInAngle,
    Split,
    Volley,
    ShootSequence,
    Charge,
    ChargeAndSpawnBullet,
    FlameBreath,
    LazeAim,
    LazeSweeper,
    MeleeAttack,
    PoopBomb,
    SpawnObject,
    ThrowPoison,
    SpawnEnemy,
    PoisonStep,
    PoisonTrail,
}
