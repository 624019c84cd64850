namespace Drevanth.Game.Run.Drops;

/// <summary>One milestone of the drop table. A run reads only the gold weights; the rest is carried for the designers.</summary>
public sealed class MonsterDropConfig
{
    public int GoldDropChance;
    public int XPDropChance;
    public List<(DropItemType Kind, int Weight)> GoldWeightList = [];
    public List<(DropItemType Kind, int Weight)> XPWeightList = [];
}
