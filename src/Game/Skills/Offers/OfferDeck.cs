namespace Drevanth.Game.Skills.Offers;

/// <summary>The weapons, or the passives, that can still be drawn at this level-up. What is drawn leaves the deck.</summary>
internal sealed class OfferDeck<T>(SkillPool<T> pool, Dictionary<T, int> weights) where T : struct, Enum
{
    private readonly List<(T Skill, int Grade)> upgrades = [];
    private readonly List<(T Skill, int Grade)> novelties = [];

    public OrderedDictionary<T, int> Offers { get; } = [];

    /// <summary>How many skills a full deck could offer; any number counts as six while a slot is free.</summary>
    public int Available => IsFullWith(pool.Owned.Count) ? pool.Owned.Count : SkillPools.MaxSkillCount;

    public void Refill()
    {
        RefillUpgrades();
        novelties.Clear();
        novelties.AddRange(pool.Unowned.Select(skill => (skill, 0)));
    }

    public void RefillUpgrades()
    {
        upgrades.Clear();
        upgrades.AddRange(pool.Owned.Select(skill => (skill.Key, skill.Value + 1)));
    }

    /// <summary>Drops the new skills when every slot is taken, and tells how many draws to plan for.</summary>
    public int FitToSlots()
    {
        if (!IsFullWith(upgrades.Count))
        {
            return SkillPools.MaxSkillCount;
        }

        novelties.Clear();
        return upgrades.Count;
    }

    public void Draw(int ownedSkillWeight, int unownedSkillWeight)
    {
        var ownedTotal = ownedSkillWeight * upgrades.Sum(Weight);
        var roll = Rng.Rules.Range(0, ownedTotal + unownedSkillWeight * novelties.Sum(Weight));
        if (roll < ownedTotal)
        {
            Take(upgrades, roll, ownedSkillWeight);
        }
        else
        {
            Take(novelties, roll - ownedTotal, unownedSkillWeight);
        }
    }

    private void Take(List<(T Skill, int Grade)> cards, int roll, int factor)
    {
        if (cards.Count > 0)
        {
            var index = Math.Max(0, cards.FindIndex(card => (roll -= factor * Weight(card)) < 0));
            Offers[cards[index].Skill] = cards[index].Grade;
            cards.RemoveAt(index);
        }
    }

    private int Weight((T Skill, int Grade) card) => weights.GetValueOrDefault(card.Skill);

    private bool IsFullWith(int rising) => pool.Maximum.Count + rising >= SkillPools.MaxSkillCount;
}
