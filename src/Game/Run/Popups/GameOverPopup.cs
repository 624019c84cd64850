/*
 * Waits for the hub's lose signal, writes the survived and best times, then calls the base class's
 * Open, which shows the popup and pays the rewards.
 */
namespace Drevanth.Game.Run.Popups;

/// <summary>The end of a run that was lost, with how long the hero lasted.</summary>
public sealed class GameOverPopup : EndGamePopup
{
    private static readonly Sound Lament = Sound.Named("run/defeat");

    private readonly Label timeText = Text(TextStyle.Huge).Foreseeing(() => [LevelTimer.Figures]);
    private readonly Label bestTimeText = Text(TextStyle.Body).Foreseeing(() => [BestTime(LevelTimer.Figures)]);

    public GameOverPopup() : base(LocaliKey.Gameplay_Defeat, Hue.Red, new Image("run/endings/defeat")) => Headline.With(timeText, bestTimeText);

    protected override void OnCreate() => Hub.OnShowLoseGame.Listen(this, OnShowPopup);

    private void OnShowPopup()
    {
        var run = GameManager.Instance;
        var survived = Maths.RoundToInt(run.SurvivalTimeInChapter);
        // The stored best may be lower than this run's time, so the larger one is shown: 130 s
        // against a stored 95 gives 02:10 on both lines.
        var best = Math.Max(survived, Maths.RoundToInt(run.CurrentBestSurvivalTimeInThisChapter));
        // In modes without a chapter the times below are still written, but stay hidden along with
        // Headline.
        Headline.Active = HasChapter;
        timeText.Text = LevelTimer.Format(survived);
        bestTimeText.Text = BestTime(LevelTimer.Format(best));
        Open(isWon: false, Lament);
    }

    private static string BestTime(string time) => Words.Join(LocaliKey.Gameplay_Best.Text(), $"<color=#2EF65C>{time}</color>");
}
