namespace Drevanth.Game.Skills;

/// <summary>The icon of every weapon and passive.</summary>
public static class SkillIcons
{
    public static Picture Meat => "skills/prizes/meat";

    public static Picture Gold => "skills/prizes/gold-bag";

    public static Picture Of(SkillType skill, int grade = 0) => $"skills/{(grade >= Grade.Evolved ? "evolved" : "weapons")}/{skill}";

    public static Picture Of(PassiveType passive) => $"skills/passives/{passive}";
}
