namespace Drevanth.Game.Skills.Weapons.Auras;

/// <summary>Desperado: an aura that burns the swarm. It never rolls a critical, and spares elites and bosses.</summary>
public sealed class Forcefield : BaseActiveSkill, IAOESkill
{
    private const float SecondsPerSound = 6;

    // The rim in an aura's pictures is this share of their width.
    private const float RimShare = 0.91f;

    private readonly Forms<ForceFieldParticleSetting> auras;
    private float soundTimer;

    public Forcefield(Tuning tuning) : base(tuning) =>
        auras = new(Add(new ForceFieldParticleSetting(tuning.Aura.Normal)), Add(new ForceFieldParticleSetting(tuning.Aura.Evolved)));

    protected override float SizeFactor => AreaFactor;

    public override void SetSkillGrade(byte skillGrade)
    {
        base.SetSkillGrade(skillGrade);
        (auras.Normal.Active, auras.Evolved.Active, soundTimer) = (!IsEvolved, IsEvolved, 0);
        PlaySound();
    }

    public override void SetAOE(float newValue)
    {
        base.SetAOE(newValue);
        Current(auras).SetParticleSize(SkillSize * 2 / RimShare);
    }

    protected override void Step()
    {
        base.Step();
        soundTimer += Time.Delta;
        if (soundTimer > SecondsPerSound)
        {
            soundTimer -= SecondsPerSound;
            PlaySound();
        }
    }

    protected override void DealDamage()
    {
        Hit(Receivers.Normal, PlainBlow, WorldPosition, element: 0);
        ClearHazards();
    }

    public sealed record Tuning(Forms<ForceFieldParticleSetting.Look> Aura) : WeaponTemplate;
}
