using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Run;
using Drevanth.Game.Shell;
using Drevanth.Game.Shell.Startup;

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

    /// <summary>At home with every tab and feature open, no tutorial left, and plenty of everything.</summary>
    public static GameSession Veteran(SessionOptions? options = null)
    {
        var game = AtHome(options);
        game.UnlockEverything();
        game.MakeRich();
        return game;
    }

    /// <summary>Opens every tab and feature for good, and marks every home tutorial as seen. Call it at home.</summary>
    public void UnlockEverything()
    {
        Array.ForEach(Enum.GetValues<KeyFunction>(), NewFunctionManager.Instance.Activate);
        NewFunctionManager.Instance.SaveData();
        Array.ForEach(Enum.GetValues<KeyTutorialName>(), step => TutorialManager.Instance.SetStatusTutorial(step, StatusTutorial.Showed, false));
        TutorialManager.Instance.SaveData();
        Step(3);
    }

    /// <summary>Adds a million gold, 50,000 gems, and 100 of each key, of DNA and of revives.</summary>
    public void MakeRich()
    {
        foreach (var money in Enum.GetValues<MoneyType>())
        {
            var amount = money switch { MoneyType.Gold => 1_000_000, MoneyType.Gem => 50_000, _ => 100 };
            UserInfoSystem.Instance.AddMoney(money, amount, forceSave: true, isShow: true);
        }

        StepSeconds(0.6);
    }

    /// <summary>From a fresh boot, waits out the loading bar; from anywhere else, opens the home scene anew.</summary>
    public void GoHome()
    {
        if (Stage.SceneName != GameConfig.LOADING_SCENE)
        {
            LoadScene(GameConfig.HOME_SCENE);
            return;
        }

        Prefs.SetBool(Loading.KeyFirstTimeOpen, false);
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
