using Drevanth.Game.Skills;

namespace Drevanth.Game.Run.Hero;

/// <summary>The hero's speed, in world units per second, and how each main weapon is carried.</summary>
public sealed record HeroTable(float PlayerBaseVelocity, Dictionary<SkillType, HeroTable.WeaponLook> Weapons)
{
    public static HeroTable Shipped => field ??= Content.Table<HeroTable>("hero");

    /// <summary>Each pair names the normal animation, then the evolved one. A weapon that aims points where the hero steers.</summary>
    public sealed record WeaponLook(Picture Marker, string[] Idle, string[] Attack, bool Aims);
}
