/*
 * Holds what one card offers, draws it, and announces the pick when the card is tapped. The popup
 * fills it through SetSkillType, SetPassiveType or ShowMeatAndGold, which all go through Show, and
 * OnSelectSkill later reads back the stored values. Cards are reused, so Show sets every changing
 * part anew, including those the new face does not need.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Choice;

/// <summary>One card of the skill choice.</summary>
public sealed partial class SkillChoiceElement : PressButton
{
    private const int GoldOnCard = 50;

    /// <summary>
    /// Says which of the values below count: the skill or passive type of an earlier deal stays in
    /// place when the card turns to something else.
    /// </summary>
    public ChoiceType ChoiceType { get; private set; }

    public SkillType SkillType { get; private set; }

    public PassiveType PassiveType { get; private set; }

    /// <summary>
    /// The grade that the pick leads to, not the one already owned; 0 is a skill's first level.
    /// </summary>
    public byte SkillGrade { get; private set; }

    public void SetSkillType(SkillType skill, int grade)
    {
        SkillType = skill;
        Show(ChoiceType.ActiveSkill, SkillFace.Of(skill, grade));
    }

    public void SetPassiveType(PassiveType passive, int grade)
    {
        PassiveType = passive;
        Show(ChoiceType.PassiveSkill, SkillFace.Of(passive, grade));
        // Must come after Show, which switches the indicator off for every kind of card.
        evoIndicator.ShowEvoIndicator(Evolutions.WeaponsOf(passive));
    }

    private static SkillFace MeatFace => SkillFace.Meat("Heal");

    private static SkillFace GoldFace => SkillFace.Gold("Gold", $"Get {GoldOnCard} gold");

    /// <summary>Every name that a card may show.</summary>
    private static IEnumerable<string> Names => [.. SkillFace.Names, MeatFace.Name, GoldFace.Name];

    /// <summary>Every line that a card may show.</summary>
    private static IEnumerable<string> Descriptions => [.. SkillFace.Descriptions, MeatFace.Description, GoldFace.Description];

    public void ShowMeatAndGold(bool isGold) => Show(isGold ? ChoiceType.Gold : ChoiceType.Meat, isGold ? GoldFace : MeatFace);

    protected override void OnStart() => SoundManager.Instance.PlayEffectClick();

    private void Show(ChoiceType type, SkillFace face)
    {
        var isSkill = type is ChoiceType.ActiveSkill or ChoiceType.PassiveSkill;
        (ChoiceType, SkillGrade) = (type, (byte)face.GradeIndex);
        (icon.Picture, nameText.Text, descText.Text) = (face.Icon, face.Name, face.Description);

        // A name of one word shrinks rather than breaks; one written without blanks breaks only where its translation marks.
        nameText.Wraps = face.Name.Contains(' ') || face.Name.Contains('\u200B');
        // Evolved is tested first, so that such a face gets its own art even if it also counts as
        // a weapon.
        background.Picture = face.IsEvolved ? "skills/cards/evolved" : face.IsWeapon ? "skills/cards/weapon" : "skills/cards/passive";
        // Without the test for a skill, a meat or gold face of grade index 0 would be tagged as
        // new too.
        newTag.Active = isSkill && face.GradeIndex == 0;
        evolveTag.Active = splendour.Active = aura.Active = face.IsEvolved;
        evoIndicator.Active = false;
        if (isSkill)
        {
            // Grade 2 lights three stars and blinks the third, the one this pick would add.
            stars.Show(face.GradeIndex).Blink();
        }
        else
        {
            stars.ShowAlone(Icons.Star);
        }
    }

    private void OnSelectSkill()
    {
        switch (ChoiceType)
        {
            case ChoiceType.ActiveSkill:
                Hub.OnSelectSkillType.Raise(SkillType, SkillGrade);
                break;
            case ChoiceType.PassiveSkill:
                Hub.OnSelectPassiveType.Raise(PassiveType, SkillGrade);
                break;
            case ChoiceType.Meat:
                Hub.OnSelectMeat.Raise();
                break;
            case ChoiceType.Gold:
                // The gold is paid out by the loot event; OnSelectGold carries no amount and tells
                // the popup to close.
                Hub.OnLootGold.Raise(GoldOnCard);
                Hub.OnSelectGold.Raise();
                break;
        }

        // Resumes under the same popup type that the popup paused with, and only after the pick
        // has been raised.
        GameManager.Instance.ResumeGame(GameplayPopupType.SkillChoice);
        Hub.OnCloseSkillChoice.Raise();
    }
}
