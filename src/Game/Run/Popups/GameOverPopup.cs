namespace Drevanth.Game.Run.Popups;

/// <summary>The end of a run that was lost, with how long the hero lasted.</summary>
public sealed class GameOverPopup : EndGamePopup
{
    private static readonly Sound Lament = Sound.Named("run/defeat");

    private readonly Label timeText = Text(TextStyle.Huge);
    private readonly Label bestTimeText = Text(TextStyle.Body);

    public GameOverPopup() : base(LocaliKey.Gameplay_Defeat, Hue.Red, new Image("run/endings/defeat")) => Headline.With(timeText, bestTimeText);

    protected override void OnCreate() => Hub.OnShowLoseGame.Listen(this, OnShowPopup);

    private void OnShowPopup()
    {
        var run = GameManager.Instance;
        var survived = Maths.RoundToInt(run.SurvivalTimeInChapter);
        var best = Math.Max(survived, Maths.RoundToInt(run.CurrentBestSurvivalTimeInThisChapter));
        Headline.Active = HasChapter;
        timeText.Text = LevelTimer.Format(survived);
        bestTimeText.Text = Words.Join(LocaliKey.Gameplay_Best.Text(), $"<color=#2EF65C>{LevelTimer.Format(best)}</color>");
        Open(isWon: false, Lament);
    }
}
