namespace Drevanth.Game.Skills.Weapons;

/// <summary>A weapon's file under tables/weapons. A weapon with pictures or numbers of its own extends this record.</summary>
public record WeaponTemplate
{
    public SkillType SkillType { get; init; }

    /// <summary>Hangs on the hero. Any other weapon stays at the origin, so its parts' positions are the arena's.</summary>
    public bool FollowsPlayer { get; init; }

    /// <summary>The hit radius at size factor 1.</summary>
    public float BaseSkillSize { get; init; }

    public float BaseDisplayScale { get; init; } = 1;

    public Forms<float> KnockbackMultiplier { get; init; }

    public bool CanDealBleedDmg { get; init; }

    public bool CanDestroyBullet { get; init; }

    public bool CanDestroyToxicDead { get; init; }

    /// <summary>The passives that the weapon takes.</summary>
    public PassiveType[] Passives { get; init; } = [];

    /// <summary>Projectiles, slashes or saws at each grade.</summary>
    public int[] Counts { get; init; } = [1, 1, 1, 1, 1, 1];

    /// <summary>What the weapon sounds like when it fires.</summary>
    public Forms<Sound?> Sound { get; init; }
}
