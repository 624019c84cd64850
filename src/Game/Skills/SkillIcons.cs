namespace Drevanth.Game.Skills;

/// <summary>The icon of every weapon and passive, and of the prizes that are neither.</summary>
public static class SkillIcons
{
    public static Picture Meat => "skills/prizes/meat";

    /// <summary>A weapon's icon at a grade: once evolved, it is the evolved weapon's own.</summary>
    public static Picture Of(SkillType skill, int grade) => $"skills/{(grade >= Grade.Evolved ? "evolved" : "weapons")}/{skill}";

    public static Picture Of(PassiveType passive) => $"skills/passives/{passive}";

    /// <summary>A handful of coins, a stack, a heap, or the bag that the train and the skill choice pay out.</summary>
    public static Picture Gold(TrainSlotType kind = TrainSlotType.Gold_Bag) => kind switch
    {
        TrainSlotType.Gold_Small => "skills/prizes/gold-small",
        TrainSlotType.Gold_Med => "skills/prizes/gold-medium",
        TrainSlotType.Gold_Large => "skills/prizes/gold-large",
        _ => "skills/prizes/gold-bag",
    };
}
