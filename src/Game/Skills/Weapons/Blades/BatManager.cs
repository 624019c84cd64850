/*
 * Plays a single reused flipbook at the hero for each attack and lets the shared slash code turn
 * it, scale it and deal the damage.
 */
namespace Drevanth.Game.Skills.Weapons.Blades;

/// <summary>The Combat Axe: one heavy swing all round the hero.</summary>
public sealed class BatManager : Blade
{
    private readonly Forms<Picture[]> swing;
    private readonly Flipbook batObject;

    public BatManager(Tuning tuning) : base(tuning) => (swing, batObject) = (tuning.Swing, Add(new Flipbook { Active = false }));

    protected override void Attack()
    {
        // Must precede Slash, which strikes at the flipbook's position.
        batObject.Position = HeroPosition;
        Slash(batObject, Facing, swing);
    }

    public sealed record Tuning(Forms<Picture[]> Swing) : WeaponTemplate;
}
