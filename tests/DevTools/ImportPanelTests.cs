/*
 * Tests the import of sheets from the developer panel, from the button press to the stored
 * resources and the configuration a run uses. SheetStandIn serves the CSV files of a temporary
 * folder, and Serve puts edited copies of shipped sheets there. AtThePanel opens the panel with a
 * chosen service address; the last test gives it a bare TCP listener instead, to see the request
 * exactly as sent.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Drevanth.Game.DevTools;
using Drevanth.Game.DevTools.Sheets;
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Run;
using Drevanth.Game.Skills;

namespace Drevanth.Tests.DevTools;

public sealed class ImportPanelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees sheets that another one
    /// served.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("drevanth-sheets-").FullName;
    private readonly SheetStandIn service;

    public ImportPanelTests() => service = new SheetStandIn(folder);

    public void Dispose()
    {
        // The service goes first because it works from the folder that is deleted next.
        service.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ImportingEveryShippedSheetReproducesTheShippedResources()
    {
        using var game = AtThePanel(address: "");

        // The drop table is imported twice to show that a repeated import gives the same result as
        // a single one.
        Array.ForEach(["FetchSkillData", "FetchDropConfig", "FetchDropConfig", "FetchSkillDesc"], game.Import);
        foreach (var chapter in Enumerable.Range(1, GameManager.MaxChapter).Append(9999))
        {
            // The leading zero checks that the field is read as a number: 01 must select chapter
            // 1.
            game.Fill("LevelInputField", $"0{chapter}");
            game.Import("FetchLevelData");
            Assert.Equal(chapter, GameManager.Instance.CurrentChapter);
        }

        // Equal counts make sure that no shipped sheet is left without a resource to compare
        // below.
        Assert.Equal(Content.List("sheets", ".csv").Count(), ShippedSheets.Resources.Count());
        Assert.All(ShippedSheets.Resources, resource =>
        {
            Assert.NotNull(ResourceStore.Read(resource));
            Assert.Equal(ShippedSheets.ToJson(resource), SaveAndLoadData.LoadDataFromResource(resource));
        });

        game.Tap("Play");
        game.StepSeconds(3);
        Assert.Equal(GameConfig.PLAY_GOLD_SCENE, Stage.SceneName);
    }

    [Fact]
    public void AChangedCellChangesTheNextRunOfTheChosenChapterAndWeapon()
    {
        using var game = AtThePanel(service.Address);
        var weapons = GameManager.Instance.SkillDataConfigDict.Count;
        Serve("LV_2", rows => rows[1][9] = "0.123");
        Serve("SkillDataConfig", rows =>
        {
            // Keeps the header, recognised by reference, and the Katana rows, so the import
            // receives a sheet that lacks the other weapons.
            rows.RemoveAll(row => row != rows[0] && row[0] != $"{(int)SkillType.Katana}");
            rows[1][21] = "1.25";
        });

        game.Fill("LevelInputField", "2");
        game.Import("FetchLevelData");
        game.Import("FetchSkillData");
        Array.ForEach(["WeaponDropDown", "KatarMasteries", "Play"], game.Tap);
        game.StepUntil(() => Stage.Find<Enemy>() is not null);

        var run = GameManager.Instance;
        Assert.Equal(0.123f, game.Find<Enemy>().MoveSpeed);
        Assert.Equal((2, SkillType.Katana), (run.CurrentChapter, run.ActiveSkillDict.Keys.Single()));
        // A cooldown of 1.25 seconds becomes 75 steps at sixty a second. The unchanged count shows
        // that weapons missing from the sheet stay configured.
        Assert.Equal((75, weapons), (run.SkillDataConfigDict[SkillType.Katana].BaseCooldown[0], run.SkillDataConfigDict.Count));
    }

    [Fact]
    public void AFailureSaysWhatAndWhereAndChangesNothing()
    {
        using var game = AtThePanel(service.Address);
        var run = GameManager.Instance;
        // Serialised so that the configuration is compared by content; the dictionaries themselves
        // could be changed in place and still be the same objects.
        string State() => RecordJson.Write((run.SkillDataConfigDict, run.MonsterDropConfigDict, run.CurrentChapter));
        // Requires exactly one logged error and returns its text.
        string Failure(string button) => Assert.Single(game.ErrorsOf(() => game.Import(button)));
        var before = State();
        var resources = Path.Combine(game.DataFolder, "Resources");

        // The first edit is a valid number and comes before the bad cell, so a partial import
        // would show up in the state. Index [2][10] is reported as row 3, column K, because the
        // header counts as row 1 and columns are lettered from A.
        Serve("SkillDataConfig", rows => (rows[1][9], rows[2][10]) = ("99", "much"));
        Assert.Equal("SkillDataConfig row 3, column K (Damage2): \"much\" is not a number", Failure("FetchSkillData"));

        Serve("SkillDesc", rows => rows.Clear());
        Assert.Equal("SkillDesc has no rows", Failure("FetchSkillDesc"));

        Serve("MonsterDropConfig", _ => { });
        // A directory with the target file's name makes the write fail. The final search lists
        // only files, so it does not count there.
        Directory.CreateDirectory(Path.Combine(resources, "MonsterDropConfig.txt"));
        Assert.StartsWith("Could not write", Failure("FetchDropConfig"));

        // 16 passes as a chapter number but has no sheet, so the service answers 404; the entries
        // typed below are refused as chapters.
        game.Fill("LevelInputField", "16");
        Assert.Equal("Protocol Error", Failure("FetchLevelData"));
        game.Step(1);
        Assert.True(game.Shows("LV_16: HTTP 404"));
        Assert.Equal("Chapter 16 has no wave table", Failure("Play"));

        foreach (var typed in new[] { "51", "-1", "../1" })
        {
            game.Fill("LevelInputField", typed);
            Assert.Equal($"There is no chapter \"{typed}\"", Failure("FetchLevelData"));
        }

        Assert.Equal(before, State());
        Assert.Equal(ShippedSheets.ToJson("SkillDataConfig"), SaveAndLoadData.LoadDataFromResource("SkillDataConfig"));
        Assert.Empty(Directory.GetFiles(resources, "*.txt", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("", "LV_1 has no rows")]
    [InlineData("{}", "LV_1 has no rows")]
    [InlineData("""{ "values": "se&cret" }""", "Data Processing Error")]
    public async Task TheRequestIsEscapedAndTheKeyStaysOutOfTheLog(string reply, string error)
    {
        // Port 0 lets the system choose a free port. Listening starts before the game connects, so
        // the connection waits even if the task has not yet reached its accept.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var request = Task.Run(() =>
        {
            using var client = listener.AcceptTcpClient();
            var line = new StreamReader(client.GetStream()).ReadLine();
            // Content-Length counts characters, which equals the byte count because the replies
            // are plain ASCII.
            client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {reply.Length}\r\nConnection: close\r\n\r\n{reply}"));
            return line;
        });

        using (var game = AtThePanel($"http://{listener.LocalEndpoint}/"))
        {
            // Both values contain characters with a meaning in a URL. Escaped, the slash becomes
            // %2F, the question mark %3F and the ampersand %26, so the sheet ID stays one path
            // segment and the key one parameter.
            var settings = DevSettings.Current!;
            (settings.GoogleSheetID, settings.APIKey) = ("a/b?c", "se&cret");
            Assert.Equal([error], game.ErrorsOf(() => game.Import("FetchLevelData")));

            // The .invalid domain is reserved and does not resolve, so this import fails before
            // any reply.
            settings.SheetService = "http://sheets.invalid";
            Assert.Equal("Connection Error", game.ErrorsOf(() => game.Import("FetchLevelData")).Single());
            // Searches for the key's tail because it is the same in the raw and the escaped form,
            // so either would be caught.
            Assert.False(game.Shows("cret"));
        }

        Assert.Equal("GET /v4/spreadsheets/a%2Fb%3Fc/values/LV_1?key=se%26cret HTTP/1.1", await request);
    }

    private static GameSession AtThePanel(string address)
    {
        var game = GameSession.Developer(new SessionOptions { Settings = new(new { Dev = new { SheetService = address } }) });
        Prefs.SetInt("GameplayTutorial", 1);
        game.Tap("Dev");
        game.Tap("ChangeSceneFetch");
        return game;
    }

    /// <summary>
    /// Starts from the shipped rows on every call, so edits do not add up, and replaces the file
    /// served under that name.
    /// </summary>
    private void Serve(string name, Action<List<List<string>>> edit)
    {
        var rows = ShippedSheets.Read(name).Values;
        edit(rows);
        File.WriteAllLines(Path.Combine(folder, name + ".csv"), rows.Select(row => string.Join(',', row.Select(cell => $"\"{cell}\""))));
    }
}
