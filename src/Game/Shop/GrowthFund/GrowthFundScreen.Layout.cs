/*
 * Builds the fund's page once, in the constructor: banner, row of tier heads, scrolling list of
 * level rows and a footer text. The rows come from steps, which a field initializer has already
 * read by then. HeadOf fills buyButtons as it lays out the heads, and Init later walks that
 * dictionary to refresh them.
 */
namespace Drevanth.Game.Shop.GrowthFund;

public sealed partial class GrowthFundScreen
{
    private readonly Dictionary<TypePackGrowthFund, ActionButton> buyButtons = [];
    private readonly GrowthFundRow[] rows;
    private readonly ScrollingGrid list = new(columns: 1, gap: 0, mostRows: 0);

    public GrowthFundScreen() : base(Layers.Page)
    {
        // Each row keeps its own step index, which is also the index into the tier's claimed
        // flags.
        rows = [.. steps.Select((step, index) => new GrowthFundRow(step, tier => Claim(tier, index)))];
        list.Cells.With(rows);
        var page = Page(LocaliKey.Growth_Fund, Hue.Green, Hide,
            OfferWidgets.Framed(new Image("offers/banners/growth-fund").With(
                new Sparkles(5),
                Text(LocaliKey.StringGrowthFundDes2, TextStyle.Body with { Size = 42 }).Wrap().Left().Size(480, 260).At(Anchor.Left, 36, 24))),
            Inset(
                Row(GrowthFundRow.ColumnGap, [Text(LocaliKey.Level).Width(GrowthFundRow.LevelWidth), .. Tiers.Select(HeadOf)]),
                list).Pad(16).Gap(8, 8).Wide().Grow());
        page.Footer.Add(Prose(LocaliKey.StringGrowthFundDes1).Width(840));
        View.Add(page);
    }

    /// <summary>
    /// Free gets a plain text and no entry in buyButtons, so code that walks the dictionary meets
    /// bought tiers only.
    /// </summary>
    private Image HeadOf(TypePackGrowthFund tier) => Card(GrowthFundRow.HueOf(tier),
        Icon($"offers/banners/tier-{(int)tier}", 140),
        tier == TypePackGrowthFund.Free
            ? Text(LocaliKey.StringFree, TextStyle.Heading).Height(128)
            : buyButtons[tier] = new ActionButton($"Buy{tier}", "", () => Buy(tier)).Compact().Height(128).Pad(12, 4, 12, 20).Wide())
        .Pad(16, 12, 16, 24).Gap(0, 0).Width(GrowthFundRow.ColumnWidth);
}
