namespace Drevanth.Game.Skills;

/// <summary>The active skills. Kunai to Lightchaser are the main weapons.</summary>
public enum SkillType
{
    Guardian,
    Forcefield,
    RPG,
    Ball,
    Brick,
    Laser,
    LightningEmitter,
    Molotov,
    DrillShot,
    Boomerang,
    DroneA,
    DroneB,
    Durian,
    Kunai,
    Katana,
    Bat,
    Shotgun,
    Revolver,
    Lightchaser,
    FireTrail,
    SwordSlash,
    Explosion,
    RadiationRing,
    Pulse,
    Bomb,
}
