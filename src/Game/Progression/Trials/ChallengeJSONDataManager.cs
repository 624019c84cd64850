using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Run;

namespace Drevanth.Game.Progression.Trials;

/// <summary>The trials won and claimed. It outlives the home screen, because the end of a run records a win through it.</summary>
public sealed class ChallengeJSONDataManager() : JSONDataManagerBase<ChallengeJSONDataManager, ChallengeCellSaveData>(Common.ChallengeCellFileName)
{
    private List<ChallengeCellSaveData> data = [];

    /// <summary>Counting from 0.</summary>
    public ChallengeCellSaveData Chapter(int cellIndex)
    {
        Extend(cellIndex + 1);
        return data[cellIndex];
    }

    /// <summary>Chapters that the save doesn't reach yet join it with nothing won.</summary>
    public void Extend(int chapterCount)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(chapterCount, MapProgressSystem.MaxItem);
        while (data.Count < chapterCount)
        {
            data.Add(new ChallengeCellSaveData());
        }
    }

    /// <summary>Records a win.</summary>
    public void SaveChallengeSceneDataToJSON(int cellIndex, TrialMode mode)
    {
        Chapter(cellIndex).ChallengeCompleted[(int)mode] = true;
        SaveEncryption();
    }

    /// <summary>Records that the reward was taken.</summary>
    public void SaveRewardDataToJSON(int cellIndex, TrialMode mode)
    {
        Chapter(cellIndex).IsClaimed[(int)mode] = true;
        SaveEncryption();
    }

    protected override void OnRegistered() =>
        data = SaveFile.LoadData([], saved => saved.Count <= MapProgressSystem.MaxItem && saved.TrueForAll(chapter => chapter.IsValid()));

    private void SaveEncryption() => SaveFile.SaveData(data);
}
