/*
 * Checks how labels wrap, shrink, read tags and answer taps. The wrapping tests show one label,
 * and DrawnLines rebuilds its lines from the glyph quads, so they check what is drawn rather than
 * how it was worked out. Widths follow from the letter sizes noted below and scale with the font
 * size.
 */
namespace Drevanth.Tests.Platform.Ui;

public sealed class LabelTests : BareCanvas
{
    // At size 20 a Latin letter is 11 wide, a blank 5 and a CJK character 20.
    [Theory]
    [InlineData("one two three", 75, "onetwo|three")]
    [InlineData("one\n\ntwo", 500, "one|two")]
    [InlineData("well-known", 70, "well-|known")]
    [InlineData("あいう。えお", 60, "あい|う。|えお")]
    [InlineData("あいゴールド", 100, "あい|ゴールド")]
    [InlineData("あい10個", 70, "あい|10個")]
    [InlineData("敵人「來了」", 60, "敵人|「來|了」")]
    [InlineData("가나 다라마", 70, "가나|다라마")]
    [InlineData("unbroken", 70, "unbroken")]
    [InlineData("abcdefghijkl", 42, "abcdef|ghijkl")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string expected)
    {
        // At 75, "one two" takes 33 + 5 + 33 = 71 and "three" goes down. A word too wide for its
        // line may shrink instead of breaking: "unbroken" needs 88 and stays whole at 70, while
        // twelve letters at 42 are both cut and shrunk.
        Show(new Label(text, 20).Wrap().Left().Width(width));
        Assert.Equal(expected, DrawnLines());
    }

    // A translation marks where its lines may end with a zero-width space; it then ends them nowhere else unless it has to.
    [Theory]
    [InlineData("ありがとう！\u200B今後も", 150, "ありがとう！|今後も")]
    [InlineData("あいうえおか\u200Bき", 60, "あいう|えおか|き")]
    [InlineData("報酬 +5%（ゴールドとEXP）", 200, "報酬+5%|（ゴールドとEXP）")]
    [InlineData("敵人說「快來了」", 100, "敵人說|「快來了」")]
    [InlineData("あい１２３", 80, "あい|１２３")]
    [InlineData("あいう〜え", 60, "あい|う〜え")]
    [InlineData("あいきょう", 60, "あい|きょう")]
    [InlineData("手に入ります。さあ", 100, "手に|入ります。|さあ")]
    [InlineData("ありがとう！今後も", 150, "ありがとう！|今後も")]
    [InlineData("紫色電漿之劍", 60, "紫色電|漿之劍")]
    [InlineData("キャニスター+1。", 150, "キャニスター+1。")]
    [InlineData("とEXPです", 60, "と|EXP|です")]
    public void EastAsianLinesKeepWordsAndBracketsWhole(string text, float width, string expected)
    {
        // At 60, three characters fit a line. The marked run of six has to be cut after its third,
        // and き still stands alone after the mark.
        Show(new Label(text, 20).Wrap().Left().Width(width));
        Assert.Equal(expected, DrawnLines());
    }

    [Fact]
    public void ABreakPointTakesNoRoomAndIsNeverDrawnNorRead()
    {
        // Two characters of 20 make 40, so the break point between them must add nothing.
        var label = Show(new Label("あ\u200Bい", 20));
        Assert.Equal(40, label.TextSize.X, 1);
        Assert.Equal("あい", DrawnLines());
        Assert.Equal("あい", label.PlainText);
    }

    [Theory]
    [InlineData("one two and six", 125, "onetwo|andsix")]
    [InlineData("unbroken a", 90, "unbroken|a")]
    public void CentredLinesAreEvenedOutWithoutCuttingAWord(string text, float width, string expected)
    {
        // Filled greedily, 125 would hold "one two and" at 109 and leave "six" alone; evened out,
        // both lines are 71. "unbroken" has no blank to break at, so "a" stays alone.
        Show(new Label(text, 20).Wrap().Width(width));
        Assert.Equal(expected, DrawnLines());
    }

    // However deep each sits, the labels of a group read at the size of the one that shrinks most, a hidden one taking no part,
    // and all of them follow when that one changes.
    [Fact]
    public void TheLabelsOfAGroupReadAtOneSize()
    {
        var group = new SizeGroup();
        // At full size the four need 22, 110, 33 and 220 in a width of 88. The second sets the
        // factor, 88 / 110 = 0.8, hence size 16; the fourth would force size 8 but is hidden.
        Label[] labels = [.. new[] { "ab", "abcdefghij", "abc", "abcdefghijklmnopqrst" }.Select(text => new Label(text, 20).SizedWith(group).Width(88))];
        labels[3].Active = false;
        Show(Row(8, labels[0], Stack(labels[1]), Column(labels[2], labels[3])));
        Step();
        Assert.Equal([16f, 16f, 16f], labels[..3].Select(label => MathF.Round(label.ShownFontSize, 2)));
        Assert.Equal(22 * 0.8f, labels[0].TextSize.X, 0.01f);

        // Four letters need 44 and fit, so the whole group returns to 20.
        labels[1].Text = "abcd";
        Step();
        Assert.Equal([20f, 20f, 20f], labels[..3].Select(label => MathF.Round(label.ShownFontSize, 2)));
    }

    [Fact]
    public void TagsNestNeedNoClosingAndLeaveOtherBracketsAlone()
    {
        // A closing tag with nothing open is dropped. Closing the colour inside the size ends red
        // and brings back green while size 20 holds, and the unknown tag e stays as text.
        var label = Show(new Label("</color>a<color=#00ff00>b<color=red><size=20>c</color>d</size><e>", 40));
        Color green = new(0, 1, 0), red = new(1, 0, 0);
        Assert.Equal("abcd<e>", label.PlainText);
        Assert.Equal(
            [(Color.White, 40f), (green, 40f), (red, 20f), (green, 20f), (green, 40f)],
            Drawn().Take(5).Select(quad => (quad.Tint, ((Glyph)quad.Artwork).FontSize)));
    }

    [Fact]
    public void ASourceIsAskedAgainOnlyAfterALanguageChange()
    {
        var word = "a";
        var row = Show(Row(new Label(() => word, 20)));
        Assert.Equal(11, row.Size.X, 1);
        word = "ああ";
        // A step does not ask the source again. The language change below does, and the row takes
        // its new width of 2 * 20 without another step.
        Step();
        Assert.Equal(["a"], Controls.Texts());
        Label.CurrentLanguage = "ja";
        Assert.Equal(40, row.Size.X, 1);
    }

    [Fact]
    public void OnlyAClickOnALinkFollowsIt()
    {
        var label = Show(new Label("Please read <link=\"terms\">the terms</link>") { LinkClicked = (id, text) => Trace.Add($"{id}:{text}") });
        // The link starts a little past the middle, so 0.2 hits plain text and 0.8 hits the link.
        Tap(label.WorldPoint(new(0.2f, 0.5f)));
        Tap(label.WorldPoint(new(0.8f, 0.5f)));
        AssertTrace("terms:the terms");
    }

    /// <summary>
    /// Quads of one line share a corner height, and the groups keep the drawing order. Blanks give
    /// no quad, so "one two" reads "onetwo".
    /// </summary>
    private string DrawnLines() =>
        string.Join("|", Drawn().GroupBy(quad => quad.Corner.Y, quad => (char)((Glyph)quad.Artwork).CodePoint).Select(line => string.Concat(line)));
}
