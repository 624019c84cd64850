using Drevanth.Game.Equipment.Inventory;

namespace Drevanth.Playtest.Driving;

public sealed partial class GameSession
{
    /// <summary>Shows the Equipment tab, unlocked or not.</summary>
    public void OpenEquipment()
    {
        Find<InventoryScroller>().Show();
        Step();
    }
}
