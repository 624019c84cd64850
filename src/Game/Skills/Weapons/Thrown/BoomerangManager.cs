namespace Drevanth.Game.Skills.Weapons.Thrown;

/// <summary>The Revenant Razor: thrown at the nearest foe, it comes back faster and flies on. Evolved, two orbs that spiral outward.</summary>
public sealed class BoomerangManager : SecondaryWeapon, IBulletSkill, ICooldownSkill
{
    private const float SecondsApart = 0.25f;

    private readonly PartPool<Boomerang> boomerangs;
    private readonly PartPool<MagneticDart> pairs;
    private readonly Action<int> throwBoomerang;

    public BoomerangManager(Tuning tuning) : base(tuning)
    {
        boomerangs = new(this, () => new Boomerang(tuning.Razor));
        pairs = new(this, () => new MagneticDart(tuning.Darts));
        throwBoomerang = ThrowBoomerang;
    }

    protected override void TriggerSkill()
    {
        if (IsEvolved)
        {
            PlaySound();
            pairs.Spawn(HeroPosition).Shoot(SpeedFactor, DisplayScale, BaseDuration);
        }
        else
        {
            Volley(throwBoomerang, SecondsApart);
        }
    }

    protected override void DealDamage()
    {
        var blow = RollCriticalChance();
        Hit(Receivers.Normal, blow, boomerangs, clearsHazards: true);
        HitWithDarts(Receivers.Normal, blow);
        Hit(Receivers.Tough, blow, boomerangs);
        HitWithDarts(Receivers.Tough, blow);
        Scatter(boomerangs);
    }

    private void ThrowBoomerang(int boomerangIndex)
    {
        PlaySound();
        var aim = ToTarget.Normalized;
        boomerangs.Recall(boomerangIndex, HeroPosition).Shoot((aim == Vector2.Zero ? Stats.PlayerDirection : aim) * BulletSpeed, DisplayScale, BaseDuration);
    }

    private void HitWithDarts(Receivers receivers, in Blow blow)
    {
        foreach (var pair in pairs)
        {
            for (var side = 0; pair.Active && side < MagneticDart.Sides; side++)
            {
                Hit(receivers, blow, pair.PositionOf(side), MagneticDart.Sides * pair.Index + side);
                Scatter(pair.PositionOf(side));
            }
        }
    }

    public sealed record Tuning(PartLook Razor, PartLook[] Darts) : SecondaryTemplate;
}
