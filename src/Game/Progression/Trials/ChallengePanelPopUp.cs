/*
 * Builds a new window for each trial that is tapped, so nothing carries over from the one before.
 * PopUpInformation takes the colours and hardships from the mode's Difficulty and the rewards from
 * ChallengeManager. Two ways lead out: closing shrinks the window before the popup hides, and the
 * begin button hides it at once and starts the run.
 */
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;

namespace Drevanth.Game.Progression.Trials;

/// <summary>What a trial throws at the player and what it pays, over the button that begins it.</summary>
public sealed class ChallengePanelPopUp : Popup
{
    private const float RewardScale = 0.7f, ClosingScale = 0.9f, ClosingSeconds = 0.1f;

    /// <summary>
    /// Each difficulty takes its entries from the front: Normal the first, Cruel the first three,
    /// the hardest all five. Reordering them changes what the easier ones list.
    /// </summary>
    private static readonly (LocaliKey Name, LocaliKey Details, Picture Icon)[] Hardships =
    [
        (LocaliKey.Trial_PopUpChallengeEnemySkills1, LocaliKey.Trial_PopUpChallengeInforDetails1, "run/trial-rules/fury"),
        (LocaliKey.Trial_PopUpChallengeEnemySkills2, LocaliKey.Trial_PopUpChallengeInforDetails2, "run/trial-rules/doomsday"),
        (LocaliKey.Trial_PopUpChallengeEnemySkills3, LocaliKey.Trial_PopUpChallengeInforDetails3, "run/trial-rules/evolve"),
        (LocaliKey.Trial_PopUpChallengeEnemySkills4, LocaliKey.Trial_PopUpChallengeInforDetails4, "run/trial-rules/evernight"),
        (LocaliKey.Trial_PopUpChallengeEnemySkills5, LocaliKey.Trial_PopUpChallengeInforDetails5, "run/trial-rules/gemini"),
    ];

    private PopupWindow? childPopupInfo;

    public void PopUpInformation(int cellIndex, TrialMode mode)
    {
        var difficulty = Difficulty.Of(mode);
        var beginButton = new ActionButton("Begin", LocaliKey.Trial_PopUpBeginButtonText, () => OnBeginButtonClicked(cellIndex, mode)).Large();
        // The old window must go before the new one is added to the same view.
        View.DestroyChildren();
        childPopupInfo = View.Add(Window($"{LocaliKey.Trial_ChapterText.Text()} {cellIndex + 1}", TurnOffPopupInfo,
            Card(difficulty.Hue).Wide().Pad(16, 16, 24, 24).AsRow(Spacing,
                Icon(ChapterArt.All[cellIndex].Trial, 240).Tinted(difficulty.Tint),
                Column(12,
                    Text(GlobalStringInGame.GetMapName(cellIndex), TextStyle.Title),
                    Pill(difficulty.SkullRow(56), Text(difficulty.Name, TextStyle.Accent)).Pad(32, 8)).Grow()),
            Inset(Hardships.Take(difficulty.Hardships).Select(Line)).Wide(),
            Heading(LocaliKey.Trial_PopUpRewardText),
            Row(Spacing, ChallengeManager.GetRewardData(mode).Select(reward => new ItemClaim(Cell.Side * RewardScale).Init(reward))),
            beginButton));
        SoundManager.Instance.PlayEffectUIHome(SoundHomeName.TipsShow);
        Show();
        // Chapters count from 1 here and in StartTrial, but from 0 in the save, the art and the
        // map names, so cell 0 is chapter 1.
        MapGenerator.WarmGround(cellIndex + 1);
        // The button is new on each opening, so it is handed over directly and not looked up by
        // name.
        TutorialManager.Instance.ShowToturial(KeyTutorialName.Play_Trial_Chapter1, beginButton);
    }

    private static Element Line((LocaliKey Name, LocaliKey Details, Picture Icon) hardship) => Row(16,
        Icon(hardship.Icon, 72),
        Text($"<color=green>{hardship.Name.Text()}</color>: {hardship.Details.Text()}", TextStyle.Small).Wrap().Left().Grow()).Wide();

    private void TurnOffPopupInfo()
    {
        // Never null here, since only the window's own close handler leads to this method.
        var panel = childPopupInfo!.Body;
        panel.KillTweens();
        // Hiding waits for the end of the tween. The body may stay at the smaller scale, because
        // the next opening builds another window.
        panel.ScaleTo(ClosingScale, ClosingSeconds).Ease(Ease.InCubic).Then(Hide);
    }

    private void OnBeginButtonClicked(int cellIndex, TrialMode mode)
    {
        Hide();
        RunStarter.StartTrial(cellIndex + 1, mode);
    }
}
