/*
 * Puts damaged, missing, foreign and half-landed files into a fresh data folder, restarts the game
 * and checks what it reads, what it keeps aside as .bad and what it says in Warnings and Errors.
 * Saves are encrypted with a key that lies beside them in two copies, EncryptData and
 * EncryptDataSpare, so many tests damage one or both after a save of 5 gems: the gems coming back
 * prove that the right key was used. The landing tests hold several saves, let them land through a
 * journal, and refuse single files with RefusingDisk. As writes go on in the background,
 * FileStore.Flush or a read through the store must come before a look at the files.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime;
using System.Security.Cryptography;
using System.Text;
using Drevanth.Game;
using Drevanth.Game.Progression.Evolution;
using Drevanth.Game.Run;
using Drevanth.Game.Shop.Purchases;
using Drevanth.Tests.Platform;

namespace Drevanth.Tests.Foundation;

public sealed class SaveTests : FreshInstall
{
    /// <summary>
    /// The two paths are worked out at each use, so they follow the data folder of the running
    /// test.
    /// </summary>
    private static string KeyPath => Utils.GetFullPath("EncryptData");

    private static string ProfilePath => Utils.GetFullPath("UserInfo");

    /// <summary>
    /// The key file is a byte order mark and two lines of Base64, each with three characters of
    /// filler. A 32-byte key takes 44 characters and so 47 here (46 and one =); a 16-byte IV takes
    /// 24 and so 27 (25 and two =).
    /// </summary>
    [Fact]
    public void AFirstStartWritesTheKeyAndANewProfile()
    {
        Assert.True(Profile.IsUserInfoDataLoaded);
        Assert.Matches("^\uFEFF[^\n]{46}=\n[^\n]{25}==\n\\z", Encoding.UTF8.GetString(File.ReadAllBytes(KeyPath)));

        Restart();
        // Pins names, order and number format of a new profile, since players' files already have
        // them. TrimStart works on the second literal only: it takes off the space that keeps its
        // opening quote apart from the three that delimit it.
        Assert.Equal(
            """{"Level":1,"HaveNewLevel":false,"Exp":0,"AccumulatedExp":0,"MaxExp":500,"ChaperNumber":1,"EnergyValue":30,"MaxEnergy":30,"""
            + """ "MoneyDict":{"Gold":0.0,"Gem":0.0,"SiliverKey":0.0,"GoldKey":0.0,"DNA":0.0,"RevivePlayer":0.0}}""".TrimStart(),
            SavedText("UserInfo"));
    }

    /// <summary>
    /// Fixed bytes prove that the format itself is kept: a test that writes and reads with the same
    /// code would not notice if both changed together. The key file has no byte order mark, and its
    /// lines end once in a lone carriage return and once in a carriage return and line feed, so the
    /// reader must take either.
    /// </summary>
    [Fact]
    public void FilesMadeByAnotherCipherAreRead()
    {
        File.WriteAllText(KeyPath, "AAECAwabcQFBgcICQoLDA0ODxAREhMUFRYXGBkaGxwdHh8=\rZGVmZ2xyzhpamtsbW5vcHFycw==\r\n");
        File.WriteAllBytes(ProfilePath, Convert.FromBase64String("bGyIuPNTEhdAFiOEyND/KbKmDJ7qDP2irR7LosknTKILPVsvtm/jjvkcxqCRKtF01k+qU+nL7uJEX7icozs0YeiKmT5vkybdxkBKmfrV5f1R7WsyJ1nObBXSIePhQqD35xJ7645OwoXhxrx2DnP4wm+xmbgnDvr4j25OqeZvDfcLs2bhxZK8d0aUMkemm79l9fCtSd6iK3Mf8p7T/SgyVyoLigr81OFF4iBUiccVeZRxcXectG+t+vMCukIrDBGn2AiJ7Xf3USRiE7kp3ULBDm+DuStPDvyssZsYqeO2l9A="));
        Restart();

        Assert.Equal((3, 30, 12d, 0d), (Profile.GetLevel(), Profile.GetEnergy(), Profile.GetMoney(MoneyType.Gem), Profile.GetMoney(MoneyType.Gold)));
    }

    /// <summary>
    /// Beside text that is no record, these cover values that parse but cannot be: a level below 1
    /// or above the top, a negative balance and one that is not a number.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{"Level":""")]
    [InlineData("""{"Level":0}""")]
    [InlineData("""{"Level":250}""")]
    [InlineData("""{"MoneyDict":{"Gold":-1.0}}""")]
    [InlineData("""{"MoneyDict":{"Gold":"NaN"}}""")]
    public void ABadProfileIsKeptAsideAndANewOneUsed(string json)
    {
        PlantSave("UserInfo", json);
        // Read before Profile is, because loading the profile is what moves the file aside.
        var damaged = File.ReadAllBytes(ProfilePath);

        Assert.Equal((1, 0d), (Profile.GetLevel(), Profile.GetMoney(MoneyType.Gold)));
        Assert.Equal(damaged, File.ReadAllBytes(ProfilePath + ".bad"));
        Assert.Single(Warnings);
    }

    /// <summary>
    /// The second round cuts the new profile that the first start wrote in place of the damaged
    /// one. Its copy must go to .bad2, since .bad already holds the first. A length of 40 is no
    /// whole number of 16-byte blocks, and 0 leaves nothing at all.
    /// </summary>
    [Fact]
    public void TheGameStartsOnTruncatedSavesAndKeepsEveryOne()
    {
        Profile.SaveData();
        foreach (var length in (int[])[40, 0])
        {
            File.WriteAllBytes(ProfilePath, File.ReadAllBytes(ProfilePath)[..length]);
            GameApp.Start(new Host { DataFolder = FileStore.Folder });
            Step(5);
            Assert.True(UserInfoSystem.Instance.IsUserInfoDataLoaded);
        }

        Assert.Equal((40, 0), (new FileInfo(ProfilePath + ".bad").Length, new FileInfo(ProfilePath + ".bad2").Length));
    }

    /// <summary>
    /// With the spare gone, nothing can open the profile, so both it and the key are kept as .bad,
    /// the game starts with a new profile, and the loss is one error rather than one for each file.
    /// </summary>
    [Fact]
    public void ADamagedKeyWithNoSpareIsKeptAsideWithTheSavesThatNeedIt()
    {
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        File.WriteAllText(KeyPath, "AAAAAAabcAA\nAAAAAAabcAA\n");
        File.Delete(Utils.GetFullPath("EncryptDataSpare"));
        Restart();

        Assert.Equal(0, Profile.GetMoney(MoneyType.Gem));
        Assert.True(File.Exists(KeyPath + ".bad") && File.Exists(ProfilePath + ".bad"));
        AssertErrors(1);
    }

    /// <summary>Either copy of the key may be the damaged one: the one that opens the saves stays in use, and nothing is lost.</summary>
    [Theory]
    [InlineData("EncryptData", "filler moved", "it is not the key that opens the saves; its spare is.")]
    [InlineData("EncryptData", "key changed", "it is not the key that opens the saves; its spare is.")]
    [InlineData("EncryptData", "IV changed at its start", "it is not the key that opens the saves; its spare is.")]
    [InlineData("EncryptData", "IV changed at its end", "it is not the key that opens the saves; its spare is.")]
    [InlineData("EncryptData", "emptied", "it is empty; its spare is used in its place.")]
    [InlineData("EncryptDataSpare", "key changed", "it is not the key that opens the saves; the key file is.")]
    [InlineData("EncryptDataSpare", "IV changed at its end", "it is not the key that opens the saves; the key file is.")]
    public void ACopyOfTheKeyThatIsNotTheOneOfTheSavesIsKeptAside(string copy, string damage, string reason)
    {
        // Changed at its end, this IV turns the profile's "HaveNewLevel" into "HaVeNewLevel": the wrong copy's text still reads.
        InstallKey("fLrCfM1P3flRHM0ASUonmJflPd5BWHjuGG3wB/9Ashs=", "yx1+UnCPSlPdevx8RgWgAQ==");
        // These gems are saved under the installed key before a copy is damaged, and so tell below
        // which copy was believed.
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        var whole = File.ReadAllBytes(KeyPath);
        var path = Utils.GetFullPath(copy);
        File.WriteAllText(path, Damage(File.ReadAllText(path), damage));
        // The damaged bytes are remembered, since the restart replaces them with a good copy and
        // must keep exactly these as .bad.
        var damaged = File.ReadAllBytes(path);
        Restart();

        Assert.Equal(5, Profile.GetMoney(MoneyType.Gem));
        Assert.Equal(damaged, File.ReadAllBytes(path + ".bad"));
        Assert.EndsWith(reason, Assert.Single(Warnings));
        Assert.DoesNotContain("count", Warnings[0]);
        // Both copies must hold the same key again afterwards, or the next damage would meet an
        // installation without a spare.
        Assert.All(new[] { KeyPath, Utils.GetFullPath("EncryptDataSpare") }, key => Assert.Equal(KeyOf(whole), KeyOf(File.ReadAllBytes(key))));

        static string Damage(string text, string damage)
        {
            var lines = text.Split('\n');
            // Puts an A in the place of any other letter and a B in the place of an A, so the text
            // always changes while staying valid Base64. Positions 0, 20 and 22 lie outside the
            // filler at 6 to 8, where a change would not matter.
            Func<string, int, string> change = (line, at) => line.Remove(at, 1).Insert(at, line[at] == 'A' ? "B" : "A");
            (lines[0], lines[1]) = damage switch
            {
                "filler moved" => (Refill(lines[0]), Refill(lines[1])),
                "key changed" => (change(lines[0], 20), lines[1]),
                "IV changed at its start" => (lines[0], change(lines[1], 0)),
                "IV changed at its end" => (lines[0], change(lines[1], 22)),
                _ => ("", ""),
            };
            return damage == "emptied" ? "" : string.Join('\n', lines);

            // Moves the filler one place on: ABCDEFxyzGH becomes ABCDEFGxyzH. A reader that drops
            // places 6 to 8 then gets ABCDEFzH, which has the right length and one wrong
            // character.
            static string Refill(string line) => line.Remove(6, 3).Insert(7, line[6..9]);
        }

        // Without the filler, which each writing draws anew.
        static string KeyOf(byte[] file) => string.Join('\n', Encoding.UTF8.GetString(file).TrimStart('\uFEFF').Split('\n').Select(line => line.Length > 9 ? line.Remove(6, 3) : line));
    }

    [Fact]
    public void WithNoCopyOfTheKeyThatOpensTheSavesOneLineSaysThatTheKeyIsLost()
    {
        // Under this key, "Part3" also gets past the padding of the key that is built into the game.
        InstallKey("VYsB3D752vLVJs40i9weh+J4ib2OQ2Efpyk1d7zHe/s=", "Z0d4fIW+9ZCez9my+BepQg==");
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        // Several more saves, so that a message for each of them would show up against the single
        // line expected below.
        Enumerable.Range(0, 4).ToList().ForEach(part => new SaveFile<int>($"Part{part}").SaveData(part));
        // The pattern also matches the two key files, so the check for .bad files at the end
        // covers them as well.
        var saves = Directory.GetFiles(FileStore.Folder, "*.txt");
        File.WriteAllText(KeyPath, "");
        var spare = Utils.GetFullPath("EncryptDataSpare");
        // Place 12 lies behind the filler, so a character of the key itself changes. The result is
        // still well formed, and only trying it on the saves can show that it is wrong.
        File.WriteAllText(spare, File.ReadAllText(spare) is var text && text[12] == 'A' ? text.Remove(12, 1).Insert(12, "B") : text.Remove(12, 1).Insert(12, "A"));
        Restart();

        Assert.Equal(0, Profile.GetMoney(MoneyType.Gem));
        // The one error stands for all of the files; a warning for each save on top of it would
        // bury the message.
        Assert.Empty(Warnings);
        Assert.Contains("The key to the saves is lost (EncryptData.txt: it is empty; its spare: it opens none of them)", Assert.Single(Errors));
        Assert.All(saves, save => Assert.True(File.Exists(save + ".bad"), save));
        Errors.Clear();
    }

    /// <summary>The line that tells of a lost key names what was kept aside: a copy that is missing, or a folder in its place, was not.</summary>
    [Theory]
    [InlineData("both missing", "The {0} saves were kept as .bad files")]
    [InlineData("the key file missing, its spare changed", "The {0} saves and EncryptDataSpare.txt were kept as .bad files")]
    [InlineData("the key file a folder, its spare changed", "The {0} saves and EncryptDataSpare.txt were kept as .bad files")]
    [InlineData("both changed", "The {0} saves and the key files were kept as .bad files")]
    public void TheLostKeysLineNamesWhatWasKeptAside(string damage, string kept)
    {
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        // Counted without the key files, because the message counts the saves and names the copies
        // of the key separately.
        var saves = Directory.GetFiles(FileStore.Folder, "*.txt").Where(path => !path.Contains("EncryptData")).ToList();
        var spare = Utils.GetFullPath("EncryptDataSpare");
        File.Delete(KeyPath);
        if (damage.Contains("folder"))
        {
            // The folder takes the name of the key file that was just deleted, so there is
            // something at the path but no key to keep.
            Directory.CreateDirectory(KeyPath);
        }

        if (damage == "both missing")
        {
            File.Delete(spare);
        }
        else
        {
            // Another key altogether, in the same form: it opens none of the saves.
            var other = $"\uFEFF{"VYsB3D752vLVJs40i9weh+J4ib2OQ2Efpyk1d7zHe/s=".Insert(6, "q7R")}\n{"Z0d4fIW+9ZCez9my+BepQg==".Insert(6, "Zk2")}\n";
            File.WriteAllText(spare, other);
            if (damage == "both changed")
            {
                File.WriteAllText(KeyPath, other);
            }
        }

        Restart();

        // Only the line about the key is looked for here, since a folder at its path may give rise
        // to other messages.
        var lost = Assert.Single(Errors, error => error.StartsWith("The key to the saves is lost", StringComparison.Ordinal));
        Assert.Contains(string.Format(CultureInfo.InvariantCulture, kept, saves.Count), lost);
        Assert.All(saves, save => Assert.True(File.Exists(save + ".bad"), save));
        Errors.Clear();
        Warnings.Clear();
    }

    /// <summary>Copies that agree, yet open none of the saves: the key is as lost as when they differ.</summary>
    [Theory]
    [InlineData("one character changed in both")]
    [InlineData("another installation's in both")]
    [InlineData("one character of the IV changed in both")]
    public void CopiesOfTheKeyThatAgreeButOpenNoSaveAreALostKey(string damage)
    {
        // Both copies and all saves start out in order under this key; only then are the copies
        // replaced, so nothing but the key can be at fault.
        InstallKey("fLrCfM1P3flRHM0ASUonmJflPd5BWHjuGG3wB/9Ashs=", "yx1+UnCPSlPdevx8RgWgAQ==");
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        Enumerable.Range(0, 3).ToList().ForEach(part => new SaveFile<int>($"Part{part}").SaveData(part));
        var saves = Directory.GetFiles(FileStore.Folder, "*.txt").Where(path => !path.Contains("EncryptData")).ToList();
        // The three cases differ in how much still decrypts. A wrong key garbles every block,
        // while a wrong IV spoils only the first 16 bytes and leaves the padding at the end
        // intact, so a check of the padding alone would accept it.
        var (key, iv) = damage switch
        {
            "another installation's in both" => ("VYsB3D752vLVJs40i9weh+J4ib2OQ2Efpyk1d7zHe/s=", "Z0d4fIW+9ZCez9my+BepQg=="),

            // Only the first block of each save is garbled: the profile begins {"Lev%l":1, which still parses, but as no record.
            "one character of the IV changed in both" => ("fLrCfM1P3flRHM0ASUonmJflPd5BWHjuGG3wB/9Ashs=", "yx1+UnDPSlPdevx8RgWgAQ=="),
            _ => ("fLrCfM1P3flRHM0ASUonmJflPd5BWHjuGG3wA/9Ashs=", "yx1+UnCPSlPdevx8RgWgAQ=="),
        };
        var text = $"\uFEFF{key.Insert(6, "q7R")}\n{iv.Insert(6, "Zk2")}\n";
        // The same text goes into both files, so comparing the copies with each other finds
        // nothing; they have to be tried on the saves.
        File.WriteAllText(KeyPath, text);
        File.WriteAllText(Utils.GetFullPath("EncryptDataSpare"), text);
        Restart();

        Assert.Equal(0, Profile.GetMoney(MoneyType.Gem));
        Assert.Empty(Warnings);
        Assert.Contains("The key to the saves is lost (EncryptData.txt: it opens none of them; its spare: it opens none of them)", Assert.Single(Errors));
        Assert.Contains($"The {saves.Count} saves and the key files were kept as .bad files", Errors[0]);
        // The key files are kept aside too, for they may still open saves that lie elsewhere.
        Assert.All([.. saves, KeyPath, Utils.GetFullPath("EncryptDataSpare")], save => Assert.True(File.Exists(save + ".bad"), save));
        Errors.Clear();
    }

    /// <summary>A wrong IV garbles the first block of a save alone: a name there that no record has betrays it, and nothing after it counts.</summary>
    [Theory]
    [InlineData("""{"Level":1,"HaveNewLevel":false}""", true)]
    [InlineData("""{"Lev%l":1,"HaveNewLevel":false}""", false)]
    [InlineData("""{"Level":1,"HaVeNewLevel":false}""", false)]
    [InlineData("""{"Level":1,"Have*ewLevel":false}""", false)]
    [InlineData("""{"Level":1,"HaveNewLevel":false,"Unheard":2}""", true)]
    [InlineData("""{"MoneyDict":{"Gold":0.0}}""", true)]
    [InlineData("""{"MoneyDict":{"Wold":0.0}}""", false)]
    [InlineData("[\n  {\n    \"Lev%l\": 1\n  }\n]", false)]
    [InlineData("[\n  {\n    \"Level\": 1\n  }\n]", true)]
    [InlineData("null", true)]
    [InlineData("[3,4]", true)]
    public void ASaveBeginsAsOneWhereEveryNameInItsFirstBlockIsARecords(string json, bool begins) =>
        Assert.Equal(begins, SavedKinds.BeginsAsSave(json));

    /// <summary>
    /// Saves of another installation, copied in among this one's, are said in one line, and the rest plays on. A save of this one's
    /// damaged at its end fails the cipher in the same way, and is still told as damage by the feature that reads it.
    /// </summary>
    [Fact]
    public void SavesOfAnotherInstallationAreKeptAsideInOneLineAndTheRestPlaysOn()
    {
        InstallKey("fLrCfM1P3flRHM0ASUonmJflPd5BWHjuGG3wB/9Ashs=", "yx1+UnCPSlPdevx8RgWgAQ==");
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        var (count, damaged) = (new SaveFile<int>("Count"), new SaveFile<List<int>>("Damaged"));
        count.SaveData(7);
        damaged.SaveData([.. Enumerable.Range(1000, 20)]);
        var bytes = File.ReadAllBytes(Utils.GetFullPath("Damaged"));
        // Any change other than zero would do: the last byte belongs to the last block, so its
        // padding no longer fits, while the blocks before it still read.
        bytes[^1] ^= 0x5A;
        File.WriteAllBytes(Utils.GetFullPath("Damaged"), bytes);
        var notes = Utils.GetFullPath("Notes");
        // Thirty-two bytes are two whole cipher blocks, so the length alone does not give the file
        // away as plain text. It must be left where it is.
        File.WriteAllText(notes, "Thirty-two letters, none a save.");
        string[] strangers = ["Part0", "Part1", "Part2"];
        foreach (var (part, name) in strangers.Index())
        {
            // Each text is a well-formed record of its own, encrypted under another key, so the
            // three files differ as real saves do.
            var json = $$"""{"Level":{{part + 3}},"Exp":0}""";
            File.WriteAllBytes(Utils.GetFullPath(name), EncryptUtil.EncryptStringToBytes_Aes(json, "VYsB3D752vLVJs40i9weh+J4ib2OQ2Efpyk1d7zHe/s=", "Z0d4fIW+9ZCez9my+BepQg=="));
        }

        Restart();

        // Checked before the damaged list is loaded, as that load adds the second warning.
        Assert.StartsWith("These 3 saves were made by another installation of Drevanth", Assert.Single(Warnings));
        Assert.Contains("so they cannot be opened here: Part0.txt, Part1.txt, Part2.txt. They were kept as .bad files", Warnings[0]);
        Assert.All(strangers, name => Assert.True(File.Exists(Utils.GetFullPath(name) + ".bad") && !File.Exists(Utils.GetFullPath(name)), name));
        // This installation's saves still open, which shows that its key was not blamed for the
        // foreign files.
        Assert.Equal((5d, 7), (Profile.GetMoney(MoneyType.Gem), count.LoadData(0)));
        Assert.True(File.Exists(notes) && !File.Exists(notes + ".bad"));
        // The default comes back, and the last warning names this file and its padding, not
        // another installation.
        Assert.Empty(damaged.LoadData([]));
        Assert.Contains("cannot be used and was kept as Damaged.txt.bad: Padding", Warnings[^1]);
        Assert.Equal(2, Warnings.Count);
    }

    /// <summary>
    /// A save of which nothing reads under this installation's key is told as damaged, not as another installation's, when it is alone
    /// (another installation's come in together) or its blocks repeat, as no cipher's do.
    /// </summary>
    [Theory]
    [InlineData("random", "UserInfo")]
    [InlineData("zeros", "Part0,Part1,Part2")]
    [InlineData("zeros", "UserInfo,Part0")]
    public void ASaveOfWhichNothingReadsIsToldAsDamagedWhereNothingSaysThatAnotherInstallationMadeIt(string noise, string names)
    {
        // The balance and the count are saved first and must still read afterwards, wherever their
        // files are not overwritten; so the key is known to be good and only the files are at
        // fault.
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        var count = new SaveFile<int>("Count");
        count.SaveData(7);
        var damaged = names.Split(',');
        foreach (var (index, name) in damaged.Index())
        {
            // Eight whole blocks of 16 bytes, so the length is right for a save. The seed is the
            // index, which gives the same noise in each run.
            var bytes = new byte[128];
            if (noise == "random")
            {
                new Random(index).NextBytes(bytes);
            }

            File.WriteAllBytes(Utils.GetFullPath(name), bytes);
        }

        Restart();

        // The gems are lost only where the profile itself was overwritten. The count, never
        // touched, reads 7 in each case.
        Assert.Equal((damaged.Contains("UserInfo") ? 0 : 5, 7), (Profile.GetMoney(MoneyType.Gem), count.LoadData(0)));
        Assert.Equal(damaged.Length, Warnings.Count);
        Assert.All(damaged, name => Assert.Single(Warnings, warning =>
            warning.EndsWith($"was kept as {name}.txt.bad: None of it reads under this installation's key: it is damaged throughout.", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Both copies of the key as fixed bytes, and a start under them: what the game makes of a damaged copy depends on the
    /// bytes of the key, so that a key drawn anew for each test would turn a rare draw into a rare failure.
    /// </summary>
    private void InstallKey(string key, string iv)
    {
        // Written as the game writes it: byte order mark, key line, IV line, and three characters
        // of filler at place 6 of each. The filler is fixed too, so the whole file is known.
        var text = $"\uFEFF{key.Insert(6, "q7R")}\n{iv.Insert(6, "Zk2")}\n";
        File.WriteAllText(KeyPath, text);
        File.WriteAllText(Utils.GetFullPath("EncryptDataSpare"), text);
        // The running game still has its own key in memory. Saves made before this restart would
        // be under that one, so callers install the key first.
        Restart();
    }

    /// <summary>The other copy holds the key, so the saves are safe: what is wrong is said once, and no write is refused.</summary>
    [Theory]
    [InlineData("EncryptData", "EncryptData.txt is a folder, where the key to the saves belongs, so the key is kept in EncryptDataSpare.txt alone.")]
    [InlineData("EncryptDataSpare", "EncryptDataSpare.txt is a folder, where the spare of the key to the saves belongs, so the key has no spare.")]
    public void AFolderInPlaceOfACopyOfTheKeyIsSaidOnceAndTheOtherKeepsTheSaves(string copy, string told)
    {
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        var path = Utils.GetFullPath(copy);
        File.Delete(path);
        Directory.CreateDirectory(path);
        Restart();
        // Three landings rather than one, since a copy that cannot be written might be tried again
        // at each of them, and would then be reported each time or hold the saves back.
        for (var step = 0; step < 3; step++)
        {
            FileStore.Hold();
            Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
            new SaveFile<int>("Count").SaveData(step);
            FileStore.Land();
        }

        // Waits for the writes behind the last landing, so that IsRefusing tells of all of them.
        FileStore.Flush();
        Assert.False(FileStore.IsRefusing);
        Restart();

        // 5 gems before the folder appeared and 3 x 5 after it. The two warnings are one for each
        // of the two starts, none for the landings in between.
        Assert.Equal(20, Profile.GetMoney(MoneyType.Gem));
        Assert.Equal(2, Warnings.Count);
        Assert.All(Warnings, warning => Assert.StartsWith(told, warning));
    }

    /// <summary>
    /// The key is still in memory when its folder goes. The second save must write the key out
    /// again along with the profile: without it, the restart would draw a new key and the 10 gems
    /// could not be opened.
    /// </summary>
    [Fact]
    public void ASaveAfterTheDataFolderWasDeletedPutsItsKeyBackBesideIt()
    {
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        Directory.Delete(FileStore.Folder, recursive: true);
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        Restart();

        Assert.Equal(10, Profile.GetMoney(MoneyType.Gem));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// A link in a draft's place would carry the write out of the data folder. The draft is the game's own, so the link is removed, with
    /// nothing written through it, in one line, and every save lands: those of a landing too, whose journal has a draft of its own.
    /// </summary>
    [Theory]
    [InlineData("EncryptData.txt.tmp")]
    [InlineData("UserInfo.txt.tmp")]
    [InlineData("landing.journal.tmp")]
    [InlineData("GameplayCache.txt.tmp")]
    [InlineData("preferences.json.tmp")]
    public void NoWriteGoesThroughALinkOutOfTheDataFolder(string draft)
    {
        // The link points at a file outside the data folder with known text, so a write through it
        // would show.
        var outside = Directory.CreateTempSubdirectory("drevanth-outside-");
        var target = Path.Combine(outside.FullName, "target");
        File.WriteAllText(target, "theirs");
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        File.CreateSymbolicLink(FileStore.PathOf(draft), target);
        // With the key gone, the next save has to write it anew and so goes through the key's
        // draft as well. The calls up to Land then use the four other drafts of the cases above,
        // each of which is written in every run.
        File.Delete(KeyPath);
        FileStore.Hold();
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        new SaveFile<int>("Count").SaveData(1);
        SaveAndLoadData.SaveJson(GameManager.CacheGameplaySavePath, "{}");
        Prefs.SetInt("Drafted", 1);
        FileStore.Land();
        FileStore.Flush();

        Assert.Equal("theirs", File.ReadAllText(target));
        // Looks at the finished files: a link renamed into place together with its draft would
        // show up here.
        Assert.All(Directory.GetFiles(FileStore.Folder), path => Assert.Null(new FileInfo(path).LinkTarget));
        Assert.Contains($"{FileStore.PathOf(draft)} -> {target}", Assert.Single(Warnings, warning => warning.Contains("link", StringComparison.Ordinal)));
        outside.Delete(recursive: true);

        // Stopping first lets the last writes finish, so the restart reads what is on the disk.
        Engine.Stop();
        Restart();
        var saved = (Profile.GetMoney(MoneyType.Gem), new SaveFile<int>("Count").LoadData(0), SaveAndLoadData.ReadJson(GameManager.CacheGameplaySavePath), Prefs.GetInt("Drafted"));
        Assert.Equal((10, 1, "{}", 1), saved);
    }

    /// <summary>
    /// A folder at a draft's name, a landing's journal's too, is put out of the way as the draft is made: removed if it is empty, kept
    /// under a name of its own if it holds anything, in one line each. Every save lands, and what the folder held is as it was.
    /// </summary>
    [Theory]
    [InlineData("UserInfo.txt.tmp", false)]
    [InlineData("UserInfo.txt.tmp", true)]
    [InlineData("landing.journal.tmp", false)]
    [InlineData("landing.journal.tmp", true)]
    [InlineData("preferences.json.tmp", true)]
    public void AFolderAtADraftIsPutOutOfTheWayAndEverySaveLands(string draft, bool holdsSomething)
    {
        // The folder stands there before anything is saved, so the first write to need this draft
        // comes upon it.
        var path = FileStore.PathOf(draft);
        Directory.CreateDirectory(path);
        if (holdsSomething)
        {
            File.WriteAllText(Path.Combine(path, "theirs"), "kept");
        }

        FileStore.Hold();
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        new SaveFile<int>("Count").SaveData(1);
        Prefs.SetInt("Drafted", 1);
        FileStore.Land();
        FileStore.Flush();

        // A folder that held something is found again under .bad with its file unchanged; for an
        // empty one there must be no such file.
        Assert.Equal(holdsSomething ? "kept" : null, File.Exists(path + ".bad/theirs") ? File.ReadAllText(path + ".bad/theirs") : null);
        Assert.False(Directory.Exists(path));
        // Cutting the last four characters turns UserInfo.txt.tmp into UserInfo.txt, the name that
        // the message uses.
        Assert.Single(Warnings, warning => warning.Contains($"The draft of {path[..^4]} was ", StringComparison.Ordinal));
        Engine.Stop();
        Restart();
        Assert.Equal((5d, 1, 1), (Profile.GetMoney(MoneyType.Gem), new SaveFile<int>("Count").LoadData(0), Prefs.GetInt("Drafted")));
    }

    /// <summary>
    /// The disk refuses a file of a landing that the caller waited for, while a later landing is already made, or once it has room
    /// again: the journal on the disk from then on must still hold what was refused, and nothing older than what has landed since,
    /// so that a kill at any moment loses nothing of either.
    /// </summary>
    [Theory]
    [InlineData("other files", 160, 2, 2)]
    [InlineData("one file in the background", 160, 2, 0)]
    [InlineData("the refused file alone", 200, 1, 0)]
    public void WhatTheDiskRefusedOfALandingStaysInTheJournalWhateverLandsLater(string later, int grants, int bookings, int others)
    {
        // Grant is the file that gets refused, Booking is written by the landing and again later,
        // and Other exists only in the later landing. Each therefore shows a different way of
        // losing something.
        var (grant, booking, other) = (new SaveFile<int>("Grant"), new SaveFile<int>("Booking", SaveStyle.Background), new SaveFile<int>("Other"));
        using var made = new ManualResetEventSlim();
        // The gate is handed to the disk, so that the refusal waits until made is set; by then the
        // later write has been asked for.
        var disk = new RefusingDisk([Utils.GetFullPath("Grant")], meanwhile: made.Wait);
        FileStore.Hold();
        grant.SaveData(160);
        booking.SaveData(1);
        // True although Grant itself is refused: the journal has been taken, and that is enough to
        // keep the promise.
        Assert.True(FileStore.LandSoFar());
        if (later == "other files")
        {
            // From here on the held saves form a second landing, which nobody waits for.
            FileStore.LandBehind();
            booking.SaveData(2);
            other.SaveData(2);
        }

        FileStore.Land();
        if (later == "one file in the background")
        {
            // A single write outside any landing. The journal still names Booking with 1, and
            // replaying that over this 2 would take the file back.
            booking.SaveData(2);
        }

        made.Set();
        FileStore.Flush();
        AssertErrors(1);
        if (later == "the refused file alone")
        {
            // There is room again, and a newer 200 is written on its own. The journal's 160 must
            // not return over it at the next start.
            disk.Dispose();
            grant.SaveData(200);
        }

        // The process is killed now, and the disk has room at the next start.
        var left = Directory.GetFiles(FileStore.Folder).ToDictionary(path => path, File.ReadAllBytes);
        // The stop may still finish or tidy up writes, which a killed process could not. So the
        // folder is emptied afterwards and filled with the files as they were at the moment of the
        // kill.
        Engine.Stop();
        disk.Dispose();
        Directory.GetFiles(FileStore.Folder).ToList().ForEach(File.Delete);
        left.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
        Restart();

        // In the first case, for example, Grant is still 160 from the refused landing, while
        // Booking and Other are 2 from the later one.
        Assert.Equal((grants, bookings, others), (grant.LoadData(0), booking.LoadData(0), other.LoadData(0)));
    }

    /// <summary>
    /// A save under a key that exists only in memory could not be opened after the next start. So
    /// while the key cannot be written the game plays on, but writes no profile either.
    /// </summary>
    [Fact]
    public void NothingIsSavedUntilItsKeyIsOnDisk()
    {
        File.Delete(KeyPath);
        using (new RefusingDisk([KeyPath]))
        {
            Restart();
            Assert.Equal(1, Profile.GetLevel());
            Assert.False(File.Exists(ProfilePath));
            AssertErrors(2);
        }

        // The disk takes everything again, and this save brings the key with it, as the restart
        // proves.
        Profile.AddMoney(MoneyType.Gem, 5, forceSave: true, isShow: false);
        Restart();
        Assert.Equal(5, Profile.GetMoney(MoneyType.Gem));
    }

    /// <summary>
    /// Both styles must log the failure once. The background style fails on another thread, and the
    /// read that follows has to wait for that failure before it returns the old value.
    /// </summary>
    [Theory]
    [InlineData(SaveStyle.Immediate)]
    [InlineData(SaveStyle.Background)]
    public void AFailedWriteIsLoggedAndLeavesTheOldFile(SaveStyle style)
    {
        var file = new SaveFile<int>("Count", style);
        file.SaveData(1);
        // Makes sure that the 1 is on the disk before writes are refused; otherwise a background
        // write of it could be refused too.
        FileStore.Flush();
        using var full = new RefusingDisk([Utils.GetFullPath("Count")]);
        file.SaveData(2);

        Assert.Equal(1, file.LoadData(0));
        AssertErrors(1);
    }

    /// <summary>
    /// First the default for a file that is not there, then three bursts of writes: one ended by a
    /// read, one that watches which thread writes, and one ended by the stop of the engine.
    /// </summary>
    [Fact]
    public void BackgroundWritesAreInOrderAndDoneBeforeAReadOrTheExit()
    {
        var file = new SaveFile<int>("Count", SaveStyle.Background);
        Assert.Equal(-1, file.LoadData(-1));
        Assert.False(file.Exists);

        // The method group saves 1 to 20 in order. Reading 20 shows that no earlier value overtook
        // the last.
        Enumerable.Range(1, 20).ToList().ForEach(file.SaveData);
        Assert.Equal(20, file.LoadData(-1));

        // A worker writes it: the read waits for it, but has not written it itself.
        var synced = FileStore.FilesSyncedOnThisThread;
        file.SaveData(21);
        Assert.Equal(21, file.LoadData(-1));
        // The counter belongs to this thread, so a write done by a worker leaves it alone.
        Assert.Equal(synced, FileStore.FilesSyncedOnThisThread);

        // Saves 22 to 40, with no read after them: the stop alone has to bring the last to the
        // disk.
        Enumerable.Range(22, 19).ToList().ForEach(file.SaveData);
        // The same text under the same key and IV gives the same bytes, so the file can be
        // compared without being loaded.
        var expected = EncryptUtil.Instance.EncryptStringToBytes_Aes("40");
        Engine.Stop();
        Assert.Equal(expected, File.ReadAllBytes(Utils.GetFullPath("Count")));
    }

    /// <summary>
    /// Two files go from 1 to 2 in one landing. The first half looks at the time before it lands,
    /// the second interrupts it and restarts.
    /// </summary>
    [Fact]
    public void HeldSavesLandTogetherAndALandingCutShortIsFinishedAtTheNextStart()
    {
        var (gems, count) = (new SaveFile<int>("Gems"), new SaveFile<int>("Count", SaveStyle.Background));
        gems.SaveData(1);
        count.SaveData(1);
        FileStore.Flush();
        var before = Directory.GetFiles(FileStore.Folder).ToDictionary(path => path, File.ReadAllBytes);

        FileStore.Hold();
        gems.SaveData(2);
        count.SaveData(2);
        // A held save is already what a read returns, yet each file on the disk still has its old
        // bytes.
        Assert.Equal((2, 2), (gems.LoadData(0), count.LoadData(0)));
        Assert.All(before, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key)));

        // The disk takes the first file and refuses the second, as a kill between the two would leave them.
        using (new RefusingDisk([Utils.GetFullPath("Count")]))
        {
            FileStore.Land();
            FileStore.Flush();
            AssertErrors(1);
        }

        // This state has the journal with both new values, while the file of Count still holds the
        // 1.
        var cutShort = Directory.GetFiles(FileStore.Folder).ToDictionary(path => path, File.ReadAllBytes);
        Assert.Equal(before[Utils.GetFullPath("Count")], cutShort[Utils.GetFullPath("Count")]);

        Engine.Stop();
        Directory.GetFiles(FileStore.Folder).ToList().ForEach(File.Delete);
        // The files go back as they were before the stop, so the start meets the interrupted
        // landing and not one that the stop has finished.
        cutShort.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
        Restart();

        Assert.Equal((2, 2), (gems.LoadData(0), count.LoadData(0)));
        // The same set of names as before the landing: neither the journal nor a draft is left
        // over.
        Assert.Equal(before.Keys.Order(), Directory.GetFiles(FileStore.Folder).Order());
    }

    /// <summary>A landing cut short is finished at the next start, though a link now stands at the draft of a file that it names.</summary>
    [Fact]
    public void ALandingCutShortIsFinishedThoughALinkStandsAtTheDraftOfOneOfItsFiles()
    {
        // The count is still refused when the engine stops, so its value remains in the journal
        // alone. The link is made only after that, and the next start has to get past it to
        // finish.
        var (gems, count) = (new SaveFile<int>("Gems"), new SaveFile<int>("Count"));
        var draft = Utils.GetFullPath("Count") + ".tmp";
        using (new RefusingDisk([Utils.GetFullPath("Count")]))
        {
            FileStore.Hold();
            gems.SaveData(2);
            count.SaveData(2);
            FileStore.Land();
            Engine.Stop();
            Errors.Clear();
        }

        var outside = Directory.CreateTempSubdirectory("drevanth-outside-");
        // The link leads to a folder, so the empty folder at the end proves that nothing was
        // written through it.
        File.CreateSymbolicLink(draft, outside.FullName);
        Restart();

        Assert.Equal((2, 2), (gems.LoadData(0), count.LoadData(0)));
        Assert.Empty(outside.EnumerateFileSystemInfos());
        Assert.Single(Warnings, warning => warning.Contains($"{draft} -> {outside.FullName}", StringComparison.Ordinal));
        outside.Delete();
    }

    /// <summary>
    /// One landing of twelve files must cost the waiting thread a single sync, whatever their
    /// number.
    /// </summary>
    [Fact]
    public void ALandingWaitsOnlyForItsJournalAndItsFilesFollowBeforeAnyoneReadsThem()
    {
        var parts = Enumerable.Range(0, 12).Select(part => new SaveFile<int>($"Part{part}")).ToList();
        FileStore.Hold();
        parts.ForEach(part => part.SaveData(7));
        var synced = FileStore.FilesSyncedOnThisThread;
        FileStore.Land();

        // The journal alone: the twelve are written behind it, side by side on other threads.
        Assert.Equal(synced + 1, FileStore.FilesSyncedOnThisThread);
        var expected = EncryptUtil.Instance.EncryptStringToBytes_Aes("7");
        var paths = Enumerable.Range(0, 12).Select(part => Utils.GetFullPath($"Part{part}")).ToList();
        // Reading through the store gives the new bytes even where a file is still on its way;
        // after the flush the same bytes must be in the files themselves.
        Assert.All(paths, path => Assert.Equal(expected, FileStore.Read(path)));
        FileStore.Flush();
        Assert.False(File.Exists(FileStore.PathOf("landing.journal")));
        Assert.All(paths, path => Assert.Equal(expected, File.ReadAllBytes(path)));
    }

    [Fact]
    public void WhatIsLetLandBehindIsNotWaitedForButStillLandsWholeAndInOrder()
    {
        var (first, second) = (new SaveFile<int>("First"), new SaveFile<int>("Second"));
        FileStore.Hold();
        first.SaveData(1);
        // Lands what is held so far and waits for it, so the count is taken after the syncs of the
        // first part.
        FileStore.LandSoFar();
        var synced = FileStore.FilesSyncedOnThisThread;
        FileStore.LandBehind();
        first.SaveData(2);
        second.SaveData(2);
        FileStore.Land();
        // No sync on this thread since then, though two more files were handed over.
        Assert.Equal(synced, FileStore.FilesSyncedOnThisThread);

        // The next landing is waited for again, and comes after it.
        FileStore.Hold();
        second.SaveData(3);
        FileStore.Land();
        Assert.True(FileStore.FilesSyncedOnThisThread > synced);
        FileStore.Flush();
        // First has its second value from behind, and Second the 3 of the later landing: the 2
        // that was not waited for must not arrive after it.
        Assert.Equal((2, 3), (first.LoadData(0), second.LoadData(0)));
    }

    [Fact]
    public void EveryKindOfRecordIsWrittenOnceAheadSoThatItsFirstSaveCompilesNothing()
    {
        var kinds = SavedKinds.All.ToList();
        Assert.Contains(typeof(List<IAPData>), kinds);
        Assert.Contains(typeof(List<EvoCellSaveLoadData>), kinds); // kept by the base type of its manager
        var purchase = new List<IAPData> { new("gem1", "token", "receipt", 0.99m, "EUR") { IsGranted = true } };
        // The thread is joined before the count, so everything that it compiles is ready by then.
        var ahead = new Thread(SavedKinds.WriteOneOfEach);
        ahead.Start();
        ahead.Join();

        // Counts methods compiled on this thread alone, so work elsewhere in the process does not
        // disturb it. If the count rises, a kind of record or one of its members was missed in the
        // round ahead.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        _ = RecordJson.Write(purchase);

        // The JSON library's generated readers of each member among them, as a purchase found them.
        Assert.Equal(before, JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    /// <summary>
    /// A new Gifts already has two entries in Claimed. Getting back only the saved one shows that
    /// the list is replaced, not added to. Items and Stock have no setter and must be filled all
    /// the same.
    /// </summary>
    [Fact]
    public void ARecordComesBackAsItWasSaved()
    {
        var file = new SaveFile<Gifts>("Gifts");
        var gift = new BasicItemDetailData(BasicItemType.Equipment, 2, EquipmentKindIndex: 4);
        file.SaveData(new Gifts { Claimed = [true], Items = { gift }, Stock = { [MoneyType.Gem] = [3] } });

        var loaded = file.LoadData(new Gifts());
        Assert.Equal([true], loaded.Claimed);
        Assert.Equal([gift], loaded.Items);
        Assert.Equal([3], loaded.Stock[MoneyType.Gem]);
        Assert.Null(loaded.Note);
    }

    /// <summary>
    /// In order: null for a list that may not be null, a missing member, an unknown member, null
    /// inside a dictionary, a key that is no MoneyType, a rarity out of range, and a nested record
    /// with a member missing. Note may be null, so its null is not at fault in any of them.
    /// </summary>
    [Theory]
    [InlineData("""{"Claimed":null,"Items":[],"Stock":{},"Note":null}""")]
    [InlineData("""{"Items":[],"Stock":{},"Note":null}""")]
    [InlineData("""{"Claimed":[],"Items":[],"Stock":{},"Note":null,"Gems":5}""")]
    [InlineData("""{"Claimed":[],"Items":[],"Stock":{"Gem":null},"Note":null}""")]
    [InlineData("""{"Claimed":[],"Items":[],"Stock":{"99":[1]},"Note":null}""")]
    [InlineData("""{"Claimed":[],"Items":[{"ItemType":0,"Quantity":1,"Rarity":14,"SlotType":0,"EquipmentKindIndex":0}],"Stock":{},"Note":null}""")]
    [InlineData("""{"Claimed":[],"Items":[{"ItemType":0,"Quantity":1,"Rarity":0,"SlotType":0}],"Stock":{},"Note":null}""")]
    public void ARecordThatThisGameCannotHaveWrittenIsKeptAside(string json)
    {
        var file = new SaveFile<Gifts>("Gifts");
        PlantSave("Gifts", json);

        // The fallback that was passed in comes back, with its two default entries and nothing
        // taken over from the bad file.
        Assert.Equal([false, false], file.LoadData(new Gifts()).Claimed);
        Assert.True(File.Exists(Utils.GetFullPath("Gifts") + ".bad"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void AJournalThatNamesAFileOutsideTheDataFolderIsKeptAside()
    {
        // A name of its own beside the data folder. As a relative path it begins with .. and so
        // climbs out of the folder.
        var outside = Path.Combine(Path.GetDirectoryName(FileStore.Folder)!, $"planted-{Guid.NewGuid():N}");
        PlantJournal(Path.GetRelativePath(FileStore.Folder, outside));

        Engine.Stop();
        Restart();

        Assert.False(File.Exists(outside));
        Assert.True(File.Exists(FileStore.PathOf("landing.journal.bad")));
    }

    [Fact]
    public void AJournalThatNamesAFileThroughALinkIsKeptAside()
    {
        var outside = Directory.CreateTempSubdirectory("drevanth-outside-");
        // Here the name itself stays inside the folder, and only the link in its path leads out,
        // so comparing path texts would not find it.
        Directory.CreateSymbolicLink(FileStore.PathOf("linkdir"), outside.FullName);
        PlantJournal("linkdir/planted.txt");

        Engine.Stop();
        Restart();

        Assert.Empty(outside.GetFiles());
        Assert.True(File.Exists(FileStore.PathOf("landing.journal.bad")));
        Assert.Contains("It names a file through a link", Assert.Single(Warnings));
        outside.Delete(recursive: true);
    }

    /// <summary>
    /// Writes a journal that is whole in every respect: the five-byte mark, a count of one, the
    /// name, a length of one, one byte, and the mark again. A refusal can therefore only come from
    /// the name.
    /// </summary>
    private static void PlantJournal(string name)
    {
        using var journal = new BinaryWriter(File.Create(FileStore.PathOf("landing.journal")));
        journal.Write("DRVJ1"u8);
        journal.Write(1);
        journal.Write(name);
        journal.Write(1);
        journal.Write((byte)1);
        journal.Write("DRVJ1"u8);
    }

    /// <summary>
    /// The text has no IsGranted. A missing member makes other records count as damaged, but a
    /// payment must load with it as false, or a purchase that was paid for would be lost.
    /// </summary>
    [Fact]
    public void APaymentSavedBeforeItCouldBeBookedStillLoads()
    {
        var file = new SaveFile<List<IAPData>>("Pending");
        PlantSave("Pending", """[{"ProductId":"gems_1","PurchaseToken":"t1","Receipt":"r","LocalizedPrice":1.99,"IsoCurrencyCode":"USD"}]""");

        Assert.Equal(("t1", false), Assert.Single(file.LoadData([])) is var payment ? (payment.PurchaseToken, payment.IsGranted) : default);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void AnOlderFileIsMigratedOnce()
    {
        // The older record keeps only what the conversion reads, so the rest of the older file is no damage.
        var file = new SaveFile<int>("CountCore");
        PlantSave("Count", """{"Values":[1,2,3],"Retired":true}""");
        // 1 + 2 + 3 = 6 is stored under the new name at once.
        Assert.Equal(6, file.LoadOrMigrate("Count", (Tally older) => older.Values.Sum(), 0));

        // The older file is back with other values. Converting again would give 9, so the 6 shows
        // that the newer file wins once it exists.
        PlantSave("Count", """{"Values":[9]}""");
        Assert.Equal(6, file.LoadOrMigrate("Count", (Tally older) => older.Values.Sum(), 0));
    }

    /// <summary>
    /// The text is indented, and its line endings are made alike first, so that the test holds on
    /// each platform. A list of another type gives null as text instead of rows that the manager
    /// could not read back.
    /// </summary>
    [Fact]
    public void AListManagerSerialisesOnlyListsOfItsRows()
    {
        var path = FileStore.PathOf("rows.json");
        EvoJSONDataManager.Serialize(new List<EvoCellSaveLoadData> { new() { EvoUpgraded = [true] } }, path);

        Assert.StartsWith("[\n  {\n    \"EvoUpgraded\"", File.ReadAllText(path).ReplaceLineEndings("\n"));
        Assert.Equal([true], Assert.Single(EvoJSONDataManager.Deserialize(path)).EvoUpgraded);
        Assert.Equal("null", EvoJSONDataManager.SerializeObject(new List<int> { 1 }));
    }

    [Fact]
    public void RecordsInMemoryAreKeptApartByTypeAndKeyAndEndWithTheGame()
    {
        var (records, kept) = (DbContext.Instance, new TimeData());
        // Two records of one type, one under a key and one without. Removing without a key may
        // take only the second, and the key alone must not find the first under another type.
        records.Set(kept, "kept");
        records.Set(new TimeData());
        records.Remove<TimeData>();

        Assert.Equal((kept, null, false), (records.Get<TimeData>("kept"), records.Get<TimeData>(), records.Exists<UserInfoData>("kept")));
        Restart();
        Assert.False(records.Exists<TimeData>("kept"));
    }

    [Fact]
    public void TheRunCacheReadsBackOrIsEmpty()
    {
        // No file yet, which reads as an empty text and not as an exception.
        Assert.Equal("", SaveAndLoadData.ReadJson("Cache"));
        // The character outside ASCII shows that the text survives its way through bytes and back.
        SaveAndLoadData.SaveJson("Cache", "{\"名\":1}");
        Assert.Equal("{\"名\":1}", SaveAndLoadData.ReadJson("Cache"));

        File.WriteAllText(Utils.GetFullPath("Cache"), "not encrypted");
        Assert.Equal("", SaveAndLoadData.ReadJson("Cache"));
        Assert.Equal("plainText", Assert.Throws<ArgumentException>(() => SaveAndLoadData.SaveJson("Cache", "")).ParamName);
    }

    /// <summary>Some one file in 256 of foreign bytes gets past the padding of the key built into the game: it is no run cache all the same.</summary>
    [Fact]
    public void AFileThatOnlyGetsPastThePaddingOfTheBuiltInKeyReadsAsNoText()
    {
        // Reads the built-in key from the assembly's metadata, so the test follows the build and
        // holds no copy of it.
        var setting = typeof(SaveAndLoadData).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().ToDictionary(entry => entry.Key, entry => entry.Value!);
        var random = new Random(29);
        var bytes = new byte[48];
        // Draws files until one passes. About one in 256 does, so this ends soon, and the fixed
        // seed makes it the same file in each run with the same key.
        do
        {
            random.NextBytes(bytes);
        }
        while (!GetsPastThePadding(bytes));

        File.WriteAllBytes(Utils.GetFullPath("Cache"), bytes);
        List<string> said = [];
        void Hear(LogLevel level, string message, Exception? cause) => said.Add(message);
        Log.Written += Hear;
        try
        {
            Assert.Equal("", SaveAndLoadData.ReadJson("Cache"));
        }
        finally
        {
            // The event outlives the test, so the handler has to come off even when the assertion
            // fails.
            Log.Written -= Hear;
        }

        Assert.Contains("File not exist", said);

        // A CryptographicException stands for padding that does not fit. Passing says nothing
        // about the text, which is why the reader needs a further check.
        bool GetsPastThePadding(byte[] cipherText)
        {
            try
            {
                _ = EncryptUtil.DecryptStringFromBytes_Aes(cipherText, setting["ResourceKey"], setting["ResourceIV"]);
                return true;
            }
            catch (CryptographicException)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// The second path ends in a neighbour whose name begins like the allowed folder,
    /// Resources-copy. A comparison of the beginnings without a separator at the end would take it
    /// for inside.
    /// </summary>
    [Theory]
    [InlineData("/../escaped")]
    [InlineData("/Level Data/Resources/../Resources-copy/escaped")]
    public void AResourceCannotLeaveItsFolder(string path) =>
        Assert.Throws<ArgumentException>(() => SaveAndLoadData.SaveDataToResource(path, "{}"));

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFile()
    {
        Prefs.SetInt("Rate", 3);
        Prefs.SetString("Since", "2024-01-01T00:00:00");
        Restart();
        // The third value was never set, so the given default of 7 comes back.
        Assert.Equal((3, "2024-01-01T00:00:00", 7), (Prefs.GetInt("Rate"), Prefs.GetString("Since"), Prefs.GetInt("Other", 7)));

        // JSON that breaks off in the middle. All preferences then start anew, with one warning,
        // and the game still starts.
        File.WriteAllText(FileStore.PathOf("preferences.json"), "{\"Ints\":{");
        Restart();
        Assert.False(Prefs.HasKey("Rate"));
        Assert.Single(Warnings);
    }

    /// <summary>
    /// The older record of the migration test, with nothing but the member that the conversion adds
    /// up.
    /// </summary>
    private sealed record Tally(int[] Values);

    /// <summary>
    /// One record with each shape that a save can take: a list with a setter and default entries, a
    /// list and a dictionary that can only be filled, and a text that may be null. The damaged
    /// texts above are aimed at these members.
    /// </summary>
    private sealed class Gifts
    {
        public List<bool> Claimed { get; set; } = [false, false];
        public List<BasicItemDetailData> Items { get; } = [];
        public Dictionary<MoneyType, List<int>> Stock { get; } = [];
        public string? Note { get; set; }
    }
}
