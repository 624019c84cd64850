using Drevanth.Game.Run.Resume;

namespace Drevanth.Game.Run;

// The record from which a run is rebuilt after the game was closed in the middle of it.
public sealed partial class GameManager
{
    public const string CacheGameplayPrefs = "CACHEGAMEPLAYPREFS";
    public const string CacheGameplaySavePath = "GameplayCache";

    // A run that keeps crashing is not offered for ever.
    private const int MaxResumes = 3;

    public bool IsPlayingCache { get; private set; }
    public SavedGameData SavedGameData { get; private set; } = new();

    /// <summary>From this second on a resumed run would skip the last wave. The wave scheduler sets it.</summary>
    public int LastWaveEndTime { get; set; } = int.MaxValue;

    /// <summary>A cache that cannot be resumed is forgotten here, so that it is never offered.</summary>
    public static bool CheckGameplayCacheAvailable() => CachedRun is not null;

    /// <summary>The run on offer, if there is one that can be resumed.</summary>
    public static SavedGameData? CachedRun => Prefs.GetBool(CacheGameplayPrefs) ? ReadCache() : null;

    /// <summary>Stops the run from being offered again, and leaves its state for the end screens.</summary>
    public static void ForgetCachedRun() => Prefs.SetBool(CacheGameplayPrefs, false);

    public void InitGameplayCache()
    {
        SavedGameData = new() { GameMode = GameMode, TrialMode = TrialMode, Chapter = CurrentChapter };
        WriteProgress();
        Prefs.SetBool(CacheGameplayPrefs, true);
    }

    public void SaveGameplayCache()
    {
        // Past this point a resumed run would have no boss left, and so no way to be won.
        if (BossRemainCount > MostLastWaveBosses && CurrentTimeInSecond < LastWaveEndTime)
        {
            WriteProgress();
        }
    }

    /// <summary>Loads the cached run's scene. False if there is no run to resume after all.</summary>
    public bool LoadGameplayCache()
    {
        if (ReadCache() is not { } saved)
        {
            return false;
        }

        SavedGameData = saved;
        IsPlayingCache = true;
        (GameMode, TrialMode, CurrentChapter, CurrentTimeInSecond) = (saved.GameMode, saved.TrialMode, saved.Chapter, saved.CurrentTimeInSecond);
        if (++saved.CrashTime < MaxResumes)
        {
            WriteCache();
        }
        else
        {
            ForgetCachedRun();
        }

        Stage.Load(GameMode == GameMode.DailyEvent ? GameConfig.PLAY_GOLD_SCENE : GameConfig.PLAY_SCENE);
        return true;
    }

    public void ClearGameplayCache()
    {
        ForgetCachedRun();
        IsPlayingCache = false;
        ClearRunState();
    }

    private static SavedGameData? ReadCache()
    {
        var saved = SaveAndLoadData.Read(CacheGameplaySavePath, SavedGameData.Parse);
        if (saved is null)
        {
            Log.Warning("The cached run cannot be resumed.");
            ForgetCachedRun();
        }

        return saved;
    }

    private void WriteCache() => SaveAndLoadData.SaveJson(CacheGameplaySavePath, RecordJson.Write(SavedGameData));

    private void WriteProgress()
    {
        SavedGameData = SavedGameData with
        {
            CurrentTimeInSecond = CurrentTimeInSecond,
            CurrentGold = GoldCollected,
            CurrentLevel = CurrentLevel,
            ActiveSkillDict = new(ActiveSkillDict),
            PassiveTypeDict = new(PassiveTypeDict),
            KillCount = KillCount,
            BossKillCount = KillBossCount,
            ItemChestCount = ChestCount,
            DesignCount = DesignCount,
            ReviveCount = ReviveCount,
            ActiveSkillDamageList = [.. ActiveSkillDamageList],
        };
        WriteCache();
    }

    private IEnumerator<Wait> SetStateForCacheGame(SavedGameData saved)
    {
        SurvivalTimeInChapter = CurrentTimeInSecond = saved.CurrentTimeInSecond;
        GoldCollected = saved.CurrentGold;
        CurrentLevel = saved.CurrentLevel;
        KillCount = saved.KillCount;
        KillBossCount = saved.BossKillCount;
        ChestCount = saved.ItemChestCount;
        DesignCount = saved.DesignCount;
        ReviveCount = saved.ReviveCount;
        saved.ActiveSkillDamageList.ForEach(AddToLedger);

        // The hero and the skill system must have started before they are given weapons.
        yield return Wait.NextStep;

        foreach (var (skill, grade) in saved.ActiveSkillDict)
        {
            Hub.OnSelectSkillType.Raise(skill, grade);
        }

        foreach (var (passive, grade) in saved.PassiveTypeDict)
        {
            Hub.OnSelectPassiveType.Raise(passive, grade);
        }

        Hub.OnSetGameplayLevel.Raise(saved.CurrentLevel);
    }
}
