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

    /// <summary>What goes before the number and what after it, for a badge that shows the number large.</summary>
    public static (string Before, string After) Around(string word) =>
        word.IndexOf(Slot, StringComparison.Ordinal) is >= 0 and var at ? (word[..at].TrimEnd(), word[(at + Slot.Length)..].TrimStart()) : (word, "");
}
