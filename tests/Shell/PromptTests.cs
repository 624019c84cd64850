/*
 * Checks the prompts that ask the player for something, the rating and the consent, and how their
 * windows look in each language. Tests of behaviour go through Start, which swaps the store's
 * review service and the browser for recorders, so they can count launches and read the addresses
 * opened. Tests of layout start a plain session in the language given. AskForRating raises the
 * hub's event and waits for the popup, but whether one appears is left for the caller to check.
 */
using Drevanth.Game.Shell.Prompts;

namespace Drevanth.Tests.Shell;

public sealed class PromptTests
{
    private readonly CountingStore store = new();
    private readonly List<string> opened = [];

    /// <summary>
    /// Three and four stars are the two sides of the limit: three ends at OK, four launches the
    /// review.
    /// </summary>
    [Theory]
    [InlineData("Star3", 0)]
    [InlineData("Star4", 1)]
    public void TheRatingIsAskedOnceAndOnlyAGoodOneGoesToTheStore(string star, int reviews)
    {
        using var game = Start(new());
        AskForRating(game);
        game.Tap(star);
        // The pointer passes over the first star without being pressed. If that changed the
        // rating, four stars would drop to one and no review would launch.
        game.Hover(Controls.Reach("Star1")!.Value);
        game.Tap("RatePopup/OK");
        Assert.Equal(reviews > 0, AdsManager.Instance.IsShowCheckAOA);

        AskForRating(game);
        // The second request must neither show the popup nor add a launch, so the count stays as
        // the first answer left it.
        Assert.Equal(reviews, store.Launches);
        Assert.False(AdsManager.Instance.IsShowCheckAOA || game.Find<RatePopup>().IsShown);
    }

    [Fact]
    public void StarsFollowAPressedPointer()
    {
        using var game = Start(new());
        AskForRating(game);
        // The press begins on five and is let go on two; the last star under the pointer is the
        // one that counts.
        game.Drag(Controls.Reach("Star5")!.Value, Controls.Reach("Star2")!.Value);
        Assert.Equal(2, game.Find<RatePopup>().CurrentStar);
    }

