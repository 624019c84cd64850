/*
 * Reads the older save and turns it into the current form. DailyRewardPopup hands it to the
 * loader, then fits the result to the reward table.
 */
namespace Drevanth.Game.Progression.DailyRewards;

/// <summary>What is still of use in the older save file, which held the rewards along with the progress.</summary>
public sealed class DailyRewardData
{
    public double CheckinTime { get; set; }
    public int DayPoint { get; set; }
    public int BoxRecivedCount { get; set; }
    public int BoxRepeatCount { get; set; }
    public List<DailyRewardItemBoxData> DailyRewardItemBoxDatas { get; set; } = [];
    public List<DailyRewardItemDetaiCorelData> DailyRewardItemNormals { get; set; } = [];
    public DailyRewardItemDetaiCorelData DailyRewardItemLastDayData { get; set; } = new();

    /// <summary>
    /// The lists and days are handed over, not copied, so both objects share them. Only the
    /// received flag of each box is kept, and FitTo counts BoxRecivedCount again from those flags.
    /// </summary>
    public DailyRewardCoreData ChangeDataToNewFile() => new()
    {
        CheckinTime = CheckinTime,
        DayPoint = DayPoint,
        BoxRecivedCount = BoxRecivedCount,
        BoxRepeatCount = BoxRepeatCount,
        ItemBoxReceived = DailyRewardItemBoxDatas.ConvertAll(box => box.Received),
        DailyRewardItemNormals = DailyRewardItemNormals,
        DailyRewardItemLastDayData = DailyRewardItemLastDayData,
    };
}

public sealed record DailyRewardItemBoxData(bool Received);
