using Drevanth.Game.Progression.Tasks;

namespace Drevanth.Game.Progression.Achievements;

/// <summary>Keeps achievement events until <see cref="AchievementsPopup"/> can count them.</summary>
public sealed class AchievementsManager() : EventBuffer<AchievementsManager, TypeEventAchievements, int>(Hub.OnTriggerAchievementsEvent)
{
    private readonly SaveFile<AchievementEventTriggerData> file = new(Common.AchievementEventTriggerFileName);
    private AchievementEventTriggerData data = new();

    protected override Dictionary<TypeEventAchievements, int> Pending => data.EventAchievementTriggerDict;

    protected override bool IsWorthKeeping(int value) => value > 0;

    protected override void LoadData() => data = file.LoadData(data);

    protected override void SaveData() => file.SaveData(data);
}
