/*
 * Offers the day's gold packs in a fixed number of slots, each showing one pack at a time. The
 * first Show starts RunDaily, which gets LoadData, the stored check-in time, ResetPacks and
 * FinishLoading. Init picks each slot's pack, binds its purchase callback and raises the shop's
 * notices. BuyItemCallback marks a pack as taken and calls Init again, which moves the slot on to
 * its next pack.
 */
using Drevanth.Game.Shell;
using Drevanth.Game.Shop.Patrol;

namespace Drevanth.Game.Shop.Packs;

/// <summary>The gold packs, whose worth grows with the highest chapter. Nothing is loaded until they are first shown.</summary>
public sealed class Gold : ShopSection
{
    public const int SlotCount = 3;

    private readonly SaveFile<GoldShopData> file = new(Common.GoldShopFileName);
    private readonly GoldItem[] goldItems = [.. Enumerable.Range(1, SlotCount).Select(number => new GoldItem(number))];
    private bool isRequested;

    public Gold() => ContentObject.With(ShopLayout.Sign(LocaliKey.Gold_Title, Icons.Gold), ShopLayout.Cards(goldItems));

    public GoldShopData GoldShopDataCurrent { get; private set; } = new();

    public static int CaculGoldPerHour(int chapterNumber) => new PatrolRates(chapterNumber).CaculGoldPerHour();

    /// <summary>A fresh copy of the designers' packs.</summary>
    public static GoldShopData ReadTemplate(bool rewardMore) => Content.Table<GoldShopData>(rewardMore ? "shop/gold-more" : "shop/gold");

    public override void Show()
    {
        base.Show();
        // The section can be shown many times, but the daily routine must be started once.
        if (!isRequested)
        {
            isRequested = true;
            this.RunDaily(
                LoadData, () => GoldShopDataCurrent.CheckinTime, ResetPacks, FinishLoading, () => RemoteConfigManager.IsRemoteConfigDataGetComplete);
        }
    }

    protected override void Init()
    {
        var packs = GoldShopDataCurrent.GoldDataItems;
        var valueGoldPerHour = CaculGoldPerHour(UserInfoSystem.Instance.GetCurrentChapter());
        // Counts the waiting ad packs of the whole day, including those queued behind another pack
        // in their slot, so the number can exceed the ad packs on display.
        var countAds = packs.Count(pack => IsWaiting(pack, PriceShopType.RewardVideo));
        List<GoldShopItemData> shown = [];
        foreach (var (slot, view) in goldItems.Index())
        {
            // Once a slot's packs are all taken its last one stays on show, and a slot with no
            // packs keeps its view unchanged. For packs A and B in one slot, A shows first, then
            // B, and B remains after it is taken.
            if (OfferQueue.OnShow(packs, pack => pack.IndexSlot == slot, pack => pack.Buyed) is >= 0 and var index)
            {
                // Bound to this day's list, so that an ad that ends after midnight doesn't use up one of the new day's packs.
                view.Init(packs[index], index, countAds, valueGoldPerHour, bought => BuyItemCallback(packs, bought));
                shown.Add(packs[index]);
            }
        }

        // Looks at the shown packs only: a free pack still waiting behind another raises no notice
        // until its turn comes.
        Hub.OnTriggerEventNotyShop.Raise(KeyEventNotyShop.FreeGold, shown.Any(pack => IsWaiting(pack, PriceShopType.Free)));
        Hub.OnTriggerEventNotyShop.Raise(KeyEventNotyShop.AdsGold, shown.Any(pack => IsWaiting(pack, PriceShopType.RewardVideo)));
    }

    private static bool IsWaiting(GoldShopItemData pack, PriceShopType price) => !pack.Buyed && pack.PriceShop.PriceShopType == price;

    /// <summary>
    /// A save may come from either table, so its length has to match one of the two. The slot range
    /// matters as well, because a pack outside it would never be shown.
    /// </summary>
    private void LoadData() => GoldShopDataCurrent = file.LoadData(
        ReadTemplate(rewardMore: false),
        saved => StoredDate.IsValid(saved.CheckinTime)
            && new[] { false, true }.Any(rewardMore => ReadTemplate(rewardMore).GoldDataItems.Length == saved.GoldDataItems.Length)
            && saved.GoldDataItems.All(pack => pack is { HoursPatrolQuantity: > 0, IndexSlot: >= 0 and < SlotCount }
            && Plausible.Counts(pack.HoursPatrolQuantity) && Plausible.Amounts(pack.PriceShop.Value)));

    private void ResetPacks()
    {
        // Starts from a fresh template, so the day's packs begin untaken and the list held by
        // older callbacks stays separate.
        GoldShopDataCurrent = ReadTemplate(RemoteConfigManager.IsRewardMore);
        GoldShopDataCurrent.CheckinTime = StoredDate.Today;
        file.SaveData(GoldShopDataCurrent);
        FinishLoading();
    }

    private void BuyItemCallback(GoldShopItemData[] packs, int index)
    {
        // Gem packs are not marked, so they can be bought again the same day and keep their slot.
        if (packs[index].PriceShop.PriceShopType is PriceShopType.Free or PriceShopType.RewardVideo)
        {
            // Swaps in a changed copy at the same index. If the day has turned meanwhile, packs is
            // the old list, and the save below writes the new day's list without this purchase.
            packs[index] = packs[index] with { Buyed = true };
            file.SaveData(GoldShopDataCurrent);
        }

        Init();
    }
}
