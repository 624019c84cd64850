namespace Drevanth.Game.Foundation.Localization;

/// <summary>Every text of one language.</summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string> entries = [];

    public StringTable(LangCode language, IEnumerable<StringRow> rows)
    {
        Language = language;
        foreach (var row in rows)
        {
            entries[row.Key] = row[language];
        }
    }

    public LangCode Language { get; }

    /// <summary>A key without an entry gives an empty text, never its own name.</summary>
    public string this[string key] => entries.GetValueOrDefault(key, "");
}
