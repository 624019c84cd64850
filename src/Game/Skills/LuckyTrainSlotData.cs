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
        _ => SkillFace.Gold("Gold Supplies", $"Obtain {GoldQty} gold", TrainSlotType),
    };
}
