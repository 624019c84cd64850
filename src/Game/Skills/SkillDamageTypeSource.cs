namespace Drevanth.Game.Skills;

/// <summary>Which part of which weapon dealt a hit: a projectile, a blade, a spike.</summary>
public readonly record struct SkillDamageTypeSource(SkillType SkillType, byte ElementIndex);
