namespace Drevanth.Game.Progression.Tutorial;

/// <summary>The home tutorials: the status of each step, the control that it points at, and what follows the player's tap.</summary>
public sealed partial class TutorialManager : SceneService<TutorialManager>
{
    private readonly SaveFile<TutorialData> file = new(Common.TutorialFileName);

    public TutorialData TutorialDataCurrent { get; private set; } = new();

    /// <summary>A designer's switch: no tutorial is ever shown.</summary>
    public bool IsIgnoreTut { get; set; }

    /// <summary>A designer's switch: every feature shows as unlocked.</summary>
    public bool IsFullFunction { get; set; }

    public StatusTutorial GetStatusTutorial(KeyTutorialName key) => TutorialDataCurrent.TutorialItemDataDict.GetValueOrDefault(key).StatusTutorial;

    public bool IsStepActive(KeyTutorialName key) => GetStatusTutorial(key) == StatusTutorial.Active;

    public void SetStatusTutorial(KeyTutorialName key, StatusTutorial status, bool forceSave)
    {
        TutorialDataCurrent.TutorialItemDataDict[key] = new TutorialItemData(status);
        if (forceSave)
        {
            SaveData();
        }
    }

    /// <summary>The last link of the home popup chain. A chain's first step stays active until its last, so a broken chain starts over.</summary>
    public void CheckAndShowTutorial()
    {
        if (TutorialDataCurrent.TutorialItemDataDict.Keys.Where(IsStepActive).ToList() is [var first, ..])
        {
            ShowToturial(first);
        }
    }

    public void SaveData() => file.SaveData(TutorialDataCurrent);

    protected override void OnRegistered() => TutorialDataCurrent = file.LoadData(
        new TutorialData(), saved => saved.TutorialItemDataDict.Count == Enum.GetValues<KeyTutorialName>().Length);
}
