/*
 * Offers a fixed haul for energy or an ad. The opening request brings the patrol's record and a
 * callback, which are kept for the time the popup is open. Either button lowers its own count in
 * that record and then goes through ClaimItem, which grants the items, invokes the callback and
 * hides the popup. This class saves nothing itself, so the callback has to store the lowered
 * count.
 */
using Drevanth.Game.Progression.Achievements;

namespace Drevanth.Game.Shop.Patrol;

/// <summary>Pays five hours of patrol at once, for energy or an ad. It counts down the patrol's own record.</summary>
public sealed class PopupQuickEarning : Popup
{
    private const int EnergyCost = 15;

    private readonly PatrolPile pile;
    private readonly PriceButton btnEarnByAds;
    private readonly PriceButton btnEarnByEnergy;
    private readonly Label txtRemaining;
    /// <summary>
    /// An empty record stands here until the first request replaces it.
    /// </summary>
    private PatrolData data = new();
    private Action? onEarned;

    public PopupQuickEarning() : base(Layers.Dialog) => View.Add(Window(LocaliKey.StringQuickEarningTitle, Hide,
        Stack(new Rays(560), new Image("offers/treasures/quick-earning"), new Sparkles(5)),
        Prose(LocaliKey.StringQuickEarningDes, TextStyle.Body),
        pile = new PatrolPile(),
        Row(Spacing,
            btnEarnByAds = new PriceButton("EarnByAds", OnClickEarnByAds, ButtonRole.Free).Width(420),
            btnEarnByEnergy = new PriceButton("EarnByEnergy", OnClickEarnByEnergy).Width(420).With(
                txtRemaining = Text(TextStyle.Hint).Pin(Anchor.Bottom, y: -28))).Margin(bottom: 40)));

    /// <summary>
    /// Computed afresh from the chapter on each use, without the patrol's bonus percent. Nothing in
    /// it is random, so the haul shown is the haul granted: chapter 12 gives 31500 gold, 12600
    /// experience, 10 designs and 2 pieces of equipment.
    /// </summary>
    private static BasicItemDetailData[] Items => new PatrolRates(UserInfoSystem.Instance.GetCurrentChapter()).GetItemsPatrolEarned();

    protected override void OnCreate() => OpensOn<(PatrolData, Action)>(KeyPopup.QuickEarning, request =>
    {
        (data, onEarned) = request;
        Init();
        Show();
    });

    private void Init()
    {
        var (ads, byEnergy) = (data.QuickPatrolTimeByAds, data.QuickPatrolTimeByEnergy);
        var color = UserInfoSystem.Instance.GetEnergy() >= EnergyCost ? "FFFFFF" : "FF0000";
        // The number of ads left appears only while the remote setting grants more and at least
        // two remain.
        var count = RemoteConfigManager.IsRewardMore && ads > 1 ? $" ({ads})" : "";
        btnEarnByAds.Show(Icons.Ad, GlobalStringInGame.StringQuickEarningBtnFree + count).Active = ads > 0;
        btnEarnByEnergy.Show(Icons.Energy, $"<color=#{color}>X{EnergyCost}</color>").Active = byEnergy > 0;
        txtRemaining.Text = Labelled.Join(GlobalStringInGame.StringQuickEarningRemaining, $"{byEnergy}", spaced: "");
        pile.Show(Items);
    }

    private void OnClickEarnByEnergy()
    {
        if (UserInfoSystem.Instance.CheckEnergy(EnergyCost))
        {
            data.QuickPatrolTimeByEnergy--;
            ClaimItem();
        }
        else
        {
            // Init goes along as the callback so that the price colour can be worked out again
            // from the new energy.
            Hub.OnShowPopupWithData.Raise(KeyPopup.PopupBuyEnergy, (Action)Init);
        }
    }

    private void OnClickEarnByAds() => Payout.AfterAd(btnEarnByAds, "PopupQuickEarning", _ =>
    {
        // Reached only when the ad did not fail, so a failed one costs no try.
        data.QuickPatrolTimeByAds--;
        ClaimItem();
    });

    private void ClaimItem()
    {
        var gold = Items.Single(item => item.ItemType == BasicItemType.Gold).Quantity;
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.GetTotalGoldFromQuickPatrol, gold);
        PopupClaim.Grant(Items);
        // Must come after the count was lowered, because this is where the record gets saved.
        onEarned?.Invoke();
        Hide();
    }
}
