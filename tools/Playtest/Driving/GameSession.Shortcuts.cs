using Drevanth.Game.Run;

namespace Drevanth.Playtest.Driving;

// Ways to the places where most tests and exhibits begin.
public sealed partial class GameSession
{
    private const double LoadingBarSeconds = 6.2;

    /// <summary>A new player who has skipped the first run, with the loading bar gone.</summary>
    public static GameSession AtHome(SessionOptions? options = null)
    {
        var game = Start(options);
        game.GoHome();
        return game;
    }

    /// <summary>From a fresh boot, waits out the loading bar; from anywhere else, opens the home scene anew.</summary>
    public void GoHome()
    {
        if (Stage.SceneName != GameConfig.LOADING_SCENE)
        {
            LoadScene(GameConfig.HOME_SCENE);
            return;
        }

        Prefs.SetInt("FirstTimeOpen", 0);
        StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE);
        StepSeconds(LoadingBarSeconds);
    }

    /// <summary>Starts a run from anywhere, free of energy and without the first run's tutorial.</summary>
    public void StartRun(int chapter = 1, GameMode mode = GameMode.Chapter, TrialMode trial = TrialMode.Normal)
    {
        if (Stage.SceneName == GameConfig.LOADING_SCENE)
        {
            GoHome();
        }

        Prefs.SetInt("GameplayTutorial", 1);
        var run = GameManager.Instance;
        run.ClearGameplayCache();
        (run.CurrentChapter, run.GameMode, run.TrialMode) = (chapter, mode, trial);
        LoadScene(mode == GameMode.DailyEvent ? GameConfig.PLAY_GOLD_SCENE : GameConfig.PLAY_SCENE);
    }

    public void LoadScene(string name)
    {
        Stage.Load(name);
        Step(2);
    }
}
