/*
 * Checks how the game copes with its outside services: remote values, the analytics file, purchase
 * events and the web browser. Tests start a session with settings as JSON or with a service
 * swapped for a stub, then step frames, because remote values arrive only as frames pass. Results
 * are read from the static members of RemoteConfigManager, from game.Warnings and from
 * game.TakeEvents, which hands over the events gathered since its last call.
 */
using Drevanth.Game.Run;
using static Drevanth.Game.Shell.RemoteConfig.RemoteConfigManager;

namespace Drevanth.Tests.Shell;

public sealed class RemoteServiceTests
{
    [Fact]
    public void DeliveredValuesReplaceTheBuiltInOnesAndTheRestStay()
    {
        // With no frames stepped the built-in values can still be seen, which the first assertion
        // needs. The three keys stand for a plain flag, a fraction and a word where a number
        // belongs.
        using var game = OutsideServices.Start(
            """{ "RemoteConfig": { "drevanth_is_show_inter": true, "drevanth_inter_captime": 30.7, "drevanth_aoa_captime": "soon" } }""", steps: 0);
        Assert.Equal((false, false, false, 90), (IsRemoteConfigDataGetComplete, IsRewardMore, IsShowInter, InterCapTime));

        game.Step(2);

        // The wait of 30.7 arrives as 30, its fraction cut off. IsRewardMore turns true although
        // the JSON has no key for it, so the end of the delivery changes more than the delivered
        // keys.
        Assert.Equal((true, true, true, 30), (IsRemoteConfigDataGetComplete, IsRewardMore, IsShowInter, InterCapTime));
        Assert.Equal((true, false, 15, 45), (IsRatingConfig, IsShowAOA, AOACapTime, AOAToInterCapTime));
        // "soon" cannot be read as a number, so AOACapTime keeps 15 and the one warning names its
        // key.
        Assert.Contains("drevanth_aoa_captime", Assert.Single(game.Warnings));
    }

    /// <summary>A wait of none, or less, never arms an interstitial, and a huge one never ends: each is refused in one line.</summary>
    [Theory]
    [InlineData("drevanth_inter_captime", "NaN")]
    [InlineData("drevanth_inter_captime", "-30")]
    [InlineData("drevanth_inter_captime", "0")]
    [InlineData("drevanth_inter_captime", "1e9")]
    [InlineData("drevanth_inter_captime", "1e30")]
    [InlineData("drevanth_aoa_captime", "Infinity")]
    [InlineData("drevanth_aoatointer_captime", "-1e9")]
    public void AWaitOutOfItsRangeIsRefusedAndTheBuiltInOneHolds(string key, string value)
    {
        // The value is sent as a JSON string, so words such as NaN and Infinity, which JSON has no
        // number for, can reach the parser too.
        using var game = OutsideServices.Start($$"""{ "RemoteConfig": { "{{key}}": "{{value}}" } }""", steps: 2);

        Assert.Equal((true, 90, 15, 45), (IsRemoteConfigDataGetComplete, InterCapTime, AOACapTime, AOAToInterCapTime));
        Assert.StartsWith($"The remote value \"{value}\" of {key} is refused: only ", Assert.Single(game.Warnings));
    }

    /// <summary>A comma in a wait is read as no number, not as a thousands mark that makes "1,5" fifteen seconds.</summary>
    [Theory]
    [InlineData("1,5")]
    [InlineData("1,000")]
    public void AWaitWithACommaCannotBeReadAndTheBuiltInOneHolds(string value)
    {
        using var game = OutsideServices.Start($$"""{ "RemoteConfig": { "drevanth_inter_captime": "{{value}}" } }""", steps: 2);

        Assert.Equal((true, 90), (IsRemoteConfigDataGetComplete, InterCapTime));
        Assert.Equal($"The remote value \"{value}\" of drevanth_inter_captime cannot be read; 90 is used.", Assert.Single(game.Warnings));
    }

