namespace Drevanth.Game.Progression.Evolution;

/// <summary>One saved row: whether each of its three steps and its keystone is bought.</summary>
public sealed class EvoCellSaveLoadData
{
    public bool[] EvoUpgraded { get; set; } = new bool[EvoStep.StepsPerRow + 1];
}

/// <summary>What has been bought on the ladder. The file lists the top row first, so rows are matched from its end.</summary>
public sealed class EvoJSONDataManager() : JSONDataManagerBase<EvoJSONDataManager, EvoCellSaveLoadData>(FileName)
{
    public const string FileName = "EvoData";

    private List<EvoCellSaveLoadData> data = [];

    /// <summary>Rows that the ladder has gained since the save was written are added at the top.</summary>
    public void LoadJSONData(int rowCount)
    {
        // The ladder only ever gains rows, so a save with more than it has was not written by this game.
        data = SaveFile.LoadData([], saved => saved.Count <= rowCount && saved.TrueForAll(row => row.EvoUpgraded.Length == EvoStep.StepsPerRow + 1));
        while (data.Count < rowCount)
        {
            data.Insert(0, new EvoCellSaveLoadData());
        }
    }

    public bool IsBought(EvoStep place) => data[^place.Row].EvoUpgraded[place.Step];

    public void SaveUpgradeDataToJSON(EvoStep place)
    {
        data[^place.Row].EvoUpgraded[place.Step] = true;
        SaveFile.SaveData(data);
    }
}
