/*
 * Provokes refusals of bad settings and saved files, then checks the warning the player is given.
 * Each test opens a GameSession, plants a bad address or file, and lets the game or a loader meet
 * it. It then takes the one matching entry from the session's warnings, compares its reason and
 * passes it to AssertOneClearLine for the wording rules they share. The file tests also expect the
 * refused file to be kept under its name with .bad added.
 */
namespace Drevanth.Tests.Sturdiness;

/// <summary>What the game says of a setting or file that it refuses: one line of what is wrong and what to do, in its own words.</summary>
public sealed class MessageTests
{
    [Theory]
    [InlineData("http://example.invalid/", "is plain http to another machine")]
    [InlineData("file:///etc/hostname", "is a file: address")]
    [InlineData("no address", "is not a web address")]
    public async Task ARefusedTimeServerIsNamedOnceWithTheSettingThatMendsIt(string address, string wrong)
    {
        using var game = GameSession.Bare();
        var time = new WebServerTime(address);

        Assert.Equal(HttpResult.ConnectionError, (await time.Ask()).Result);
        // The second ask fails like the first but must add no warning, or Assert.Single below
        // finds two.
        Assert.Equal(HttpResult.ConnectionError, (await time.Ask()).Result);

        var told = Assert.Single(game.Warnings);
        Assert.Contains(wrong, told);
        Assert.Contains("Give TimeServer in settings.json an https address", told);
        AssertOneClearLine(told, address);
    }

    /// <summary>
    /// In the last case the outer list is the right shape; its entry 0 is a list instead of a
    /// record, so the reason points to '[0]'.
    /// </summary>
    [Theory]
    [InlineData("test-store.json", "", "It is empty, so the test store cannot vouch")]
    [InlineData("test-store.json", "null", "It holds no list of transactions, so the test store cannot vouch")]
    [InlineData("PendingIAP.txt", """{"ProductId":"gem1"}""", "It holds a record where the game saves a list, near ")]
    [InlineData("PendingIAP.txt", """[[]]""", "It holds a list where the game saves a record, near '[0]'")]
    public void AFileOfTheWrongShapeIsKeptAsideWithAPlainReason(string name, string text, string reason)
    {
        using var game = GameSession.AtHome();
        // Saves still waiting are written out first, so that none lands on top of the planted
        // text.
        FileStore.Flush();
        if (name.EndsWith(".json", StringComparison.Ordinal))
        {
            File.WriteAllText(FileStore.PathOf(name), text);
        }
        else
        {
            // Plant encrypts a .txt file as the game does, so the refusal comes from the shape of
            // the JSON and not from a failed decryption.
            PlayedFolder.Plant(name, text);
            FileStore.Flush();
        }

        game.Restart();
        game.GoHome();

        var told = Assert.Single(game.Warnings, warning => warning.Contains(name, StringComparison.Ordinal));
        Assert.Contains($"was kept as {name}.bad: {reason}", told);
        AssertOneClearLine(told);
    }

    /// <summary>A sparse file: the gigabytes cost no room on the disk.</summary>
    [Theory]
    [InlineData(16L << 20 | 1, "It is 17 MB, and the game's files are never more than 16 MB.")]
    [InlineData(3L << 30, "It is 3072 MB, and the game's files are never more than 16 MB.")]
    public void SettingsTooLargeToReadAreKeptAsideAndTheShippedOnesHold(long size, string reason)
    {
        using var game = GameSession.Bare();
        var path = Path.Combine(game.DataFolder, "settings.json");
        using (var file = File.Create(path))
        {
            // Sets the length without writing any content. 16L << 20 | 1 is 16,777,217 bytes, one
            // past 16 MB, and is told as 17 MB because the size is rounded up.
            file.SetLength(size);
        }

        Assert.Equal("", Settings.Load(path).Text("TimeServer"));

        var told = Assert.Single(game.Warnings);
        Assert.Contains($"was kept as settings.json.bad: {reason} The shipped settings are in use.", told);
        Assert.Equal(size, new FileInfo(path + ".bad").Length);
        AssertOneClearLine(told);
    }

    /// <summary>Sparse files, as above: each is refused unread, and costs only what it holds.</summary>
    [Theory]
    [InlineData("preferences.json", 1L << 30, "It is 1024 MB")]
    [InlineData("InventoryData.txt", 1L << 30, "It is 1024 MB")]
    [InlineData("UserInfo.txt", 16L << 20 | 1, "It is 17 MB")]
    [InlineData("landing.journal", 3L << 30, "It is 3072 MB")]
    public void AFileTooLargeToReadIsKeptAsideUnreadAndTheRestPlaysOn(string name, long size, string reason)
    {
        using var game = GameSession.AtHome();
        UserInfoSystem.Instance.AddMoney(MoneyType.Gem, 100, forceSave: true, isShow: false);
        // The file is swapped while the game is closed, after the gems are saved and before the
        // next start reads it.
        game.Restart(whileClosed: () =>
        {
            using var file = File.Create(FileStore.PathOf(name));
            file.SetLength(size);
        });
        game.GoHome();

        var told = Assert.Single(game.Warnings, warning => warning.Contains(name, StringComparison.Ordinal));
        Assert.Contains($"was kept as {name}.bad: {reason}, and the game's files are never more than 16 MB.", told);
        Assert.Equal(size, new FileInfo(FileStore.PathOf(name + ".bad")).Length);
        // The gems live in UserInfo.txt, so losing that file leaves 0, while losing one of the
        // others must leave all 100.
        Assert.Equal(name == "UserInfo.txt" ? 0 : 100, UserInfoSystem.Instance.GetMoney(MoneyType.Gem));
        AssertOneClearLine(told);
    }

    private static void AssertOneClearLine(string told, string? secret = null)
    {
        Assert.DoesNotContain('\n', told);
        // These are fragments of runtime and JSON library messages, which would show that raw
        // exception text had leaked into the warning.
        Assert.DoesNotMatch("Exception|Object reference|Insufficient memory|Path '|JSON (object|array)|too long", told);
        if (secret is not null)
        {
            Assert.DoesNotContain(secret, told);
        }
    }
}
