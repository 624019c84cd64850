namespace Drevanth.Playtest.Driving;

public sealed partial class GameSession
{
    /// <summary>Unlocks everything and goes to the Equipment tab. Call it at home.</summary>
    public void OpenEquipment()
    {
        UnlockEverything();
        Tap("EquipmentTab");
    }
}
