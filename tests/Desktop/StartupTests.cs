using Drevanth.Desktop.Startup;

namespace Drevanth.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    private readonly GameSession game = GameSession.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFolderIsRefusedWhileHeldOrUnwritable()
    {
        var path = Path.Combine(game.DataFolder, "other");
        using (DataFolder.Open(path))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);
        }

        DataFolder.Open(path).Dispose();
        var belowAFile = Path.Combine(path, ".lock", "saves");
        Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => DataFolder.Open(belowAFile)).Message);
    }

    [Theory]
    [InlineData("""{ "timeServer": "https://time.example", "unknown": 1 }""", "https://time.example", 0)]
    [InlineData("""{ "TimeServer": null }""", "", 0)]
    [InlineData("", "", 1)]
    [InlineData("""{ "TimeServer": "https://time.example", """, "", 1)]
    [InlineData("[1]", "", 1)]
    public void SettingsLieOverTheDefaultsAndABadFileIsKeptAside(string text, string timeServer, int warnings)
    {
        var file = Path.Combine(game.DataFolder, "settings.json");
        File.WriteAllText(file, text);

        var settings = SettingsFile.Load(game.DataFolder);

        Assert.Equal((timeServer, warnings, text), (settings.TimeServer, game.Warnings.Count, File.ReadAllText(warnings > 0 ? file + ".bad" : file)));
    }
}
