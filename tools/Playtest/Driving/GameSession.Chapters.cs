using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Run;

namespace Drevanth.Playtest.Driving;

// Progress through the chapters, without playing them.
public sealed partial class GameSession
{
    /// <summary>Comes home as from a run of this chapter. It grants nothing and unlocks no feature.</summary>
    public void ReturnFromRun(int chapter, bool cleared = false, float seconds = 0)
    {
        var run = GameManager.Instance;
        GameManager.ForgetCachedRun();
        (run.CurrentChapter, run.MapCleared, run.SurvivalTimeInChapter) = (chapter, cleared, seconds);
        LoadScene(GameConfig.HOME_SCENE);
        Step(2);
    }

    public void ClearChaptersUpTo(int last)
    {
        for (var chapter = MapProgressSystem.Instance.GetCurrentMapChapterUnlocked(); chapter <= last; chapter++)
        {
            ReturnFromRun(chapter, cleared: true);
        }
    }
}
