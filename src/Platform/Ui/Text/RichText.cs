using System.Globalization;
using System.Text;

namespace Drevanth.Platform.Ui.Text;

/// <summary>One character with the style that its tags gave it. No colour means the label's own.</summary>
internal readonly record struct Letter(int CodePoint, float Size, Color? Color, string? Link, float Advance = 0)
{
    /// <summary>
    /// Where a translation allows a line to end, in a language that writes no blanks between its words. It takes no room and is
    /// never drawn.
    /// </summary>
    public const int BreakPoint = 0x200B;

    public bool IsBlank => CodePoint is ' ' or '\n' or '\u3000' or BreakPoint;

    /// <summary>Whether the letter is drawn at all, blank or not.</summary>
    public bool IsShown => CodePoint is not ('\n' or BreakPoint);
}

/// <summary>Reads <c>color</c>, <c>size</c> and <c>link</c> tags. They nest, an unclosed one runs to the end, and anything else is text.</summary>
internal static class RichText
{
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "#ffffff", ["black"] = "#000000", ["red"] = "#ff0000", ["green"] = "#00ff00", ["blue"] = "#0000ff", ["yellow"] = "#ffff00",
    };

    public static void Parse(string text, float size, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        Styles? styles = null;
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (readTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && (styles ??= new Styles(size)).Apply(rest[1..end]))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            if (rune.Value != '\r')
            {
                letters.Add(styles?.Of(rune.Value) ?? new Letter(rune.Value, size, null, null));
            }
        }
    }

    public static string Plain(IEnumerable<Letter> letters) =>
        string.Concat(letters.Where(letter => letter.CodePoint != Letter.BreakPoint).Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    private sealed class Styles(float baseSize)
    {
        private readonly Stack<Color?> colors = new([null]);
        private readonly Stack<float> sizes = new([baseSize]);
        private readonly Stack<string?> links = new([null]);

        public Letter Of(int codePoint) => new(codePoint, sizes.Peek(), colors.Peek(), links.Peek());

        public bool Apply(ReadOnlySpan<char> tag)
        {
            var equals = tag.IndexOf('=');
            var value = tag[(equals + 1)..].Trim('"');
            return tag[..(equals < 0 ? tag.Length : equals + 1)] switch
            {
                "color=" => Open(colors, ReadColor(value) ?? colors.Peek()),
                "size=" => Open(sizes, ReadSize(value) ?? sizes.Peek()),
                "link=" => Open(links, value.ToString()),
                "/color" => Close(colors),
                "/size" => Close(sizes),
                "/link" => Close(links),
                _ => false,
            };
        }

        private static bool Open<T>(Stack<T> stack, T value)
        {
            stack.Push(value);
            return true;
        }

        private static bool Close<T>(Stack<T> stack)
        {
            if (stack.Count > 1)
            {
                stack.Pop();
            }

            return true;
        }

        private static Color? ReadColor(ReadOnlySpan<char> value) =>
            Color.TryParse(NamedColors.GetValueOrDefault(value.ToString()) ?? value, out var color) ? color : null;

        private float? ReadSize(ReadOnlySpan<char> value) =>
            float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) && number is > 0 and <= 1000
                ? value.EndsWith('%') ? baseSize * number / 100 : number
                : null;
    }
}
