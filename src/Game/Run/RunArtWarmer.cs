using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hud;

namespace Drevanth.Game.Run;

/// <summary>
/// Has the art of the run's popups, its banner, its skills' faces, its weapons, its bosses' arena and its drops painted in the background as
/// the run loads: the first showing of each holds more art than a frame can paint, and the lucky train's machine alone is half a million
/// pixels.
/// </summary>
public sealed class RunArtWarmer : Node
{
    // What the popups fill in as they show: a skill's or a prize's face on its card, and the train's lights on the prizes it stops at.
    private static readonly string[] Faces =
        ["skills/cards", "skills/weapons", "skills/passives", "skills/evolved", "skills/prizes", "skills/train", "ui/cards"];

    // What the world first shows late in a run: the arena that a boss raises and the drops that it leaves.
    private static readonly string[] WorldArt = ["bosses/effects", "run/drops"];

    // As the run loads, while the window holds its first frame back: the weapon that the hero starts with fires in its first steps.
    protected override void OnStart() => Warm();

    /// <summary>Draws, into a list of its own, every popup and banner of the run as it would show, and has all their art painted.</summary>
    public static void Warm()
    {
        var scratch = new DrawList();
        foreach (var node in Stage.Root.Tree())
        {
            switch (node)
            {
                case Popup popup: popup.DrawViewAsShown(scratch); break;
                case WarningScript banner: banner.DrawBannersAsShown(scratch); break;
            }
        }

        scratch.WarmAll();
        WarmDigits(scratch);
        foreach (var face in Faces.SelectMany(Picture.FamilyOf))
        {
            face.Warm();
        }

        var world = MapGenerator.OpeningDensity(GameManager.Instance.MapLayout);
        foreach (var picture in WorldArt.SelectMany(Picture.FamilyOf))
        {
            picture.Warm(world);
        }

        WarmWeapons(world);
    }

    // A weapon first shows its shots, blades, beams and auras when it is taken, grows or evolves, and any of the weapons may be dealt.
    // Any size of a picture stands in while a worker paints the size it is drawn at, so each is painted small: at the ground's size all
    // of them would fill a sixth of the textures' budget and push out the bosses' art painted ahead before it shows.
    private const float WeaponStandInShare = 0.25f;

    private static void WarmWeapons(float world)
    {
        foreach (var file in Content.List("art/weapons", ".svg"))
        {
            foreach (var picture in Picture.FamilyOf($"weapons/{file}"))
            {
                picture.Warm(world * WeaponStandInShare);
            }
        }
    }

    // A popup counts its gold, kills and time as it shows, so each style of its text has its digits painted too.
    private static void WarmDigits(DrawList drawn)
    {
        if (Engine.Host.WarmArt is not { } warm)
        {
            return;
        }

        HashSet<(string, float, float, float)> styles = [];
        for (var i = 0; i < drawn.Count; i++)
        {
            if (drawn[i] is { Artwork: Glyph glyph, Density: var density } && styles.Add((glyph.Language, glyph.FontSize, glyph.Outline, density)))
            {
                for (var digit = '0'; digit <= '9'; digit++)
                {
                    warm(Glyph.Get(digit, glyph.Language, glyph.FontSize, glyph.Outline), density);
                }
            }
        }
    }
}
