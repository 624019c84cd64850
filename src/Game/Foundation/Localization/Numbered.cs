using System.Globalization;

namespace Drevanth.Game.Foundation.Localization;

/// <summary>
/// A word that a number goes with, as "Day" with the day's. English puts the number after the word; a translation that reads it
/// elsewhere ("第1天", "1日目") places it with {0}.
/// </summary>
public static class Numbered
{
    private const string Slot = "{0}";

    /// <summary>The texts whose translations may place the number, though their English has no placeholder.</summary>
    public static readonly IReadOnlySet<string> Keys = new HashSet<string> { nameof(LocaliKey.StringDay), nameof(LocaliKey.StringDailyRewardItemTitle) };

    public static string Format(string word, int number) =>
        word.Contains(Slot) ? string.Format(CultureInfo.InvariantCulture, word, number) : word + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The word with a number already written out, for a badge that shows it large: a line may end beside the number, where a
    /// zero-width space lets a language without blanks end it, and nowhere else.
    /// </summary>
    public static string Breakable(string word, string number) =>
        word.Contains(Slot, StringComparison.Ordinal) ? word.Replace(Slot, $"\u200B{number}\u200B", StringComparison.Ordinal) : $"{word} {number}";
}
