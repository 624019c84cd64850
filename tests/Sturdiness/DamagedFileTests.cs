using System.Globalization;
using Drevanth.Game.Progression.Achievements;
using Drevanth.Game.Progression.Chapters;
using Drevanth.Game.Run;
using Drevanth.Game.Shell;
using Drevanth.Playtest.Sturdiness;
using Newtonsoft.Json.Linq;

namespace Drevanth.Tests.Sturdiness;

public sealed class DamagedFileTests(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("random")]
    [InlineData("first block")]
    public void AnUnreadableFileIsKeptAsideAndCostsNoOtherFeatureAnything(string damage)
    {
        var owned = HoldingsWhenWhole();
        Assert.All(played.Files.Keys, name =>
        {
            var bytes = played.Files[name][..(damage == "empty" ? 0 : damage == "first block" ? played.Files[name].Length : played.Files[name].Length / 2)];
            if (damage == "random")
            {
                new Random(1).NextBytes(bytes);
            }

            // Noise in the first block of a save, where a wrong IV would leave text: the save is damaged, not the key.
            if (damage == "first block")
            {
                bytes[5] ^= 0x5A;
            }

            using var game = played.Boot(() => FileStore.Write(FileStore.PathOf(name), bytes));
            game.StepUntil(() => Screens.IsAtHome);
            game.Step(5);
            Bottom.Instance.ShowScreen(KeyScreen.Shop);
            GameManager.CheckGameplayCacheAvailable();
            game.Step(5);

            var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "*.bad*"));
            Assert.Equal(name + ".bad", Path.GetFileName(kept));
            Assert.Equal(bytes, File.ReadAllBytes(kept));
            Assert.Contains(game.Warnings, warning => warning.Contains(name));
            Assert.True(name is "UserInfo.txt" or "InventoryData.txt" || !Holdings.LostSince(owned).Any(), "The player has lost something.");
        });
    }

    [Fact]
    public void EveryFileThatThePlayerLeftLoadsAgainAfterAnotherRoundOfEverything()
    {
        using var game = played.Boot(() => { });
        UseEverything(game, []);
        game.Restart();
        game.GoHome();

        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.bad*"));
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("cannot be used"));
    }

    [Fact]
    public void ARunThatCannotBeResumedIsKeptAside()
    {
        using var game = played.Boot(() => PlayedFolder.Plant(PlayedFolder.Cache, """{"Chapter":-1}"""));

        Assert.False(GameManager.CheckGameplayCacheAvailable());
        Assert.True(File.Exists(FileStore.PathOf(PlayedFolder.Cache + ".bad")));
    }

    [Theory]
    [InlineData("NewFunction.txt")]
    [InlineData("Bottom.txt")]
    [InlineData("FeatureInHome.txt")]
    public void WhatThePlayerHasEarnedOpensAgainWhenItsRecordIsLost(string name)
    {
        using var game = played.Boot(() =>
        {
            FileStore.Write(FileStore.PathOf(name), []);
            GameManager.ForgetCachedRun();
        });
        game.GoHome();

        KeyFunction[] earned = [KeyFunction.Shop, KeyFunction.Evol, KeyFunction.Triall, KeyFunction.Patrol, KeyFunction.Achivement];
        Assert.All(earned, feature => Assert.NotEqual(StatusFunctionNew.Inactive, NewFunctionManager.Instance.CheckStatusFunction(feature)));
        Assert.All(Bottom.Instance.BtnScreenDict.Values, tab => Assert.True(tab.Interactable));
        Assert.All(FeatureInHomeManager.Instance.FeatureObjectDics.Values, button => Assert.True(button.Active));
    }

    /// <summary>To be quick, each round spoils the next place of every file at once.</summary>
    [Theory]
    [InlineData(Wrong.Null)]
    [InlineData(Wrong.Negative)]
    [InlineData(Wrong.Huge)]
    [InlineData(Wrong.ShortList)]
    [InlineData(Wrong.UnknownMember)]
    public void AWrongValueInAnyPlaceOfAnyFileIsKeptAsideAndBreaksNoScreen(Wrong wrong)
    {
        var variants = played.Json.SelectMany(file =>
            WrongValues.Variants(file.Value, wrong).Select((spoilt, round) => (round, Name: file.Key, spoilt.Place, spoilt.Json)));
        List<string> faults = [], accepted = [];
        foreach (var round in variants.GroupBy(variant => variant.round))
        {
            using var game = played.Boot(() => round.ToList().ForEach(variant => PlayedFolder.Plant(variant.Name, variant.Json)));
            var isRunOffered = Prefs.GetBool(GameManager.CacheGameplayPrefs);
            List<string> found = [];
            found.AddRange(game.ErrorsOf(() => UseEverything(game, found)));
            var kept = round.Where(variant => !File.Exists(FileStore.PathOf(variant.Name + ".bad")))
                .Where(variant => variant.Name != PlayedFolder.Cache || isRunOffered)
                .Select(variant => $"{variant.Name} {variant.Place}").ToList();
            faults.AddRange(found.Distinct().Select(fault => $"{fault}\n  with {string.Join(", ", kept)}"));
            accepted.AddRange(kept.Where(place => !WrongValues.Harmless(wrong, place)));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.True(accepted.Count == 0, "Accepted: " + string.Join('\n', accepted));
    }

    /// <summary>Records that read as their kind, with a count or a list that the game cannot have written.</summary>
    [Theory]
    [InlineData("AchievementEventTrigger.txt", int.MaxValue)]
    [InlineData("AchievementEventTrigger.txt", -1)]
    [InlineData("ChallengeCellData.txt", MapProgressSystem.MaxItem + 1)]
    [InlineData("EvoData.txt", 1)]
    public void ARecordBeyondWhatTheGameWritesIsKeptAside(string name, int number)
    {
        var json = JToken.Parse(played.Json[name]);
        if (json is JArray rows)
        {
            // Filled to the number of rows, or by that many more.
            var target = name == "EvoData.txt" ? rows.Count + number : number;
            while (rows.Count < target)
            {
                rows.Add(rows[0].DeepClone());
            }
        }
        else
        {
            json["EventAchievementTriggerDict"]![((int)Enum.GetValues<TypeEventAchievements>()[0]).ToString(CultureInfo.InvariantCulture)] = number;
        }

        using var game = played.Boot(() => PlayedFolder.Plant(name, json.ToString(Newtonsoft.Json.Formatting.None)));
        game.GoHome();

        Assert.True(File.Exists(FileStore.PathOf(name + ".bad")), $"{name} with {number} was taken.");
    }

    /// <summary>
    /// Damage to the first block of a save's cipher text leaves noise there, and now and then noise that is text but for a few signs,
    /// as a wrong IV leaves a block. It is one save, where a wrong IV changes them all, so it is the save's damage: that save alone is
    /// kept aside, and the key opens the rest.
    /// </summary>
    [Fact]
    public void AFirstBlockDamagedIntoNearlyTextIsTheSavesDamageAndNotALostKey()
    {
        var (key, iv) = KeyOf(played.Files["EncryptData.txt"]);
        using var aes = System.Security.Cryptography.Aes.Create();
        aes.Key = key;
        var damages = played.Files.Where(file => file.Key.EndsWith(".txt", StringComparison.Ordinal) && !file.Key.StartsWith("EncryptData", StringComparison.Ordinal))
            .SelectMany(file => Enumerable.Range(0, 16 * 255).Select(at => (Name: file.Key, Bytes: WithByteChanged(file.Value, at / 255, (byte)(1 + (at % 255))))))
            .Where(damaged => IsNearlyText(Decrypted(damaged.Bytes)))
            .DistinctBy(damaged => damaged.Name)
            .Take(3)
            .ToList();
        Assert.NotEmpty(damages);

        Assert.All(damages, damaged =>
        {
            using var game = played.Boot(() => FileStore.Write(FileStore.PathOf(damaged.Name), damaged.Bytes));
            // A lost key would be an error line, and fail the session here.
            game.GoHome();

            var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "*.bad*"));
            Assert.Equal(damaged.Name + ".bad", Path.GetFileName(kept));
        });

        byte[]? Decrypted(byte[] bytes)
        {
            try
            {
                return aes.DecryptCbc(bytes, iv);
            }
            catch (System.Security.Cryptography.CryptographicException)
            {
                return null;
            }
        }

        // Its first block text but for one to three signs, the rest as written, and not begun as a save's text is.
        static bool IsNearlyText(byte[]? plain) => plain is { Length: > 16 }
            && plain[..16].Count(value => !IsText(value)) is >= 1 and <= 3
            && plain[16..].All(value => IsText(value) || value >= 0x80)
            && !(plain[0] is (byte)'{' or (byte)'[' && plain[1] is (byte)'"' or (byte)'{' or (byte)'\n');

        static bool IsText(byte value) => value is (>= 0x20 and < 0x7F) or (byte)'\t' or (byte)'\n' or (byte)'\r';

        static byte[] WithByteChanged(byte[] bytes, int at, byte change)
        {
            var changed = bytes.ToArray();
            changed[at] ^= change;
            return changed;
        }
    }

    /// <summary>
    /// One save that reads under the key just as every save would under a wrong IV: written under an IV of its own, its first block
    /// changed and the rest as written, the way damage now and then leaves one. A wrong IV changes every save, so one alone is that
    /// save's damage (or an older version's save), whichever save and whichever signs of its first block: the key opens the rest, and
    /// nothing but that save is ever kept aside.
    /// </summary>
    [Fact]
    public void OneSaveReadAsAWrongIVWouldLeaveItIsKeptAsideAloneWhicheverSaveAndSigns()
    {
        var (key, iv) = KeyOf(played.Files["EncryptData.txt"]);
        using var aes = System.Security.Cryptography.Aes.Create();
        aes.Key = key;
        var saves = played.Saves.Select(save => save.Key).ToList();

        // A sign that no save holds, a letter's case, and two neighbours as one Base64 sign of the IV's line changes them, at every place.
        (int At, int Change)[] changes = [.. Enumerable.Range(0, 16).SelectMany(at => new[] { (at, 0x80), (at, 0x20), (at, at < 15 ? 0x0301 : 0x03) })];
        using var game = GameSession.Start();
        played.RestartOn(game, (_, bytes) => bytes);
        var level = UserInfoSystem.Instance.GetLevel();
        List<string> taken = [];
        foreach (var ((at, change), index) in changes.Select((change, index) => (change, index)))
        {
            var name = saves[index * 7 % saves.Count];
            var other = iv.ToArray();
            other[at] ^= (byte)change;
            if (change > 0xFF)
            {
                other[at + 1] ^= (byte)(change >> 8);
            }

            var bytes = aes.EncryptCbc(aes.DecryptCbc(played.Files[name], iv), other);
            var errors = played.RestartOn(game, (file, written) => file == name ? bytes : written);
            string[] kept = [.. Directory.GetFiles(game.DataFolder, "*.bad*").Select(Path.GetFileName)!];
            if (errors.Count > 0 || kept.Except([name + ".bad"]).Any() || (name != "UserInfo.txt" && UserInfoSystem.Instance.GetLevel() != level))
            {
                taken.Add($"{name}, byte {at} changed by {change:X}: level {UserInfoSystem.Instance.GetLevel()} of {level}, kept {string.Join(", ", kept)}, said: {string.Join(" | ", errors)}");
            }
        }

        Assert.True(taken.Count == 0, string.Join('\n', taken));
    }

    /// <summary>
    /// Both copies of the key with one bit of the IV changed alike, one of the Base64 signs of its line, for every bit in turn. A wrong
    /// IV garbles the first block of each save alone, and a save here or there still reads (a profile a level lower): yet the key
    /// opens none of them as they were written, so it is the lost key in one line, and every save is kept as it was.
    /// </summary>
    [Fact]
    public void CopiesOfTheKeyWithOneBitOfTheIVChangedAlikeAreTheLostKeyForEveryBit()
    {
        string[] keys = ["EncryptData.txt", "EncryptDataSpare.txt"];
        var saves = played.Saves.ToList();
        using var game = GameSession.Start();
        List<string> taken = [];
        for (var bit = 0; bit < 16 * 8; bit++)
        {
            var key = WithIVBitChanged(played.Files[keys[0]], bit);
            var errors = played.RestartOn(game, (file, written) => keys.Contains(file) ? key : written);
            var kept = saves.Where(save => File.Exists(FileStore.PathOf(save.Key + ".bad")) && File.ReadAllBytes(FileStore.PathOf(save.Key + ".bad")).SequenceEqual(save.Value));
            if (errors is not [var lost] || !lost.StartsWith("The key to the saves is lost", StringComparison.Ordinal) || kept.Count() != saves.Count
                || UserInfoSystem.Instance.GetLevel() != 1)
            {
                taken.Add($"IV byte {bit / 8}, bit {bit % 8}: level {UserInfoSystem.Instance.GetLevel()}, {kept.Count()} of {saves.Count} saves kept, said: {string.Join(" | ", errors)}");
            }
        }

        Assert.True(taken.Count == 0, string.Join('\n', taken));

        static byte[] WithIVBitChanged(byte[] file, int bit)
        {
            var lines = System.Text.Encoding.UTF8.GetString(file).Split('\n');
            var iv = Convert.FromBase64String(lines[1].Remove(6, 3));
            iv[bit / 8] ^= (byte)(1 << (bit % 8));
            lines[1] = Convert.ToBase64String(iv).Insert(6, lines[1][6..9]);
            return System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines));
        }
    }

    [Fact]
    public void NoDamageToTheSettingsKeepsTheGameFromHomeOrFromShowingAnAd()
    {
        const string whole =
            """{"TimeServer":"","RemoteConfig":{"drevanth_inter_captime":1,"drevanth_is_rw_more":true},"Ads":{"Seconds":1.0},"Prompts":{}}""";
        var spoilt = Enum.GetValues<Wrong>().SelectMany(wrong => WrongValues.Variants(whole, wrong)).Select(variant => variant.Json);
        string[] unreadable = ["", whole[..40], "\u0001\u00fe{]"];
        Assert.All([.. spoilt, .. unreadable], text =>
        {
            using var game = GameSession.AtHome(new SessionOptions { Customise = host => WithSettings(host, text) });
            Assert.True(Errands.Run(game, ["AddEnergy", "BuyByAds"]));
            game.StepSeconds(1);
            if (unreadable.Contains(text))
            {
                Assert.Equal(text, File.ReadAllText(Path.Combine(game.DataFolder, "settings.json.bad")));
                Assert.Contains(game.Warnings, warning => warning.Contains("settings.json"));
            }
        });

        static Host WithSettings(Host host, string text)
        {
            File.WriteAllText(Path.Combine(host.DataFolder, "settings.json"), text);
            return host with { Settings = Settings.Load(Path.Combine(host.DataFolder, "settings.json")) };
        }
    }

    // The key and IV that a key file holds, each line less the filler that disguises it.
    private static (byte[] Key, byte[] IV) KeyOf(byte[] file)
    {
        var lines = System.Text.Encoding.UTF8.GetString(file).TrimStart('\uFEFF').Split('\n');
        return (Convert.FromBase64String(lines[0].Remove(6, 3)), Convert.FromBase64String(lines[1].Remove(6, 3)));
    }

    private static void UseEverything(GameSession game, List<string> faults)
    {
        game.GoHome();
        faults.AddRange(Soundness.Faults());
        if (GameManager.CheckGameplayCacheAvailable())
        {
            game.Tap("ResumeRun");
            game.StepSeconds(1.5);
            GameManager.Instance.GameOver();
            game.StepSeconds(1.5);
            faults.AddRange(Soundness.Faults());
            game.GoHome();
        }

        game.UnlockEverything();
        UserInfoSystem.Instance.AddMoney(MoneyType.Gem, 10_000, forceSave: false, isShow: false);
        foreach (var taps in Errands.Claims.Concat(Errands.Others).Concat(Errands.Purchases))
        {
            Errands.Run(game, taps);
            faults.AddRange(Soundness.Faults());
        }

        game.Background(TimeSpan.FromDays(40));
        Errands.Run(game, Errands.Claims[0]);
        faults.AddRange(Soundness.Faults());
    }

    private SortedDictionary<string, double> HoldingsWhenWhole()
    {
        using var game = played.Boot(() => { });
        return Holdings.Count();
    }
}
