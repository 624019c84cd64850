namespace Drevanth.Game.Run;

/// <summary>The run's clock. Its tick drives waves, zooms, crates and saves; during a boss fight it stands still and shows the boss's name.</summary>
public sealed class LevelTimer : Canvas
{
    private const int SecondsBetweenSaves = 30;

    // In single precision, sixty steps would add up to just under a second.
    private double timer;
    private bool isFightingBoss;

    public LevelTimer() : base(Layers.Hud)
    {
        SecondTimer = Add(Text(TextStyle.Title).Size(520, 88).At(Anchor.Top, y: -168));
    }

    public Label SecondTimer { get; }
    public int CurrentSecondInGame { get; private set; }

    /// <summary>Every character that a time may show.</summary>
    public const string Figures = "0123456789:";

    public static string Format(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    protected override void OnCreate()
    {
        Hub.OnBossDie.Listen(this, (_, _, _) => isFightingBoss = false);
        Hub.OnBossSpawn.Listen(this, (_, bossName) => (isFightingBoss, SecondTimer.Text) = (true, bossName));
    }

    protected override void OnStart()
    {
        CurrentSecondInGame = GameManager.Instance.CurrentTimeInSecond;
        ShowTime();
    }

    protected override void OnUpdate()
    {
        if (GameManager.Instance.IsPauseGame || isFightingBoss)
        {
            return;
        }

        timer += Time.Delta;
        if (timer >= 1)
        {
            timer--;
            Tick(++CurrentSecondInGame);
        }
    }

    private void Tick(int second)
    {
        var run = GameManager.Instance;
        ShowTime();
        run.SurvivalTimeInChapter = second;
        Hub.OnChangeIngameTime.Raise(second);
        run.CurrentTimeInSecond = second;
        if (second > 1 && second % SecondsBetweenSaves == 1)
        {
            run.SaveGameplayCache();
        }
    }

    private void ShowTime() => SecondTimer.Text = Format(CurrentSecondInGame);
}
