/*
 * Maps the widgets' pictures to asset paths, each a string that converts implicitly to a Picture.
 * Pictures with one fixed look are static fields shared by their users, while those that come in
 * several colours are methods that build the path from a family folder and a hue. The compiler
 * checks no path, so a renamed asset must be renamed here too.
 */
namespace Drevanth.Game.Theme;

/// <summary>The pictures that widgets are made of.</summary>
public static class Art
{
    // Nine-slices
    public static readonly Picture Panel = "ui/panels/panel";
    public static readonly Picture Inset = "ui/panels/inset";
    public static readonly Picture Shade = "ui/panels/shade";
    public static readonly Picture Pill = "ui/panels/pill";
    public static readonly Picture Paper = "ui/panels/paper";
    public static readonly Picture Tooltip = "ui/panels/tooltip";
    public static readonly Picture Toast = "ui/panels/toast";
    public static readonly Picture Selection = "ui/panels/selection";
    public static readonly Picture Strip = "ui/panels/strip";
    public static readonly Picture Band = "ui/panels/band";
    public static readonly Picture Flourish = "ui/panels/flourish";
    public static readonly Picture TabOn = "ui/panels/tab-on";
    public static readonly Picture TabOff = "ui/panels/tab-off";
    public static readonly Picture Track = "ui/bars/track";
    public static readonly Picture Rail = "ui/bars/rail";
    public static readonly Picture Thumb = "ui/bars/thumb";

    // Badges and controls
    public static readonly Picture RedDot = "ui/panels/red-dot";
    public static readonly Picture Burst = "ui/panels/burst";
    public static readonly Picture Shield = "ui/panels/shield";
    public static readonly Picture Close = "ui/panels/close";
    public static readonly Picture TooltipTail = "ui/panels/tooltip-tail";
    public static readonly Picture ToggleOn = "ui/panels/toggle-on";
    public static readonly Picture ToggleOff = "ui/panels/toggle-off";
    public static readonly Picture Knob = "ui/panels/knob";
    /// <summary>
    /// The frame that a Cell falls back on when it is given none.
    /// </summary>
    public static readonly Picture EmptyCell = "items/frames/empty";
    public static readonly Picture SGrade = "items/badges/s-grade";

    // White, to be tinted
    public static readonly Picture Round = "ui/panels/round";
    public static readonly Picture Disc = "ui/panels/disc";
    public static readonly Picture Rays = "ui/light/rays";
    public static readonly Picture Glow = "ui/light/glow";
    public static readonly Picture Sparkle = "ui/light/sparkle";
    public static readonly Picture Shine = "ui/light/shine";
    /// <summary>
    /// Backdrop tints this with its top colour and stretches it over its bottom colour, which makes
    /// the gradient.
    /// </summary>
    public static readonly Picture Fade = "ui/light/fade";
    public static readonly Picture Pattern = "ui/light/pattern";

    /// <summary>
    /// ActionButton asks again whenever its role or availability changes, so this family needs a
    /// grey picture beside one for each role's hue.
    /// </summary>
    public static Picture Button(Hue hue) => In("buttons", hue);

    public static Picture Card(Hue hue) => In("cards", hue);

    public static Picture Ribbon(Hue hue) => In("ribbons", hue);

    public static Picture Tag(Hue hue) => In("tags", hue);

    public static Picture Bar(Hue hue) => In("bars", hue);

    /// <summary>
    /// The hue's member name, in lower case, is the file name: "buttons" with Hue.Gold gives
    /// "ui/buttons/gold". Renaming a member of Hue therefore changes the path in all five families.
    /// The invariant lowering keeps paths the same under any system language.
    /// </summary>
    private static Picture In(string family, Hue hue) => $"ui/{family}/{hue.ToString().ToLowerInvariant()}";
}
