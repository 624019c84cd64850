/*
 * Runs the choice at a level-up, from pausing the run to closing after a pick. OnShowSkillChoice
 * deals the cards, shows the owned skills, gives a due hint and decides on the reroll. A tapped
 * card raises a selection event, which comes back here to OnClosePopup, while the card itself
 * resumes the run. A reroll is only requested through the hub. The reroll flags and the due hint
 * outlive a single showing.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Choice;

/// <summary>The cards of a level-up. It holds the run still until one is picked.</summary>
public sealed partial class SkillChoicePopup : Popup
{
    private const float GraceSeconds = 2;
    private const float DealSecondsApart = 0.06f;

    private bool isRerollByEvo;
    private bool isRerollByAds;
    private Hint dueHint;

    private enum Hint
    {
        None,
        Weapons,
        Passives,
    }

    /// <summary>The cards on show, from the left.</summary>
    public IEnumerable<SkillChoiceElement> Cards => cards.Where(card => card.IsActive);

    public RerollStatus RerollStatus { get; private set; }

    /// <summary>
    /// Each kind of pick has its own event, and all four must lead to OnClosePopup, or the popup
    /// would stay open after that pick.
    /// </summary>
    protected override void OnCreate()
    {
        Hub.OnShowSkillChoice.Listen(this, OnShowSkillChoice);
        Hub.OnSelectSkillType.Listen(this, (_, _) => OnClosePopup());
        Hub.OnSelectPassiveType.Listen(this, (_, _) => OnClosePopup());
        Hub.OnSelectGold.Listen(this, OnClosePopup);
        Hub.OnSelectMeat.Listen(this, OnClosePopup);
        Hub.OnShowTutorialOnSkillChoice.Listen(this, EnableTutorial);
    }

    protected override void OnStart() => (isRerollByEvo, isRerollByAds) = (GameManager.Instance.CanRerollSkill, RemoteConfigManager.IsRewardMore);

    /// <summary>Hints at the weapons at the next showing, then at the passives when some are offered.</summary>
    private void EnableTutorial() => dueHint = Hint.Weapons;

    private void OnShowSkillChoice(IReadOnlyDictionary<SkillType, int> weapons, IReadOnlyDictionary<PassiveType, int> passives, bool isShowGold)
    {
        var run = GameManager.Instance;
        run.PauseGame(GameplayPopupType.SkillChoice, GraceSeconds);
        Show();
        // Undoes any lock left from waiting for an ad.
        SetTappable(true);
        DealCards(weapons, passives, isShowGold);
        weaponRow.Show(run.ActiveSkillDict.Select(weapon => SkillIcons.Of(weapon.Key, weapon.Value)));
        passiveRow.Show(run.PassiveTypeDict.Keys.Select(SkillIcons.Of));
        ShowDueHint(weapons.Count, passives.Count);
        OfferReroll();
    }

    /// <summary>
    /// Weapons come first, then passives, from the left; ShowDueHint relies on this order to find
    /// its cards. Together they must not outnumber the cards, or Next runs past the array. Meat,
    /// and gold with it, appears only when there is no skill to offer.
    /// </summary>
    private void DealCards(IReadOnlyDictionary<SkillType, int> weapons, IReadOnlyDictionary<PassiveType, int> passives, bool isShowGold)
    {
        var dealt = 0;
        foreach (var (weapon, grade) in weapons)
        {
            Next().SetSkillType(weapon, grade);
        }

        foreach (var (passive, grade) in passives)
        {
            Next().SetPassiveType(passive, grade);
        }

        if (dealt == 0)
        {
            Next().ShowMeatAndGold(isGold: false);
            if (isShowGold)
            {
                Next().ShowMeatAndGold(isGold: true);
            }
        }

        foreach (var spare in cards[dealt..])
        {
            spare.Active = false;
        }

        SkillChoiceElement Next()
        {
            // The delays run 0, 0.06 and 0.12 s, so the cards land one after another.
            cards[dealt].Deal(dealt * DealSecondsApart);
            return cards[dealt++];
        }
    }

    private void ShowDueHint(int weapons, int passives)
    {
        if (dueHint == Hint.Weapons)
        {
            // Moves on at once, so the weapon hint shows a single time. The passive hint then
            // stays due until a showing offers a passive.
            dueHint = Hint.Passives;
            ShowHint(Caption.Of("SkillChoice.WeaponHint"), cards[..weapons]);
        }
        else if (dueHint == Hint.Passives && passives > 0)
        {
            dueHint = Hint.None;
            // With two weapons and one passive this is cards[2..3], the third card alone.
            ShowHint(Caption.Of(passives == 1 ? "SkillChoice.PassiveHint" : "SkillChoice.PassivesHint"), cards[weapons..(weapons + passives)]);
        }
    }

    // Showing a reroll spends it, whether or not it is used.
    private void OfferReroll()
    {
        RerollStatus = isRerollByEvo ? RerollStatus.RerollByEvo : isRerollByAds ? RerollStatus.RerollByAds : RerollStatus.NoReroll;
        // The ad reroll survives only a showing that offered the free one. With both flags set,
        // three showings without a close between them give RerollByEvo, RerollByAds and NoReroll.
        isRerollByAds &= isRerollByEvo;
        isRerollByEvo = false;
        rerollButton.Active = RerollStatus != RerollStatus.NoReroll;
        rerollButton.Symbol = RerollStatus == RerollStatus.RerollByAds ? Icons.Ad : Icons.Refresh;
    }

    private void RerollSkill()
    {
        HideHint();
        if (RerollStatus == RerollStatus.RerollByEvo)
        {
            Hub.OnRerollSkill.Raise();
        }
        else if (AdsManager.Instance.IsRewardAvailable())
        {
            // Locks the cards and the button until the callback, so that no pick can close the
            // popup behind the ad.
            SetTappable(false);
            AdsManager.Instance.ShowReward(OnRerollCallback, "Reroll");
        }
    }

    private void OnRerollCallback(AdEvent result)
    {
        SetTappable(true);
        // Every result except Fail grants the reroll.
        if (result != AdEvent.Fail)
        {
            Hub.OnRerollSkill.Raise();
        }
    }

    private void OnClosePopup()
    {
        Hide();
        HideHint();
        // Renews the ad reroll for the next level-up if the remote setting allows it; the free one
        // is not renewed here.
        isRerollByAds |= RemoteConfigManager.IsRewardMore;
    }

    private void SetTappable(bool tappable)
    {
        rerollButton.Interactable = tappable;
        foreach (var card in cards)
        {
            card.Interactable = tappable;
        }
    }
}
