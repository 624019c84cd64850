/*
 * Owns the saved state of the crates and hands it out to one card each. Loading waits for the
 * clock and the remote configuration, since the cards need both for their free timers. Init then
 * passes each card its record, and a card reports an opening through OpenBoxCallback, which
 * updates the state, saves it and runs Init again. Records and cards are matched by index, so both
 * must keep the same order.
 */
namespace Drevanth.Game.Shop.Crates;

/// <summary>The shop's supply crates, and their saved timers and countdown.</summary>
public sealed class SupplyCrate : ShopSection
{
    private readonly SaveFile<SupplyCrateData> file = new(Common.SupplyCrateFileName);
    /// <summary>
    /// Read for the cards' kinds and for the countdown's full period, while SupplyCrateDataCurrent
    /// holds the countdown that is left.
    /// </summary>
    private readonly SupplyCrateData template = ReadTemplate();
    private readonly SupplyCrateItem[] supplyCrateItems;

    public SupplyCrate()
    {
        supplyCrateItems = [.. template.SupplyCrateDataItems.Select(crate => new SupplyCrateItem(crate.SupplyCrateItemType))];
        // The first two cards share a row and the rest go below, so the table must list the two
        // upright crates before the wide one.
        ContentObject.With(
            ShopLayout.Sign(LocaliKey.StringSupplyCrateTitle, "shop/chests/army-crate"),
            Row(ShopLayout.CardGap, supplyCrateItems[..2])).With(supplyCrateItems[2..]);
    }

    public SupplyCrateData SupplyCrateDataCurrent { get; private set; } = ReadTemplate();

    protected override void OnStart()
    {
        Hub.ReInitSupplyCrate.Listen(this, OnReInit);

        // Here and not in the cards, which are hidden while the tab's red dot matters most.
        Hub.OnRewardedVideoAvailabilityChangedEvent.Listen(
            this, canShow => Array.ForEach(supplyCrateItems, card => card.OnRewardedVideoAvailabilityChangedEvent(canShow)));
        this.WhenTimeIsKnown(LoadData, () => RemoteConfigManager.IsRemoteConfigDataGetComplete);
    }

    protected override void Init()
    {
        Log.Info("Init Shop");
        foreach (var (index, crate) in SupplyCrateDataCurrent.SupplyCrateDataItems.Index())
        {
            supplyCrateItems[index].Init(
                crate, SupplyCrateDataCurrent.CountDownTimeOpenExcellentBox, template.CountDownTimeOpenExcellentBox, index, OpenBoxCallback);
        }
    }

    private static SupplyCrateData ReadTemplate() => Content.Table<SupplyCrateData>("shop/crates");

    private void LoadData()
    {
        // With no save yet, the designers' values stay in place as the starting state.
        if (file.Exists)
        {
            SupplyCrateDataCurrent = file.LoadData(SupplyCrateDataCurrent, IsValid);
        }

        FinishLoading();
    }

    /// <summary>
    /// The kinds must match in number and order, because Init pairs by index and would otherwise
    /// give a card another crate's price and timer.
    /// </summary>
    private bool IsValid(SupplyCrateData saved) =>
        saved.SupplyCrateDataItems.Select(crate => crate.SupplyCrateItemType).SequenceEqual(supplyCrateItems.Select(card => card.Kind))
        && saved.SupplyCrateDataItems.All(crate => StoredDate.IsValid(crate.TimeOpenBoxFree) && Plausible.Amounts(crate.PriceShop.Value, crate.FreeTimer))
        && Plausible.Counts(saved.CountDownTimeOpenExcellentBox);

    private void OnReInit()
    {
        // The event may arrive before the save has been read, and the cards mustn't be filled
        // until then.
        if (DataLoaded)
        {
            Init();
        }
    }

    private void OpenBoxCallback(int index, int timeOpenExcellentBoxLeft, bool isReCheckTimeOpenBoxFree)
    {
        var crates = SupplyCrateDataCurrent.SupplyCrateDataItems;
        if (isReCheckTimeOpenBoxFree)
        {
            // The record is a struct, so the changed copy has to be written back into the array.
            crates[index] = crates[index] with { TimeOpenBoxFree = Utils.GetCurrntTime() };
        }

        SupplyCrateDataCurrent.CountDownTimeOpenExcellentBox = timeOpenExcellentBoxLeft;
        file.SaveData(SupplyCrateDataCurrent);
        // Every card is filled again, as the countdown is shared and the other card must show the
        // new number too.
        Init();
    }
}
