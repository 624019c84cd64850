namespace Drevanth.Game.Skills.Weapons.Blades;

/// <summary>The Katar: quick slashes, in turn ahead of the hero and behind.</summary>
public sealed class KatanaManager : Blade
{
    private const int StepsApart = 6;

    private readonly Tuning tuning;
    private readonly PartPool<Flipbook> slashes;

    public KatanaManager(Tuning tuning) : base(tuning) => (this.tuning, slashes) = (tuning, new(this, () => new Flipbook()));

    protected override void Attack() => VolleyInSteps(Slash, StepsApart);

    private void Slash(int number)
    {
        var direction = number % 2 == 0 ? Facing : -Facing;
        var slash = slashes.Spawn(HeroPosition + tuning.SpawnOffset * direction);
        Slash(slash, direction, tuning.Slash);

        // The second cut on a side crosses the first.
        slash.Scale *= new Vector2(1, number % 4 < 2 ? 1 : -1);
    }

    public sealed record Tuning(Forms<Picture[]> Slash, float SpawnOffset) : WeaponTemplate;
}
