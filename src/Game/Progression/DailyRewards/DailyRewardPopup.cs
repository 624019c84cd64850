/*
 * Runs the check-in calendar on one saved object, Data. LoadData reads or migrates it, SetupNewDay
 * opens a day, and the two claim handlers mark a day or a box as taken. Each of these changes ends
 * in Commit, which saves and then redraws everything through Init. Init also sets the red dot, so
 * the display and the notice follow from the same data.
 */
using Drevanth.Game.Progression.Tasks;
using Drevanth.Game.Shell;

namespace Drevanth.Game.Progression.DailyRewards;

/// <summary>The calendar: every check-in opens the next day of a week, and every second one a box.</summary>
public sealed class DailyRewardPopup : CheckinPopup
{
    private readonly SaveFile<DailyRewardCoreData> file = new(Common.DailyRewardlCoreFileName);
    private readonly GiftBox[] giftBoxs = [.. Enumerable.Range(0, Table.BoxCount).Select(MilestoneTrack.Wrapped)];
    private readonly Amount txtNextTime = new(Icons.Clock, style: TextStyle.Small);
    private readonly DailyRewardItem[] days;
    private readonly MilestoneTrack track;

    public DailyRewardPopup() : base(KeyPopup.DailyReward, Layers.Popup)
    {
        // The last day takes the index after the normal ones, the same order as Week and ItemsOf,
        // so one index serves all three.
        days =
        [
            .. Table.NormalDays.Select((items, day) => DailyRewardItem.Normal(day, items, OnClaimDay)),
            DailyRewardItem.Last(Table.NormalDays.Count, Table.LastDay, OnClaimDay),
        ];
        track = new MilestoneTrack(Text(LocaliKey.StringDailyRewardDayNameOverAll, TextStyle.Small), giftBoxs);
        var window = View.Add(Window(LocaliKey.StringDailyRewardTitle, Hide,
            new Banner("tasks/morning-camp", new Vector2(170, 44), 1.35f),
            track,
            Grid(3, 12, days[..^1]),
            days[^1],
            Pill(txtNextTime)));
        window.Body.Gap(16, 16);
        if (Engine.Host.Dev)
        {
            window.Body.Add(new ActionButton("CheckinCheat", "+1", SetupNewDay, ButtonRole.Plain).Compact().Pin(Anchor.Bottom));
        }
    }

    public DailyRewardCoreData Data { get; private set; } = new();

    protected override double LastCheckin => Data.CheckinTime;

    private static DailyRewardTable Table => DailyRewardTable.Table;

    /// <summary>
    /// The outer FitTo covers a loaded save too. Init indexes the box flags by the table's boxes
    /// and pairs days by position, so the lengths have to match.
    /// </summary>
    protected override void LoadData() => Data = file.LoadOrMigrate(
        Common.DailyRewardlFileName,
        (DailyRewardData older) => older.ChangeDataToNewFile().FitTo(Table),
        new DailyRewardCoreData().FitTo(Table),
        saved => saved.IsValid(Table)).FitTo(Table);

    protected override void SetupNewDay()
    {
        SoundManager.Instance.PlayEffectClick();
        Data.CheckinDay(TimeSystem.Instance.GetCurrentDateTime());
        Commit();
    }

    protected override void OnLoaded() => Init();

    protected override void OnOpening() => Init();

    protected override void ShowTimeLeft() => txtNextTime.Label.Text = Labelled.Join(GlobalStringInGame.StringDailyRewardNextRewardIn, TimeLeft(), spaced: "");

    private void OnClaimDay(int index)
    {
        // A click on a day that is claimed or still to come ends here. The flag is cleared and
        // saved before the grant, so a second click pays nothing.
        if (Data.Week()[index] is { IsCanReceive: true } day)
        {
            (day.Received, day.IsCanReceive) = (true, false);
            Commit();
            PopupClaim.GrantAsListed(Table.ItemsOf(index));
        }
    }

    /// <summary>
    /// The items were fixed when the box was drawn. Opening the last closed box starts a new cycle
    /// and clears the flags, yet the prize paid is still that of the old cycle.
    /// </summary>
    private void OnClaimBoxItem(int index, BasicItemDetailData[] items)
    {
        Data.OpenBox(index);
        Commit();
        PopupClaim.GrantAsListed(items);
    }

    private void Commit()
    {
        file.SaveData(Data);
        Init();
    }

    private void Init()
    {
        // The bar stays full while a finished cycle has unopened boxes: 13 check-ins fill it
        // wholly in cycle 0, but to 0.3 in cycle 1.
        track.Show(Data.DayPoint, Data.BarFill());
        foreach (var (i, box) in giftBoxs.Index())
        {
            // Box 1 of cycle 2 opens at 10 * 2 + 2 * 2 = 24 check-ins.
            var point = DailyRewardCoreData.GetDayItem(i, Data.BoxRepeatCount);
            var status = GetBoxGiftStatus(Data.DayPoint, point, Data.ItemBoxReceived[i]);
            box.Init2(status, i, point, [Table.ItemOfBox(i, Data.BoxRepeatCount)], OnClaimBoxItem);
        }

        var week = Data.Week();
        foreach (var (cell, day) in days.Zip(week))
        {
            cell.Init(day);
        }

        // Reads the status that Init2 has just been given, so it must follow the loop over the
        // boxes.
        var hasBox = giftBoxs.Any(box => box.BoxGiftStatus == BoxGiftStatus.CanOpen);
        Hub.OnSetStatusNotyFunc.Raise(KeyFunction.DailyReward, hasBox || week.Any(day => day.IsCanReceive));
    }
}
