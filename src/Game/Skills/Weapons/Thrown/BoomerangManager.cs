/*
 * Runs two kinds of part, razors before the evolution and orb pairs after it. TriggerSkill picks
 * the kind to launch, while DealDamage goes through both pools, so orbs and razors can be in the
 * air together. Razors are a fixed set reached by index, whereas pairs are spawned and despawn
 * themselves.
 */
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
            // One pair goes out for each trigger, whatever the grade's count. The speed bonus is
            // passed as a bare factor because it widens the spiral instead of setting a velocity.
            pairs.Spawn(HeroPosition).Shoot(SpeedFactor, DisplayScale, BaseDuration);
        }
        else
        {
            Volley(throwBoomerang, SecondsApart);
        }
    }

    protected override void DealDamage()
    {
        // A single roll serves both kinds of part and both damage events, so a critical blow is
        // critical for all of them.
        var blow = RollCriticalChance();
        HitWithRazors(Receivers.Normal, blow);
        HitWithDarts(Receivers.Normal, blow);
        HitWithRazors(Receivers.Tough, blow);
        HitWithDarts(Receivers.Tough, blow);
        Scatter(boomerangs);
    }

    private void ThrowBoomerang(int boomerangIndex)
    {
        PlaySound();
        var aim = ToTarget.Normalized;
        // Recall restarts the razor of this index even if it is still flying. A foe exactly on the
        // hero gives no direction, so the razor then follows the hero's facing.
        boomerangs.Recall(boomerangIndex, HeroPosition).Shoot((aim == Vector2.Zero ? Stats.PlayerDirection : aim) * BulletSpeed, DisplayScale, BaseDuration);
    }

    // Only the grade's own razors hurt: those still in the air when the weapon evolves fly on harmlessly.
    private void HitWithRazors(Receivers receivers, in Blow blow)
    {
        // The pool fills as razors are first thrown, so it can hold fewer than the grade's count.
        for (var i = 0; i < Math.Min(Count, boomerangs.Count); i++)
        {
            if (boomerangs[i].Active)
            {
                Hit(receivers, blow, boomerangs[i].WorldPosition, i);
                if (receivers == Receivers.Normal)
                {
                    // This method runs once for each damage event, and the check keeps the
                    // clearing to one of the two passes.
                    ClearHazards();
                }
            }
        }
    }

    private void HitWithDarts(Receivers receivers, in Blow blow)
    {
        foreach (var pair in pairs)
        {
            for (var side = 0; pair.Active && side < MagneticDart.Sides; side++)
            {
                // Each orb needs its own number: pair 3 hits as 6 and 7.
                Hit(receivers, blow, pair.PositionOf(side), MagneticDart.Sides * pair.Index + side);
                Scatter(pair.PositionOf(side));
            }
        }
    }

    public sealed record Tuning(PartLook Razor, PartLook[] Darts) : SecondaryTemplate;
}
