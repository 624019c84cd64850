namespace Drevanth.Game.Skills.Weapons;

/// <summary>What the file of every <see cref="SecondaryWeapon"/> has.</summary>
public record SecondaryTemplate : WeaponTemplate
{
    public Forms<ParticleStyle> Motes { get; init; }
}
