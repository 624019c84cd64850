namespace Drevanth.Platform.Ui.Text;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; the width leaves out trailing blanks.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks at blanks and hyphens, and between Chinese or Japanese characters where their punctuation allows.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = ",.!?:;%)]}、。，．・：；！？％）］｝」』】〉》〕”’…ー～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NeverLast = "([{+$（［｛「『【〈《〔“‘";

    /// <summary>Returns false when a word was too long for a line and had to be cut.</summary>
    public static bool Break(ReadOnlySpan<Letter> letters, float width, List<TextLine> lines)
    {
        lines.Clear();
        var wordsWhole = true;
        for (var start = 0; start < letters.Length;)
        {
            var line = Next(letters, start, width, ref wordsWhole);
            lines.Add(line);
            start = line.End;
        }

        return wordsWhole;
    }

    private static TextLine Next(ReadOnlySpan<Letter> letters, int start, float width, ref bool wordsWhole)
    {
        TextLine? lastChance = null;
        float pen = 0, inked = 0;
        for (var i = start; i < letters.Length; i++)
        {
            var letter = letters[i];
            if (letter.CodePoint == '\n')
            {
                return new TextLine(start, i + 1, inked);
            }

            if (!letter.IsBlank && inked > 0)
            {
                if (MayBreak(letters[i - 1], letter))
                {
                    lastChance = new TextLine(start, i, inked);
                }

                if (pen + letter.Advance > width)
                {
                    wordsWhole &= lastChance is not null;
                    return lastChance ?? new TextLine(start, i, inked);
                }
            }

            pen += letter.Advance;
            if (!letter.IsBlank)
            {
                inked = pen;
            }
        }

        return new TextLine(start, letters.Length, inked);
    }

    private static bool MayBreak(in Letter before, in Letter after)
    {
        if (IsAmong(after, NeverFirst) || IsAmong(before, NeverLast) || AreOneWord(before, after))
        {
            return false;
        }

        return before.IsBlank || (before.CodePoint == '-' && after.CodePoint > '9') || IsUnspaced(before) || IsUnspaced(after);
    }

    // A run of katakana is a word, and a number belongs with the counter that follows it.
    private static bool AreOneWord(in Letter before, in Letter after) =>
        (IsKatakana(before) && IsKatakana(after)) || (before.CodePoint is >= '0' and <= '9' && IsUnspaced(after));

    private static bool IsKatakana(in Letter letter) => letter.CodePoint is (>= 'ァ' and <= 'ヺ') or 'ー';

    private static bool IsAmong(in Letter letter, string set) => letter.CodePoint <= char.MaxValue && set.Contains((char)letter.CodePoint);

    // Hangul is left out: Korean has blanks between its words and reads badly when they are cut.
    private static bool IsUnspaced(in Letter letter) =>
        letter.CodePoint is (>= 0x2E80 and < 0x3130) or (>= 0x3190 and < 0xA000) or (>= 0xF900 and < 0xFB00) or (>= 0xFF00 and < 0xFFA0) or >= 0x20000;
}
