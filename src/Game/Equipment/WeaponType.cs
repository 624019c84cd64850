namespace Drevanth.Game.Equipment;

/// <summary>The kind index of a weapon item, which chooses the hero's starting skill.</summary>
public enum WeaponType
{
    Axe,
    CrimsonBolt,
    Dagger,
    KatarMasteries,
    ShotGun,
    VioletFear,
}
