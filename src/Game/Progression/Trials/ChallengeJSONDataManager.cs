using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Run;

namespace Drevanth.Game.Progression.Trials;

/// <summary>The trials won and claimed. It outlives the home screen, because the end of a run records a win through it.</summary>
public sealed class ChallengeJSONDataManager() : JSONDataManagerBase<ChallengeJSONDataManager, ChallengeCellSaveData>(Common.ChallengeCellFileName)
{
    private List<ChallengeCellSaveData> data = [];

    /// <summary>Counting from 0. A chapter that the save doesn't reach yet joins it with nothing won.</summary>
    public ChallengeCellSaveData Chapter(int cellIndex)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(cellIndex, MapProgressSystem.MaxItem);
        while (data.Count <= cellIndex)
        {
            data.Add(new ChallengeCellSaveData());
        }

        return data[cellIndex];
    }

    /// <summary>Records a win.</summary>
    public void SaveChallengeSceneDataToJSON(int cellIndex, TrialMode mode)
    {
        Chapter(cellIndex).ChallengeCompleted[(int)mode] = true;
        SaveFile.SaveData(data);
    }

    /// <summary>Records that the reward was taken.</summary>
    public void SaveRewardDataToJSON(int cellIndex, TrialMode mode)
    {
        Chapter(cellIndex).IsClaimed[(int)mode] = true;
        SaveFile.SaveData(data);
    }

    protected override void OnRegistered() => data = SaveFile.LoadData([], saved => saved.TrueForAll(chapter => chapter.IsValid()));
}
