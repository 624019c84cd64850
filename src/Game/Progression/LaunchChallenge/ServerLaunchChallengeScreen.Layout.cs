/*
 * Builds the launch-challenge page and fills it from the table and the saved progress. The
 * constructor creates the lasting parts: the milestone track, one tab per day and the scroll area.
 * Init then refreshes them on opening, on a change of day and after a commit while the page is
 * shown, and ends with InitRows for the chosen day. It only reads state kept by the other half of
 * the class, apart from the IsUnlocked flags.
 */
using Drevanth.Game.Progression.Tasks;

namespace Drevanth.Game.Progression.LaunchChallenge;

public sealed partial class ServerLaunchChallengeScreen
{
    /// <summary>
    /// Kept in the table's order, since Init and CheckNoty use a position here as the box index in
    /// the table and in the saved claims.
    /// </summary>
    private readonly Milestone[] boxes =
    [
        .. Table.ServerLaunchChallengeBoxItemDatas.Select((box, i) => box.IsTypeBox ? MilestoneTrack.Wrapped(i) : (Milestone)new GiftEqpt()),
    ];

    private readonly Amount txtTimeLeft = new(Icons.Clock, style: TextStyle.Small);
    private readonly ScrollView contentItemDetail = new(Column(8).Wide());
    private readonly ServerLaunchChallengeTabDayItem[] dayTabs;
    private readonly MilestoneTrack track;

    public ServerLaunchChallengeScreen() : base(KeyPopup.ServerLaunchChallenge, Layers.Page)
    {
        dayTabs = [.. Enumerable.Range(0, Days).Select(day => new ServerLaunchChallengeTabDayItem(day, OnClickButtonDayCallback))];
        track = new MilestoneTrack(Icon(Icons.Point, 104), boxes);
        var page = View.Add(Page(LocaliKey.StringServerLaunchChallengeTitle, Hue.Purple, Hide,
            track, Row(6, dayTabs).Wide(), contentItemDetail.Grow()));
        page.Body.Pad(32, 560, 32, 0).Gap(20, 20);
        page.Backdrop.Add(new Banner("tasks/launch-pad", new Vector2(250, 170), 1.6f).At(Anchor.Top));
        page.Footer.Add(Stack(Pill(txtTimeLeft).Align(Anchor.Right)).Grow());
        page.Add(CloseButton(Hide).At(Anchor.TopRight, -16, -168));
    }

    public int IndexCurrentBtnDay { get; private set; }

    protected override void OnOpening() => Init();

    protected override void ShowTimeLeft() => txtTimeLeft.Label.Text = Labelled.Join(GlobalStringInGame.StringTimeLeft, TimeLeft(DayLeft), spaced: " :");

    private void OnClickButtonDayCallback(int day)
    {
        (IndexCurrentBtnDay, contentItemDetail.Offset) = (day, 0);
        // The new day must be set before this call, as Init reads it to mark the tab and choose
        // the rows.
        Init();
    }

    private void Init()
    {
        // The bar needs its own fraction because boxes stand at even steps. With two boxes that
        // take 20 and 30 points, a total of 35 fills the first stretch and half of the second,
        // which gives 0.75.
        track.Show(Data.TotalPoint, Table.BarFill(Data.TotalPoint));
        foreach (var (i, box) in boxes.Index())
        {
            var items = Table.ServerLaunchChallengeBoxItemDatas[i].BasicItemDetailDatas;
            (box as GiftBox)?.Init1(StatusOfBox(i), i, Table.Threshold(i), items, OnClaimBoxItem);
            (box as GiftEqpt)?.Init(StatusOfBox(i), i, Table.Threshold(i), items[0], OnClaimBoxItem);
        }

        foreach (var (day, tab) in dayTabs.Index())
        {
            // Only the object in memory changes here; Commit calls Init before it saves, so the
            // flag can reach the file then.
            Data.ServerLaunchChallengeDayItemDataCores[day].IsUnlocked = IsOpen(day);
            tab.Init(locked: !IsOpen(day), chosen: day == IndexCurrentBtnDay);
        }

        InitRows(IndexCurrentBtnDay);
    }

    private void InitRows(int day)
    {
        var tasks = TaskProgress.Sorted(TasksOf(day));
        foreach (var (row, progress) in Utils.OnScrollInit(contentItemDetail.Body, () => new TaskRow(), tasks.Count).Zip(tasks))
        {
            // Sorting moves the rows, so the table entry and the claim go by progress.Index, the
            // task's place in the table, and not by the row's place on screen.
            var task = Table.TasksOf(day)[progress.Index];
            row.Init(progress, task.GetDesItem(task.Key.Text()), (task.PointItem, task.BasicItemDetailData), () => OnClaimItemDetail(day, progress.Index), Hide);
        }
    }
}
