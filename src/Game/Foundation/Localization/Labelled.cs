namespace Drevanth.Game.Foundation.Localization;

/// <summary>
/// A label and its value on one line, "Level: 3", in the way of the language shown. Japanese and Chinese end the label with a
/// full-width colon, which carries its own gap, and set the value right after it: a blank there reads as a hole, and an ASCII
/// colon as a misprint. English and Korean keep the label as the table has it, and what the screen puts between.
/// </summary>
public static class Labelled
{
    private const char FullWidthColon = '：';

    /// <param name="label">With its colon or without; the tables give some labels theirs.</param>
    /// <param name="spaced">What English and Korean put between the label and the value.</param>
    public static string Join(string label, string value, string spaced = ": ") => Join(label, value, Shown, spaced);

    public static string Join(string label, string value, LangCode language, string spaced = ": ") =>
        language.SpacesWords() ? label + spaced + value : label.TrimEnd(' ', '\u3000', ':', FullWidthColon) + FullWidthColon + value;

    internal static LangCode Shown => LocalizationManager.InstanceOrNull?.CurrentLanguage ?? LangCode.EN;
}
