using Drevanth.Desktop.Startup;

namespace Drevanth.Tests.Desktop;

/// <summary>
/// A link planted where the game writes in its data folder, at a file or at a folder on the way to one, pointing at a file outside, a
/// folder outside or nothing at all: the writer leaves what is outside as it was and says so in one line.
/// </summary>
public sealed class PlantedLinkTests : IDisposable
{
    private const string Theirs = "theirs";

    private static readonly Dictionary<string, Action<string>> Writers = new()
    {
        ["logs"] = KeepALog,
        ["logs/drevanth.log"] = KeepALog,
        ["logs/drevanth_002.log"] = KeepALog,
        ["analytics.log"] = folder =>
        {
            var analytics = new FileAnalytics(folder, new FrozenClock());
            analytics.LogAttribution("first", null);
            analytics.LogAttribution("second", null);
        },
        [".lock"] = folder => DataFolder.Open(folder).Dispose(),
        [$".probe-{Environment.ProcessId}"] = folder => DataFolder.Open(folder).Dispose(),
    };

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("drevanth-data-");
    private readonly DirectoryInfo outside = Directory.CreateTempSubdirectory("drevanth-outside-");

    public static IEnumerable<object[]> Plants() =>
        Writers.Keys.SelectMany(link => new[] { "a file", "a folder", "nothing" }.Select(target => new object[] { link, target }));

    public void Dispose()
    {
        data.Delete(recursive: true);
        outside.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Plants))]
    public void NoWriteFollowsALinkOutOfTheDataFolder(string link, string target)
    {
        var theirs = Path.Combine(outside.FullName, "theirs.txt");
        File.WriteAllText(theirs, Theirs);
        var pointedAt = target switch
        {
            "a file" => theirs,
            "a folder" => Directory.CreateDirectory(Path.Combine(outside.FullName, "folder")).FullName,
            _ => Path.Combine(outside.FullName, "gone"),
        };
        var planted = Path.Combine(data.FullName, link);
        Directory.CreateDirectory(Path.GetDirectoryName(planted)!);
        if (link == "logs/drevanth_002.log")
        {
            // The latest of the log's files is the one that it goes on with.
            File.WriteAllText(Path.Combine(data.FullName, "logs", "drevanth.log"), "");
        }

        _ = target == "a folder" ? Directory.CreateSymbolicLink(planted, pointedAt) : File.CreateSymbolicLink(planted, pointedAt);

        var said = Said(() => Writers[link](data.FullName));

        Assert.Equal(Theirs, File.ReadAllText(theirs));
        string[] untouched = target == "a folder" ? [pointedAt, theirs] : [theirs];
        Assert.Equal(untouched.Order(), Directory.EnumerateFileSystemEntries(outside.FullName, "*", SearchOption.AllDirectories).Order());
        var line = Assert.Single(said, line => line.Contains("link", StringComparison.Ordinal));
        Assert.Contains($"{planted} -> {pointedAt}", line);
    }

    private static void KeepALog(string folder)
    {
        using var log = new LogFile(folder);
        Log.Info("Started.");
        Log.Warning("Something outside the game went wrong.");
        Log.Info("Closed.");
    }

    /// <summary>What the terminal and the developer's log were told, and what the start was refused with.</summary>
    private static List<string> Said(Action write)
    {
        var terminal = new StringWriter();
        var logged = new List<string>();
        void Record(LogLevel level, string message, Exception? cause) => logged.Add(message);
        var before = Console.Error;
        Console.SetError(terminal);
        Log.Written += Record;
        try
        {
            write();
        }
        catch (StartupException refusal)
        {
            logged.Add(refusal.Message);
        }
        finally
        {
            Log.Written -= Record;
            Console.SetError(before);
        }

        return [.. logged, .. terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    private sealed class FrozenClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);
    }
}
