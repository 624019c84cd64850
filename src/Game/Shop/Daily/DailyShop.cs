/*
 * Draws a day's offers from a template, keeps them in a save file and shows one per position in
 * the cells. OnStart hands the load, the saved date and the draw to RunDaily; GenDataNew replaces
 * DailyShopDataCurrent, from which Init binds the cells. A purchase comes back from its cell as an
 * offer ID, is marked and saved, and Init runs again to choose what each position shows. An ID
 * must equal the offer's index in the list, since it is used to look the offer up.
 */
using Drevanth.Game.Equipment;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Shell;

namespace Drevanth.Game.Shop.Daily;

/// <summary>Six cells of offers that are drawn anew each day.</summary>
public sealed class DailyShop : ShopSection
{
    public const int CellCount = 6;

    private readonly SaveFile<DailyShopData> file = new(Common.DailyShopFileName);
    /// <summary>
    /// Cell names count from 1, but positions count from 0: the cell named 1 shows position 0.
    /// </summary>
    private readonly DailyShopItem[] dailyShopItems =
        [.. Enumerable.Range(1, CellCount).Select(number => new DailyShopItem($"DailyShopItem {number}"))];
    private readonly Label txtRefeshTime = Text(TextStyle.Small);

    public DailyShop() => ContentObject.With(
        ShopLayout.Sign(LocaliKey.DailyShop_Title, "shop/signs/calendar"),
        Pill(Icon(Icons.Clock, 44), txtRefeshTime).MinSize(480, 64),
        ShopLayout.Cards(dailyShopItems));

    public DailyShopData DailyShopDataCurrent { get; private set; } = new();

    /// <summary>A fresh copy of the designers' offers.</summary>
    public static DailyShopData ReadTemplate(bool rewardMore) => Content.Table<DailyShopData>(rewardMore ? "shop/daily-more" : "shop/daily");

    /// <summary>
    /// IDs must run 0, 1, 2 and so on in list order, and positions must first appear in the order 0
    /// to 5. Positions 0, 0, 1, 2, 3, 4, 5 pass, as repeats queue behind one cell; a list without
    /// position 3, or an empty one, fails.
    /// </summary>
    public static bool FillsEveryCell(DailyShopItemData[] offers) =>
        offers.Select(offer => offer.ID).SequenceEqual(Enumerable.Range(0, offers.Length))
        && offers.Select(offer => offer.IndexPositionInShop).Distinct().SequenceEqual(Enumerable.Range(0, CellCount));

    protected override void OnStart()
    {
        Hub.OnEventCountTimeSystem.Listen(this, OnEventCountTimeSystem);
        this.RunDaily(
            LoadData, () => DailyShopDataCurrent.DateCheckin, GenDataNew, FinishLoading, () => RemoteConfigManager.IsRemoteConfigDataGetComplete);
    }

    protected override void Init()
    {
        var offers = DailyShopDataCurrent.DailyShopItemDatas;
        // Counts the whole list, including offers still queued behind a shown one, so the number
        // on an ad button can exceed the ad cells in view.
        var countAds = offers.Count(offer => IsWaiting(offer, PriceShopType.RewardVideo));
        var shown = Enumerable.Range(0, CellCount)
            .Select(position => offers[OfferQueue.OnShow(offers, offer => offer.IndexPositionInShop == position, offer => offer.Bought)])
            .ToList();
        foreach (var (cell, offer) in dailyShopItems.Zip(shown))
        {
            // Bound to this day's list, so that a purchase finished after midnight doesn't use up one of the new day's offers.
            cell.Init(offer, countAds, id => OnBuyItemCallback(offers[id]));
        }

        // The badges look at shown offers only, so a queued free offer raises none until its turn
        // comes.
        Hub.OnTriggerEventNotyShop.Raise(KeyEventNotyShop.FreeDaily, shown.Any(offer => IsWaiting(offer, PriceShopType.Free)));
        Hub.OnTriggerEventNotyShop.Raise(KeyEventNotyShop.AdsDaily, shown.Any(offer => IsWaiting(offer, PriceShopType.RewardVideo)));
        OnEventCountTimeSystem(TimeSystem.Instance.SecondsToMidnight());
    }

    private static bool IsWaiting(DailyShopItemData offer, PriceShopType price) => !offer.Bought && offer.PriceShop.PriceShopType == price;

    /// <summary>
    /// An empty list passes only with date 0, the state of a new DailyShopData; any other list must
    /// fill every cell, because Init indexes an offer for each position.
    /// </summary>
    private static bool IsValid(DailyShopData saved) =>
        StoredDate.IsValid(saved.DateCheckin)
        && (saved is { DateCheckin: 0, DailyShopItemDatas: [] } || FillsEveryCell(saved.DailyShopItemDatas))
        && saved.DailyShopItemDatas.All(offer => Plausible.Amounts(offer.PriceShop.Value) && Plausible.Counts(offer.SaleOffPercent, offer.RarityBGShopItem)
            && Plausible.Quantity(offer.BasicItemDetailData.ItemType, offer.BasicItemDetailData.Quantity))
        && saved.DailyShopItemDatas.Select(offer => offer.BasicItemDetailData)
            .All(goods => goods.Quantity > 0 && InventoryData.Instance.Describes(new(goods.SlotType, goods.Rarity, goods.EquipmentKindIndex, 1)));

    /// <summary>
    /// Equipment and designs are swapped for random ones that bring their own price and discount;
    /// only the ID, position and background rarity come from the template. Other goods keep the
    /// template object itself, with Bought cleared.
    /// </summary>
    private static DailyShopItemData Reroll(DailyShopItemData template)
    {
        var offer = template.BasicItemDetailData.ItemType switch
        {
            BasicItemType.Equipment => InventorySystem.GetRandomItemForShop(),
            BasicItemType.SpecificDesign => InventorySystem.GetRandomDesign(),
            _ => template,
        };
        (offer.ID, offer.IndexPositionInShop, offer.Bought, offer.RarityBGShopItem) =
            (template.ID, template.IndexPositionInShop, false, template.RarityBGShopItem);
        return offer;
    }

    private void LoadData() => DailyShopDataCurrent = file.LoadData(new DailyShopData(), IsValid);

    private void GenDataNew()
    {
        DailyShopDataCurrent = new DailyShopData
        {
            DailyShopItemDatas = [.. ReadTemplate(RemoteConfigManager.IsRewardMore).DailyShopItemDatas.Select(Reroll)],
            DateCheckin = Utils.GetCurrntTime(),
        };
        file.SaveData(DailyShopDataCurrent);
        FinishLoading();
    }

    /// <summary>
    /// The offer belongs to the list its cell was bound to, while the save writes the current list.
    /// Ad offers don't count towards the achievement.
    /// </summary>
    private void OnBuyItemCallback(DailyShopItemData offer)
    {
        offer.Bought = true;
        file.SaveData(DailyShopDataCurrent);
        if (offer.PriceShop.PriceShopType != PriceShopType.RewardVideo)
        {
            Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.BuyItemDailyShop, 1);
        }

        Init();
    }

    /// <summary>
    /// Skipped while the shop is closed; Init calls it too, so the label needn't wait for the next
    /// tick.
    /// </summary>
    private void OnEventCountTimeSystem(float time)
    {
        if (ShopOpened)
        {
            txtRefeshTime.Text = Labelled.Join(LocaliKey.StringRefeshTimer.Text(), Utils.FormatTimeToStringType4((int)time), spaced: "");
        }
    }
}
