/*
 * Tests a purchase from the tap on an offer through the store's answer to the grant, with the game
 * closed, the payment put off or the request refused on the way. A payment that is made but not
 * yet granted waits in IAPManager's pending list, and a tap on its own offer collects it without a
 * new payment. Some tests use the store's dialog, while others pay at the store directly through
 * InstantPayer, so that the game has made no request of its own.
 */
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Shop.Purchases;
using Drevanth.Tests.Shell;
using static Drevanth.Tests.Shop.Offers.OfferSession;

namespace Drevanth.Tests.Shop.Offers;

public sealed class PurchaseTests
{
    /// <summary>
    /// Opens the card's screen and asks for the card. What the store answers is left to each test.
    /// </summary>
    private static readonly string[] Card = ["MonthlyCardButton", "monthly_card/Buy"];

    [Theory]
    [InlineData("MonthlyCardButton", "super_monthly_card/Buy", 1800)]
    [InlineData("DailyDiscountButton", "Offer2/Buy", 480)]
    [InlineData("PiggyBankButton", "PiggyBankPopup/Buy", 300)]
    public void AnOfferPaysNothingUntilItIsPaidAndThenOnce(string feature, string offer, int gems)
    {
        using var game = Unlocked();
        // Fills the piggy bank, which has to hold its 300 gems before it is worth buying; the
        // other two offers ignore it.
        Hub.OnTriggerAchievementsEvent.Raise(TypeEventAchievements.DefeatMonsters, 9000);

        game.TapAll(feature, offer, "StoreCancel", offer);
        // The game closes with the store's question still open, which must count as no purchase.
        game.Reopen();
        game.TapAll(feature, offer, "StorePayLater", "OK", offer, "OK");
        Assert.Contains("Pending", game.Texts);
        Assert.Equal(0, Gems);

        game.Reopen(TimeSpan.FromDays(5));
        // No "StoreBuy" here: the payment put off earlier has come through, and the tap on the
        // offer only collects it.
        game.Collect(feature, offer);
        Assert.Equal(gems, Gems);
        Assert.DoesNotContain("Pending", game.Texts);

        game.Reopen();
        Assert.Equal(gems, Gems);
        // The grant must also be closed with the store, or a later start would hand it over again.
        Assert.Empty(IAPManager.Instance.PendinpIAPDatas);
    }

    [Theory]
    [InlineData(LangCode.EN, "ShopTab GemPack1", "Handful of Gems")]
    [InlineData(LangCode.EN, "ShopTab ChapterPack_MID/Buy", "Newbie Pack")]
    [InlineData(LangCode.JP, "MonthlyCardButton monthly_card/Buy", "月間パス")]
    [InlineData(LangCode.KR, "MonthlyCardButton super_monthly_card/Buy", "슈퍼 월간 카드")]
    [InlineData(LangCode.TW, "DailyDiscountButton Offer2/Buy", "每日特惠")]
    [InlineData(LangCode.TW, "GrowthFundButton BuyVip1", "成長基金")]
    public void TheStoreNamesAProductAsTheShopDoes(LangCode language, string taps, string name)
    {
        using var game = GameSession.AtHome(new() { Language = language });
        game.UnlockEverything();
        // The names are split at spaces, so a control such as "DailyShopItem 1" can't be used in
        // these rows.
        game.TapAll(taps.Split(' '));

        var dialog = game.Find<TestStoreDialog>();
        Assert.True(dialog.IsActive);
        Assert.Contains(name, dialog.Tree().OfType<Label>().Select(label => label.PlainText));
    }

