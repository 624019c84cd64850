using Drevanth.Game.Equipment;

namespace Drevanth.Game.Shop.Patrol;

/// <summary>What a patrol earns with a highest chapter and a bonus in percent.</summary>
public readonly record struct PatrolRates(int Chapter, int PercentMore = 0)
{
    private const int UnitsPerHour = 6, QuickHours = 5, DesignsPerEquipment = 5;

    public int GoldPerUnit => CaculGoldPerHour() / UnitsPerHour;
    public int ExpPerUnit => CaculEXPPerHour() / UnitsPerHour;

    private int BaseGold => 300 * Chapter + 2700;
    private int BaseExp => 120 * Chapter + 1080;

    /// <summary>The pieces of equipment in a quick earning: one more for every ten chapters.</summary>
    private int Tier => (Chapter + 9) / 10;

    public int CaculGoldPerHour() => WithBonus(BaseGold);

    public int CaculEXPPerHour() => WithBonus(BaseExp);

    public float CaculDesign() => DrawUnit(DesignsPerEquipment * Tier);

    public float CaculEquipment() => DrawUnit(Tier);

    /// <summary>Five hours at once, without the bonus.</summary>
    public BasicItemDetailData[] GetItemsPatrolEarned() =>
    [
        new(BasicItemType.Gold, BaseGold * QuickHours, Rarity.Rare),
        new(BasicItemType.Exp, BaseExp * QuickHours, Rarity.Rare),
        new(BasicItemType.GeneralDesign, DesignsPerEquipment * Tier),
        new(BasicItemType.GeneralEquipment, Tier),
    ];

    private static float DrawUnit(int perQuickEarning)
    {
        var most = (float)perQuickEarning / (QuickHours * UnitsPerHour);
        return Rng.Rules.Range(most / 2, most);
    }

    private int WithBonus(float rate) => (int)(rate + rate * PercentMore / 100);
}
