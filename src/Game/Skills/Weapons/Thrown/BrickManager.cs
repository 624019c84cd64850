/*
 * Throws hammers in one of two ways and deals their contact damage. Before the evolution, a timed
 * volley spawns Brick parts, which despawn themselves. Afterwards each trigger sends out a whole
 * ring of Dumbbell parts at once, recalled by index from a fixed set.
 */
namespace Drevanth.Game.Skills.Weapons.Thrown;

/// <summary>Maelstroms: hammers tossed up to fall through the horde. Evolved, thunder hammers that fly out in all directions.</summary>
public sealed class BrickManager : SecondaryWeapon, IBulletSkill, ICooldownSkill
{
    private const float SecondsApart = 0.25f;
    private const float DegreesApart = 45;

    private readonly PartPool<Brick> bricks;
    private readonly PartPool<Dumbbell> dumbbells;
    private readonly Action<int> throwBrick;

    public BrickManager(Tuning tuning) : base(tuning)
    {
        bricks = new(this, () => new Brick(tuning.Hammer.Normal));
        dumbbells = new(this, () => new Dumbbell(tuning.Hammer.Evolved));
        throwBrick = _ => ThrowBrick();
    }

    protected override void TriggerSkill()
    {
        if (IsEvolved)
        {
            ThrowDumbbell();
        }
        else
        {
            Volley(throwBrick, SecondsApart);
        }
    }

    protected override void DealDamage()
    {
        // Only the current form hits. Bricks still in the air at the evolution finish their flight
        // without dealing damage.
        if (IsEvolved)
        {
            HitWith(dumbbells);
            Scatter(dumbbells);
        }
        else
        {
            HitWith(bricks);
            Scatter(bricks);
        }
    }

    private void ThrowBrick()
    {
        PlaySound();
        bricks.Spawn(HeroPosition).SetFlying(SpeedFactor, DisplayScale, BaseDuration);
    }

    private void ThrowDumbbell()
    {
        PlaySound();
        for (var i = 0; i < Count; i++)
        {
            // The first hammer flies straight down and each next one 45 degrees further
            // counter-clockwise, so the third goes right and eight close the circle. Recall pulls
            // back a hammer that is still flying.
            dumbbells.Recall(i, HeroPosition).SetFlying(Vector2.FromDegrees(i * DegreesApart - 90) * BulletSpeed, DisplayScale, BaseDuration);
        }
    }

    public sealed record Tuning(Forms<PartLook> Hammer) : SecondaryTemplate;
}