    [Fact]
    public void APurchaseWaitsForTheDiskOnlyForTheJournalOfItsGrant()
    {
        using var game = Unlocked();
        game.TapAll(Card);
        // A plain Tap, since TapAll would run two steps and the store's answer would come before
        // the count is taken.
        game.Tap("StoreBuy");
        // Writes out what is still waiting, so that only the purchase can add to the count.
        FileStore.Flush();

        // The store's answer comes in this step: the grant and its booking are safe in a journal before the store is told, and
        // the tidying up after it lands behind.
        var synced = FileStore.FilesSyncedOnThisThread;
        game.Step();
        // Exactly one file: none would leave the grant unsaved, and more would make the player
        // wait for the tidying up.
        Assert.Equal(synced + 1, FileStore.FilesSyncedOnThisThread);
        Assert.Equal(600, Gems);
        Assert.False(IAPManager.Instance.IsPending("monthly_card"));
    }

    [Fact]
    public void PurchasesAreReportedAndNoTokenIsLogged()
    {
        using var game = Unlocked();
        List<string> logged = [];
        void Record(LogLevel level, string message, Exception? cause) => logged.Add(message);
        Log.Written += Record;

        game.Collect([.. Card, "StoreBuy"]);
        game.TapAll("super_monthly_card/Buy", "StorePayLater", "OK");
        // Read while the payment is pending, when its record still holds the token.
        var token = IAPManager.Instance.GetPendingData("super_monthly_card").PurchaseToken;
        // The payment comes through while the game runs, without a restart.
        game.StepSeconds(LocalStore.Deferral.TotalSeconds);
        game.Collect("super_monthly_card/Buy");
        Log.Written -= Record;

        // The order matters. The card paid at once reports as normal, while the one put off has
        // its own names from the delay to the grant.
        Assert.Equal(
            [
                "iap_click_item", "iap_success_normal", "iap_success_item: monthly_card",
                "iap_click_item", "iap_payoncash", "iap_success_payoncash", "iap_success_item_payoncash: super_monthly_card",
            ],
            game.TakeEvents().Where(name => name.StartsWith("iap_", StringComparison.Ordinal)));
        Assert.DoesNotContain(logged, line => line.Contains(token, StringComparison.Ordinal));
        Assert.True(AdsManager.Instance.IsRemoveInterAOA);
    }

    [Fact]
    public void APaymentThatTheGameNeverHeardOfWaitsForItsOwnOffer()
    {
        using var game = Unlocked();
        // Goes straight to the store, so no offer is waiting for the answer when the payment is
        // made.
        Engine.Host.Store.Purchase("monthly_card", new InstantPayer());
        game.Reopen();
        // A restart finds the payment but grants nothing by itself; the card's own button has to
        // ask for it.
        Assert.Equal(0, Gems);

        game.Collect(Card);
        Assert.Equal(600, Gems);
        game.Reopen();
        Assert.False(IAPManager.Instance.IsPending("monthly_card"));
    }

    [Fact]
    public void ARequestIsAnsweredOnlyByItsOwnProductAndASecondOneFails()
    {
        using var game = Unlocked();
        List<string> answers = [];
        void Request(string id) => IAPManager.Instance.HandlePurchase(id, id, (status, _) => answers.Add($"{id} {status}"), null);

        Request("unknown");
        Request("grow1");
        Request("grow2");
        // A payment for another product arrives while grow1 still waits. It must not answer grow1,
        // and stays pending under its own name.
        Engine.Host.Store.Purchase("gem1", new InstantPayer());
        game.TapAll("StoreCancel");

        // The order shows who waited: an unknown product and a second request fail at once, and
        // grow1 only when its dialog is cancelled.
        Assert.Equal(["unknown Failed", "grow2 Failed", "grow1 Failed"], answers);
        Assert.Equal("gem1", Assert.Single(IAPManager.Instance.PendinpIAPDatas).ProductId);
    }

    /// <summary>
    /// Answers Paid inside the call and shows no dialog, so the payment is made by the time
    /// Purchase returns.
    /// </summary>
    private sealed class InstantPayer : IStoreScreen
    {
        public void Present(StoreProduct product, Action<PurchaseState> answered) => answered(PurchaseState.Paid);
    }
}