    /// <summary>
    /// The two ways to fail differ in what is still sent. A plain event name goes out in both, but
    /// the EnergyBuy record goes out only when the dependencies are available, even though the
    /// fetch is then throttled.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Unavailable, "Unavailable", new[] { "scene_shop" })]
    [InlineData(DependencyStatus.Available, "Fetch throttled until", new[] { "scene_shop", "EnergyBuy BuyMod=Gem" })]
    public void AFailingServiceLeavesTheBuiltInValues(DependencyStatus status, string warning, string[] sent)
    {
        using var game = OutsideServices.Start(customise: host => host with { RemoteConfig = new Throttled(status) });
        game.TakeEvents();

        LogManager.Instance.LogEvent(LogEventName.SceneShop);
        LogManager.Instance.LogEvent(new EnergyBuy { BuyMod = EnergyBuy.Buy_Mod.Gem });

        Assert.False(IsRemoteConfigDataGetComplete || IsRewardMore);
        Assert.Contains(warning, Assert.Single(game.Warnings));
        Assert.Equal(sent, game.TakeEvents());
    }

    [Fact]
    public void AFolderWhereTheEventsAreKeptIsSaidAsSuchOnce()
    {
        using var game = OutsideServices.Start();
        var path = Path.Combine(game.DataFolder, FileAnalytics.FileName);
        // The file has to go first, since a folder cannot be created under the name of an existing
        // file.
        File.Delete(path);
        Directory.CreateDirectory(path);

        LogManager.Instance.LogEvent(LogEventName.SceneShop);
        LogManager.Instance.LogEvent(LogEventName.SceneShop);

        Assert.Equal([$"Analytics events cannot be written: {path} is a folder, where their file belongs. They are dropped until it is moved away."], game.Warnings);
    }

    [Fact]
    public void ARecordIsSentInOrderWithoutItsAbsentValues()
    {
        using var game = OutsideServices.Start();
        game.TakeEvents();

        // The fields come out in an order of their own, not that of the initializer: HeroLevel is
        // set first and sent last. DifficultyTrial, left unset, is still sent as 0, while
        // FinishType, also unset, is left out.
        LogManager.Instance.LogEvent(new FinishGamePlay { HeroLevel = 9, GameMode = GameMode.Chapter, ChapterNumber = 3, TimeStamp = 61 });
        LogManager.Instance.LogEvent(new AdsInter { EventName = AdsInter.Event_Name.AdsInter_displayed });
        // The revenue sent is 63% of the price: 20000 * 0.63 = 12600.00. The token and the receipt
        // do not appear in the event.
        LogManager.Instance.AttributionPurchaseEvent(new("gem1", "token", "receipt", 20000m, "KRW"));

        Assert.Equal(
            [
                "FinishGamePlay GameMode=Chapter ChapterNumber=3 DifficultyTrial=0 TimeStamp=61 HeroLevel=9",
                "AdsInter_displayed",
                "af_purchase af_revenue=12600.00 af_content_id=gem1 af_currency=KRW",
            ],
            game.TakeEvents());
    }

    [Fact]
    public void TheEventFilesStayWithinTheirCap()
    {
        using var game = OutsideServices.Start();

        // A hundred names of a tenth of MaxBytes each make ten times the cap, so the files must
        // have dropped old events to pass. The lower bound of 1 catches a log that wrote nothing.
        for (var i = 0; i < 100; i++)
        {
            LogManager.Instance.LogEvent(new string('x', FileAnalytics.MaxBytes / 10));
        }

        Assert.InRange(new DirectoryInfo(game.DataFolder).GetFiles("analytics*").Sum(file => file.Length), 1, FileAnalytics.MaxBytes * 2.2);
    }

    /// <summary>
    /// A null expectation means that Open returns false and the browser is not called. The httpx
    /// row catches a check that only compares the first letters with "http".
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b;c", "https://example.org/a%20b;c")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("httpx://example.org", null)]
    [InlineData("", null)]
    public void OnlyWebAddressesReachTheBrowser(string address, string? expected)
    {
        string? opened = null;
        using var game = GameSession.Start(new() { Bare = true, Customise = host => host with { Browser = uri => opened = uri.AbsoluteUri } });

        Assert.Equal(expected is not null, WebAddress.Open(address));
        Assert.Equal(expected, opened);
    }

    /// <summary>
    /// A remote service that answers within the call, so a failure is complete before any frame
    /// passes. Value says "true" to each key, so a flag read in spite of the failed fetch would
    /// show up in the assertions.
    /// </summary>
    private sealed class Throttled(DependencyStatus status) : IRemoteConfig
    {
        public void CheckDependencies(Action<DependencyStatus> done) => done(status);

        public void Fetch(Action<FetchResult> done) => done(new(FetchStatus.Throttled));

        public void Activate(Action done) => done();

        public string Value(string key) => "true";
    }
}
