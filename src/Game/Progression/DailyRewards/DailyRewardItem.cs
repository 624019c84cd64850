/*
 * Draws one day of the calendar, in a narrow form for normal days and a wide one for the last. The
 * factories fix the index, the rewards and the click at creation, and Init can then be called
 * again whenever the day's state changes. The leaf passes on each click with its index; whether
 * the day can be claimed is decided by the receiver.
 */
namespace Drevanth.Game.Progression.DailyRewards;

/// <summary>A leaf of the calendar. It shines while it can be claimed and is ticked afterwards.</summary>
public sealed class DailyRewardItem : PressButton
{
    /// <summary>
    /// The scale brings the last day's items from 196 to about 144, close to the 140 of a normal
    /// day.
    /// </summary>
    private const float LeafHeight = 264, LastDayScale = 0.7346939f;

    private readonly Image leaf = new();
    private readonly Element imgHalo = Stack(new Rays(330, Color.White), Glow(280)).Stretch(12, 76, 12, 20).Masked();
    private readonly Image selection = Selection();
    private readonly Image goTick = Stamp(Icons.Tick, 112);
    private readonly string sheet;

    private DailyRewardItem(int index, string sheet, Element rewards, Action<int> onClaim) : base($"Day{index + 1}", () => onClaim(index))
    {
        this.sheet = sheet;
        var title = Text(() => Numbered.Format(GlobalStringInGame.StringDailyRewardItemTitle, index + 1));
        this.Height(LeafHeight).With(leaf.Stretch(), imgHalo, rewards.Pin(Anchor.Center, y: -28), title.Pin(Anchor.Top, y: -38), goTick, selection);
    }

    /// <summary>Shows only the first of its items.</summary>
    public static DailyRewardItem Normal(int index, BasicItemDetailData[] items, Action<int> onClaim) =>
        new DailyRewardItem(index, "day", new ItemClaim(140).Init(items[0], isHaveBGFront: true), onClaim).Width(280);

    public static DailyRewardItem Last(int index, BasicItemDetailData[] items, Action<int> onClaim) => new DailyRewardItem(
        index, "last-day", Row(32, items.Select(item => new ItemClaim(196 * LastDayScale).Init(item, isHaveBGFront: true))), onClaim).Wide();

    public void Init(DailyRewardItemDetaiCorelData day)
    {
        // A day still to come has both flags false, which leaves the plain leaf without halo,
        // selection or tick.
        leaf.Picture = day.IsCanReceive ? $"tasks/calendar/{sheet}-ready" : $"tasks/calendar/{sheet}";
        (imgHalo.Active, selection.Active, goTick.Active) = (day.IsCanReceive, day.IsCanReceive, day.Received);
    }
}
