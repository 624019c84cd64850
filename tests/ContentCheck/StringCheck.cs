/*
 * Checks the string tables from three sides: keys against the LocaliKey enum and the caption
 * literals in the source, the English column against the texts in GlobalStringInGame, and each
 * cell for faults of its own. Faults asks Fault about each language of a row and turns to
 * Punctuation when that finds nothing, so a cell reports one fault at most. The table-wide tests
 * collect their faults as strings for AssertNone, which prints the whole list in one failure.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Drevanth.Tests.ContentCheck;

/// <summary>A fault in the string tables shows as a blank or garbled label, and perhaps in one language only.</summary>
public sealed partial class StringCheck
{
    private const string Header = "key,EN,JP,KR,TW\n";

    [Fact]
    public void EveryKeyAndCaptionHasOneRow()
    {
        var sources = Directory.EnumerateFiles(Path.Combine(Content.Folder, "..", "src"), "*.cs", SearchOption.AllDirectories);
        // Captions are found by pattern in the source text, so a key that is not written as a
        // literal inside Caption.Of goes unseen here.
        var captions = sources.SelectMany(file => CaptionLiteral().Matches(File.ReadAllText(file))).Select(match => match.Groups[1].Value);
        // A lookup keeps rows that share a key, where a dictionary would throw before the
        // duplicates could be listed.
        var rows = StringRow.ReadAll().ToLookup(row => row.Key);

        // The first row of a key counts as the rightful one, so a key with three rows gives two
        // duplicate faults.
        AssertNone([
            .. Enum.GetNames<LocaliKey>().Union(captions).Where(key => !rows.Contains(key)).Select(key => $"{key} has no row"),
            .. rows.SelectMany(same => same.Skip(1)).Select(row => $"{row.Source}: {row.Key} has a row already"),
            .. rows.Where(same => !same.Key.Contains('.') && !Enum.IsDefined(typeof(LocaliKey), same.Key))
                .Select(same => $"{same.First().Source}: {same.Key} is no LocaliKey, and a caption's key needs a dot"),
        ]);
    }

    [Fact]
    public void TheEnglishColumnKeepsTheWordingThatTheCodeFallsBackOn()
    {
        using var game = GameSession.Bare();
        var english = StringRow.ReadAll().ToDictionary(row => row.Key, row => row[LangCode.EN]);
        // No constructor runs for this instance, so the string properties read below must work
        // without any state that a constructor would set.
        var texts = (GlobalStringInGame)RuntimeHelpers.GetUninitializedObject(typeof(GlobalStringInGame));
        var named = typeof(GlobalStringInGame).GetProperties(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(property => property.PropertyType == typeof(string));

        // Static properties are read without a target, the others from the bare instance. A key
        // without a row yields null and is reported as a difference from the code's wording.
        AssertNone([
            .. from property in named
               let fallback = (string)property.GetValue(property.GetMethod!.IsStatic ? null : texts)!
               where english.GetValueOrDefault(property.Name) != fallback
               select $"{property.Name}: \"{english.GetValueOrDefault(property.Name)}\" in the table, \"{fallback}\" in the code",
        ]);
    }

    [Fact]
    public void EveryRowIsSoundInEveryLanguage() => AssertNone([.. StringRow.ReadAll().SelectMany(Faults)]);

    /// <summary>
    /// Each sample must yield exactly the one fault named, so its other cells have to be sound. In
    /// the second, the Japanese cell may swap {0} and {1}, but the Korean one repeats {0} and lacks
    /// {1}.
    /// </summary>
    [Theory]
    [InlineData("A,one,いち,하나", "TW is empty")]
    [InlineData("A,{0} of {1},{1}の{0},{0} 중 {0},{1}之{0}", "KR has other placeholders than EN")]
    [InlineData("A,{0},{0},{0},{0}}", "TW has a stray brace")]
    [InlineData("A,a,<color=red>あ,가,甲", "JP has unbalanced tags")]
    [InlineData("A,<color=red><size=9>a</color></size>,あ,가,甲", "EN has unbalanced tags")]
    [InlineData("A,Time left: ,残り時間： ,남은 시간: ,剩餘時間：", "JP has a blank or an ASCII colon by a colon")]
    [InlineData("A,Level: {0},レベル：{0},레벨: {0},等級: {0}", "TW has a blank or an ASCII colon by a colon")]
    [InlineData("A,Daily Event,デイリー イベント,일일 이벤트,每日活動", "JP has a blank between two words")]
    public void AFaultIsNamedWithItsFileAndLine(string row, string fault) =>
        Assert.Equal([$"content/x.csv:3: A: {fault}"], StringRow.Parse("x.csv", $"{Header}\n{row}\n").SelectMany(Faults));

    [Fact]
    public void CellsKeepTheirSpacesAndBreaksAndAnUnquotedCommaIsRefused()
    {
        // The doubled backslashes reach the parser as written escapes, which it must turn into a
        // line break and a zero-width space.
        var row = Assert.Single(StringRow.Parse("x.csv", Header + "A,\" one, two \",上\\n下,가,甲\\u200B乙\n"));

        Assert.Equal([" one, two ", "上\n下", "가", "甲\u200B乙"], row.Texts);
        // The bare comma makes six cells under a header of five. ToList reads the rows through, so
        // the exception comes inside the lambda even if parsing is lazy.
        Assert.Throws<InvalidDataException>(() => StringRow.Parse("x.csv", Header + "A,one, two,あ,가,甲\n").ToList());
    }

    /// <summary>
    /// Stored data holds these numbers, so a change to the enum that shifts one of them would make
    /// old data point to another text.
    /// </summary>
    [Theory]
    [InlineData(LocaliKey.Warning_Boss, 226)]
    [InlineData(LocaliKey.BySlot, 457)]
    [InlineData(LocaliKey.ServerLaunchChallenge_ClearMainChapterX, 713)]
    [InlineData(LocaliKey.Battle, 758)]
    public void KeysKeepTheNumbersThatDataStores(LocaliKey key, int number) => Assert.Equal(number, (int)key);

    private static void AssertNone(string[] faults) => Assert.True(faults.Length == 0, string.Join('\n', faults));

    /// <summary>
    /// English is compared with itself here, so its placeholders agree by definition and its other
    /// faults still show. For a key in Numbered.Keys, a translation may also hold just {0},
    /// whatever English holds.
    /// </summary>
    private static IEnumerable<string> Faults(StringRow row) =>
        from language in Enum.GetValues<LangCode>()
        let fault = Fault(row[language], row[LangCode.EN], Numbered.Keys.Contains(row.Key)) ?? Punctuation(row[language], language)
        where fault is not null
        select $"{row.Source}: {row.Key}: {language} {fault}";

    /// <param name="numbered">Whether the code sets a number beside the text, which a translation may place with {0}.</param>
    private static string? Fault(string text, string english, bool numbered = false) =>
        string.IsNullOrWhiteSpace(text) ? "is empty"
        : Placeholder().Replace(text, "").AsSpan().ContainsAny('{', '}') ? "has a stray brace"
        : !Placeholders(text).SetEquals(Placeholders(english)) && !(numbered && Placeholders(text).SetEquals(["{0}"])) ? "has other placeholders than EN"
        : !TagsBalance(text) ? "has unbalanced tags"
        : null;

    /// <summary>
    /// A full-width colon carries its own gap, so a blank beside it leaves a hole, and an ASCII colon is a misprint in these scripts;
    /// so is a blank between two of their words. The screens' texts, joined at run time, answer to it too.
    /// </summary>
    internal static string? Punctuation(string text, LangCode language) =>
        language.SpacesWords() ? null
        : LooseColon().IsMatch(text) ? "has a blank or an ASCII colon by a colon"
        : Gap().IsMatch(text) ? "has a blank between two words"
        : null;

    /// <summary>
    /// As a set, the order and repetition of placeholders do not count. A format does, since the
    /// whole match is kept: {0:N0} differs from {0}.
    /// </summary>
    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    private static bool TagsBalance(string text)
    {
        var open = new Stack<string>();
        foreach (Match tag in Tag().Matches(text))
        {
            var name = tag.Groups["name"].Value;
            if (!tag.Groups["closing"].Success)
            {
                open.Push(name);
            }
            else if (!open.TryPop(out var last) || last != name)
            {
                // A closing tag must name the tag opened last. In
                // <color=red><size=9>a</color></size>, </color> pops "size" and fails; a closing
                // tag with nothing open fails too.
                return false;
            }
        }

        return open.Count == 0;
    }

    /// <summary>
    /// Just numbered placeholders match, with or without a format. The braces of something like
    /// {name} remain after the removal in Fault and count as stray.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^{}]+)?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"<(?<closing>/)?(?<name>\w+)[^<>]*>")]
    private static partial Regex Tag();

    /// <summary>
    /// Catches a blank after a full-width colon, a blank on either side of an ASCII colon, and an
    /// ASCII colon that touches a non-ASCII character. A time such as 12:30 passes.
    /// </summary>
    [GeneratedRegex(@"：\s|:\s|\s:|[^\x00-\x7F]:|:[^\x00-\x7F]")]
    private static partial Regex LooseColon();

    /// <summary>
    /// Kana or Han characters must stand on both sides, so a blank next to a digit or a Latin word
    /// passes.
    /// </summary>
    [GeneratedRegex(@"[\u3040-\u30ff\u3400-\u9fff] +[\u3040-\u30ff\u3400-\u9fff]")]
    private static partial Regex Gap();

    [GeneratedRegex(@"Caption\.Of\(""([^""]+)""\)")]
    private static partial Regex CaptionLiteral();
}
