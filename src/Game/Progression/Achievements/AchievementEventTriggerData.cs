using Newtonsoft.Json;

namespace Drevanth.Game.Progression.Achievements;

/// <summary>The saved buffer of achievement events.</summary>
public sealed class AchievementEventTriggerData
{
    [JsonIgnore]
    public Dictionary<TypeEventAchievements, int> EventAchievementTriggerDict { get; private set; } = [];

    // Unlike the other saved maps, this one is keyed by the enumeration's values.
    [JsonProperty(nameof(EventAchievementTriggerDict))]
    private Dictionary<int, int> ByValue
    {
        get => EventAchievementTriggerDict.ToDictionary(entry => (int)entry.Key, entry => entry.Value);
        set => EventAchievementTriggerDict = value.Keys.All(key => Enum.IsDefined(typeof(TypeEventAchievements), key))
            ? value.ToDictionary(entry => (TypeEventAchievements)entry.Key, entry => entry.Value)
            : throw new InvalidDataException("An event that does not exist.");
    }
}
