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

    public void LoadScene(string name)
    {
        Stage.Load(name);
        Step(2);
    }
}
