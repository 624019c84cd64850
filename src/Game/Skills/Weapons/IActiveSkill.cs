namespace Drevanth.Game.Skills.Weapons;

/// <summary>The skill system's handle on a weapon.</summary>
public interface IActiveSkill
{
    void SetSkillConfig();

    void SetSkillGrade(byte skillGrade);

    void SetPlayerTransform(Node playerTransform);

    void ChangePassiveValue(PassiveType passiveType, float newValue);

    void DisableSkill();
}
