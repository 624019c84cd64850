/*
 * Adds each mob, elite and boss death to the run's KillCount and redraws the figure. Boss deaths
 * also go into KillBossCount, which is not shown here but is posted to the achievements by
 * EndGamePopup.
 */
namespace Drevanth.Game.Run.Hud;

/// <summary>Keeps and shows the number of foes that have fallen.</summary>
public sealed class KillCountDisplayer() : Counter(Icons.Skull, () => GameManager.Instance.KillCount)
{
    protected override void OnCreate()
    {
        Hub.OnMobDie.Listen(this, (_, _, _) => IncreaseKillCount());
        Hub.OnEliteDie.Listen(this, (_, _) => IncreaseKillCount());
        Hub.OnBossDie.Listen(this, (_, _, _) =>
        {
            IncreaseKillCount();
            GameManager.Instance.KillBossCount++;
        });
    }

    private void IncreaseKillCount()
    {
        GameManager.Instance.KillCount++;
        Figure.Refresh();
    }
}
