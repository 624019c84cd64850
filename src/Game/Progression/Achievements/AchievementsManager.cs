using Drevanth.Game.Progression.Tasks;

namespace Drevanth.Game.Progression.Achievements;

/// <summary>Keeps achievement events until <see cref="AchievementsPopup"/> can count them.</summary>
public sealed class AchievementsManager() : EventBuffer<AchievementsManager, TypeEventAchievements, int>(Hub.OnTriggerAchievementsEvent)
{
    private readonly SaveFile<AchievementEventTriggerData> file = new(Common.AchievementEventTriggerFileName);
    private AchievementEventTriggerData data = new();

    protected override Dictionary<TypeEventAchievements, int> Pending => data.EventAchievementTriggerDict;

    protected override bool IsWorthKeeping(int value) => value > 0;

    // A count is added to a task's progress and compared; a negative one or one near the integer's end can only be damage.
    protected override void LoadData() => data = file.LoadData(data, saved => Plausible.Amounts(saved.EventAchievementTriggerDict.Values.Select(count => (double)count)));

    protected override void SaveData() => file.SaveData(data);
}
