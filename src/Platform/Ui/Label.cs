using Drevanth.Platform.Ui.Text;

namespace Drevanth.Platform.Ui;

/// <summary>Text with colour, size and link tags. It never spills: given too little room it wraps, if allowed, and shrinks.</summary>
public class Label(string text = "", float fontSize = 40) : Element, ITinted
{
    private const string DefaultLanguage = "en";

    private static int textVersion;

    private readonly Paragraph paragraph = new();
    private string text = text;
    private int readVersion = -1;
    private (string Text, float Size, string Language, bool Tags) read;
    private (Vector2 Box, bool Wraps)? fitted;
    private (Vector2 Box, bool Wraps, float Align, float Outline, float Scale)? placed;
    private float scaleAlone = 1;

    // Whether the paragraph's lines are still those that fitted it to its box, so that placing it need not break them again.
    private bool linesFitted;

    static Label() => Engine.OnReset(() => CurrentLanguage = DefaultLanguage);

    /// <summary>A label whose text is asked for when first needed, and again after each <see cref="RefreshAll"/>.</summary>
    public Label(Func<string> source, float fontSize = 40) : this("", fontSize) => Source = source;

    /// <summary>A tag such as "ja", which chooses the regional forms of characters. Setting it refreshes all labels.</summary>
    public static string CurrentLanguage
    {
        get;
        set
        {
            field = value;
            RefreshAll();
        }
    } = DefaultLanguage;

    /// <summary>Setting it ends any <see cref="Source"/>. Setting the same text again costs nothing.</summary>
    public string Text
    {
        get
        {
            if (Source is not null && readVersion != textVersion)
            {
                (readVersion, text) = (textVersion, Source());
            }

            return text;
        }
        set
        {
            Source = null;
            Change(ref text, value);
        }
    }

