namespace Drevanth.Game.Skills.Train;

/// <summary>The slots of one ride on the lucky train, and where its prizes lie. All is decided before the spin.</summary>
public sealed record TrainRing(IReadOnlyList<LuckyTrainSlotData> DisplayLuckySlotList, IReadOnlyList<int> LuckyChoiceIndexList)
{
    public const int Slots = 16;
    public const int MostPrizes = 5;

    private const int GoldInBag = 50;

    private static readonly (int Prizes, int Weight)[] ChoiceCounts = [(1, 11), (3, 5), (MostPrizes, 4)];
    private static readonly int[] GoldBonusForSlot = [160, 170, 180, 190, 200, 210, 220, 230, 240, 230, 220, 210, 200, 190, 180, 170];

    public static int GoldBonus(IEnumerable<int> positions) => positions.Sum(position => GoldBonusForSlot[position]);

    public static TrainRing CalculateTrainSlotData(SkillPools pools, bool isTrial)
    {
        var weapons = pools.Weapons.Owned.Select(owned => new LuckyTrainSlotData(owned.Key, default, TrainSlotType.Skill, owned.Value + 1, 0));
        var passives = pools.Passives.Owned.Select(owned => new LuckyTrainSlotData(default, owned.Key, TrainSlotType.Passive, owned.Value + 1, 0));
        var money = new LuckyTrainSlotData(default, default, isTrial ? TrainSlotType.Meat : TrainSlotType.Gold_Bag, 0, isTrial ? 0 : GoldInBag);

        // The prizes are the first slots, so an evolution that is ready is won before anything else.
        List<LuckyTrainSlotData> slots = [.. weapons.Where(slot => slot.GradeIndex == Grade.Evolved)];
        List<LuckyTrainSlotData> upgrades = [.. weapons.Where(slot => slot.GradeIndex < Grade.Evolved), .. passives];
        var prizes = RollPrizeCount();
        var evolutionsSuffice = slots.Count >= prizes;
        while (slots.Count < prizes)
        {
            slots.Add(upgrades.Count > 0 ? DrawUpgrade(upgrades) : money);
        }

        List<LuckyTrainSlotData> fillers = evolutionsSuffice && upgrades.Count > 0 ? upgrades : [.. upgrades, money];
        while (slots.Count < Slots)
        {
            slots.Add(Rng.Rules.Pick(fillers));
        }

        return new(slots, RandomTrainSlotData(slots, prizes));
    }

    /// <summary>Moves the prizes, which lead the list, to their places on the ring, and tells where they went.</summary>
    private static List<int> RandomTrainSlotData(List<LuckyTrainSlotData> slots, int prizes)
    {
        var positions = RollPositions(prizes);

        // From the last prize back, so that no swap displaces a prize that is still waiting.
        for (var prize = prizes - 1; prize >= 0; prize--)
        {
            (slots[prize], slots[positions[prize]]) = (slots[positions[prize]], slots[prize]);
        }

        return positions;
    }

    private static int RollPrizeCount()
    {
        var roll = Rng.Rules.Range(0, ChoiceCounts.Sum(count => count.Weight));
        return ChoiceCounts.First(count => (roll -= count.Weight) < 0).Prizes;
    }

    // The same skill can be drawn again a grade higher, but never up to its evolution.
    private static LuckyTrainSlotData DrawUpgrade(List<LuckyTrainSlotData> upgrades)
    {
        var index = Rng.Rules.Range(0, upgrades.Count);
        var prize = upgrades[index];
        if (prize.GradeIndex < Grade.Last)
        {
            upgrades[index] = prize with { GradeIndex = prize.GradeIndex + 1 };
        }
        else
        {
            upgrades.RemoveAt(index);
        }

        return prize;
    }

    private static List<int> RollPositions(int prizes)
    {
        if (prizes == 1)
        {
            return [Rng.Rules.Range(0, Slots)];
        }

        if (prizes == MostPrizes)
        {
            return [.. Enumerable.Range(Rng.Rules.Range(0, Slots - MostPrizes), MostPrizes)];
        }

        List<int> free = [.. Enumerable.Range(prizes, Slots - prizes)];
        free.Shuffle();
        return free[..prizes];
    }
}
