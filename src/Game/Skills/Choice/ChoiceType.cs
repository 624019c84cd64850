namespace Drevanth.Game.Skills.Choice;

/// <summary>What a card of the skill choice gives.</summary>
public enum ChoiceType
{
    ActiveSkill,
    PassiveSkill,
    Meat,
    Gold,
}
