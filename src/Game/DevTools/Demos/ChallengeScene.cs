/*
 * Reads the chosen trial from the preferences when it starts. A press records that trial through
 * the challenge data manager and then loads the home scene.
 */
using Drevanth.Game.Progression.Trials;
using Drevanth.Game.Run;

namespace Drevanth.Game.DevTools.Demos;

/// <summary>Stands in for a trial: its button wins the one that the preferences name.</summary>
public sealed class ChallengeScene : Element
{
    private int challengeCellIndex;
    private int buttonIndex;

    public ChallengeScene() => this.Wide().AsRow(0, DevWidgets.Operation("TestComplete", "Win the trial last chosen", Complete, ButtonRole.Main));

    protected override void OnStart() =>
        (challengeCellIndex, buttonIndex) = (Prefs.GetInt(ChallengeManager.CellIndexPlayerPref), Prefs.GetInt(ChallengeManager.ButtonIndexPlayerPref));

    private void Complete()
    {
        // The stored number is cast without a range check, so the button numbering has to match
        // the values of TrialMode.
        ChallengeJSONDataManager.Instance.SaveChallengeSceneDataToJSON(challengeCellIndex, (TrialMode)buttonIndex);
        Stage.Load(GameConfig.HOME_SCENE);
    }
}
