using System.Text;
using Drevanth.Game.Shop.Chapters;
using Drevanth.Game.Shop.Purchases;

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

    /// <summary>
    /// A gem pack is paid for later and not collected, and then the test store's ledger is damaged. A store that has lost its records
    /// cannot say that the payment never came: it stays owed until the ledger is back. One that read its ledger whole is believed.
    /// </summary>
    [Theory]
    [InlineData("empty", true)]
    [InlineData("null", true)]
    [InlineData("random", true)]
    [InlineData("truncated", true)]
    [InlineData("deleted", true)]
    [InlineData("a folder", true)]
    [InlineData("whole but without it", false)]
    public void APaymentOwedOutlivesALedgerThatTheStoreLost(string damage, bool isKept)
    {
        Tap("GemPack1", "StorePayLater");
        Reopen(away: LocalStore.Deferral);
        var ledger = FileStore.PathOf("test-store.json");
        var whole = File.ReadAllBytes(ledger);
        Game.Restart(whileClosed: () =>
        {
            File.Delete(ledger);
            _ = damage switch
            {
                "empty" => Write([]),
                "null" => Write("null"u8.ToArray()),
                "random" => Write([.. whole.Select((_, index) => (byte)(index * 31 % 251))]),
                "truncated" => Write(whole[..(whole.Length / 2)]),
                "a folder" => Directory.CreateDirectory(ledger) is not null,
                "whole but without it" => Write("[]"u8.ToArray()),
                _ => true,
            };
        });
        Game.GoHome();
        Game.Tap("ShopTab");
        Tap("GemPack1");

        Assert.Equal(isKept, IAPManager.Instance.IsPending("gem1"));
        Assert.Equal(!isKept, Game.CanTap("StoreBuy"));
        Assert.Equal(0, GemsHeld);
        if (isKept)
        {
            Assert.Contains(Game.Warnings, warning => warning.Contains("cannot vouch for", StringComparison.Ordinal));
            Game.Restart(whileClosed: () =>
            {
                foreach (var spoilt in Directory.GetFileSystemEntries(FileStore.Folder, "test-store.json*"))
                {
                    Action<string> remove = Directory.Exists(spoilt) ? Directory.Delete : File.Delete;
                    remove(spoilt);
                }

                File.WriteAllBytes(ledger, whole);
            });
            Game.GoHome();
            Game.Tap("ShopTab");
            Tap("GemPack1");
            Game.StepSeconds(2);
            Assert.Equal(160, GemsHeld);
        }

        bool Write(byte[] bytes)
        {
            File.WriteAllBytes(ledger, bytes);
            return true;
        }
    }

    /// <summary>
    /// The store's records are kept whatever the game's saves meet: a payment that it cannot record is not taken, and the player is
    /// told what stands in the way.
    /// </summary>
    [Theory]
    [InlineData("a folder at its records", "Store.NotRecorded.Folder", ": a folder stands at its name")]
    [InlineData("a read-only data folder", "Store.NotRecorded.ReadOnly", ": the data folder takes no writes")]
    [InlineData("a full disk", "Store.NotRecorded", "")]
    public void TheTestStoreTakesNoPaymentThatItCannotRecord(string hardship, string toast, string said)
    {
        var ledger = FileStore.PathOf("test-store.json");
        File.Delete(ledger);
        if (hardship == "a folder at its records")
        {
            Directory.CreateDirectory(ledger);
        }

        // As the system refuses: a full disk still makes an empty file, and a read-only one makes none.
        void Opening(string path)
        {
            if (hardship == "a read-only data folder")
            {
                throw new IOException("Read-only file system", 30);
            }

            if (hardship == "a full disk" && path.StartsWith(ledger, StringComparison.Ordinal))
            {
                throw new IOException("No space left on device", 28);
            }
        }

        List<string> toasts = [];
        Hub.OnShowPopupWithData.Listen(IAPManager.Instance, (key, text) => toasts.Add(key == KeyPopup.SmallDarkPopup ? $"{text}" : ""));
        DataFiles.Opening += Opening;
        try
        {
            Game.ErrorsOf(() =>
            {
                Tap("GemPack1", "StoreBuy");
                Game.StepSeconds(0.5);
            });
        }
        finally
        {
            DataFiles.Opening -= Opening;
        }

        // A read-only folder refuses the game's saves as well, and the toast that says so may hold the screen.
        Assert.True(Game.Shows(Caption.Of(toast).Text()) || hardship == "a read-only data folder");
        Game.StepSeconds(2);
        Assert.Equal(0, GemsHeld);
        Assert.Contains(Caption.Of(toast).Text(), toasts);
        Assert.Contains($"The test store took no payment for gem1, as it could not record it in test-store.json{said}. Nothing was charged.", Game.Warnings);

        if (Directory.Exists(ledger))
        {
            Directory.Delete(ledger);
        }

        Reopen();
        Assert.Equal(0, GemsHeld);
        Assert.False(IAPManager.Instance.IsPending("gem1"));
    }

    /// <summary>
    /// A purchase whose grant the disk refuses stays open with the store: the store hands it over again at the next start, or is told
    /// that it is finished once the disk takes the grant after all.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseIsFinishedWithTheStoreOnlyOnceItsGrantIsSaved(bool isTakenWhileRunning)
    {
        // Every save of several files goes through the journal first.
        FileStore.Flush();
        var journal = Directory.CreateDirectory(FileStore.PathOf("landing.journal"));
        Game.ErrorsOf(() =>
        {
            Tap("GemPack1", "StoreBuy");
            Game.StepSeconds(2);
        });
        Assert.Equal(160, GemsHeld);
        Assert.Equal(PurchaseState.Paid, Engine.Host.Store.StateOf(Assert.Single(IAPManager.Instance.PendinpIAPDatas).PurchaseToken));
        Assert.Contains("gem1", Ledger);

        if (isTakenWhileRunning)
        {
            journal.Delete();
            Give(MoneyType.Gold, 1);
            FileStore.Flush();
            Game.Step(2);
            Assert.DoesNotContain("gem1", Ledger);
        }

        Game.ErrorsOf(() => Game.Restart(whileClosed: () =>
        {
            if (Directory.Exists(journal.FullName))
            {
                journal.Delete();
            }
        }));
        Game.GoHome();
        Game.Tap("ShopTab");
        Assert.Equal(isTakenWhileRunning ? 160 : 0, GemsHeld);
        Assert.Equal(!isTakenWhileRunning, IAPManager.Instance.IsPending("gem1"));
        if (!isTakenWhileRunning)
        {
            Tap("GemPack1");
            Game.StepSeconds(2);
        }

        Reopen();
        Assert.Equal(160, GemsHeld);
        Assert.False(IAPManager.Instance.IsPending("gem1"));
        Assert.DoesNotContain("gem1", Ledger);
    }

    private static string Ledger => Encoding.UTF8.GetString(FileStore.Read(FileStore.PathOf("test-store.json")));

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
