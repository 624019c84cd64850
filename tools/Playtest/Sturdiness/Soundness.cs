using System.Text.RegularExpressions;

namespace Drevanth.Playtest.Sturdiness;

/// <summary>What must hold at any moment, whatever was pressed and whatever the files said.</summary>
public static partial class Soundness
{
    public static IEnumerable<string> Faults() =>
    [
        .. Holdings.Count().Where(amount => amount.Value < 0).Select(amount => $"The balance of {amount.Key} is {amount.Value}."),
        .. Controls.Labels().Where(label => Nonsense().IsMatch(label.PlainText)).Select(label => $"{label} reads \"{label.PlainText}\"."),
    ];

    // An unfilled argument, a number that is none, or a negative one that is not a percentage.
    [GeneratedRegex(@"\{\d\}|NaN|Infinity|(^|[\sx:/(+])-\d[\d.,]*(?![\d.,%])")]
    private static partial Regex Nonsense();
}
