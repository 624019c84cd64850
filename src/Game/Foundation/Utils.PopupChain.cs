using Drevanth.Game.Progression.Tutorial;
using Drevanth.Game.Run;

namespace Drevanth.Game.Foundation;

public static partial class Utils
{
    /// <summary>The scene of the running chain. A chain that its scene has abandoned holds nothing up.</summary>
    private static Node? chainScene;

    public static bool IsCheckShowEventing => chainScene is { IsDestroyed: false };

    /// <summary>
    /// The home popup chain: an unfinished run, or else the level-up, the unlocks and the first tutorial that is due, one after another.
    /// </summary>
    public static IEnumerator<Wait> CheckShowEvent()
    {
        yield return Wait.NextStep;
        if (IsCheckShowEventing)
        {
            yield break;
        }

        if (GameManager.CheckGameplayCacheAvailable())
        {
            Hub.OnShowResumePopup.Raise();
            yield break;
        }

        chainScene = Stage.Root;
        try
        {
            yield return Wait.ForCallback(UserInfoSystem.Instance.NewLevelup);
            yield return Wait.ForCallback(NewFunctionManager.Instance.CheckAndShowFunctionNew);
            TutorialManager.Instance.CheckAndShowTutorial();
        }
        finally
        {
            chainScene = null;
        }
    }
}
