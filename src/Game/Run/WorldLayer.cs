namespace Drevanth.Game.Run;

/// <summary>What draws over what in the arena, from the ground up.</summary>
public static class WorldLayer
{
    public const int Ground = -100;

    /// <summary>The hero's own fires and craters, which must never hide a pool or a warning.</summary>
    public const int Scorches = -80;

    /// <summary>Toxic pools, flames and the announcements of attacks.</summary>
    public const int Decals = -60;

    public const int Drops = -40;

    /// <summary>Auras and markers at the figures' feet.</summary>
    public const int Underfoot = -20;

    /// <summary>A bomb's flash lights the arena under the figures, so that what it kills is seen to fall.</summary>
    public const int Flash = -10;

    /// <summary>Foes and crates, sorted among themselves by <see cref="Depth"/>.</summary>
    public const int Figures = 0;

    public const int Weapons = 20;

    /// <summary>The hero stands over every foe and over his own effects, so that neither a big foe nor a swing ever hides him.</summary>
    public const int Hero = 30;

    /// <summary>Above the hero's own effects, which must never hide what hurts.</summary>
    public const int FoeAttacks = 40;

    /// <summary>The gauges at the hero's feet. They stay in the light that the darkness leaves about him.</summary>
    public const int HeroBars = 50;

    /// <summary>A hit's number reads over the hero and his gauges, as he does over the horde.</summary>
    public const int Numbers = 60;

    public const int Darkness = 80;

    /// <summary>The <see cref="Node.Z"/> that draws a figure in front of those further up the screen.</summary>
    public static float Depth(float y) => y * 0.001f - 5;
}
