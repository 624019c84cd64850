using Drevanth.Game.Skills;

namespace Drevanth.Game.Run.Resume;

/// <summary>What is kept of a run in progress. HP, foes and drops are not: a resumed run starts whole, on an empty field.</summary>
public sealed record SavedGameData
{
    private const int TopPassiveGrade = 4;

    public GameMode GameMode { get; init; }
    public TrialMode TrialMode { get; init; }
    public int Chapter { get; init; }
    public int CurrentTimeInSecond { get; init; }
    public int CurrentGold { get; init; }
    public int CurrentLevel { get; init; }
    public OrderedDictionary<SkillType, byte> ActiveSkillDict { get; init; } = [];
    public OrderedDictionary<PassiveType, byte> PassiveTypeDict { get; init; } = [];
    public int KillCount { get; init; }
    public int BossKillCount { get; init; }
    public int ItemChestCount { get; init; }
    public int DesignCount { get; init; }
    public int ReviveCount { get; init; }

    /// <summary>How often this run has been resumed.</summary>
    public int CrashTime { get; set; }

    public List<SkillDamageData> ActiveSkillDamageList { get; init; } = [];

    private bool IsPlayable =>
        GameMode is GameMode.Chapter or GameMode.Trial or GameMode.DailyEvent
        && Chapter is >= 1 and <= GameManager.MaxChapter
        && CurrentLevel >= 1
        && Plausible.Counts(CurrentTimeInSecond, CurrentLevel, BossKillCount, ItemChestCount, DesignCount, ReviveCount, CrashTime)
        && Plausible.Amounts(CurrentGold, KillCount)
        && ActiveSkillDict.Count > 0
        && ActiveSkillDict.All(skill => skill is { Key: >= SkillType.Guardian and <= SkillType.Lightchaser, Value: <= Grade.Evolved })
        && PassiveTypeDict.All(passive => passive is { Key: > PassiveType.None and <= PassiveType.LifeRegeneration, Value: <= TopPassiveGrade })
        && ActiveSkillDamageList.All(entry => entry.CapDamage >= 0);

    /// <summary>Throws unless the text holds a run that can be played.</summary>
    public static SavedGameData Parse(string json) =>
        RecordJson.ReadSave<SavedGameData>(json) is { IsPlayable: true } saved ? saved : throw new InvalidDataException("Its values are out of range.");
}
