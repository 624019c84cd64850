namespace Drevanth.Game.DevTools.Cheats;

/// <summary>Spends a run's worth of energy, to watch it recharge.</summary>
public sealed class TestManager : Element
{
    private const int Energy = 5;

    public TestManager(bool isTest) => this.Grow().AsRow(0, isTest ? DevWidgets.Operation("SpenEnergy", $"Spend {Energy} energy", Spend) : null);

    private static void Spend() => UserInfoSystem.Instance.AddEnergy(-Energy, forceSave: true, isShow: true);
}
