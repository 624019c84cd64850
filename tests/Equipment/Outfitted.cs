/*
 * Gives equipment tests a running session and reaches the game's state through its singletons. The
 * session is created while the test object is constructed, before a derived test touches Inventory
 * or Run, and Dispose ends it. The properties look the instance up on each use, so they stay valid
 * when a test restarts the session.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Run;

namespace Drevanth.Tests.Equipment;

/// <summary>A new player at home, and short ways to hand out equipment.</summary>
public abstract class Outfitted : IDisposable
{
    protected GameSession Session { get; } = GameSession.AtHome();

    protected static InventorySystem Inventory => InventorySystem.Instance;

    protected static InventoryData Data => InventoryData.Instance;

    protected static GameManager Run => GameManager.Instance;

    protected static List<BaseItem> Bag => Inventory.ItemData.ItemOnInventoryList;

    protected static Dictionary<SlotType, BaseItem> Worn => Inventory.ItemData.ItemOnEquipmentDict;

    public void Dispose()
    {
        Session.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BaseItem Weapon(Rarity rarity, int kind = 0, int level = 1) => new(SlotType.Weapon, rarity, kind, level);

    /// <summary>
    /// The same item object is repeated in the claimed list, and zero copies claim an empty list,
    /// which the merge tests rely on.
    /// </summary>
    protected static void Give(BaseItem item, int copies = 1) => Inventory.ClaimItems([.. Enumerable.Repeat(item, copies)], forceSave: true);

    protected static void Wear(BaseItem item) => Inventory.ClaimItemToEquipment(item, forceSave: true);

    protected static void Fund(int gold, int designs, SlotType slot = SlotType.Weapon)
    {
        UserInfoSystem.Instance.AddMoney(MoneyType.Gold, gold, forceSave: true, isShow: true);
        Inventory.ClaimDesign(new() { [slot] = designs }, forceSave: true);
    }

    /// <summary>The achievement and launch-challenge events from now on.</summary>
    protected static List<string> RecordEvents()
    {
        // The listeners keep writing to this list after the method returns, so a test must call it
        // before the action that it checks.
        List<string> events = [];
        Hub.OnTriggerAchievementsEvent.Listen(Inventory, (type, count) => events.Add($"{type} {count}"));
        Hub.OnTriggerServerLaunchChallengeEvent.Listen(Inventory, (type, data) => events.Add($"{type} {data.TriggerValue} {data.Rarity}"));
        return events;
    }
}
