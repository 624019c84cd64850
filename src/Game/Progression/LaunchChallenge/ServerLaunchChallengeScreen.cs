/*
 * Runs the launch challenge: loads its progress, counts events towards tasks, pays out claims and
 * closes the feature when its days are over. LoadData must come first, since the other steps read
 * Data and the DayLeft computed from its start date. Events arrive through
 * TriggerEventServerLauchChallenge, from the manager's buffer or from the daily check-in. Events
 * and claims both end in Commit, which redraws, saves and updates the red dots.
 */
using Drevanth.Game.Progression.Tasks;
using Drevanth.Game.Shell;

namespace Drevanth.Game.Progression.LaunchChallenge;

/// <summary>A week of tasks that starts on the day that it is unlocked: one more list opens each day, and then it closes for good.</summary>
public sealed partial class ServerLaunchChallengeScreen : CheckinPopup
{
    private readonly SaveFile<ServerLaunchChallengeDataCore> file = new(Common.ServerLaunchChallengeCoreFileName);

    public ServerLaunchChallengeDataCore Data { get; private set; } = new();

    /// <summary>Days of the event left after today.</summary>
    public int DayLeft { get; private set; }

    public bool IsFunctionStop => DayLeft < 0;

    protected override double LastCheckin => Data.CheckinDate;

    private static ServerLaunchChallengesData Table => ServerLaunchChallengesData.Table;

    private static int Days => Table.ServerLaunchChallengeDayItemDatas.Count;

    /// <summary>A day's tasks, in the table's order.</summary>
    public IEnumerable<TaskProgress> TasksOf(int day) => Data.TasksOf(day).Select((saved, i) =>
        new TaskProgress(i, saved.TriggerEventCount, Table.TasksOf(day)[i].TriggerEventTarget, saved.Claimed));

    protected override void LoadData()
    {
        // A fresh start is fitted as well, because its lists are empty and would otherwise have no
        // entry to index. The outer FitTo also covers a save that passed IsValid with lists longer
        // than the table's.
        Data = file.LoadOrMigrate(
            Common.ServerLaunchChallengeFileName,
            (ServerLaunchChallengeData older) => older.ChangeDataToNewFile().FitTo(Table),
            new ServerLaunchChallengeDataCore { StartDate = StoredDate.Today }.FitTo(Table),
            saved => saved.IsValid(Table)).FitTo(Table);
        GetDayLeft();
    }

    protected override void SetupNewDay()
    {
        // Comes first, as both the check below and the event handler depend on the new DayLeft.
        GetDayLeft();
        if (!IsFunctionStop)
        {
            // Set before the login event, whose Commit then saves the date together with the
            // counted login.
            Data.CheckinDate = StoredDate.Today;
            TriggerEventServerLauchChallenge(TypeEventTriggerServerLaunchChallenge.LoginForXDay, new(1));
        }
    }

    protected override void OnLoaded()
    {
        if (!IsFunctionStop)
        {
            ServerLaunchChallengeManager.Instance.HandOver(this, TriggerEventServerLauchChallenge);
            // Needed even if no event was waiting, because the dots would otherwise stay unset
            // until the next Commit.
            CheckNoty();
        }
    }

    // A clock set back before the start still finds the first day open.
    private void GetDayLeft()
    {
        // With seven days, the start day gives 6, the seventh day gives 0 and the day after gives
        // -1, which stops the event.
        DayLeft = Days - 1 - Math.Max(StoredDate.DaysSince(Data.StartDate), 0);
        // HideFuntion clears Active, so a later call does not shut the feature down a second time.
        if (IsFunctionStop && Active)
        {
            HideFuntion();
        }
    }

    private void HideFuntion()
    {
        Hide();
        Active = false;
        NewFunctionManager.Instance.InactiveFuntion(KeyFunction.ServerLaunchChallenge, forceSave: true);
        Hub.OnSetStatusFeature.Raise(KeyFeatureInHome.ServerLaunchChallenge, false);
    }

    /// <summary>
    /// With seven days and DayLeft at 6, only day 0 is below 1; at DayLeft 4, days 0 to 2 are open.
    /// </summary>
    private bool IsOpen(int day) => day < Days - DayLeft;

    private BoxGiftStatus StatusOfBox(int box) => GetBoxGiftStatus(Data.TotalPoint, Table.Threshold(box), Data.BoxItemClaimeds[box]);

    /// <summary>An event also fills the tasks of days that are not open yet.</summary>
    private void TriggerEventServerLauchChallenge(TypeEventTriggerServerLaunchChallenge type, DataEventServerLaunchChallenge data)
    {
        if (IsFunctionStop)
        {
            return;
        }

        Log.Info($"TriggerEventServerLauchChallenge typeEvent: {type}, data.TriggerValue: {data.TriggerValue}");
        foreach (var (saved, task) in Enumerable.Range(0, Days).SelectMany(day => Data.TasksOf(day).Zip(Table.TasksOf(day))))
        {
            // An event sent without a rarity carries Common, so it cannot fill a task that asks
            // for a higher one.
            if (task.TypeEvent == type && task.Rarity <= data.Rarity)
            {
                var count = TaskProgress.Advance(saved.TriggerEventCount, data.TriggerValue, task.IsTriggerTarget);
                // The count stops at the target: a task at 8 of 10 that gains 5 is saved as 10.
                saved.TriggerEventCount = Math.Min(count, task.TriggerEventTarget);
            }
        }

        Commit();
    }

    private void OnClaimItemDetail(int day, int index)
    {
        var task = Table.TasksOf(day)[index];
        Data.TasksOf(day)[index].Claimed = true;
        Data.TotalPoint += task.PointItem;
        // The claim and its points are saved together, before the reward is granted, so the payout
        // never runs ahead of the recorded claim.
        Commit();
        PopupClaim.Grant(task.BasicItemDetailData);
        ClaimItemEffect.Instance.RunObjectEffect(BasicItemType.Point, track.Emblem.WorldPosition);
    }

    private void OnClaimBoxItem(int index)
    {
        // Opening a box spends no points; the total keeps growing towards the later thresholds,
        // and this flag alone marks the box as taken.
        Data.BoxItemClaimeds[index] = true;
        Commit();
        PopupClaim.Grant(Table.ServerLaunchChallengeBoxItemDatas[index].BasicItemDetailDatas);
    }

    private void Commit()
    {
        if (IsShown)
        {
            // Skipped while hidden, because OnOpening runs Init anyway.
            Init();
        }

        file.SaveData(Data);
        CheckNoty();
    }

    private void CheckNoty()
    {
        // Tasks of later days can already be complete, so the day must be open as well. The list
        // is built once because both the tabs and the feature's own dot use it.
        var notyDays = Enumerable.Range(0, Days).Select(day => IsOpen(day) && TasksOf(day).Any(task => task.IsCanClaim)).ToList();
        foreach (var (tab, isOn) in dayTabs.Zip(notyDays))
        {
            tab.SetNoty(isOn);
        }

        var hasBox = Enumerable.Range(0, boxes.Length).Any(box => StatusOfBox(box) == BoxGiftStatus.CanOpen);
        Hub.OnSetStatusNotyFunc.Raise(KeyFunction.ServerLaunchChallenge, hasBox || notyDays.Contains(true));
    }
}
