namespace Drevanth.Game.Skills;

/// <summary>One slot of the lucky train. Its type says which of the other values count.</summary>
public readonly record struct LuckyTrainSlotData(
    SkillType SkillType,
    PassiveType PassiveType,
    TrainSlotType TrainSlotType,
    int GradeIndex,
    int GoldQty);
