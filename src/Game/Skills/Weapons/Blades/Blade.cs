namespace Drevanth.Game.Skills.Weapons.Blades;

/// <summary>A main weapon that cuts through everything in its reach, which grows with the area passive.</summary>
public abstract class Blade(WeaponTemplate template) : MainWeapon(template), IAOESkill
{
    private const int StepsPerPicture = 2;

    private byte slashIndex;

    protected override float SizeFactor => AreaFactor;

    /// <summary>Shows a slash and deals its damage at once. Each is a new source, so it hits even those whom the last one hit.</summary>
    protected void Slash(Flipbook slash, Vector2 direction, Forms<Picture[]> pictures)
    {
        PlaySound();
        (slash.Rotation, slash.Scale) = (direction.Degrees, DisplayScale);
        slash.Play(Current(pictures), StepsPerPicture);
        Strike(slash.Position, ++slashIndex);
    }
}
