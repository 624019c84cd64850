namespace Drevanth.Game.Skills.Weapons;

/// <summary>A weapon won in a run. It grows with the area passive, and scatters motes of light unless effects are reduced.</summary>
public abstract class SecondaryWeapon : CooldownActiveSkill, IAOESkill
{
    private const float VeilOpacity = 0.55f;

    private readonly SecondaryTemplate look;
    private readonly Particles motes;

    protected SecondaryWeapon(SecondaryTemplate template) : base(template)
    {
        look = template;
        motes = Add(new Particles(template.Motes.Normal) { Z = 1 });
    }

    /// <summary>The speed bonuses alone, for parts whose path is given and has no speed of its own.</summary>
    protected float SpeedFactor => (1 + PassiveSpeed) * Stats.BulletSpeedMultiplier;

    /// <summary>From the hero to the nearest foe.</summary>
    protected Vector2 ToTarget => Stats.NearestEnemyPos - HeroPosition;

    public override void SetSkillGrade(byte skillGrade)
    {
        base.SetSkillGrade(skillGrade);
        motes.Style = Current(look.Motes);
    }

    public void Scatter(Vector2 position, int count = 1)
    {
        if (!Stats.IsReduceVFX)
        {
            motes.Emit(count, ToLocal(position));
        }
    }

    /// <summary>A blast that covers the hero is drawn faintly enough to steer by.</summary>
    public float OpacityOfBlast(Vector2 position) => Vector2.Distance(position, HeroPosition) < SkillSize + GameConfig.PlayerSize ? VeilOpacity : 1;

    /// <summary>One mote from each part that can hit.</summary>
    protected void Scatter<T>(PartPool<T> parts) where T : WeaponPart
    {
        foreach (var part in parts)
        {
            if (part is { Active: true, CanHit: true })
            {
                Scatter(part.Position);
            }
        }
    }
}
