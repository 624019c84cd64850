/*
 * Gives the shop's tests a running game with the shop open, and short ways to tap, pay and read
 * the results. xUnit builds a new instance for each test case and disposes it afterwards, so no
 * money or purchase carries over. The static readings ask the game's shared systems, which must
 * belong to this session.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Shell;

namespace Drevanth.Tests.Shop;

/// <summary>A penniless player in the open shop.</summary>
public abstract class ShopVisit : IDisposable
{
    protected ShopVisit()
    {
        // Game already exists here, because property initializers run before the constructor's
        // body.
        Game.UnlockEverything();
        Game.Tap("ShopTab");
    }

    protected static int GemsHeld => (int)UserInfoSystem.Instance.GetMoney(MoneyType.Gem);

    protected static int GoldHeld => (int)UserInfoSystem.Instance.GetMoney(MoneyType.Gold);

    protected static List<BaseItem> Bag => InventorySystem.Instance.ItemData.ItemOnInventoryList;

    protected static bool TabHasDot => NotyFuncManager.Instance.NotyFuncObject[KeyFunction.Shop].Active;

    protected GameSession Game { get; } = GameSession.AtHome();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Adds to what the player holds and does not set it.
    /// </summary>
    protected static void Give(MoneyType money, int amount) => UserInfoSystem.Instance.AddMoney(money, amount, forceSave: true, isShow: true);

    /// <summary>
    /// Runs no steps of its own after the last tap, unlike OfferSession.TapAll.
    /// </summary>
    protected void Tap(params string[] controls) => Array.ForEach(controls, Game.Tap);

    /// <summary>Sits through the ad, and waits for the next one to load.</summary>
    protected void WatchAd(string control)
    {
        Game.Tap(control);
        Game.StepSeconds(6);
    }

    protected void Reopen(TimeSpan away = default)
    {
        Game.Restart(away);
        Game.GoHome();
        Game.Tap("ShopTab");
        Game.Step(2);
    }
}
