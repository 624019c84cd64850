using Drevanth.Game;
using Newtonsoft.Json.Linq;

namespace Drevanth.Tests.Shell;

/// <summary>An empty stage with only sound and the services that face the outside, set up by the text of a settings file.</summary>
internal static class OutsideServices
{
    public static GameSession Start(string settings = "{}", Func<Host, Host>? customise = null, int steps = 2)
    {
        var shipped = new Settings(JObject.Parse(settings));
        GameApp.Ship(shipped);
        var game = GameSession.Start(new() { Bare = true, Settings = shipped, Customise = customise });
        Node[] services =
            [new SoundManager(), new RemoteConfigManager(), new LogManager(), new AdsManager(), new AdMediationManager(), new AppOpenAdManager()];
        Array.ForEach(services, service => Stage.Add(service));
        game.Step(steps);
        return game;
    }

    /// <summary>The events since the last call, each as its name and its parameters.</summary>
    public static List<string> TakeEvents(this GameSession game)
    {
        var path = Path.Combine(game.DataFolder, FileAnalytics.FileName);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        File.Delete(path);
        return [.. lines.Select(JObject.Parse).Select(line =>
            line["name"] + string.Concat(line["values"]!.Children<JProperty>().Select(value => $" {value.Name}={value.Value}")))];
    }
}
