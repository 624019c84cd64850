/*
 * Buffers launch-challenge events in a save file of their own, so that they outlast the session.
 * The base class receives them from the hub and works on Pending, while this class supplies the
 * storage and the filter. ServerLaunchChallengeScreen takes the buffer over through HandOver once
 * its own progress is loaded.
 */
using Drevanth.Game.Progression.Tasks;
using Drevanth.Game.Shell;

namespace Drevanth.Game.Progression.LaunchChallenge;

/// <summary>Keeps launch-challenge events until <see cref="ServerLaunchChallengeScreen"/> can count them.</summary>
public sealed class ServerLaunchChallengeManager()
    : EventBuffer<ServerLaunchChallengeManager, TypeEventTriggerServerLaunchChallenge, DataEventServerLaunchChallenge>(
        Hub.OnTriggerServerLaunchChallengeEvent)
{
    private readonly SaveFile<TriggerServerLaunchChallengeData> file = new(Common.TriggerServerLaunchChallengeFileName);
    private TriggerServerLaunchChallengeData data = new();

    /// <summary>
    /// Read through data at each call, because LoadData replaces that object and a stored reference
    /// would point to the old dictionary. The key allows one pending value per event type.
    /// </summary>
    protected override Dictionary<TypeEventTriggerServerLaunchChallenge, DataEventServerLaunchChallenge> Pending =>
        data.TriggerServerLaunchChallengeDict;

    /// <summary>
    /// The value itself plays no part: once the feature's status is Close, nothing can count the
    /// event any more.
    /// </summary>
    protected override bool IsWorthKeeping(DataEventServerLaunchChallenge value) =>
        NewFunctionManager.Instance.CheckStatusFunction(KeyFunction.ServerLaunchChallenge) != StatusFunctionNew.Close;

    protected override void LoadData() => data = file.LoadData(data);

    protected override void SaveData() => file.SaveData(data);
}

/// <summary>The saved buffer of launch-challenge events.</summary>
public sealed class TriggerServerLaunchChallengeData
{
    public Dictionary<TypeEventTriggerServerLaunchChallenge, DataEventServerLaunchChallenge> TriggerServerLaunchChallengeDict { get; set; } = [];
}
