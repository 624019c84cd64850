namespace Drevanth.Platform.Ui.Text;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; the width leaves out trailing blanks.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>How far a set of lines had to go against the reader to fit.</summary>
internal enum Breaking
{
    /// <summary>Every line ends where a reader expects.</summary>
    Natural,

    /// <summary>A line ends inside brackets, or between two characters of a text that marks its own break points elsewhere.</summary>
    Forced,

    /// <summary>A word was too long for a line and had to be cut.</summary>
    Cut,
}

/// <summary>
/// Breaks at blanks and hyphens, and between Chinese or Japanese characters where their punctuation allows. A text that carries
/// <see cref="Letter.BreakPoint"/>s is broken there rather than between its characters, and a bracketed phrase is kept on one line;
/// either gives way only when a line has no better place to end.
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
        var (worst, depth, marked) = (Breaking.Natural, 0, HasBreakPoints(letters));
        for (var start = 0; start < letters.Length;)
        {
            var (line, breaking) = Next(letters, start, width, marked, ref depth);
            (worst, start) = (breaking > worst ? breaking : worst, line.End);
            lines.Add(line);
        }

        return worst;
    }

    /// <param name="depth">How many brackets are open at <paramref name="start"/>, and then at the end of the line.</param>
    private static (TextLine, Breaking) Next(ReadOnlySpan<Letter> letters, int start, float width, bool marked, ref int depth)
    {
        (TextLine Line, int Depth)? natural = null, forced = null;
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
                var chance = Chance(letters[i - 1], letter, open > 0, marked);
                if (chance == Breaking.Natural)
                {
                    natural = (new TextLine(start, i, inked), open);
                }
                else if (chance == Breaking.Forced)
                {
                    forced = (new TextLine(start, i, inked), open);
                }

                if (pen + letter.Advance > width)
                {
                    var ((line, ending), breaking) = natural is { } best ? (best, Breaking.Natural)
                        : forced is { } fallback ? (fallback, Breaking.Forced)
                        : ((new TextLine(start, i, inked), open), Breaking.Cut);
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

    private static bool HasBreakPoints(ReadOnlySpan<Letter> letters)
    {
        foreach (var letter in letters)
        {
            if (letter.CodePoint == Letter.BreakPoint)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a line may end between two letters: <see cref="Breaking.Cut"/> where it may not.</summary>
    private static Breaking Chance(in Letter before, in Letter after, bool inBrackets, bool marked)
    {
        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast) || AreOneWord(before, after))
        {
            return Breaking.Cut;
        }

        var between = before.IsBlank || (before.CodePoint == '-' && after.CodePoint > '9') ? Breaking.Natural
            : IsUnspaced(before) || IsUnspaced(after) ? marked ? Breaking.Forced : Breaking.Natural
            : Breaking.Cut;
        return inBrackets && between == Breaking.Natural ? Breaking.Forced : between;
    }

    // A Latin word or a number is whole, full-width or not, a run of katakana is a word, and a number belongs with the counter that
    // follows it.
    private static bool AreOneWord(in Letter before, in Letter after) =>
        (IsKatakana(before) && IsKatakana(after)) || (IsWordLetter(before) && IsWordLetter(after)) || (IsDigit(before) && IsUnspaced(after));

    private static bool IsKatakana(in Letter letter) => letter.CodePoint is (>= 'ァ' and <= 'ヺ') or 'ー' or (>= 'ㇰ' and <= 'ㇿ');

    private static bool IsDigit(in Letter letter) => letter.CodePoint is (>= '0' and <= '9') or (>= '０' and <= '９');

    private static bool IsWordLetter(in Letter letter) =>
        IsDigit(letter) || letter.CodePoint is (>= 'A' and <= 'Z') or (>= 'a' and <= 'z') or (>= 'Ａ' and <= 'Ｚ') or (>= 'ａ' and <= 'ｚ');

    private static bool IsAmong(in Letter letter, string set) => letter.CodePoint <= char.MaxValue && set.Contains((char)letter.CodePoint);

    // Hangul is left out: Korean has blanks between its words and reads badly when they are cut.
    private static bool IsUnspaced(in Letter letter) =>
        letter.CodePoint is (>= 0x2E80 and < 0x3130) or (>= 0x3190 and < 0xA000) or (>= 0xF900 and < 0xFB00) or (>= 0xFF00 and < 0xFFA0) or >= 0x20000;
}
