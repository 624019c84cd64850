namespace Drevanth.Game.Skills;

/// <summary>One slot of the lucky train. Its type says which of the other values count.</summary>
public readonly record struct LuckyTrainSlotData(
    SkillType SkillType,
    PassiveType PassiveType,
    TrainSlotType TrainSlotType,
    int GradeIndex,
    int GoldQty)
{
    public SkillFace Face => TrainSlotType switch
    {
        TrainSlotType.Skill => SkillFace.Of(SkillType, GradeIndex),
        TrainSlotType.Passive => SkillFace.Of(PassiveType, GradeIndex),
        TrainSlotType.Meat => SkillFace.Meat("Meat"),
        _ => SkillFace.Gold("Gold Supplies", GoldLine(GoldQty), TrainSlotType),
    };

    /// <summary>Every name that a prize may show.</summary>
    public static IEnumerable<string> Names => [.. SkillFace.Names, SkillFace.Meat("Meat").Name, "Gold Supplies"];

    /// <summary>Every line that a prize may show, with every digit of an amount of gold.</summary>
    public static IEnumerable<string> Descriptions => [.. SkillFace.Descriptions, SkillFace.Meat("Meat").Description, GoldLine(123456789), GoldLine(0)];

    private static string GoldLine(int gold) => $"Obtain {gold} gold";
}
