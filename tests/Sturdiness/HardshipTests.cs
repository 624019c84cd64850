using System.Globalization;
using Drevanth.Game.Shell.Startup;
using Drevanth.Game.Shop.AmazingGift;
using Drevanth.Game.Shop.Purchases;
using Drevanth.Playtest.Sturdiness;
using Drevanth.Tests.Platform;

namespace Drevanth.Tests.Sturdiness;

public sealed class HardshipTests(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    /// <summary>The disk takes nothing of any file: what is on it stays whole, and it gets everything once it has room again.</summary>
    [Fact]
    public void ADiskThatTakesNothingLeavesTheFilesWholeAndGetsEverythingOnceItDoes()
    {
        using var game = played.Boot(() => { });
        game.GoHome();
        FileStore.Flush();
        var before = played.Files.Keys.Select(FileStore.PathOf).ToDictionary(path => path, File.ReadAllBytes);

        var errors = game.ErrorsOf(() =>
        {
            using var full = new RefusingDisk(before.Keys);
            Assert.True(Errands.Run(game, Errands.Purchases[2]));
            FileStore.Flush();
            Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));
        });

        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.StartsWith("Could not write", error));
        var owned = Holdings.Count();
        game.Restart();
        Assert.Empty(Holdings.LostSince(owned));
    }

    /// <summary>
    /// Every draft's place is taken by a folder, empty or holding a link to the device that is always full, to where no file can be
    /// made, or to where none may be: each is put out of the way as its draft is made, what it held kept as it was, and the purchase
    /// on it is on disk at the next start, paid once.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("/dev/full")]
    [InlineData("/no/such/place")]
    [InlineData("/sys/drevanth")]
    public void FoldersAtTheDraftsAreMovedAsideAndAPurchaseOnThemIsKept(string? target)
    {
        using var game = played.Boot(() => { });
        game.GoHome();
        FileStore.Flush();
        var drafts = played.Files.Keys.Select(name => Directory.CreateDirectory(FileStore.PathOf(name) + ".tmp")).ToList();
        drafts.Where(_ => target is not null).ToList().ForEach(draft => File.CreateSymbolicLink(Path.Combine(draft.FullName, "refuses"), target!));
        var owned = Holdings.Count();

        Assert.Empty(game.ErrorsOf(() =>
        {
            Assert.True(Errands.Run(game, Errands.Purchases[0]));
            FileStore.Flush();
        }));

        // Only the drafts of the files that the purchase wrote were made; what each folder held is where it stood, or kept beside it.
        var moved = drafts.Where(draft => !Directory.Exists(draft.FullName)).Select(draft => draft.Name).ToList();
        Assert.Contains("UserInfo.txt.tmp", moved);
        Assert.All(drafts.Where(_ => target is not null), draft => Assert.Equal(target,
            new FileInfo(Path.Combine(draft.FullName + (moved.Contains(draft.Name) ? ".bad" : ""), "refuses")).LinkTarget));
        var paid = Holdings.Count();
        Assert.True(paid[nameof(MoneyType.Gem)] > owned[nameof(MoneyType.Gem)]);
        game.Restart();
        game.GoHome();
        Assert.DoesNotContain(IAPManager.Instance.PendinpIAPDatas, record => record.ProductId == "gem1");
        Assert.Empty(Holdings.LostSince(paid));
    }

    /// <summary>
    /// The disk refuses every save from the start, and takes them again in a run: each is told once, on the screen of its moment,
    /// and not behind the loading bar.
    /// </summary>
    [Fact]
    public void ThePlayerIsToldOnceThatProgressIsNotSavedAndOnceThatItIsAgain()
    {
        using var game = played.Boot(() => { });
        var full = new RefusingDisk(played.Files.Keys.Select(FileStore.PathOf));
        game.ErrorsOf(() => game.Restart());
        List<string> told = [];
        Hub.OnShowPopupWithData.Listen(EncryptUtil.Instance, (key, text) =>
        {
            if (key == KeyPopup.SmallDarkPopup && text is string toast && toast.Contains("progress", StringComparison.Ordinal))
            {
                told.Add(Stage.Find<Loading>() is { IsShown: true } ? "behind the loading bar" : toast);
            }
        });

        game.ErrorsOf(() =>
        {
            game.GoHome();
            Errands.Run(game, Errands.Purchases[2]);
            Errands.Run(game, Errands.Claims[0]);
            FileStore.Flush();
            game.StepSeconds(3);
            Assert.Equal([GlobalStringInGame.ProgressNotSaved], told);

            game.StartRun();
            game.StepSeconds(2);
        });
        full.Dispose();
        FileStore.Flush();
        game.StepUntil(() => game.Shows(GlobalStringInGame.ProgressSavedAgain));
        game.StepSeconds(3);

        Assert.Equal([GlobalStringInGame.ProgressNotSaved, GlobalStringInGame.ProgressSavedAgain], told);
        Assert.Equal(GameConfig.PLAY_SCENE, Stage.SceneName);
    }

    /// <summary>
    /// The saves are refused by a full disk, a read-only data folder, or a folder at a save's name: the player is told so once, in
    /// the words for what stands in the way, and sent to free space only where that is what would help; once it is mended, the saves
    /// land as those words say.
    /// </summary>
    [Theory]
    [InlineData("a full disk")]
    [InlineData("a read-only data folder")]
    [InlineData("a folder at a save's name")]
    public void ThePlayerIsToldOnceWhatRefusesTheirProgress(string hardship)
    {
        using var game = played.Boot(() => { });
        game.GoHome();
        game.Background(TimeSpan.FromHours(1));
        FileStore.Flush();
        var profile = FileStore.PathOf("UserInfo.txt");
        (RefusingDisk? refusing, string words) = hardship switch
        {
            "a full disk" => (new RefusingDisk(played.Files.Keys.Select(FileStore.PathOf)), GlobalStringInGame.ProgressNotSaved),
            "a read-only data folder" => (RefusingDisk.ReadOnly(game.DataFolder), GlobalStringInGame.ProgressReadOnly),
            _ => (null, string.Format(CultureInfo.InvariantCulture, GlobalStringInGame.ProgressFolderInTheWay, "UserInfo.txt")),
        };
        if (refusing is null)
        {
            File.Delete(profile);
            Directory.CreateDirectory(profile);
        }

        List<string> told = [];
        Hub.OnShowPopupWithData.Listen(EncryptUtil.Instance, (key, text) =>
        {
            if (key == KeyPopup.SmallDarkPopup && text is string toast && toast.Contains("progress", StringComparison.Ordinal))
            {
                told.Add(toast);
            }
        });
        using (refusing)
        {
            game.ErrorsOf(() =>
            {
                Assert.True(Errands.Run(game, Errands.Claims[0]));
                Errands.Run(game, Errands.Claims[1]);
                FileStore.Flush();
                game.StepSeconds(3);
            });
            Assert.Equal([words], told);
        }

        if (Directory.Exists(profile))
        {
            Directory.Delete(profile);
        }

        FileStore.Flush();
        game.StepUntil(() => game.Shows(GlobalStringInGame.ProgressSavedAgain));
        Assert.Equal([words, GlobalStringInGame.ProgressSavedAgain], told);
    }

    /// <summary>
    /// A gem purchase made as the disk takes the saves again, whatever refused them, is kept at the next start: the profile that the
    /// disk refused before it is older, and never lands over the grant's.
    /// </summary>
    [Theory]
    [InlineData("a full disk")]
    [InlineData("a read-only data folder")]
    [InlineData("a folder at a save's name")]
    public void APurchaseMadeAsTheDiskTakesTheSavesAgainIsKept(string hardship)
    {
        using var game = played.Boot(() => { });
        game.GoHome();
        FileStore.Flush();
        var profile = FileStore.PathOf("UserInfo.txt");
        var refusing = hardship switch
        {
            "a full disk" => new RefusingDisk(played.Files.Keys.Select(FileStore.PathOf)),
            "a read-only data folder" => RefusingDisk.ReadOnly(game.DataFolder),
            _ => null,
        };
        if (refusing is null)
        {
            File.Delete(profile);
            Directory.CreateDirectory(profile);
        }

        using (refusing)
        {
            game.ErrorsOf(() =>
            {
                Assert.True(Errands.Run(game, ["ShopTab", "GoldPack3"]));
                FileStore.Flush();
            });
            Assert.True(FileStore.IsRefusing);
        }

        if (Directory.Exists(profile))
        {
            Directory.Delete(profile);
        }

        // At once, on the shop that is open: no other landing comes first to take what was refused.
        game.Tap("GemPack1");
        game.Step(4);
        game.Tap("StoreBuy");
        game.Step(4);
        var shown = Holdings.Count();
        game.Restart();
        game.GoHome();

        Assert.Empty(Holdings.LostSince(shown));
        Assert.DoesNotContain(IAPManager.Instance.PendinpIAPDatas, record => record.ProductId == "gem1");
    }

    /// <summary>Another start holds the data folder made anew after this one's was deleted: no free space would help, and the player is told what would.</summary>
    [Fact]
    public void ThePlayerWhoseFolderAnotherStartHoldsIsNotSentToFreeSpace()
    {
        using var game = played.Boot(() => { });
        game.GoHome();
        List<string> told = [];
        Hub.OnShowPopupWithData.Listen(EncryptUtil.Instance, (key, text) =>
        {
            if (key == KeyPopup.SmallDarkPopup && text is string toast && toast.Contains("progress", StringComparison.Ordinal))
            {
                told.Add(toast);
            }
        });

        static void Taken(string path) => throw new FolderLostException("Another start of Drevanth holds the data folder now.");
        DataFiles.Opening += Taken;
        try
        {
            Errands.Run(game, Errands.Claims[0]);
            FileStore.Flush();
            game.StepSeconds(3);
        }
        finally
        {
            DataFiles.Opening -= Taken;
        }

        Assert.Equal([GlobalStringInGame.ProgressSavedElsewhere], told);
    }

    /// <summary>
    /// The data folder is replaced under the running game, by a file or by another folder while its own is moved aside, and a reward
    /// is claimed: the player is told that, once, not sent to another game or to free space, nothing is written in the other folder,
    /// and once the file is gone or its own folder is back, the reward lands there.
    /// </summary>
    [Theory]
    [InlineData("a file", "was replaced by a file while Drevanth ran")]
    [InlineData("another folder", "was replaced by another folder while Drevanth ran")]
    public void AFolderReplacedIsSaidSoAndTakesTheSavesOnceItIsBack(string by, string said)
    {
        using var game = played.Boot(() => { });
        game.GoHome();
        FileStore.Flush();
        List<string> told = [];
        Hub.OnShowPopupWithData.Listen(EncryptUtil.Instance, (key, text) =>
        {
            if (key == KeyPopup.SmallDarkPopup && text is string toast && toast.Contains("progress", StringComparison.Ordinal))
            {
                told.Add(toast);
            }
        });

        var before = Holdings.Count()[nameof(MoneyType.Gold)];
        var aside = game.DataFolder + ".aside";
        if (by == "a file")
        {
            Directory.Delete(game.DataFolder, recursive: true);
            File.WriteAllText(game.DataFolder, "x");
        }
        else
        {
            Directory.Move(game.DataFolder, aside);
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(game.DataFolder).FullName, "UserInfo.txt"), "theirs");
        }

        var errors = game.ErrorsOf(() =>
        {
            Assert.True(Errands.Run(game, Errands.Claims[0]));
            FileStore.Flush();
            game.StepSeconds(3);
        });
        Assert.Contains(said, Assert.Single(errors), StringComparison.Ordinal);
        var claimed = Holdings.Count()[nameof(MoneyType.Gold)];
        Assert.True(claimed > before);

        if (by == "a file")
        {
            File.Delete(game.DataFolder);
        }
        else
        {
            Assert.Equal(["UserInfo.txt"], Directory.EnumerateFileSystemEntries(game.DataFolder).Select(Path.GetFileName));
            Assert.Equal("theirs", File.ReadAllText(Path.Combine(game.DataFolder, "UserInfo.txt")));
            Directory.Delete(game.DataFolder, recursive: true);
            Directory.Move(aside, game.DataFolder);
        }

        var warned = game.Warnings.Count(warning => warning.Contains(game.DataFolder, StringComparison.Ordinal));
        FileStore.Flush();
        game.StepUntil(() => game.Shows(GlobalStringInGame.ProgressSavedAgain));
        Assert.Equal([GlobalStringInGame.ProgressFolderReplaced, GlobalStringInGame.ProgressSavedAgain], told);
        Assert.Equal(by == "a file" ? warned + 1 : warned, game.Warnings.Count(warning => warning.Contains(game.DataFolder, StringComparison.Ordinal)));
        game.Restart();
        Assert.Equal(claimed, Holdings.Count()[nameof(MoneyType.Gold)]);
    }

    [Fact]
    public void APurchaseIsOnDiskBeforeTheStoreMayForgetIt()
    {
        Dictionary<string, byte[]>? atConfirmation = null;
        static byte[] Inventory() => File.ReadAllBytes(Utils.GetFullPath("InventoryData"));
        var options = new SessionOptions { Customise = WitnessedStore.Installer(Delay, _ => atConfirmation ??= WhatAKillLeaves()) };
        using var game = Fortune.RichPlayer(options, chapters: 1);

        Assert.True(Errands.Run(game, Errands.Purchases[2]));
        FileStore.Flush();
        var granted = Inventory();
        game.Restart(whileClosed: () => LeaveOnly(atConfirmation!));
        Assert.Equal(granted, Inventory());

        // A queue of earlier writes stands in for a slow disk.
        static void Delay(StoreProduct paid) =>
            Enumerable.Repeat(new byte[1 << 20], 50).ToList()
                .ForEach(bytes => FileStore.WriteInBackground(Utils.GetFullPath("InventoryData"), bytes));
    }

    /// <summary>A kill can come between any two writes that land apart: the grant and the mark of its claim must land as one.</summary>
    [Theory]
    [InlineData(1, "DailyRewardCore")]
    [InlineData(2, "RookieLoginGiftsCore")]
    [InlineData(4, "ServerLaunchChallengeCore")]
    [InlineData(5, "GrowthFundCore")]
    [InlineData(6, "MonthlyCardCore")]
    [InlineData(7, "ChapterChestData")]
    [InlineData(0, "Patrol")]
    public void AClaimAndItsGrantLandAsOne(int claim, string mark)
    {
        using var game = Fortune.RichPlayer(new SessionOptions(), chapters: 8);
        game.SetDate(game.Now.AddDays(1));
        game.PassMidnight();
        List<string[]> landings = [];
        void Record(IReadOnlyDictionary<string, byte[]?> files) => landings.Add([.. files.Keys.Select(Path.GetFileNameWithoutExtension)!]);
        FileStore.Landing += Record;
        try
        {
            Assert.True(Errands.Run(game, Errands.Claims[claim]));
        }
        finally
        {
            FileStore.Landing -= Record;
        }

        var grants = landings.FindAll(files => files.Contains("UserInfo"));
        Assert.NotEmpty(grants);
        Assert.All(grants, files => Assert.Contains(mark, files));
    }

    [Fact]
    public void APurchaseGrantedJustBeforeAKillIsConfirmedAtTheNextStartAndNotPaidAgain()
    {
        Dictionary<string, byte[]>? atConfirmation = null;
        var options = new SessionOptions { Customise = WitnessedStore.Installer(_ => { }, _ => atConfirmation ??= WhatAKillLeaves()) };
        using var game = Fortune.RichPlayer(options, chapters: 1);
        Assert.True(Errands.Run(game, Errands.Purchases[0]));

        // The process dies as the store is about to hear of the grant: the files are as they were at that moment.
        game.Restart(whileClosed: () => LeaveOnly(atConfirmation!));
        var owned = Holdings.Count();
        game.GoHome();

        Assert.False(IAPManager.Instance.IsPending("gem1"));
        Assert.Empty(IAPManager.Instance.PendinpIAPDatas);
        Assert.True(new SaveFile<AmazingGiftDataCore>(Common.AmazingGiftCoreFileName).LoadData(new()).IsCanClaim);
        game.Tap("ShopTab");
        game.Tap("GemPack1");
        game.Step(4);
        Assert.True(game.CanTap("StoreBuy"));
        Assert.Equal(owned, Holdings.Count());
    }

    /// <summary>
    /// The saves, and a landing's journal if there is one. The journal is read first: the files that it names may still be landing
    /// behind it, and whatever of them a kill leaves, the next start puts right from the journal.
    /// </summary>
    private static Dictionary<string, byte[]> WhatAKillLeaves()
    {
        var found = new Dictionary<string, byte[]>();
        var journal = FileStore.PathOf("landing.journal");
        try
        {
            found[journal] = File.ReadAllBytes(journal);
        }
        catch (FileNotFoundException)
        {
            // Every file of the last landing is in its place.
        }

        foreach (var path in Saves())
        {
            found[path] = File.ReadAllBytes(path);
        }

        return found;
    }

    private static void LeaveOnly(Dictionary<string, byte[]> files)
    {
        Saves().ToList().ForEach(File.Delete);
        files.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
    }

    private static IEnumerable<string> Saves() => Directory.GetFiles(FileStore.Folder).Where(path => Path.GetExtension(path) is ".txt" or ".json");

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AClockThatGoesAYearBackAndReturnsPaysNothingAgain(int yearsAheadFirst)
    {
        using var game = Fortune.RichPlayer(new SessionOptions(), chapters: 8);
        var today = game.Now.AddYears(yearsAheadFirst);
        game.SetDate(today);
        ClaimTheDays(game);
        ClaimTheDays(game);
        SpendTheEnergy(game);
        var owned = Holdings.Count();

        game.SetDate(today.AddYears(-1));
        game.PassMidnight();
        ClaimTheDays(game);
        Assert.Equal(owned, Holdings.Count());

        game.SetDate(today.AddMinutes(2));
        ClaimTheDays(game);
        Assert.Equal(owned, Holdings.Count());
    }

    /// <summary>A real request to a server of our own, which answers well, then not at all, then with a date in a format of its own.</summary>
    [Fact]
    public void ATimeServerThatHangsOrLiesAboutItsFormatPaysNothingTwice()
    {
        using var server = new TimeServer();
        var options = new SessionOptions { Customise = host => host with { ServerTime = new WebServerTime(server.Address, TimeSpan.FromSeconds(1)) } };
        using var game = Fortune.RichPlayer(options, chapters: 8);
        server.Now = () => game.Now;
        game.Background();
        AwaitTheTime();
        ClaimTheDays(game);
        ClaimTheDays(game);
        SpendTheEnergy(game);
        var owned = Holdings.Count();

        foreach (var answer in new[] { TimeServer.Hang, $"HTTP/1.1 200 OK\r\nDate: {game.Now.AddDays(1):dddd, dd-MMM-yy HH:mm:ss} GMT", TimeServer.Hang, "" })
        {
            server.Answer = answer;
            game.Restart();
            game.GoHome();
            if (answer == "")
            {
                AwaitTheTime();
            }

            ClaimTheDays(game);
            Assert.Equal(answer == "", TimeSystem.Instance.HasGetServerTime);
            Assert.Equal(owned, Holdings.Count());
        }

        // The answer comes over a real connection, in real time.
        void AwaitTheTime() => game.StepUntil(() =>
        {
            Thread.Sleep(5);
            return TimeSystem.Instance.HasGetServerTime;
        });
    }

    [Fact]
    public void ACardThatRanOutInTheBackgroundHasNoNegativeDaysLeft()
    {
        using var game = GameSession.Veteran();
        Errands.Run(game, Errands.Purchases[3]);
        game.GoHome();
        game.Background(TimeSpan.FromDays(365));
        game.Tap("MonthlyCardButton");

        Assert.Empty(Soundness.Faults());
    }

    [Fact]
    public void MoneySpentWhileItFliesToTheHeaderNeverShowsAsADebt()
    {
        using var game = GameSession.AtHome();
        ReceivedData.ReceiveItem(new(new BasicItemDetailData(BasicItemType.Gem, 100)));
        UserInfoSystem.Instance.CheckPriceUser(MoneyType.Gem, 60);
        Assert.Equal(0, Header.Instance.GemValue);

        Header.Instance.ChangeTextMoney(MoneyType.Gem, 100);
        Assert.Equal(40, Header.Instance.GemValue);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void TheMachinesLocaleChangesNothingThatIsSaved(string locale)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = new CultureInfo(locale);

        Assert.Equal(played.Json.Where(IsRepeatable), new PlayedFolder().Json.Where(IsRepeatable));

        static bool IsRepeatable(KeyValuePair<string, string> file) => !file.Value.Contains("gem2");
    }

    private static void ClaimTheDays(GameSession game)
    {
        string[][] daily =
        [
            ["DailyRewardButton", "Day1"], ["DailyRewardButton", "Day2"], ["DailyRewardButton", "Day3"], ["PatrolButton", "PopupPatrol/Claim"],
            ["ShopTab", "DailyShopItem 1", "AdClose"], ["ShopTab", "GoldPack1", "AdClose"],
        ];
        Array.ForEach(daily, taps => Errands.Run(game, taps));
    }

    private static void SpendTheEnergy(GameSession game)
    {
        UserInfoSystem.Instance.CheckEnergy(UserInfoSystem.Instance.GetEnergy());
        game.Step(2);
    }
}
