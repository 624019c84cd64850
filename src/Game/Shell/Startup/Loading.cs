/*
 * Decides what happens when the home screen starts. The first time in a process, ShowLoading puts
 * up the bar and either preloads the play scene, on a first launch, or tries for an app-open ad;
 * later starts go straight to StartGame. The bar's end or the ad's callback leads to StartGame,
 * which releases the preloaded run or removes the screen and runs Utils.CheckShowEvent.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Shell.Startup;

/// <summary>Covers the first home screen of a process with the loading bar, then goes on into a first run or the popup chain.</summary>
public sealed class Loading : Node
{
    public const string KeyFirstTimeOpen = "FirstTimeOpen";
    private const float BarSeconds = 6, AppOpenAdDelay = 2.4f;

    private LoadingScreen? goContentObject;
    private bool isFirstTimeOpen;

    /// <summary>The first launch's run, loaded and held back.</summary>
    private SceneLoad? asyncOperationLoadScene;

    /// <summary>An ad has been asked for, so its closing and not the bar's end continues the game.</summary>
    private bool callShowAOA;

    public bool IsShown => goContentObject is not null;

    protected override void OnStart() => StartLoading();

    private static IEnumerator<Wait> PlayFirstTimeOpenGame(SceneLoad run)
    {
        // Both must hold: the player's stats are set up and the scene has loaded as far as it can
        // without activation.
        yield return Wait.Until(() => GameManager.Instance.IsPlayerStatsSetupComplete && run.Progress >= SceneLoad.Held);
        run.AllowActivation = true;
    }

    private void StartLoading()
    {
        if (GameManager.Instance.IsFirstLoadSceneMainUI)
        {
            GameManager.Instance.IsFirstLoadSceneMainUI = false;
            ShowLoading();
        }
        else
        {
            StartGame();
        }
    }

    private void ShowLoading()
    {
        isFirstTimeOpen = Prefs.GetBool(KeyFirstTimeOpen, true);
        if (isFirstTimeOpen)
        {
            asyncOperationLoadScene = Stage.Load(GameConfig.PLAY_SCENE, allowActivation: false);
        }
        else
        {
            Run(ShowAOA(AppOpenAdDelay));
        }

        goContentObject = Add(new LoadingScreen());
        goContentObject.ImgFillLoadingBar.FillTo(1, BarSeconds).Then(() =>
        {
            // Once the flag is set, StartGame is left to the callback given to the ad, so the game
            // isn't started twice.
            if (!callShowAOA)
            {
                StartGame();
            }
        });
    }

    private IEnumerator<Wait> ShowAOA(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        yield return Wait.Until(() => RemoteConfigManager.IsRemoteConfigDataGetComplete);
        if (!RemoteConfigManager.IsShowAOA)
        {
            yield break;
        }

        yield return Wait.Until(() => AppOpenAdManager.Instance.IsAdAvailable);
        // The waits above have no time limit and can outlast the 6 seconds of the bar. StartGame
        // has then cleared the screen, and no ad may cover the game.
        if (IsShown)
        {
            AppOpenAdManager.Instance.ShowAOAInLoading(StartGame, () => callShowAOA = true, "ShowAOA");
        }
    }

    private void StartGame()
    {
        // True only if ShowLoading read it so, and that same branch began the scene load, which is
        // why the load can't be null here. The loading screen is left up until the run takes over.
        if (isFirstTimeOpen)
        {
            Prefs.SetBool(KeyFirstTimeOpen, false);
            Run(PlayFirstTimeOpenGame(asyncOperationLoadScene!));
            return;
        }

        goContentObject?.Destroy();
        goContentObject = null;
        Run(Utils.CheckShowEvent());
    }
}
