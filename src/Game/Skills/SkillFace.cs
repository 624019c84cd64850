namespace Drevanth.Game.Skills;

/// <summary>What a card or a prize shows of a skill at one grade.</summary>
public sealed record SkillFace(Picture Icon, string Name, string Description, int GradeIndex, bool IsWeapon)
{
    public bool IsEvolved => GradeIndex == Grade.Evolved;

    public static SkillFace Of(SkillType skill, int grade) => new(
        SkillIcons.Of(skill, grade),
        (grade == Grade.Evolved ? GameConfig.ActiveSkillNameDict_Evo : GameConfig.ActiveSkillNameDict_Normal)[skill],
        GameConfig.ActiveSkillDescDict[skill][grade], grade, IsWeapon: true);

    public static SkillFace Of(PassiveType passive, int grade) => new(
        SkillIcons.Of(passive), GameConfig.PassiveSkillNameDict[passive], GameConfig.PassiveSkillDescDict[passive][grade], grade, IsWeapon: false);

    /// <summary>Every weapon's and passive's name, as cards and prizes show them in the shown language.</summary>
    public static IEnumerable<string> Names =>
        [.. GameConfig.ActiveSkillNameDict_Normal.Values, .. GameConfig.ActiveSkillNameDict_Evo.Values, .. GameConfig.PassiveSkillNameDict.Values];

    /// <summary>Every weapon's and passive's line at every grade, in the shown language.</summary>
    public static IEnumerable<string> Descriptions =>
        [.. GameConfig.ActiveSkillDescDict.Values.SelectMany(lines => lines), .. GameConfig.PassiveSkillDescDict.Values.SelectMany(lines => lines)];

    public static SkillFace Meat(string name) => new(SkillIcons.Meat, name, "Heal 30% HP", 0, IsWeapon: false);

    public static SkillFace Gold(string name, string description, TrainSlotType kind = TrainSlotType.Gold_Bag) =>
        new(SkillIcons.Gold(kind), name, description, 0, IsWeapon: false);
}
