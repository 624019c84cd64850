/*
 * Gives the art paths of common symbols and currencies one typed name each, so that a layout can
 * hand a field to Widgets.Icon, Stamp or IconButton instead of spelling a path. The fields hold no
 * changing state and need no set-up call: each is assigned once, when the class is initialised.
 * Interface symbols come from one folder, and currencies and other items from another.
 */
namespace Drevanth.Game.Theme;

/// <summary>The symbols and currencies that many screens show.</summary>
public static class Icons
{
    /// <summary>
    /// Each literal turns into a Picture by an implicit conversion, which is why these are static
    /// readonly and not const. The compiler does not check the path, so moved or renamed art must
    /// be changed here by hand.
    /// </summary>
    public static readonly Picture Close = "ui/icons/close";
    public static readonly Picture Back = "ui/icons/back";
    public static readonly Picture Tick = "ui/icons/tick";
    public static readonly Picture Lock = "ui/icons/lock";
    public static readonly Picture Plus = "ui/icons/plus";
    public static readonly Picture Minus = "ui/icons/minus";
    public static readonly Picture Info = "ui/icons/info";
    public static readonly Picture Question = "ui/icons/question";
    public static readonly Picture Arrow = "ui/icons/arrow";
    public static readonly Picture ArrowUp = "ui/icons/arrow-up";
    public static readonly Picture Chevron = "ui/icons/chevron";
    public static readonly Picture Clock = "ui/icons/clock";
    public static readonly Picture Ad = "ui/icons/ad";
    public static readonly Picture Star = "ui/icons/star";
    /// <summary>
    /// A picture of its own, so a rating swaps pictures between this and Star.
    /// </summary>
    public static readonly Picture StarEmpty = "ui/icons/star-empty";
    public static readonly Picture Attack = "ui/icons/attack";
    public static readonly Picture Heart = "ui/icons/heart";
    public static readonly Picture Shield = "ui/icons/shield";
    public static readonly Picture Skull = "ui/icons/skull";
    public static readonly Picture Gear = "ui/icons/gear";
    public static readonly Picture Pause = "ui/icons/pause";
    public static readonly Picture Play = "ui/icons/play";
    public static readonly Picture Home = "ui/icons/home";
    public static readonly Picture Refresh = "ui/icons/refresh";
    public static readonly Picture Sound = "ui/icons/sound";
    public static readonly Picture Music = "ui/icons/music";
    public static readonly Picture Vibrate = "ui/icons/vibrate";
    public static readonly Picture Globe = "ui/icons/globe";
    public static readonly Picture Chart = "ui/icons/chart";
    public static readonly Picture Trophy = "ui/icons/trophy";
    public static readonly Picture Crown = "ui/icons/crown";
    public static readonly Picture Warning = "ui/icons/warning";
    public static readonly Picture Hand = "ui/icons/hand";

    /// <summary>
    /// From here on the paths lie under items/basic. This Gold is a picture, unlike Hue.Gold and
    /// Palette.Gold, which choose colours.
    /// </summary>
    public static readonly Picture Gold = "items/basic/gold";
    public static readonly Picture Gem = "items/basic/gem";
    public static readonly Picture Energy = "items/basic/energy";
    public static readonly Picture Exp = "items/basic/exp";
    public static readonly Picture SilverKey = "items/basic/silver-key";
    public static readonly Picture GoldKey = "items/basic/gold-key";
    public static readonly Picture Revive = "items/basic/revive";
    public static readonly Picture Point = "items/basic/point";
    public static readonly Picture Dna = "items/basic/dna";
}
