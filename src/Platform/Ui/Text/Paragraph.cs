using System.Runtime.InteropServices;

namespace Drevanth.Platform.Ui.Text;

/// <summary>A letter at its pen position on the baseline, from the top left of the text before any shrinking.</summary>
internal readonly record struct PlacedLetter(Letter Letter, Vector2 Pen, Glyph Fill, Glyph? Outline);

/// <summary>A text set into a box: broken into lines, then shrunk until it fits. Its buffers are reused.</summary>
internal sealed class Paragraph
{
    /// <summary>In ems.</summary>
    public const float LineHeight = 1.25f, BaselineDrop = 1;

    private const float ShrinkStep = 0.95f;
    private const float SmallestWrappedScale = 0.2f;

    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private readonly List<PlacedLetter> placed = [];
    private string language = "";
    private float fontSize;

    public IReadOnlyList<Letter> Letters => letters;

    public ReadOnlySpan<PlacedLetter> Placed => CollectionsMarshal.AsSpan(placed);

    /// <summary>Before shrinking.</summary>
    public Vector2 Size { get; private set; }

    public float Scale { get; private set; } = 1;

    public void Read(string text, float size, string newLanguage, bool readTags)
    {
        (fontSize, language) = (size, newLanguage);
        RichText.Parse(text, size, readTags, letters);
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters))
        {
            letter = letter with { Advance = letter.IsShown ? Glyph.Get(letter.CodePoint, language, letter.Size).Advance : 0 };
        }
    }

    /// <param name="cutWordsBelow">A word that is too long is shrunk to this scale before it is cut in two.</param>
    public void Fit(Vector2 box, bool wrap, float cutWordsBelow)
    {
        box += new Vector2(Element.Tolerance);
        for (Scale = 1; wrap && Scale > SmallestWrappedScale; Scale *= ShrinkStep)
        {
            var wordsWhole = Break(box.X / Scale) != Breaking.Cut;
            if (InkHeight * Scale <= box.Y && (wordsWhole || Scale * ShrinkStep < cutWordsBelow))
            {
                return;
            }
        }

        Break(float.PositiveInfinity);
        Scale = letters.Count == 0 ? 1 : MathF.Min(1, MathF.Min(box.X / Size.X, box.Y / InkHeight));
    }

    /// <summary>Shrinks the text further, keeping its lines, so that it reads at the size of others that had to shrink more.</summary>
    public void ShrinkTo(float scale) => Scale = MathF.Min(Scale, scale);

    /// <summary>Narrows the lines for as long as that adds none, so that the last is not left with a single word.</summary>
    public void Balance()
    {
        var (count, tooNarrow, wideEnough) = (lines.Count, Size.X / 2, Size.X + Element.Tolerance);
        if (count < 2)
        {
            return;
        }

        var breaking = Break(wideEnough);
        while (wideEnough - tooNarrow > fontSize / 2)
        {
            var width = (tooNarrow + wideEnough) / 2;
            (tooNarrow, wideEnough) = Break(width) <= breaking && lines.Count == count ? (tooNarrow, width) : (width, wideEnough);
        }

        Break(wideEnough);
    }

    /// <param name="align">0 keeps lines to the left, 1 to the right.</param>
    public void Place(float align, float outline)
    {
        placed.Clear();
        float top = 0;
        foreach (var line in lines)
        {
            var em = LargestSize(line);
            var pen = new Vector2((Size.X - line.Width) * align, top - em * BaselineDrop);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = letters[i];
                if (letter.IsShown)
                {
                    var rim = outline > 0 ? Glyph.Get(letter.CodePoint, language, letter.Size, outline) : null;
                    placed.Add(new PlacedLetter(letter, pen, Glyph.Get(letter.CodePoint, language, letter.Size), rim));
                }

                pen.X += letter.Advance;
            }

            top -= em * LineHeight;
        }
    }

    /// <summary>The leading above the first line and below the last is empty, and may stick out of the box.</summary>
    private float InkHeight => Size.Y - fontSize * (LineHeight - 1);

    private Breaking Break(float width)
    {
        var breaking = LineBreaker.Break(CollectionsMarshal.AsSpan(letters), width, lines);

        // An empty text keeps the height of a line, so that nothing around it jumps when it is filled.
        Size = new Vector2(0, lines.Count == 0 ? fontSize * LineHeight : 0);
        foreach (var line in lines)
        {
            Size = new Vector2(MathF.Max(Size.X, line.Width), Size.Y + LargestSize(line) * LineHeight);
        }

        return breaking;
    }

    private float LargestSize(TextLine line)
    {
        float largest = 0;
        for (var i = line.Start; i < line.End; i++)
        {
            largest = MathF.Max(largest, letters[i].Size);
        }

        return largest;
    }
}
