/*
 * Draws one level step of the fund as a row: a level marker on the left, then one claimable cell
 * per tier that has a reward. The constructor builds everything once and ties each cell's press to
 * its tier through onClaim. Afterwards the screen only switches state, through Show for the marker
 * and through Cells for the rewards.
 */
namespace Drevanth.Game.Shop.GrowthFund;

/// <summary>One level of the fund: its marker on the level bar, and a slice of each tier's column.</summary>
public sealed class GrowthFundRow : Element
{
    public const float LevelWidth = 144, ColumnWidth = 272, ColumnGap = 8;

    private readonly Image rectLine = new Image(Palette.Gold).Width(14).Tall().At(Anchor.Center);
    private readonly Image imgBoxLevel = new Image().Size(112);
    /// <summary>
    /// Starts at 144 + 8 = 152, past the level column and its gap, so the level marker is not
    /// dimmed.
    /// </summary>
    private readonly Image shade = new Image(Palette.Night.WithAlpha(0.55f)).Stretch(left: LevelWidth + ColumnGap);
    /// <summary>
    /// The margin is 144 / 2 - 7 = 65, the left edge of the 14-wide gold bar centred in the level
    /// column, so the two join without a step.
    /// </summary>
    private readonly Image line = new Image(Palette.Gold).Wide().Height(8).Margin(left: LevelWidth / 2 - 7).At(Anchor.Bottom);

    public GrowthFundRow(GrowthFundItemData step, Action<TypePackGrowthFund> onClaim)
    {
        Cells = step.Rewards.ToDictionary(pair => pair.Key, pair => new GrowthFundItem(pair.Value, () => onClaim(pair.Key)).Named($"{pair.Key}"));
        this.Named($"Level{step.LevelUnlockItem}").Height(200).AsRow(ColumnGap,
        [
            Stack(
                new Image(Palette.Ink).Width(26).Tall().At(Anchor.Center),
                rectLine,
                imgBoxLevel.With(Text($"{step.LevelUnlockItem}", TextStyle.Heading).Pin(Anchor.Center, y: 4))).Width(LevelWidth).Tall(),
            .. Cells.Select(pair => new Image(Palette.Backdrop(HueOf(pair.Key)).Top).Width(ColumnWidth).Tall().With(Divider().At(Anchor.Top), pair.Value)),
            shade,
            line,
        ]);
    }

    public IReadOnlyDictionary<TypePackGrowthFund, GrowthFundItem> Cells { get; }

    public static Hue HueOf(TypePackGrowthFund tier) => tier switch
    {
        TypePackGrowthFund.Free => Hue.Teal,
        TypePackGrowthFund.Vip1 => Hue.Blue,
        _ => Hue.Purple,
    };

    public void Show(bool isReached, bool isLastReached)
    {
        (rectLine.Active, shade.Active, line.Active) = (isReached, !isReached, isLastReached);
        imgBoxLevel.Picture = isReached ? "offers/banners/level-reached" : "offers/banners/level-ahead";
    }
}
