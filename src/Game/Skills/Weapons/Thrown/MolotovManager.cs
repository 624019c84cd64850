/*
 * Throws canisters in a ring around the hero and damages what stands in their fires. TriggerSkill
 * starts a volley whose callback aims each throw by its index and passes it to Throw, which spawns
 * a Molotov. Both forms share one pool and differ only in look, timing, starting angle and creep.
 */
namespace Drevanth.Game.Skills.Weapons.Thrown;

/// <summary>The Lightning Burst Canister: a ring of throws that leave the ground burning. Evolved, barrels whose fires creep inward.</summary>
public sealed class MolotovManager : SecondaryWeapon, IBulletSkill, ICooldownSkill, IDurationSkill
{
    private const float SecondsApart = 0.1f;
    private const float FlameSpreadVelocity = 0.25f;
    private const int ThrowTime = GameConfig.TargetFPS / 2;

    private readonly PartPool<Molotov> flames;
    private readonly Action<int> throwMolotov;
    private readonly Action<int> throwFuelBarrel;
    private float volleyAngle;

    public MolotovManager(Tuning tuning) : base(tuning)
    {
        flames = new(this, () => new Molotov(this));
        throwMolotov = index => Throw(tuning.Canister.Normal, RingDirection(index).Rotated(volleyAngle), creep: 0);
        throwFuelBarrel = index => Throw(tuning.Canister.Evolved, RingDirection(index), FlameSpreadVelocity);
    }

    protected override float SizeFactor => AreaFactor;

    protected override void TriggerSkill()
    {
        if (IsEvolved)
        {
            VolleyInSteps(throwFuelBarrel, steps: 1);
        }
        else
        {
            // Drawn once before the volley and shared by its throws, so the ring is turned as a
            // whole and its gaps stay even.
            volleyAngle = Rng.Rules.Range(0f, 360f);
            Volley(throwMolotov, SecondsApart);
        }
    }

    protected override void DealDamage()
    {
        // Fires lit before the evolution stay in this pool and go on hitting. Canisters still in
        // the air are left out by CanHit.
        HitWith(flames, clearsHazards: true);
        Scatter(flames);
    }

    /// <summary>Up, then counter-clockwise.</summary>
    private Vector2 RingDirection(int index) => Vector2.UnitY.Rotated(index * 360f / Count);

    // The area passive makes the throw quicker, not longer.
    private void Throw(Molotov.Look look, Vector2 direction, float creep)
    {
        PlaySound();
        // Speed is multiplied by this and time divided by it, so the distance stays the same up to
        // rounding. At 1.5 the throw takes two thirds of the steps. As Duration includes the
        // throw, the fire gains the steps saved.
        var haste = 1 + PassiveAOE;
        // The creep runs against the throw, back toward where the hero stood, and takes no speed
        // bonus.
        flames.Spawn(HeroPosition)
            .ThrowMolotov(look, direction * BulletSpeed * haste, Maths.RoundToInt(ThrowTime / haste), DisplayScale, Duration, -creep * direction);
    }

    public sealed record Tuning(Forms<Molotov.Look> Canister) : SecondaryTemplate;
}
