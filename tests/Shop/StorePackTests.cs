using Drevanth.Game.Shop.Chapters;

namespace Drevanth.Tests.Shop;

public sealed class StorePackTests : ShopVisit
{
    private const string MiddlePack = "ChapterPack_MID/Buy";

    private string[] MiddleTexts =>
        [.. Game.Find<ChapterPackList>().Tree().Single(node => node.Name == "ChapterPack_MID").Tree()
            .OfType<Label>().Select(label => label.PlainText)];

    [Theory]
    [InlineData("GemPack1", 160)]
    [InlineData(MiddlePack, 300)]
    public void APackIsGrantedOnceAndOnlyWhenPaid(string pack, int gems)
    {
        Tap(pack, "StoreCancel", pack);
        Reopen();
        Tap(pack, "StorePayLater");
        Reopen();
        Tap(pack);
        Assert.Equal(0, GemsHeld);

        Reopen(away: LocalStore.Deferral);
        Tap(pack);
        Assert.False(Game.Shows("Pending"));
        Reopen();
        Assert.Equal(gems, GemsHeld);
    }

    [Fact]
    public void EveryGemPackPaysDoubleEveryTime()
    {
        foreach (var number in (int[])[1, 1, 2, 3, 4, 5, 6])
        {
            Tap($"GemPack{number}", "StoreBuy");
        }

        Game.StepSeconds(2);
        Assert.Equal(2 * (80 + 80 + 500 + 1200 + 2500 + 6500 + 14000), GemsHeld);
        Assert.Equal(GemsHeld, Header.Instance.GemValue);
    }

    [Fact]
    public void TheCarouselSellsThePackInTheMiddleAndGoesWithTheLast()
    {
        Assert.False(Game.CanTap("NextPack") || Game.CanTap("PreviousPack"));
        Assert.Contains("5.94$", MiddleTexts);

        Game.ClearChaptersUpTo(2);
        Reopen();
        Tap("NextPack", "NextPack", "PreviousPack");
        foreach (var (title, gems) in new[] { ("Ch. 2 Pack", 500), ("Ch. 3 Pack", 800), ("Newbie Pack", 300) })
        {
            var before = GemsHeld;
            Assert.Contains(title, MiddleTexts);
            Tap(MiddlePack, "StoreBuy", "PopupClaim/Close");
            Assert.Equal(gems, GemsHeld - before);
        }

        Assert.Null(Stage.Find<ChapterPack>());
        Game.ClearChaptersUpTo(3);
        Reopen();
        Assert.Contains("Ch. 4 Pack", MiddleTexts);
    }
}
