namespace Drevanth.Game.Progression.DailyRewards;

/// <summary>What the calendar pays, from tables/daily-rewards.json.</summary>
/// <param name="Boxes">One item for each box but the last.</param>
/// <param name="LastBox">The last box takes these in turn, one for each cycle.</param>
public sealed record DailyRewardTable(
    List<BasicItemDetailData[]> NormalDays,
    BasicItemDetailData[] LastDay,
    BasicItemDetailData[] Boxes,
    BasicItemDetailData[] LastBox)
{
    public static DailyRewardTable Table => field ??= Content.Table<DailyRewardTable>("daily-rewards");

    public int BoxCount => Boxes.Length + 1;

    public BasicItemDetailData[] ItemsOf(int day) => day < NormalDays.Count ? NormalDays[day] : LastDay;

    public BasicItemDetailData ItemOfBox(int box, int cycle) => box < Boxes.Length ? Boxes[box] : LastBox[cycle % LastBox.Length];
}
