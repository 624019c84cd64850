/*
 * Sends the player from the home screen into a chapter, a trial or the gold mine. Each public
 * method adds what is special to its mode and then calls Start, which sets the shared game state,
 * loads the scene and logs the run.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Run;

namespace Drevanth.Game.Progression;

/// <summary>The three ways from the home screen into a run. Whoever charges for one first checks that no scene is loading.</summary>
public static class RunStarter
{
    public static void StartChapter(int chapter)
    {
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.PlayMainChapter, 1);
        Start(chapter, GameMode.Chapter, GameConfig.PLAY_SCENE, new RunStart { PlayMod = RunStart.Play_Mod.Main });
    }

    public static void StartTrial(int chapter, TrialMode mode)
    {
        // Set before Start, so the mode is in place when the scene loads.
        GameManager.Instance.TrialMode = mode;
        Start(chapter, GameMode.Trial, GameConfig.PLAY_SCENE, new RunStart { PlayMod = RunStart.Play_Mod.Trail, DifficultyTrial = (int)mode });
    }

    public static void StartGoldMine()
    {
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.PlayDailyStage, 1);
        // The gold mine takes no chapter from its caller and always runs as chapter 1.
        Start(1, GameMode.DailyEvent, GameConfig.PLAY_GOLD_SCENE, new RunStart { PlayMod = RunStart.Play_Mod.Gold });
    }

    private static void Start(int chapter, GameMode mode, string scene, RunStart record)
    {
        (GameManager.Instance.CurrentChapter, GameManager.Instance.GameMode) = (chapter, mode);
        // The chapter and mode are already set, so code in the scene finds the values of this run.
        Stage.Load(scene);
        // Fills in the fields common to the three modes on a copy of the record.
        LogManager.Instance.LogEvent(record with { ChapterNumber = chapter, HeroLevel = UserInfoSystem.Instance.GetLevel() });
    }
}
