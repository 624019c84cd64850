/*
 * Runs the fund: a table of level steps, each paying rewards by tier, where the tiers other than
 * Free must be bought first. OnStart registers the opening and defers Load until the time is
 * known; Load fills data, grows the claimed flags and sets DataLoaded, without which the popup
 * refuses to open. Claim and the purchase callback change data, save it and call Init, which
 * redraws buttons, rows and the notice. StatusOf decides what can be claimed, from data and
 * levelPlayer, so both must be current before it is asked.
 */
using Drevanth.Game.Shell;
using Drevanth.Game.Shop.Purchases;
using static Drevanth.Game.Shop.GrowthFund.StatusGrowthFundItemClaim;

namespace Drevanth.Game.Shop.GrowthFund;

/// <summary>Pays for the player's levels, in a free tier and two that are bought once.</summary>
public sealed partial class GrowthFundScreen : OfferPopup
{
    private const string ProductID_Vip1 = "grow1", ProductID_Vip2 = "grow2";

    private static readonly TypePackGrowthFund[] Tiers = Enum.GetValues<TypePackGrowthFund>();
    private static readonly Sound Growth = Sound.Named("offers/growth");

    private readonly GrowthFundItemData[] steps = Content.Table<GrowthFundItemData[]>("growth-fund");
    private readonly SaveFile<GrowthFundCoreData> file = new(Common.GrowthFundCoreFileName);
    private GrowthFundCoreData data = new();
    private int levelPlayer;

    /// <summary>
    /// Needs the steps in ascending level order. With steps at levels 5, 10 and 15, a player at
    /// level 12 gets index 1, and one at level 4 gets -1.
    /// </summary>
    private int LastReached => Array.FindLastIndex(steps, step => step.LevelUnlockItem <= levelPlayer);

    protected override void OnStart()
    {
        OpensOnceLoaded(KeyPopup.GrowthFund, Open);
        this.WhenTimeIsKnown(Load);
    }

    /// <summary>
    /// Anything but Vip1 maps to the second product, Free included, so pass only tiers that are
    /// sold.
    /// </summary>
    private static string ProductOf(TypePackGrowthFund tier) => tier == TypePackGrowthFund.Vip1 ? ProductID_Vip1 : ProductID_Vip2;

    private void Load()
    {
        data = file.LoadOrMigrate(Common.GrowthFundFileName, (GrowthFundData older) => older.ToCore(), new());
        // Must come before CheckNoty, because StatusOf indexes the claimed flags by step and a
        // short array would throw.
        CheckNewData();
        (levelPlayer, DataLoaded) = (UserInfoSystem.Instance.GetLevel(), true);
        Hub.OnCheckNotyGrowFundOnLevelUp.Listen(this, OnCheckNotyGrowFundOnLevelUp);
        CheckNoty();
    }

    private void CheckNewData()
    {
        // FindAll returns a finished array, so its length still tells that something was outgrown
        // after the flags have been resized. Arrays that are long enough are left alone, and then
        // nothing is saved.
        var outgrown = Array.FindAll(Tiers, tier => data[tier].ItemClaimeds.Length < steps.Length);
        Array.ForEach(outgrown, tier => data[tier].ItemClaimeds = Utils.ChangeNewDataAndResize(steps, data[tier].ItemClaimeds));
        if (outgrown.Length > 0)
        {
            file.SaveData(data);
        }
    }

    /// <summary>
    /// The order of the tests matters. For a player at level 12, step 15 is IsCantClaim in every
    /// tier, bought or not, while step 10 in an unbought tier is Locked. The claimed flag is read
    /// last, for a reached step of an owned tier.
    /// </summary>
    private StatusGrowthFundItemClaim StatusOf(TypePackGrowthFund tier, int index) =>
        steps[index].LevelUnlockItem > levelPlayer ? IsCantClaim
        : !data[tier].IsUnlock ? Locked
        : data[tier].ItemClaimeds[index] ? Claimed
        : IsCanClaim;

    /// <summary>The lowest step with something to claim, or -1.</summary>
    private int FirstClaimable() =>
        Enumerable.Range(0, steps.Length).FirstOrDefault(index => Tiers.Any(tier => StatusOf(tier, index) == IsCanClaim), -1);

    private void CheckNoty() => Hub.OnSetStatusNotyFunc.Raise(KeyFunction.GrowthFund, FirstClaimable() >= 0);

    private void OnCheckNotyGrowFundOnLevelUp(int level)
    {
        // Only a level that some step names can make a new reward claimable, so other levels leave
        // levelPlayer as it was. Init reads the level afresh when the popup opens.
        if (steps.Any(step => step.LevelUnlockItem == level))
        {
            levelPlayer = level;
            CheckNoty();
        }
    }

    private void Open()
    {
        Init();
        // Scrolls to the lowest claimable step, or else to the last one reached. A player below
        // the first step has neither, and the -1 becomes row 0.
        var focus = FirstClaimable() is >= 0 and var first ? first : LastReached;
        list.Offset = list.OffsetOf(rows[Math.Max(focus, 0)], 0.25f);
    }

    private void Init()
    {
        levelPlayer = UserInfoSystem.Instance.GetLevel();
        foreach (var (tier, button) in buyButtons)
        {
            button.Interactable = !data[tier].IsUnlock;
            button.Label.Text = data[tier].IsUnlock ? GlobalStringInGame.StringClaimed
                : IAPManager.Instance.IsPending(ProductOf(tier)) ? LocaliKey.PendingPayment.Text()
                : $"{GlobalStringInGame.StringBuy}\n{Storefront.PriceOf(ProductOf(tier))}";
        }

        foreach (var (index, row) in rows.Index())
        {
            row.Show(isReached: index <= LastReached, isLastReached: index == LastReached);
            Array.ForEach(Tiers, tier => row.Cells[tier].Init(StatusOf(tier, index), isLocked: !data[tier].IsUnlock));
        }

        CheckNoty();
    }

    private void Claim(TypePackGrowthFund tier, int index)
    {
        // Checked again at the press, so a cell that is unreached, locked or already claimed does
        // nothing. Setting the flag below is what stops a second grant.
        if (StatusOf(tier, index) == IsCanClaim)
        {
            PopupClaim.Grant(steps[index].Rewards[tier]);
            data[tier].ItemClaimeds[index] = true;
            file.SaveData(data);
            Init();
        }
    }

    private void Buy(TypePackGrowthFund tier) => Storefront.Sell(buyButtons[tier], ProductOf(tier), LocaliKey.Growth_Fund, () => OnClickButtonBuyVip(tier), Init);

    private void OnClickButtonBuyVip(TypePackGrowthFund tier)
    {
        // An owned tier returns before the sound and the save, so a repeated callback changes
        // nothing.
        if (data[tier].IsUnlock)
        {
            return;
        }

        Log.Info($"Buy Vip {(int)tier}");
        SoundManager.Instance.PlayEffect(Growth);
        data[tier].IsUnlock = true;
        file.SaveData(data);
        Init();
    }
}
