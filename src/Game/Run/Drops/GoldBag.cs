namespace Drevanth.Game.Run.Drops;

/// <summary>Deals the kinds of gold that foes drop. Over a full pass each kind comes exactly as often as its weight.</summary>
public sealed class GoldBag
{
    private static readonly Dictionary<LayoutEnum, int[]> SessionMilestoneDict = new()
    {
        [LayoutEnum.OpenLayout] = [120, 240, 360, 480],
        [LayoutEnum.VerticalLayout] = [120, 240, 360, 480],
        [LayoutEnum.SquareLayout] = [120, 240, 360],
    };

    private readonly List<DropItemType> randomGoldList = [];
    private int goldPickIndex = -1;
    private int currentMilestone = -1;
    private int currentMilestoneIndex = -1;

    public static int MilestonesOf(LayoutEnum layout) => SessionMilestoneDict[layout].Length;

    /// <summary>Refills the bag when a milestone has passed, by one milestone at most.</summary>
    public void Advance(int second, LayoutEnum layout, List<MonsterDropConfig> table)
    {
        if (currentMilestone >= second || currentMilestoneIndex >= MilestonesOf(layout) - 1)
        {
            return;
        }

        currentMilestone = SessionMilestoneDict[layout][++currentMilestoneIndex];
        randomGoldList.Clear();
        foreach (var (kind, weight) in table[currentMilestoneIndex].GoldWeightList)
        {
            randomGoldList.AddRange(Enumerable.Repeat(kind, Math.Max(weight, 0)));
        }

        randomGoldList.Shuffle();
    }

    /// <summary>Null while the bag is empty.</summary>
    public DropItemType? Draw() => randomGoldList.Count == 0 ? null : randomGoldList[goldPickIndex = (goldPickIndex + 1) % randomGoldList.Count];
}
