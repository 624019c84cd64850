/*
 * Sells one or ten boxes for gems and keeps the counts towards their two guarantees in a save
 * file. OnStart prepares the data before it calls FinishLoading. A purchase charges first, then
 * draws, delivers the items, saves the new counts and refreshes the labels through Init.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Shop.Boxes;
using Drevanth.Game.Shop.Popups;

namespace Drevanth.Game.Shop.SGrade;

/// <summary>The premium boxes, sold singly or by the ten.</summary>
public sealed partial class SGradeSupplies : ShopSection
{
    private readonly SaveFile<SGradeSuppliesData> file = new(Common.SGradeFileName);

    public SGradeSuppliesData SGradeSuppliesDataCurrent { get; private set; } = Content.Table<SGradeSuppliesData>("shop/s-grade");

    protected override void OnStart()
    {
        // Starts both counts at their full periods, which stand if there is no save and otherwise
        // serve as the fallback passed to LoadData.
        SGradeSuppliesDataCurrent.Restart(excellent: true, sGrade: true);
        if (file.Exists)
        {
            SGradeSuppliesDataCurrent = file.LoadData(SGradeSuppliesDataCurrent, saved => saved.IsValid());
        }

        FinishLoading();
    }

    protected override void Init()
    {
        foreach (var label in ContentObject.Tree().OfType<Label>())
        {
            label.Refresh();
        }
    }

    private static void OnClickButtonShowInfoEquipmentSGradeExcellent() => Hub.OnShowPopup.Raise(KeyPopup.InfoItemInBoxSGrade);

    private void OnClickBuy1Box() => EventOnClickButtonBuy(SGradeSuppliesDataCurrent.PriceShopOpen1Box, 1);

    private void OnClickBuy10Box() => EventOnClickButtonBuy(SGradeSuppliesDataCurrent.PriceShopOpen10Box, 10);

    private void EventOnClickButtonBuy(PriceShop priceShop, int timeOpenBox)
    {
        if (!Checkout.TryPayGems(priceShop.Value))
        {
            return;
        }

        LogManager.Instance.LogEvent(LogEventName.OpenBox_Sgrade);
        List<BaseItem> items = [];
        // Boxes are drawn one by one because each draw moves the guarantee counts. With 3 left on
        // the S-grade count and no lucky restart, it falls to 2, 1 and 0, so the third box is the
        // guaranteed one.
        while (items.Count < timeOpenBox)
        {
            items.Add(SGradeSuppliesDataCurrent.DrawBox());
            BoxOpening.CountForLaunchChallenge();
        }

        BoxOpening.Deliver(items, SupplyBox.SGradeSupplies);
        file.SaveData(SGradeSuppliesDataCurrent);
        BoxOpening.UnlockEquipmentTab();
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.OpenChest, timeOpenBox);
        Init();
    }
}
