/*
 * Writes a settings file into a bare session's data folder, loads it and checks which values win
 * and what is reported. Values come in three layers: the file over shipped values over built-in
 * ones. A fault moves the file aside as settings.json.bad and adds one warning to the session,
 * while the loaded settings stay usable. A section's values are checked against its type when it
 * is read, so the tests look at warnings after that.
 */
namespace Drevanth.Tests.Platform;

public sealed class SettingsTests : IDisposable
{
    private readonly GameSession game = GameSession.Bare();

    /// <summary>
    /// This hides the class of the same name, hence System.IO.File spelled out in the tests.
    /// </summary>
    private string File => Path.Combine(game.DataFolder, "settings.json");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Names match whatever their case, and an unknown name or a null brings no warning. An empty
    /// or broken file, a list at the top or a number in place of text brings one.
    /// </summary>
    [Theory]
    [InlineData("""{ "timeServer": "https://time.example", "unknown": 1 }""", "https://time.example", 0)]
    [InlineData("""{ "TimeServer": null }""", "", 0)]
    [InlineData("", "", 1)]
    [InlineData("""{ "TimeServer": "https://time.example", """, "", 1)]
    [InlineData("[1]", "", 1)]
    [InlineData("""{ "TimeServer": 7 }""", "", 1)]
    public void AFileThatCannotBeReadIsKeptAside(string text, string timeServer, int warnings)
    {
        System.IO.File.WriteAllText(File, text);

        var settings = Settings.Load(File);

        Assert.Equal((timeServer, warnings), (settings.Text("TimeServer"), game.Warnings.Count));
        // The text must survive unchanged, under the new name if there was a warning and in place
        // if not.
        Assert.Equal(text, System.IO.File.ReadAllText(warnings > 0 ? File + ".bad" : File));
    }

    [Fact]
    public void ASectionLiesOverWhatIsShippedWhichLiesOverItsBuiltInValues()
    {
        System.IO.File.WriteAllText(File, """{ "Ads": { "NoFill": true }, "RemoteConfig": { "b": "written", "c": null } }""");
        var settings = Settings.Load(File);
        // One key for each case: a is only shipped, b is overridden by the file, and c is null
        // there, which leaves the shipped value standing.
        settings.Ship("RemoteConfig", new Dictionary<string, string> { ["a"] = "shipped", ["b"] = "shipped", ["c"] = "shipped" });

        var ads = settings.Section<LocalAdSettings>("Ads");

        Assert.Equal((3f, true), (ads.Seconds, ads.NoFill));
        // Asking again with the name in another case must give the same object.
        Assert.Same(ads, settings.Section<LocalAdSettings>("ads"));
        Assert.Equal(
            new Dictionary<string, string> { ["a"] = "shipped", ["b"] = "written", ["c"] = "shipped" },
            settings.Section<Dictionary<string, string>>("RemoteConfig"));
        Assert.Empty(game.Warnings);
    }

    /// <summary>A number out of its sensible range is refused in one line, as a malformed one is, and its shipped value holds.</summary>
    [Theory]
    [InlineData("NaN", 5f, "Its \"Ads\" has Seconds NaN, where only 0 to 60 make sense.")]
    [InlineData("1e9", 5f, "Its \"Ads\" has Seconds 1E+09, where only 0 to 60 make sense.")]
    [InlineData("-1", 5f, "Its \"Ads\" has Seconds -1, where only 0 to 60 make sense.")]
    [InlineData("0.2", 0.2f, null)]
    public void ANumberOutOfItsRangeIsRefusedAndItsShippedValueHolds(string seconds, float used, string? said)
    {
        System.IO.File.WriteAllText(File, $$"""{ "Ads": { "NoFill": true, "Seconds": {{seconds}} } }""");
        var settings = Settings.Load(File);
        // 5 differs from the built-in 3, so the result tells which layer took over.
        settings.Ship("Ads", new { Seconds = 5 });

        var ads = settings.Section<LocalAdSettings>("Ads");

        // NoFill stays true: a number out of range is dropped alone, without the rest of its
        // section.
        Assert.Equal((used, true), (ads.Seconds, ads.NoFill));
        Assert.Equal(said is null ? [] : [$"{File} cannot be used and was kept as settings.json.bad: {said}"], game.Warnings);
    }

    [Fact]
    public void AValueOfTheWrongKindCostsOnlyItsSectionAndKeepsTheFileAside()
    {
        System.IO.File.WriteAllText(File, """{ "Ads": { "NoFill": true, "Seconds": "soon" }, "TimeServer": "https://time.example" }""");
        var settings = Settings.Load(File);

        // NoFill is false here although the file says true: a value of the wrong kind drops the
        // whole written section.
        Assert.Equal((3f, false), (settings.Section<LocalAdSettings>("Ads").Seconds, settings.Section<LocalAdSettings>("Ads").NoFill));
        Assert.Equal("https://time.example", settings.Text("TimeServer"));
        // Moving the file does not disturb what was loaded from it, as TimeServer above shows.
        Assert.True(System.IO.File.Exists(File + ".bad") && !System.IO.File.Exists(File));
        Assert.Single(game.Warnings);
    }

    /// <summary>The ad network and the game's ad units read one section: a fault in it is one fault, told once.</summary>
    [Fact]
    public void ASectionThatTwoReadersShareIsRefusedOnce()
    {
        System.IO.File.WriteAllText(File, """{ "Ads": 5 }""");
        var settings = Settings.Load(File);

        Assert.Equal(3f, settings.Section<LocalAdSettings>("Ads").Seconds);
        // A second type read from the same faulty section falls back to its own built-in values
        // and adds no warning.
        Assert.Equal("local", settings.Section<Drevanth.Game.Shell.Ads.AdSettings>("Ads").Platform);
        Assert.Equal([$"{File} cannot be used and was kept as settings.json.bad: Its \"Ads\" holds a value of the wrong kind."], game.Warnings);
    }
}
