/*
 * Sells the openings of one crate and draws what is inside. Init stores the record and decides
 * whether the second button takes a key or gems; both buttons then lead to EventOnClickButtonBuy,
 * which takes payment, draws the items, delivers them and reports back through onOpenBox. The
 * owner answers that report by saving and calling Init again, so the card's fields are working
 * copies that last until the next Init. The countdown to a sure Excellent box moves during the
 * draw and must be reported after it.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Shell;
using Drevanth.Game.Shop.Boxes;
using Drevanth.Game.Shop.Popups;

namespace Drevanth.Game.Shop.Crates;

/// <summary>The card of one crate, which opens for gems, a key or an ad.</summary>
public sealed partial class SupplyCrateItem : Image
{
    private const int LargeDepotBoxes = 10;

    private SupplyCrateDataItem crate;
    private Action<int, int, bool>? onOpenBox;
    /// <summary>
    /// The EDF Supplies and the Large Depot each hold a copy of one shared countdown. They agree
    /// because the owner passes the reported value to all cards.
    /// </summary>
    private int index, countDownTimeOpenExcellentBox, countDownTimeOpenExcellentBoxDefault;
    private bool isOpenBoxWithKey;

    public enum TypeOpenBox
    {
        Gem,
        RewardVideo,
        SiliverKey,
        GoldKey,
    }

    public SupplyCrateItemType Kind { get; }

    private bool IsArmyCrate => Kind == SupplyCrateItemType.ArmyCrate;

    private bool IsLargeDepot => Kind == SupplyCrateItemType.LargeDepot;

    private MoneyType Key => IsArmyCrate ? MoneyType.SiliverKey : MoneyType.GoldKey;

    /// <param name="opened">Told the card's index, the countdown that is left, and whether the free timer starts again.</param>
    public void Init(SupplyCrateDataItem record, int countDown, int countDownDefault, int cardIndex, Action<int, int, bool> opened)
    {
        (crate, index, onOpenBox) = (record, cardIndex, opened);
        (countDownTimeOpenExcellentBox, countDownTimeOpenExcellentBoxDefault) = (countDown, countDownDefault);
        txtDes2.Refresh();

        // The Large Depot takes no keys, so it counts as having none and falls back to gems.
        var keys = IsLargeDepot ? 0 : UserInfoSystem.Instance.GetMoney(Key);
        // Kept for the click, so that the button charges what it shows. A key is used before gems
        // whenever there is one.
        goNotiBtn2.Active = isOpenBoxWithKey = keys >= 1;
        btnBuy2.Show(
            ArtManager.Instance.GetSpriteMoney(isOpenBoxWithKey ? Key : MoneyType.Gem), isOpenBoxWithKey ? $"{keys}/1" : $"{crate.PriceShop.Value}");
        if (!IsLargeDepot)
        {
            InitFreeTimer();
        }
    }

    private void OnClickBtnBuy1() =>
        Payout.AfterAd(btnBuy1, IsArmyCrate ? "OpenBox_ArmyCrate" : "EDFSupplies", _ => EventOnClickButtonBuy(TypeOpenBox.RewardVideo));

    private void OnClickBtnBuy2()
    {
        if (isOpenBoxWithKey && IsArmyCrate)
        {
            NewFunctionManager.Instance.ActiveFunctionNew(KeyFunction.Inventory, true);
        }

        EventOnClickButtonBuy(!isOpenBoxWithKey ? TypeOpenBox.Gem : IsArmyCrate ? TypeOpenBox.SiliverKey : TypeOpenBox.GoldKey);
    }

    private void EventOnClickButtonBuy(TypeOpenBox typeOpenBox)
    {
        LogOpening(typeOpenBox);
        if (!Pay(typeOpenBox))
        {
            Checkout.ShowShortfall(new(PriceShopType.Gem, crate.PriceShop.Value));
            return;
        }

        // UseUpFreeOpening lowers the saved allowance, and the && keeps openings for gems or keys
        // from doing so. It has to run before onOpenBox, because the Init that follows reads the
        // allowance again.
        var restartTimer = typeOpenBox == TypeOpenBox.RewardVideo && UseUpFreeOpening();
        BoxOpening.UnlockEquipmentTab();
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.OpenChest, 1);
        BoxOpening.Deliver(DrawItems(), Kind switch
        {
            SupplyCrateItemType.ArmyCrate => SupplyBox.ArmyCrate,
            SupplyCrateItemType.EDFSupplies => SupplyBox.EDFSupplies,
            _ => SupplyBox.LargeDepot,
        });
        // DrawItems has changed the countdown by now, so the value passed on is the one to save.
        onOpenBox?.Invoke(index, countDownTimeOpenExcellentBox, restartTimer);
    }

    /// <summary>
    /// An ad has been watched before this is reached, so there is nothing left to charge. The last
    /// arm serves both keys, and Key picks the one for this crate.
    /// </summary>
    private bool Pay(TypeOpenBox typeOpenBox) => typeOpenBox switch
    {
        TypeOpenBox.RewardVideo => true,
        TypeOpenBox.Gem => UserInfoSystem.Instance.CheckPriceUser(MoneyType.Gem, (int)crate.PriceShop.Value),
        _ => UserInfoSystem.Instance.CheckPriceUser(Key, 1),
    };

    private void LogOpening(TypeOpenBox typeOpenBox)
    {
        if (!IsLargeDepot)
        {
            LogManager.Instance.LogEvent(typeOpenBox switch
            {
                TypeOpenBox.Gem => IsArmyCrate ? LogEventName.OpenBox_ArmyCrate_Gem : LogEventName.OpenBox_EDFSupplies_Gem,
                TypeOpenBox.RewardVideo => IsArmyCrate ? LogEventName.OpenBox_ArmyCrate_Ads : LogEventName.OpenBox_EDFSupplies_Ads,
                _ => IsArmyCrate ? LogEventName.OpenBox_ArmyCrate_key : LogEventName.OpenBox_EDFSupplies_Key,
            });
        }
    }

    private BaseItem[] DrawItems()
    {
        if (IsLargeDepot)
        {
            // Each box counts separately. With 4 left and a period of 10, the fourth box is the
            // sure one and resets the count, and the six after it leave 4 again.
            return [.. Enumerable.Range(0, LargeDepotBoxes).Select(_ => DrawBox())];
        }

        var item = DrawBox();
        if (!IsArmyCrate)
        {
            // A lucky Epic restarts the countdown too. After the sure box CheckCountTimeOpenBox
            // has already done so, and the same value is set again.
            if (item.Rarity == Rarity.Epic)
            {
                countDownTimeOpenExcellentBox = countDownTimeOpenExcellentBoxDefault;
            }

            BoxOpening.CountForLaunchChallenge();
        }

        return [item];
    }

    /// <summary>
    /// The &amp;&amp; stops before the count for the Army Crate, so its boxes don't use up the
    /// countdown of the others.
    /// </summary>
    private BaseItem DrawBox() =>
        GachaBoxSystem.Instance.RandomItemInventory(Kind, !IsArmyCrate && CheckCountTimeOpenBox() ? OpenBoxType.Excellent : OpenBoxType.Normal);

    /// <summary>Counts one box, and tells whether it is the sure Excellent one.</summary>
    private bool CheckCountTimeOpenBox()
    {
        // At 2 the count drops to 1 and the box is ordinary; at 1 it drops to 0 and the box is the
        // sure one. A count already at 0 isn't lowered, so with a period of 0 no box is ever sure.
        if (countDownTimeOpenExcellentBox <= 0 || --countDownTimeOpenExcellentBox > 0)
        {
            return false;
        }

        countDownTimeOpenExcellentBox = countDownTimeOpenExcellentBoxDefault;
        return true;
    }
}
