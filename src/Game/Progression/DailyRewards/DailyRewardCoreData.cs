using Drevanth.Game.Progression.Tasks;

namespace Drevanth.Game.Progression.DailyRewards;

/// <summary>The saved calendar: a week of days, and a cycle of boxes that runs beside it.</summary>
public sealed class DailyRewardCoreData
{
    private const int CheckinsPerCycle = 10, CheckinsPerBox = 2, MostCheckins = 1_000_000;

    public double CheckinTime { get; set; }

    /// <summary>All check-ins so far.</summary>
    public int DayPoint { get; set; }
    public int BoxRecivedCount { get; set; }
    public int BoxRepeatCount { get; set; }
    public List<bool> ItemBoxReceived { get; set; } = [];
    public List<DailyRewardItemDetaiCorelData> DailyRewardItemNormals { get; set; } = [];
    public DailyRewardItemDetaiCorelData DailyRewardItemLastDayData { get; set; } = new();

    public List<DailyRewardItemDetaiCorelData> Week() => [.. DailyRewardItemNormals, DailyRewardItemLastDayData];

    /// <summary>The check-in count that opens a box of a cycle.</summary>
    public static int GetDayItem(int box, int cycle) => CheckinsPerCycle * cycle + CheckinsPerBox * (box + 1);

    public float BarFill() => DayPoint < CheckinsPerCycle * (BoxRepeatCount + 1) ? (float)(DayPoint % CheckinsPerCycle) / CheckinsPerCycle : 1;

    /// <summary>Opens the next day. After the last one a new week begins, and what was left unclaimed is gone.</summary>
    public void CheckinDay(DateTime now)
    {
        var week = Week();
        var next = week.Find(day => day is { Received: false, IsCanReceive: false });
        if (next is null)
        {
            week.ForEach(day => (day.Received, day.IsCanReceive) = (false, false));
        }

        (next ?? week[0]).IsCanReceive = true;
        (DayPoint, CheckinTime) = (DayPoint + 1, now.ToOADate());
    }

    public void OpenBox(int box)
    {
        ItemBoxReceived[box] = true;
        CountBoxes();
    }

    /// <summary>
    /// Fitting mends a list that is longer than its table, but a shorter one would open its lost claims again.
    /// The count of boxes is not checked: it is counted again from the boxes.
    /// </summary>
    public bool IsValid(DailyRewardTable table) =>
        StoredDate.IsValid(CheckinTime) && DayPoint is >= 0 and < MostCheckins && BoxRepeatCount is >= 0 and < MostCheckins
        && ItemBoxReceived.Count >= table.BoxCount && DailyRewardItemNormals.Count >= table.NormalDays.Count;

    public DailyRewardCoreData FitTo(DailyRewardTable table)
    {
        ItemBoxReceived = ItemBoxReceived.FittedTo(table.BoxCount);
        DailyRewardItemNormals = DailyRewardItemNormals.FittedTo(table.NormalDays.Count);
        CountBoxes();
        return this;
    }

    private void CountBoxes()
    {
        BoxRecivedCount = ItemBoxReceived.Count(opened => opened);
        if (BoxRecivedCount == ItemBoxReceived.Count)
        {
            (BoxRepeatCount, BoxRecivedCount, ItemBoxReceived) = (BoxRepeatCount + 1, 0, ItemBoxReceived.ConvertAll(_ => false));
        }
    }
}

/// <summary>A day: still to come, claimable or claimed.</summary>
public sealed class DailyRewardItemDetaiCorelData
{
    public bool Received { get; set; }
    public bool IsCanReceive { get; set; }
}
