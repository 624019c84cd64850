namespace Drevanth.Game.Run.Hud;

/// <summary>Keeps and shows the gold of the run. A trial pays none, and has no counter.</summary>
public sealed class GoldCountDisplayer() : Counter(Icons.Gold, () => GameManager.Instance.GoldCollected)
{
    protected override void OnCreate()
    {
        if (GameManager.Instance.GameMode == GameMode.Trial)
        {
            Destroy();
            return;
        }

        Hub.OnLootGold.Listen(this, IncreaseGoldCount);
    }

    private void IncreaseGoldCount(int goldCollected)
    {
        GameManager.Instance.GoldCollected += goldCollected;
        Figure.Refresh();
    }
}
