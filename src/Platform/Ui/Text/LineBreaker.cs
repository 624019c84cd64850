namespace Drevanth.Platform.Ui.Text;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; the width leaves out trailing blanks.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>How far a set of lines had to go against the reader to fit.</summary>
internal enum Breaking
{
    /// <summary>Every line ends where a reader expects.</summary>
    Natural,

    /// <summary>A line ends inside brackets or inside a Japanese phrase, or away from the break points that its text carries.</summary>
    Forced,

    /// <summary>A word was too long for a line and had to be cut.</summary>
    Cut,
}

/// <summary>
/// Breaks at blanks and hyphens, and between Chinese or Japanese characters where their punctuation allows: Japanese between its
/// phrases, and a text that carries <see cref="Letter.BreakPoint"/>s there. A bracketed phrase is kept on one line. Each gives way
/// only when a line has no better place to end.
/// </summary>
internal static class LineBreaker
{
    // Closing punctuation, small kana and the marks that lengthen or repeat a sound belong with what they follow.
    private const string NeverFirst =
        ",.!?:;%)]}、。，．・：；！？％）］｝」』】〉》〕〗〙〛”’…‥ー～〜々〻ゝゞヽヾ゛゜ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ‼⁇⁈⁉";

    private const string NeverLast = "([{+$¥￥＄（［｛「『【〈《〔〖〘〚“‘";
    private const string Opening = "([{（［｛「『【〈《〔〖〘〚";
    private const string Closing = ")]}）］｝」』】〉》〕〗〙〛";

    public static Breaking Break(ReadOnlySpan<Letter> letters, float width, List<TextLine> lines)
    {
        lines.Clear();
        var (worst, depth, writing) = (Breaking.Natural, 0, WritingOf(letters));
        for (var start = 0; start < letters.Length;)
        {
            var (line, breaking) = Next(letters, start, width, writing, ref depth);
            (worst, start) = (breaking > worst ? breaking : worst, line.End);
            lines.Add(line);
        }

        return worst;
    }

    /// <param name="depth">How many brackets are open at <paramref name="start"/>, and then at the end of the line.</param>
    private static (TextLine, Breaking) Next(ReadOnlySpan<Letter> letters, int start, float width, Writing writing, ref int depth)
    {
        (TextLine Line, int Depth)? natural = null, loose = null, forced = null;
        var open = depth;
        float pen = 0, inked = 0;
        for (var i = start; i < letters.Length; i++)
        {
            var letter = letters[i];
            if (letter.CodePoint == '\n')
            {
                depth = open;
                return (new TextLine(start, i + 1, inked), Breaking.Natural);
            }

            if (!letter.IsBlank && inked > 0)
            {
                var here = (new TextLine(start, i, inked), open);
                switch (Chance(letters[i - 1], letter, open > 0, writing))
                {
                    case Ending.Natural: natural = here; break;
                    case Ending.Loose: loose = here; break;
                    case Ending.Forced: forced = here; break;
                }

                if (pen + letter.Advance > width)
                {
                    var ((line, ending), breaking) = natural is { } best ? (best, Breaking.Natural)
                        : (loose ?? forced) is { } fallback ? (fallback, Breaking.Forced)
                        : (here, Breaking.Cut);
                    depth = ending;
                    return (line, breaking);
                }
            }

            open = IsAmong(letter, Opening) ? open + 1 : IsAmong(letter, Closing) ? Math.Max(0, open - 1) : open;
            pen += letter.Advance;
            if (!letter.IsBlank)
            {
                inked = pen;
            }
        }

        depth = open;
        return (new TextLine(start, letters.Length, inked), Breaking.Natural);
    }

    private static Writing WritingOf(ReadOnlySpan<Letter> letters)
    {
        var writing = Writing.Unmarked;
        foreach (var letter in letters)
        {
            if (letter.CodePoint == Letter.BreakPoint)
            {
                return Writing.Marked;
            }

            if (ScriptOf(letter) is Script.Hiragana or Script.Katakana)
            {
                writing = Writing.Kana;
            }
        }

        return writing;
    }

