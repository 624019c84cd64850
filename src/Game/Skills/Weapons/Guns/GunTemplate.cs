namespace Drevanth.Game.Skills.Weapons.Guns;

/// <summary>The look of a <see cref="Gun{T}"/>.</summary>
public record GunTemplate : WeaponTemplate
{
    /// <summary>The projectile at each grade.</summary>
    public required Picture[] Pictures { get; init; }

    /// <summary>The colour of the sparks where a projectile ends in a foe.</summary>
    public Forms<Color> Sparks { get; init; }
}
