/*
 * Shows one difficulty of one chapter and answers taps on it. The mode is fixed for the button's
 * life, while SetDataButton can bind it to another chapter at any time. Refresh then derives the
 * lock, chest and tick from the chapter's saved record, and Open uses the same record to choose
 * between paying a waiting reward and opening the trial's panel.
 */
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Progression.Chests;
using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Run;

namespace Drevanth.Game.Progression.Trials;

/// <summary>One difficulty of a chapter: locked, open, holding its reward in a rattling chest, or ticked off.</summary>
public sealed class ChallengeButtonIcon : WobbleButton
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    private readonly TrialMode mode;
    private readonly Image plate = new();
    private readonly Image picture = new();
    private readonly Image checkmark = Icon(Icons.Tick, 160);
    private readonly Image rewardChestTexture;
    private readonly Element reward;
    private readonly Element locked;
    private int cellIndex;

    public ChallengeButtonIcon(TrialMode mode) : base($"{mode}")
    {
        this.mode = mode;
        var difficulty = Difficulty.Of(mode);
        Clicked = Open;
        this.Size(312, 376).Pad(16, 16, 16, 20).AsColumn(0,
            plate.Stretch(),
            picture.Size(280).With(
                checkmark,
                reward = Stack(Glow(320), new Rays(330), rewardChestTexture = new Image(ChapterChestIcon.Pictures[(int)mode]).Size(200)),
                locked = Column(4, Icon(Icons.Lock, 72), Prose(LocaliKey.Trial_ButtonLockedText, TextStyle.Small with { Size = 30 }))
                    .Wide().Pad(12, 60, 12, 4),
                difficulty.SkullRow(56).At(Anchor.TopLeft, 4, -4)),
            Text(difficulty.Name).Grow());
    }

    /// <summary>
    /// Looked up on each use, so it follows cellIndex and sees a claim as soon as it is recorded.
    /// </summary>
    private ChallengeCellSaveData Data => ChallengeJSONDataManager.Instance.Chapter(cellIndex);

    public void SetDataButton(int index)
    {
        cellIndex = index;
        picture.Picture = ChapterArt.All[index].Trial;
        Refresh();
        // Runs on each binding; ShowToturial ignores the call unless this step is active.
        if (index == 0 && mode == TrialMode.Normal)
        {
            TutorialManager.Instance.ShowToturial(KeyTutorialName.Click_Trial_Chapter1, this);
        }
    }

    /// <summary>
    /// The slow sine has a period of 2 and is cut off below zero, so the chest shakes by up to 10
    /// while Time.Real goes from 0 to 1, rests from 1 to 2, and so on.
    /// </summary>
    protected override void OnAnimate() =>
        rewardChestTexture.Rotation = (float)(10 * Math.Sin(Time.Real * 24) * Math.Max(0, Math.Sin(Time.Real * Math.PI)));

    /// <summary>
    /// At most one of the three marks shows, because a reward needs an open, unclaimed trial and a
    /// claimed trial counts as open. With none of them, the trial is ready to play and keeps its
    /// tint.
    /// </summary>
    private void Refresh()
    {
        (locked.Active, reward.Active, checkmark.Active) = (!Data.IsOpen(mode), Data.CanReward(mode), Data.HasClaimed(mode));
        picture.Color = locked.Active || reward.Active || checkmark.Active ? Grey : Difficulty.Of(mode).Tint;
        plate.Picture = Art.Card(locked.Active ? Hue.Grey : Difficulty.Of(mode).Hue);
    }

    /// <summary>
    /// The claim must be recorded before Refresh, which reads it to swap the chest for the tick.
    /// Later taps then open the panel.
    /// </summary>
    private void ReceiveReward()
    {
        ChallengeManager.SendRewardToPlayerData(mode);
        ChallengeJSONDataManager.Instance.SaveRewardDataToJSON(cellIndex, mode);
        PopupClaim.Present(new ReceivedData(ChallengeManager.GetRewardData(mode)));
        Refresh();
    }

    private void Open()
    {
        // Stored before the checks below, so a tap on a locked trial writes them too.
        Prefs.SetInt(ChallengeManager.ButtonIndexPlayerPref, (int)mode);
        Prefs.SetInt(ChallengeManager.CellIndexPlayerPref, cellIndex);
        if (Data.CanReward(mode))
        {
            ReceiveReward();
        }
        else if (Data.IsOpen(mode))
        {
            ChallengeManager.Instance.PanelPopUp.PopUpInformation(cellIndex, mode);
        }
    }
}
