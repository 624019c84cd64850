using System.Globalization;

namespace Drevanth.Game.Theme;

/// <summary>The words that layouts are written in. A widget with state of its own is a class beside this one, made with <c>new</c>.</summary>
public static class Widgets
{
    public const float Spacing = 24;

    /// <summary>Of the word's size, for the number on a day badge: a heading's size beside the least.</summary>
    private static readonly string DayNumberShare = (100 * TextStyle.Heading.Size / TextStyle.Least).ToString("0", CultureInfo.InvariantCulture);

    /// <summary>One line that shrinks to fit.</summary>
    public static Label Text(Phrase text = default, TextStyle? style = null) => (style ?? TextStyle.Body).Apply(new Label { Source = text.Source });

    public static Label Text(LocaliKey key, TextStyle? style = null) => (style ?? TextStyle.Body).Apply(new AutoLocalizationText(key));

    public static Label Text(Func<string> source, TextStyle? style = null) => Text(Phrase.Of(source), style);

    /// <summary>An empty label, to be filled later.</summary>
    public static Label Text(TextStyle style) => Text("", style);

    /// <summary>Running text, as wide as its parent, that wraps.</summary>
    public static Label Prose(Phrase text = default, TextStyle? style = null) => Text(text, style ?? TextStyle.Hint).Wide().Wrap();

    public static Image Icon(Picture? picture, float size = 64) => new Image(picture).Size(size);

    /// <summary>The rimmed navy panel. Like the other surfaces it holds a column, and <c>AsRow</c> turns that.</summary>
    public static Image Panel(params IEnumerable<Node?> children) => new Image(Art.Panel).Pad(56, 56, 56, 64).Blocking().AsColumn(Spacing, children);

    /// <summary>A dark well inside a panel.</summary>
    public static Image Inset(params IEnumerable<Node?> children) => new Image(Art.Inset).Pad(24).AsColumn(16, children);

    /// <summary>A see-through well, for coloured cards and illustrations.</summary>
    public static Image Shade(params IEnumerable<Node?> children) => new Image(Art.Shade).Pad(16).AsColumn(8, children);

    /// <summary>An offer, or a row of a list.</summary>
    public static Image Card(Hue hue, params IEnumerable<Node?> children) => new Image(Art.Card(hue)).Pad(24, 24, 24, 32).AsColumn(16, children);

    /// <summary>A light sheet, for <see cref="TextStyle.Ink"/>.</summary>
    public static Image Paper(params IEnumerable<Node?> children) => new Image(Art.Paper).Pad(32, 32, 32, 40).AsColumn(16, children);

    /// <summary>A dark capsule around a row: a counter, a timer.</summary>
    public static Image Pill(params IEnumerable<Node?> children) => new Image(Art.Pill).Pad(24, 4).MinSize(96, 64).AsRow(8, children);

    /// <summary>A bar from edge to edge of the screen, around a row.</summary>
    public static Image Strip(params IEnumerable<Node?> children) => new Image(Art.Strip).Wide().Pad(24).Blocking().AsRow(Spacing, children);

    /// <summary>A dark band that fades at both ends, for what is shown over a dimmer.</summary>
    public static Image Band(params IEnumerable<Node?> children) => new Image(Art.Band).Wide().Pad(32).AsColumn(Spacing, children);

    /// <summary>The title of a section, between two flourishes.</summary>
    public static Element Heading(Phrase title) => Row(Spacing, Flourish(), Text(title, TextStyle.Heading), Flourish().Rotated(180)).Wide().Whole();

    public static Image Divider() => new Image(Palette.Muted.WithAlpha(0.2f)).Wide().Height(3);

    /// <summary>
    /// "Day" and the day's number in large, in the order that the language reads them. It holds one line where its badge is wide enough,
    /// and breaks only beside the number: put it in the badge's flow, so that it is given the room inside the badge's rim.
    /// </summary>
    public static Label DayNumber(int day, float size = TextStyle.Least) =>
        Text(() => Numbered.Breakable(LocaliKey.StringDay.Text(), $"<size={DayNumberShare}%>{day}</size>"), TextStyle.Small with { Size = size }).Wrap();

    /// <summary>A slanted sticker: "New", "-30%".</summary>
    public static Image Tag(Phrase text, Hue hue = Hue.Red) => new Image(Art.Tag(hue)).Height(56).Pad(24, 0).Whole().With(Text(text, TextStyle.Small));

    /// <summary>A starburst with a word or two on it.</summary>
    public static Image Burst(Phrase text, float size = 160) =>
        Icon(Art.Burst, size).Rotated(12).Pad(size * 0.16f).Whole().With(Text(text, TextStyle.Heading).Wrap());

    /// <summary>
    /// Sits on its parent's upper right corner, hidden until there is something to notice. Where its list runs on beside the raised
    /// tab it does not show, since there it reads as the tab's own.
    /// </summary>
    public static Image RedDot() => new Pulse(Art.RedDot).Named("RedDot").Pin(Anchor.TopRight, -12, -12).NeverPastTheEdge().Hidden();

    /// <summary>A golden outline around its parent.</summary>
    public static Image Selection() => new Image(Art.Selection).Stretch(-16);

    /// <summary>Darkens its parent and stamps a symbol on it: a tick when taken, a lock when out of reach.</summary>
    public static Image Stamp(Picture symbol, float size = 88) =>
        new Image(Art.Round).Tinted(Palette.Dimmer.WithAlpha(0.6f)).Stretch(3).With(Icon(symbol, size));

    /// <summary>A soft light behind whatever follows it. It takes no room.</summary>
    public static Image Glow(float size, Color? color = null) => Icon(Art.Glow, size).Tinted(color ?? Palette.Gold).Pin(Anchor.Center);

    /// <summary>The blinking line that invites a tap.</summary>
    public static Label TapHint(Phrase text)
    {
        var label = Text(text);
        CommonTweener.TweenTransparentTextOnLoop(label).RealTime();
        return label;
    }

    public static PressButton CloseButton(Action onClick) => new PressButton("Close", onClick).With(new Image(Art.Close));

    /// <summary>A bare symbol, with room around it for a finger.</summary>
    public static PressButton IconButton(string name, Picture icon, Action onClick, float size = 72) =>
        new PressButton(name, onClick).MinSize(96, 96).With(Icon(icon, size));

    /// <summary>A symbol on a square raised button.</summary>
    public static ActionButton SquareButton(string name, Picture icon, Action onClick, ButtonRole role = ButtonRole.Second) =>
        new ActionButton(name, default, onClick, role, icon).MinSize(0, 0).Size(128);

    /// <summary>A popup's whole look: dimmer, panel, ribbon and, if it can be closed, a close button.</summary>
    public static PopupWindow Window(Phrase title, Action? onClose, params IEnumerable<Node?> children) => new(title, onClose, children);

    /// <summary>A full screen: backdrop, ribbon, a column of content, and a bottom strip with a back button.</summary>
    public static FullPage Page(Phrase title, Hue hue, Action onBack, params IEnumerable<Node?> children) => new(title, hue, onBack, children);

    private static Image Flourish() => new Image(Art.Flourish).Grow().MinSize(48).MaxSize(280);
}
