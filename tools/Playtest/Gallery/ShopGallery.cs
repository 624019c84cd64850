/*
 * Walks through the shop, its popups and the opening of crates. Visit starts from a veteran
 * session and NewPlayer from a fresh one with everything unlocked, and both put "shop/" before the
 * name. Paths made only of taps are written with Taps, which returns an action to be run when the
 * exhibit is arranged. The crate openings differ mainly in Settle, which catches the box shaking
 * at 18 steps, bursting at 38 and opened at 75.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Shop;

namespace Drevanth.Playtest.Gallery;

internal sealed class ShopGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Visit("front", game => game.Tap("ShopTab")),
        Visit("chapter-packs", game =>
        {
            // The chapters are cleared before the shop is opened, so the packs are there when it
            // builds its page.
            game.ClearChaptersUpTo(6);
            Taps("ShopTab", "NextPack")(game);
        }),
        Visit("daily", game => game.OpenShop(ShopType.DailyShop)),
        Visit("daily-bought", Taps("ShopTab", "DailyShopItem 1", "DailyShopItem 5", "EquipmentInfoPopup/Buy", "PopupClaim/Close")) with { Settle = 180 },
        Visit("s-grade", game => game.OpenShop(ShopType.SGradeSupplies)),
        Visit("crates", game => game.OpenShop(ShopType.SupplyCrate)),
        NewPlayer("crates-waiting", game =>
        {
            Taps("ShopTab", "EDFSupplies/OpenFree")(game);
            // The button cannot be tapped while the box is still opening, so this waits for it
            // rather than for a fixed number of steps. The shop is then opened again to show the
            // crate after its free opening.
            game.StepUntil(() => game.CanTap("OpenBox"));
            game.Tap("OpenBox");
            game.OpenShop(ShopType.SupplyCrate);
        }),
        Visit("gems-and-gold", game => game.Tap("AddGold")),
        Visit("gems-pending", Taps("AddGems", "GemPack2", "StorePayLater", "PendingPurchasePopup/Dimmer")),
        Visit("buy-designs", Taps("ShopTab", "DailyShopItem 2")),
        Visit("buy-equipment", Taps("ShopTab", "DailyShopItem 5")),
        Visit("equipment-info", _ => Hub.OnShowPopupWithData.Raise(
            KeyPopup.EquipmentInfoPopup, new BasicItemDetailData(BasicItemType.Equipment, 1, Rarity.Legendary, SlotType.Gloves, 2))),
        Visit("s-grade-contents", Taps("ShopTab", "SGradeInfo")),
        NewPlayer("shortfall", Taps("ShopTab", "OpenSGrade10")),
        Visit("box-shaking", Taps("ShopTab", "ArmyCrate/OpenCrate")) with { Settle = 18 },
        Visit("box-bursting", Taps("ShopTab", "EDFSupplies/OpenCrate")) with { Settle = 38 },
        Visit("box-army", Taps("ShopTab", "ArmyCrate/OpenCrate")) with { Settle = 75 },
        Visit("box-depot", Taps("ShopTab", "LargeDepot/OpenCrate", "OpenBox")) with { Settle = 75 },
        Visit("box-s-grade", Taps("ShopTab", "OpenSGrade10", "OpenBox")) with { Settle = 75 },
        Visit("box-s-grade-shaking", Taps("ShopTab", "OpenSGrade1")) with { Settle = 18 },
        Visit("box-list", Taps("ShopTab", "OpenSGrade10", "Skip")),
    ];

    private static Exhibit Visit(string name, Action<GameSession> arrange) => new($"shop/{name}", arrange) { Start = GameSession.Veteran };

    /// <summary>
    /// Unlocks first, because a fresh session cannot reach the shop's controls otherwise. Start
    /// keeps its default, so the player has no veteran's wealth, which the shortfall picture
    /// depends on.
    /// </summary>
    private static Exhibit NewPlayer(string name, Action<GameSession> arrange) => new($"shop/{name}", game =>
    {
        game.UnlockEverything();
        arrange(game);
    });

    /// <summary>
    /// Nothing is tapped when this is called. Inside a longer arrangement the result must therefore
    /// be invoked with the game, as in Taps(...)(game).
    /// </summary>
    private static Action<GameSession> Taps(params string[] controls) => game => Array.ForEach(controls, game.Tap);
}