    [Fact]
    public void TheRemoteSwitchKeepsTheOneShowingForLater()
    {
        using var game = Start(new(new { RemoteConfig = new { drevanth_is_rating_config = false } }));
        AskForRating(game);
        // No Rate key may be stored when the switch suppresses the popup, or the player would
        // count as already asked.
        Assert.False(game.Find<RatePopup>().IsShown || Prefs.HasKey("Rate"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSlidingPanelThanksFourStarsAndTakesFiveToTheReviewOrElseTheStorePage(bool offersReview)
    {
        store.OffersReview = offersReview;
        using var game = Start(new(new { Prompts = new { SlidingRating = true, StorePage = "https://store.example/?id=" } }));
        AskForRating(game);
        // Four stars bring only thanks and leave the panel open, so the same panel can then take
        // the fifth star.
        game.Tap("Star4");
        Assert.True(game.Shows("Thank you"));

        game.Tap("Star5");
        game.StepSeconds(0.5);
        Assert.Equal(offersReview ? 1 : 0, store.Launches);
        // Without a review on offer the game opens the configured store page with its own id added
        // to the end.
        Assert.Equal(offersReview ? [] : ["https://store.example/?id=drevanth"], opened);
        Assert.True(game.CanTap("HomeTab") && !AdsManager.Instance.IsShowCheckAOA);
    }

    /// <summary>
    /// The second row gives the privacy page a file address: the link is tapped as before, yet
    /// nothing may open.
    /// </summary>
    [Theory]
    [InlineData("Agree", 1, "https://maker.example/privacy", 1)]
    [InlineData("NoAgree", 2, "file:///bin/sh", 0)]
    public void ConsentIsStoredAndItsLinkOpensOnlyTheWeb(string answer, int stored, string page, int pagesOpened)
    {
        using var game = Start(new(new { Prompts = new { AskConsent = true, PrivacyPage = page } }));
        var text = game.Find<GDPRPopup>();
        // The link's place within the line depends on the text, so a hundred points from 0 to 0.99
        // of the width are tried at a quarter of the height. First throws if none of them meets a
        // link.
        var lastLine = Enumerable.Range(0, 100).Select(x => text.WorldPoint(new Vector2(x / 100f, 0.25f)));
        game.Tap(lastLine.First(point => text.LinkAt(point) is not null));
        game.Tap(answer);
        Assert.Equal((stored, pagesOpened), (Prefs.GetInt(PopupGDPR.KeyConsent), opened.Count));

        game.GoHome();
        Assert.True(game.CanTap("HomeTab"));
    }

    // A ribbon widens for its title before it shrinks it: the rating's, the longest of the popups' titles, reads at a ribbon's size.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void TheRatingsTitleIsNotShrunk(LangCode language)
    {
        using var game = GameSession.AtHome(new() { Language = language });
        AskForRating(game);
        var title = game.Find<RatePopup>().Tree().OfType<Ribbon>().Single().Label;
        Assert.Equal(title.FontSize, title.ShownFontSize);
        Assert.Empty(game.OverflowingLabels);
    }

    // A fold of the ribbon under the close button reads as the button torn off the banner, and a ribbon moved aside to clear it
    // stands off the middle of the panel that it names. Every window's ribbon stands in the middle and ends short of the button.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void EveryWindowsRibbonStandsInTheMiddleOfItsPanelAndClearOfTheCloseButton(LangCode language)
    {
        using var game = GameSession.AtHome(new() { Language = language });
        game.UnlockEverything();
        var (faults, looked) = (new List<string>(), 0);
        foreach (var open in (Action[])[() => AskForRating(game), () => game.Tap("AmazingGiftButton"), () => game.Tap("PiggyBankButton"), () => game.Tap("DailyDiscountButton")])
        {
            open();
            game.StepSeconds(0.5);
            foreach (var window in Stage.Nodes().OfType<PopupWindow>().Where(window => window.IsActive))
            {
                looked++;
                var (ribbon, panel) = (window.Title.WorldBounds, window.Body.WorldBounds);
                // A window without a close button yields an empty rectangle here, and its zero
                // width skips the check against the button below.
                var close = window.Tree().OfType<Button>().Where(button => button.Name == "Close").Select(button => button.WorldBounds).FirstOrDefault();
                // Faults are gathered rather than asserted at once, so a failure names each window
                // at fault. Half a unit off the middle is tolerated.
                faults.AddRange(MathF.Abs(ribbon.Center.X - panel.Center.X) > 0.5f ? [$"\"{window.Title.Label.PlainText}\" stands {ribbon.Center.X - panel.Center.X:0} off the middle"] : []);
                faults.AddRange(close.Width > 0 && ribbon.Right > close.X ? [$"\"{window.Title.Label.PlainText}\" ends at {ribbon.Right}, its close button begins at {close.X}"] : []);
            }

            game.GoHome();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Guards against a pass in which hardly any window opened and so no fault could be found.
        Assert.True(looked >= 2, $"Only {looked} windows were looked at.");
    }

    private static void AskForRating(GameSession game)
    {
        Hub.OnShowRatePopup.Raise();
        game.StepSeconds(0.5);
    }

    private GameSession Start(Settings settings) => GameSession.AtHome(new()
    {
        Settings = settings,
        Customise = host => host with { Review = store, Browser = address => opened.Add(address.AbsoluteUri) },
    });

    private sealed class CountingStore : IReviewService
    {
        public bool OffersReview { get; set; } = true;
        public int Launches { get; private set; }

        /// <summary>
        /// A null reply means that no review is on offer, which sends the sliding panel to the
        /// store page instead.
        /// </summary>
        public Task<ReviewInfo?> Request() => Task.FromResult(OffersReview ? new ReviewInfo() : null);

        public Task<ReviewError> Launch(ReviewInfo info)
        {
            Launches++;
            return Task.FromResult(ReviewError.None);
        }
    }
}
