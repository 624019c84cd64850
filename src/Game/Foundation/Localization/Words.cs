using System.Text;

namespace Drevanth.Game.Foundation.Localization;

/// <summary>
/// Words that the code sets side by side, "Excellent weapon material", in the way of the language shown. Japanese and Chinese
/// write their words without blanks, so a blank between two of theirs reads as a hole; a word that ends in a colon meets the next
/// as a label meets its value. English and Korean keep the blank, as does a Latin word or a number in any language.
/// </summary>
public static class Words
{
    public static string Join(params ReadOnlySpan<string> words) => Join(Labelled.Shown, words);

    public static string Join(LangCode language, params ReadOnlySpan<string> words)
    {
        var joined = new StringBuilder();
        foreach (var word in words)
        {
            if (word.Length == 0)
            {
                continue;
            }

            if (joined.Length > 0 && !language.SpacesWords() && EndsInColon(joined))
            {
                var label = joined.ToString();
                joined.Clear().Append(Labelled.Join(label, word, language));
                continue;
            }

            var isTight = !language.SpacesWords() && IsUnspaced(Edge(joined.ToString(), last: true)) && IsUnspaced(Edge(word, last: false));
            joined.Append(joined.Length == 0 || isTight ? "" : " ").Append(word);
        }

        return joined.ToString();
    }

    private static bool EndsInColon(StringBuilder text) => Edge(text.ToString(), last: true) is ':' or '：';

    /// <summary>The letter at that end of the text as it reads, past any tags and blanks.</summary>
    private static char Edge(string text, bool last)
    {
        for (var (i, inTag) = (last ? text.Length - 1 : 0, false); i >= 0 && i < text.Length; i += last ? -1 : 1)
        {
            var letter = text[i];
            if (letter == (last ? '>' : '<'))
            {
                inTag = true;
            }
            else if (inTag)
            {
                inTag = letter != (last ? '<' : '>');
            }
            else if (!char.IsWhiteSpace(letter))
            {
                return letter;
            }
        }

        return ' ';
    }

    // Kana, ideographs and their full-width punctuation: the letters that stand without blanks between words.
    private static bool IsUnspaced(char letter) => letter is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}
