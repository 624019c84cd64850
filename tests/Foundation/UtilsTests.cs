/*
 * Checks helper functions for time and number text, a counting animation and reused list cells.
 * The text tests are plain calls, while the counter runs as a routine on a stage node and moves
 * only as the engine is stepped.
 */
namespace Drevanth.Tests.Foundation;

public sealed class UtilsTests : FreshInstall
{
    /// <summary>
    /// The last row is one day and 65 seconds: the second and third forms leave the day out and
    /// show the 65 seconds.
    /// </summary>
    [Theory]
    [InlineData(59, "59s", "00m 59s", "00:00:59", "00m 59s")]
    [InlineData(60, "00h 01m", "01m 00s", "00:01:00", "01m 00s")]
    [InlineData(3725, "01h 02m", "01h 02m", "01:02:05", "01h 02m")]
    [InlineData(86_465, "01d 00h", "01m 05s", "00:01:05", "01d 00h 01m")]
    public void TimeSpans(int seconds, string first, string second, string third, string fourth)
    {
        Assert.Equal(first, Utils.FormatTimeToString(seconds));
        Assert.Equal(second, Utils.FormatTimeToStringType2(seconds));
        Assert.Equal(third, Utils.FormatTimeToStringType3(seconds));
        Assert.Equal(fourth, Utils.FormatTimeToStringType4(seconds));
    }

    /// <summary>
    /// Digits are cut off, not rounded: 29,999 becomes 29.9K in a cell, and the header form waits
    /// until 30,000 before it shortens.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1050, "1K", "1050")]
    [InlineData(29_999, "29.9K", "29999")]
    [InlineData(30_000, "30K", "30K")]
    [InlineData(9_999_999, "9.9M", "9999K")]
    [InlineData(10_000_000, "10M", "10M")]
    [InlineData(1_234_567_890, "1234567890", "1234.5M")]
    public void Numbers(int value, string inCell, string inHeader) =>
        Assert.Equal((inCell, inHeader), (Utils.ConvertNumber(value), Utils.ConvertNumberForHeader(value)));

    /// <summary>
    /// 1000 falls by 67, a fifteenth of the way rounded up, and the last stride is cut to 62 to
    /// land on 0.
    /// </summary>
    [Theory]
    [InlineData(100, 100, "")]
    [InlineData(0, 7, "1 2 3 4 5 6 7")]
    [InlineData(1000, 0, "933 866 799 732 665 598 531 464 397 330 263 196 129 62 0")]
    public void ACounterArrivesWithinHalfASecond(int from, int to, string expected)
    {
        List<string> shown = [];
        Stage.Add(new Node()).Run(Utils.CountTextNumber(from, to, shown.Add));
        Step(30);

        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Fact]
    public void CellsAreReusedAndSpareOnesHidden()
    {
        var layout = Stage.Add(new Node());
        var cells = Utils.OnScrollInit(layout, () => new Node(), 3);

        Assert.Empty(Utils.OnScrollInit(layout, () => new Node(), 0));
        Assert.Equal(cells[..2], Utils.OnScrollInit(layout, () => new Node(), 2));
        // Three children, not five, show that the later calls made no new cells; the third is kept
        // but inactive.
        Assert.Equal([true, true, false], layout.Children.Select(cell => cell.Active));
    }
}
