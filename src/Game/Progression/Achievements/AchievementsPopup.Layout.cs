/*
 * Builds the popup's page once and fills it from the saved record and the table. Choosing a tab
 * sets the current list and calls Redraw, which switches the banners and the track, fills the gift
 * boxes of a daily or weekly list and binds the sorted tasks to rows. Rows and boxes carry the
 * callbacks that book a claim, after which Commit calls Redraw again if the popup is shown.
 * Rehearse takes the same path ahead of the first opening.
 */
using Drevanth.Game.Progression.Tasks;
using static Drevanth.Game.Progression.Achievements.TypeTabAchievements;

namespace Drevanth.Game.Progression.Achievements;

public sealed partial class AchievementsPopup
{
    /// <summary>
    /// Made from the daily table but used for the weekly list too. InitBoxes indexes either list by
    /// this array, so the weekly one needs at least as many boxes.
    /// </summary>
    private readonly GiftBox[] giftBoxs =
        [.. Table.DailyAchievementsData.DailyWeeklyAchievementsBoxItemData.Select((_, i) => MilestoneTrack.Wrapped(i))];

    private readonly Banner noticeBoard = new Banner("tasks/notice-board", new Vector2(230, 130), 1.7f).At(Anchor.Top);
    private readonly Banner trophyHall = new Banner("tasks/trophy-hall", new Vector2(290, 130), 1.6f).At(Anchor.Top);
    private readonly Amount txtRefeshTimer = new(Icons.Clock, style: TextStyle.Small);
    private readonly ScrollView rows = new(Column(8).Wide());
    private readonly TabBar tabs;
    private readonly MilestoneTrack track;
    private readonly FullPage page;

    public AchievementsPopup() : base(KeyPopup.AchievementsPopup, Layers.Page)
    {
        // In the order of the lists, so that a tab's index is its list.
        tabs = new TabBar(index => OnClickBtnTab((TypeTabAchievements)index),
            new Tab($"{Daily}Tab", LocaliKey.StringAchievementsDailyTitle),
            new Tab($"{Weekly}Tab", LocaliKey.StringAchievementsWeeklyTitle),
            new Tab($"{TypeTabAchievements.Achievements}Tab", LocaliKey.StringAchievementsTitle));
        track = new MilestoneTrack(Icon(Icons.Point, 104), giftBoxs).With(Pill(txtRefeshTimer).Pin(Anchor.Top, y: 28));
        View.Add(page = Page(default, Hue.Navy, Hide, track, rows.Grow()));
        page.Body.Pad(32, 600, 32, 0).Gap(16, 16);
        page.Backdrop.With(noticeBoard, trophyHall);
        page.Footer.Add(tabs.Grow());
        if (Engine.Host.Dev)
        {
            page.Add(Row(8,
                new ActionButton("AddOneEvent", "+1", () => OnClickBtnAddEvent(isAll: false), ButtonRole.Plain).Compact(),
                new ActionButton("AddAllEvent", "+All", () => OnClickBtnAddEvent(isAll: true), ButtonRole.Plain).Compact()).At(Anchor.TopRight, -16, -176));
        }
    }

    public TypeTabAchievements CurrentTypeTabAchievements { get; private set; }

    protected override void OnOpening() => OnClickBtnTab(Daily);

    protected override void OnStart() => this.AfterReal(0.5f, Rehearse);

    // Goes through the popup's first showing while the home screen shows, so that its code is compiled and its art painted before it
    // opens; it is filled again when it does.
    private void Rehearse()
    {
        // Without a loaded record there is nothing to draw from, and in an open popup OnOpening
        // would throw the player back to the daily tab.
        if (DataLoaded && !IsShown)
        {
            OnOpening();
            Image.WarmAll(View);
        }
    }

    /// <summary>
    /// The weekly timer adds the whole days left after today: on a Wednesday it passes 4, while the
    /// daily one passes 0.
    /// </summary>
    protected override void ShowTimeLeft() =>
        txtRefeshTimer.Label.Text = Labelled.Join(GlobalStringInGame.StringDailyRewardNextRewardIn, TimeLeft(CurrentTypeTabAchievements == Weekly ? DayLeft : 0), spaced: "");

    /// <summary>
    /// The lists share one scroll view, so the offset left by the previous list is cleared. The tab
    /// must be set before Redraw, which reads it.
    /// </summary>
    private void OnClickBtnTab(TypeTabAchievements tab)
    {
        (CurrentTypeTabAchievements, rows.Offset) = (tab, 0);
        Redraw();
    }

    private void Redraw()
    {
        var tab = CurrentTypeTabAchievements;
        var isLongTerm = tab == TypeTabAchievements.Achievements;
        var title = tab switch
        {
            Daily => LocaliKey.Achievements_Dailies,
            Weekly => LocaliKey.Achievements_Weeklies,
            _ => LocaliKey.Achievements_Achievements,
        };
        page.Title.Label.Text = title.Text();
        (trophyHall.Active, noticeBoard.Active, track.Active) = (isLongTerm, !isLongTerm, !isLongTerm);
        tabs.Selected = (int)tab;
        // The long-term list has no boxes or reset timer, and Data.ListOf would answer with the
        // weekly list for it.
        if (!isLongTerm)
        {
            InitBoxes(tab);
            ShowTimeLeft();
        }

        // Sorting moves a row but leaves task.Index as the place in the table and the saved list.
        // Look-ups and callbacks must use that index, not the row's position.
        var tasks = TaskProgress.Sorted(TasksOf(tab));
        foreach (var (row, task) in Utils.OnScrollInit(rows.Body, () => new TaskRow(), tasks.Count).Zip(tasks))
        {
            var description = Table.GetDesInDict(TypeOf(tab, task.Index), tab).Text(task.Target);
            if (isLongTerm)
            {
                // The row pictures just the last reward, though a claim grants the whole list; the
                // list must therefore not be empty.
                var reward = Table.AchievementsItemDatas[task.Index].BasicItemAchievementsItemDatas[^1];
                row.Init(task, description, (0, reward), () => OnClaimAchievement(task.Index), Hide);
            }
            else
            {
                var points = Table.ListOf(tab).DailyWeeklyAchievementsItemData[task.Index].ItemPoint;
                // The callback captures the tab of this redraw, so the claim is booked to the list
                // that the row came from.
                row.Init(task, description, (points, null), () => OnBtnClaimDailyWeekly(tab, task.Index), Hide);
            }
        }
    }

    private void InitBoxes(TypeTabAchievements tab)
    {
        var (saved, list) = (Data.ListOf(tab), Table.ListOf(tab));
        // PointClaimed is an integer, so it is cast before the division to keep the fraction.
        track.Show(saved.PointClaimed, (float)saved.PointClaimed / list.PointTarget);
        foreach (var (i, box) in giftBoxs.Index())
        {
            // Boxes are evenly spaced: index 0 needs one PointsPerBox, index 2 needs three.
            // OnBtnClaimDailyWeekly counts opened boxes by the same step, and the two must agree
            // or the dots go wrong.
            var point = DailyWeeklyAchievementsData.PointsPerBox * (i + 1);
            var status = GetBoxGiftStatus(saved.PointClaimed, point, saved.DailyWeeklyAchievementsBoxItemDataCores[i].IsClaimed);
            box.Init3(status, i, point, list.DailyWeeklyAchievementsBoxItemData[i].DailyWeeklyAchievementsBoxItemDatas, tab, OnClaimBoxItem);
        }
    }
}
