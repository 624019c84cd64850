/*
 * Records a won run and opens the victory screen. The win signal reaches OnShowPopup, which marks
 * the map as cleared and saves progress according to the mode before it calls Open. The overrides
 * add the victory's achievements and an interstitial ad to what the base class does.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.Trials;

namespace Drevanth.Game.Run.Popups;

/// <summary>The end of a run that was won. It unlocks the next chapter, or marks the trial as cleared.</summary>
public sealed class WinGamePopup : EndGamePopup
{
    private static readonly Sound Fanfare = Sound.Named("run/victory");

    public WinGamePopup() : base(LocaliKey.Gameplay_Victory, Hue.Gold, Crest()) => Headline.Add(Text(LocaliKey.Gameplay_Congrat, TextStyle.Accent));

    protected override void OnCreate() => Hub.OnShowWinGame.Listen(this, OnShowPopup);

    protected override void PostAchievementEvent()
    {
        var run = GameManager.Instance;
        // Modes other than these two raise neither event, but the base call below still runs for
        // them.
        switch (run.GameMode)
        {
            case GameMode.Trial: Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.ClearChallenge, 1); break;
            case GameMode.Chapter: Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.ClearMainChapter, run.CurrentChapter); break;
        }

        base.PostAchievementEvent();
    }

    protected override void ExitToMainHome()
    {
        base.ExitToMainHome();
        AdsManager.Instance.ShowInter("Win Chapter");
    }

    private static Element Crest() => Stack(new Rays(1200), new Image("run/endings/victory"), new Sparkles(12, 72)).Margin(bottom: 48);

    private void OnShowPopup()
    {
        var run = GameManager.Instance;
        run.MapCleared = true;
        // Trials are saved by an index from 0, chapters by the next one to play: winning trial
        // chapter 3 saves index 2, while winning main chapter 3 sets chapter 4.
        switch (run.GameMode)
        {
            case GameMode.Trial: ChallengeJSONDataManager.Instance.SaveChallengeSceneDataToJSON(run.CurrentChapter - 1, run.TrialMode); break;
            case GameMode.Chapter: UserInfoSystem.Instance.SetChapter(run.CurrentChapter + 1); break;
        }

        Open(isWon: true, Fanfare);
    }
}
