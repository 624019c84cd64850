namespace Drevanth.Game.Skills.Offers;

/// <summary>A skill that the player has built up in earlier runs. <paramref name="IsSkillType"/> says which of the two types counts.</summary>
public sealed record FavouriteSkillData(SkillType SkillType, PassiveType PassiveType, bool IsSkillType, int Weight);
