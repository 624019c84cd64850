using Drevanth.Game.Skills;

namespace Drevanth.Game.Run.Hero;

/// <summary>The hero's speed, in world units per second, and each main weapon's marker and animations: the normal one, then the evolved.</summary>
public sealed record HeroTable(
    float PlayerBaseVelocity,
    Dictionary<SkillType, Picture> DirectionSpriteDict,
    Dictionary<SkillType, string[]> WeaponIdleAnimDict,
    Dictionary<SkillType, string[]> WeaponAttackAnimDict)
{
    public static HeroTable Shipped => field ??= Content.Table<HeroTable>("hero");
}