    public Func<string>? Source
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                Refresh();
            }
        }
    }

    /// <summary>The text without its tags.</summary>
    public string PlainText => RichText.Plain(Read().Letters);

    public float FontSize { get; set => Change(ref field, value); } = fontSize;

    /// <summary>For a text that is always in one language; null follows <see cref="CurrentLanguage"/>.</summary>
    public string? Language { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>The labels that this one is drawn at one size with.</summary>
    public SizeGroup? SizeGroup
    {
        get;
        set
        {
            field?.Leave(this);
            (field = value)?.Join(this);
        }
    }

    /// <summary>
    /// The texts that it may be filled with as its popup shows, such as every skill's name on a card. A popup drawn as it would show has
    /// their letters painted ahead at this label's size, so that its showing paints none, whatever it is filled with.
    /// </summary>
    public Func<IEnumerable<string>>? Foreseen { get; set; }

    /// <summary>Switch it off for text that the player typed.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>Of the letters outside colour tags. Its alpha fades the whole label.</summary>
    public Color Color { get; set; } = Color.White;

    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text a copy of it is drawn, in the outline's colour.</summary>
    public float Shadow { get; set; }

    /// <summary>Text that has to shrink further than this counts as overflowing.</summary>
    private const float MinScale = 0.6f;

    /// <summary>In ems, of the letters that counts and labels are written in.</summary>
    private const float CapHeight = 0.72f;

    public bool Overflows => Typeset().Scale < MinScale;

    /// <summary>The room that the letters take, after wrapping and shrinking.</summary>
    public Vector2 TextSize => Typeset().Size * paragraph.Scale;

    /// <summary>The width of the longest line, before any shrinking.</summary>
    public float WholeWidth
    {
        get
        {
            float widest = 0, line = 0;
            foreach (var letter in Read().Letters)
            {
                (widest, line) = letter.CodePoint == '\n' ? (MathF.Max(widest, line), 0) : (widest, line + letter.Advance);
            }

            return MathF.Max(widest, line);
        }
    }

    /// <summary>The size of the letters as drawn, after shrinking, in the label's own units.</summary>
    public float ShownFontSize => FontSize * Typeset().Scale;

    /// <summary>The scale at which the text fits its box, as if it were in no <see cref="SizeGroup"/>.</summary>
    internal float ScaleAlone
    {
        get
        {
            var now = (TextBox, Wraps);
            Read();
            if (fitted != now)
            {
                (fitted, placed, linesFitted) = (now, null, true);
                paragraph.Fit(now.TextBox, Wraps, MinScale);
                scaleAlone = paragraph.Scale;
            }

            return scaleAlone;
        }
    }

    /// <summary>
    /// Where the letters and their outline and shadow are painted, in the label's own space: from their pens across their advances,
    /// and from the baseline up to the height of a capital. Empty for a text of blanks.
    /// </summary>
    public Rect InkBounds
    {
        get
        {
            var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
            foreach (var (letter, pen, _, _) in Typeset().Placed)
            {
                if (!letter.IsBlank)
                {
                    low = Vector2.Min(low, pen - new Vector2(Outline, Outline + Shadow));
                    high = Vector2.Max(high, pen + new Vector2(letter.Advance + Outline, letter.Size * CapHeight + Outline));
                }
            }

            return low.X > high.X ? default : Rect.Between(low, high).Transformed(TextPlacement);
        }
    }

    protected internal override Rect WholeBounds => InkBounds;

    protected override Cutting OwnCutting => Cutting.Whole;

    /// <summary>Where the letters are, in screen units: a wide label's text may take only a part of it.</summary>
    public Rect TextBounds => new Rect(LocalBounds.Min + Padding.LowerLeft + (TextBox - TextSize) * ContentAlign, TextSize).Transformed(WorldTransform);

    /// <summary>With the link's identifier and its visible text.</summary>
    public Action<string, string>? LinkClicked { get; set; }

    internal override bool TakesPointer => base.TakesPointer || LinkClicked is not null;

    private Vector2 TextBox => Vector2.Max(Size - Padding.Total, Vector2.Zero);

    /// <summary>From the paragraph's space to the label's.</summary>
    private Matrix3x2 TextPlacement =>
        Maths.Placement(LocalBounds.Min + Padding.LowerLeft + (TextBox - TextSize) * ContentAlign + TextSize with { X = 0 }, 0, new(paragraph.Scale));

    /// <summary>From the paragraph's space to the label's, were the text not shrunk to fit.</summary>
    private Matrix3x2 Unshrunk => Maths.Placement(LocalBounds.Min + Padding.LowerLeft + (TextBox - TextSize) * ContentAlign + TextSize with { X = 0 }, 0, Vector2.One);

    /// <summary>Makes every label ask its source again.</summary>
    public static void RefreshAll()
    {
        textVersion++;
        InvalidateAll();
    }

    /// <summary>Asks the source again, after something that it shows has changed.</summary>
    public void Refresh()
    {
        readVersion = -1;
        Invalidate();
    }

    /// <summary>The identifier of the link at a point of the screen.</summary>
    public string? LinkAt(Vector2 point)
    {
        Matrix3x2.Invert(TextPlacement, out var toText);
        point = Vector2.Transform(ToLocal(point), toText);
        foreach (var letter in paragraph.Placed)
        {
            if (letter.Letter.Link is { } link && letter.Fill.Bounds.Contains(point - letter.Pen))
            {
                return link;
            }
        }

        return null;
    }

    protected internal override void OnClicked()
    {
        base.OnClicked();
        if (LinkAt(Pointer.Position) is { } link)
        {
            LinkClicked?.Invoke(link, RichText.Plain(paragraph.Letters.Where(letter => letter.Link == link)));
        }
    }

    protected override void OnEnable()
    {
        if (Source is not null)
        {
            Refresh();
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        Read().Fit(room, Wraps, MinScale);
        (placed, linesFitted) = (null, false);

        // A shrunk line keeps its height, so that it stays level with its neighbours.
        return Vector2.Min(paragraph.Size * new Vector2(paragraph.Scale, Wraps ? paragraph.Scale : 1), room);
    }

    private protected override float? LeastContent(int axis) => axis == Across || Wraps ? 0 : null;

    protected override void Draw(DrawList list, in DrawState state)
    {
        var inText = state.Within(TextPlacement) with { Opacity = state.Opacity * Color.A };
        if (state.AsShown && Foreseen is { } foreseen)
        {
            DrawLettersOf(list, state.Within(Unshrunk) with { Opacity = inText.Opacity }, foreseen());
        }

        if (Shadow != 0)
        {
            DrawBacking(list, inText, new Vector2(0, -Shadow));
        }

        if (Outline > 0)
        {
            DrawBacking(list, inText, Vector2.Zero);
        }

        foreach (var (letter, pen, glyph, _) in paragraph.Placed)
        {
            var color = letter.Color ?? Color.WithAlpha(1);
            if (!letter.IsBlank)
            {
                DrawGlyph(list, inText, glyph, pen, color);
            }

            if (letter.Link is not null)
            {
                list.Add(Picture.Blank, new Rect(pen.X, pen.Y - letter.Size * 0.18f, letter.Advance, letter.Size * 0.06f), Rect.Unit, inText, color);
            }
        }
    }

    /// <summary>
    /// Adds each letter of the texts once, in this label's style and at the size that it draws them before any shrinking, at the pen
    /// position of the state's first line: for a popup drawn as it would show, whose letters are painted ahead. A shrunk text is drawn from these
    /// larger letters until its own are painted.
    /// </summary>
    public void DrawLettersOf(DrawList list, in DrawState state, IEnumerable<string> texts)
    {
        var (language, letters, glyphs) = (Language ?? CurrentLanguage, new List<Letter>(), new HashSet<Glyph>());
        foreach (var shown in texts)
        {
            RichText.Parse(shown, FontSize, ReadsTags, letters);
            foreach (var letter in letters)
            {
                if (letter is { IsShown: true, IsBlank: false })
                {
                    glyphs.Add(Glyph.Get(letter.CodePoint, language, letter.Size));
                    if (Outline > 0)
                    {
                        glyphs.Add(Glyph.Get(letter.CodePoint, language, letter.Size, Outline));
                    }
                }
            }
        }

        // On the first line's baseline, where the label's own letters would be, so that nothing that clips them clips these.
        var pen = new Vector2(0, -FontSize * Paragraph.BaselineDrop);
        foreach (var glyph in glyphs)
        {
            DrawGlyph(list, state, glyph, pen, Color.White);
        }
    }

    private static void DrawGlyph(DrawList list, in DrawState state, Glyph glyph, Vector2 pen, Color color) =>
        list.Add(glyph, new Rect(glyph.Bounds.Min + pen, glyph.Size), Rect.Unit, state, color);

    private void DrawBacking(DrawList list, in DrawState state, Vector2 offset)
    {
        foreach (var (letter, pen, fill, outline) in paragraph.Placed)
        {
            if (!letter.IsBlank)
            {
                DrawGlyph(list, state, outline ?? fill, pen + offset, OutlineColor);
            }
        }
    }

    private Paragraph Read()
    {
        var now = (Text, FontSize, Language: Language ?? CurrentLanguage, ReadsTags);
        if (read != now)
        {
            (read, fitted, placed) = (now, null, null);
            paragraph.Read(now.Text, FontSize, now.Language, ReadsTags);
        }

        return paragraph;
    }

    private Paragraph Typeset()
    {
        var scale = MathF.Min(ScaleAlone, SizeGroup?.Scale ?? 1);
        var now = (TextBox, Wraps, ContentAlign.X, Outline, scale);
        if (placed != now)
        {
            placed = now;
            if (!linesFitted)
            {
                paragraph.Fit(TextBox, Wraps, MinScale);
            }

            if (Wraps && ContentAlign.X == Anchor.Center.X)
            {
                paragraph.Balance();
            }

            linesFitted = false;
            paragraph.ShrinkTo(scale);
            paragraph.Place(ContentAlign.X, Outline);
        }

        return paragraph;
    }
}
