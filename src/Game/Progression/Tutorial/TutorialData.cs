namespace Drevanth.Game.Progression.Tutorial;

public enum StatusTutorial
{
    InActive,
    Active,
    Showed,
}

public readonly record struct TutorialItemData(StatusTutorial StatusTutorial);

/// <summary>The saved status of every tutorial step. The order of the entries is the order in which chains are offered.</summary>
public sealed class TutorialData
{
    public Dictionary<KeyTutorialName, TutorialItemData> TutorialItemDataDict { get; set; } =
        Enum.GetValues<KeyTutorialName>().ToDictionary(key => key, _ => new TutorialItemData(StatusTutorial.InActive));
}
