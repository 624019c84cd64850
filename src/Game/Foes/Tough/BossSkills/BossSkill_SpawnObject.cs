namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Sets one of its objects loose at each shoot time.</summary>
public sealed class BossSkill_SpawnObject(BaseToughFoe foe, BossSkillData data) : TimedShotSkill(foe, data)
{
    protected override void Fire() => Rng.Rules.Pick(Data.Objects).Template.Spawn(Muzzle).SetState(ShotDamage, Hero);
}