    /// <summary>How well a line may end between two letters.</summary>
    private static Ending Chance(in Letter before, in Letter after, bool inBrackets, Writing writing)
    {
        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast) || AreOneWord(before, after))
        {
            return Ending.None;
        }

        var between = before.IsBlank || (before.CodePoint == '-' && after.CodePoint > '9') ? Ending.Natural
            : !IsUnspaced(before) && !IsUnspaced(after) ? Ending.None
            : writing == Writing.Marked || (writing == Writing.Kana && !EndsPhrase(before, after))
                ? ScriptOf(before) == ScriptOf(after) ? Ending.Forced : Ending.Loose
            : Ending.Natural;
        return inBrackets && between == Ending.Natural ? Ending.Loose : between;
    }

    // A Japanese phrase ends with its punctuation or with the kana that follow its stem (the particles and endings), and the next
    // starts with a stem in another script: 手に|入ります, not 手に入りま|す.
    private static bool EndsPhrase(in Letter before, in Letter after)
    {
        var (ending, starting) = (ScriptOf(before), ScriptOf(after));
        return ending == Script.Mark || (starting != Script.Hiragana && starting != ending);
    }

    private static Script ScriptOf(in Letter letter) => letter.CodePoint switch
    {
        >= 0x3041 and <= 0x309F => Script.Hiragana,
        (>= 0x30A0 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F) => Script.Katakana,
        (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or >= 0x20000 or 0x3005 => Script.Han,
        _ => IsWordLetter(letter) ? Script.Latin : Script.Mark,
    };

    // A Latin word or a number is whole, full-width or not, a run of katakana is a word, a number belongs with the counter that
    // follows it, and a sign set against a word with the word: キャニスター+1.
    private static bool AreOneWord(in Letter before, in Letter after) =>
        (IsKatakana(before) && IsKatakana(after)) || (IsWordLetter(before) && IsWordLetter(after)) || (IsDigit(before) && IsUnspaced(after))
        || (after.CodePoint is '+' or '＋' && IsUnspaced(before));

    private static bool IsKatakana(in Letter letter) => letter.CodePoint is (>= 'ァ' and <= 'ヺ') or 'ー' or (>= 'ㇰ' and <= 'ㇿ');

    private static bool IsDigit(in Letter letter) => letter.CodePoint is (>= '0' and <= '9') or (>= '０' and <= '９');

    private static bool IsWordLetter(in Letter letter) =>
        IsDigit(letter) || letter.CodePoint is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= 'Ａ' and <= 'Ｚ') or (>= 'ａ' and <= 'ｚ');

    private static bool IsAmong(in Letter letter, string set) => letter.CodePoint <= char.MaxValue && set.Contains((char)letter.CodePoint);

    // Hangul is left out: Korean has blanks between its words and reads badly when they are cut.
    private static bool IsUnspaced(in Letter letter) =>
        letter.CodePoint is (>= 0x2E80 and < 0x3130) or (>= 0x3190 and < 0xA000) or (>= 0xF900 and < 0xFB00) or (>= 0xFF00 and < 0xFFA0) or >= 0x20000;

    /// <summary>How a text shows where its lines may end, besides its blanks and punctuation.</summary>
    private enum Writing
    {
        /// <summary>Between any two Chinese or Japanese characters.</summary>
        Unmarked,

        /// <summary>Japanese: between its phrases, which its scripts show.</summary>
        Kana,

        /// <summary>At the break points that it carries.</summary>
        Marked,
    }

    private enum Ending
    {
        Natural,

        /// <summary>Inside a phrase, but where its script changes: EXP|です rather than EXPで|す.</summary>
        Loose,

        Forced,
        None,
    }

    private enum Script
    {
        Hiragana,
        Katakana,
        Han,
        Latin,
        Mark,
    }
}
