using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using Drevanth.Desktop.Rendering;
using Drevanth.Desktop.Startup;
using Drevanth.Desktop.Windowing;
using Drevanth.Playtest.Screenshots;

namespace Drevanth.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    // Where WAYLAND_DISPLAY names a socket that takes connections and never says a word, as a hung or foreign listener does.
    private const string Mute = "mute";

    private readonly GameSession game = GameSession.Bare();
    private readonly List<IDisposable> listeners = [];

    public void Dispose()
    {
        listeners.ForEach(listener => listener.Dispose());
        game.Dispose();
    }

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

    /// <summary>
    /// The folder is deleted under a running game, and its lock with it. Whichever comes first holds the new folder: this game, as
    /// it writes there again, or a second start; the other is kept out, and this game says so once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGameWhoseFolderIsDeletedTakesItsLockAgainBeforeItWrites(bool isSecondStartFirst)
    {
        var path = Path.Combine(game.DataFolder, "deleted");
        using var first = DataFolder.Open(path);
        Directory.Delete(path, recursive: true);

        // As another process takes it: this one's own look at the folder would see a probe written, and take it first.
        using var second = isSecondStartFirst
            ? new FileStream(Directory.CreateDirectory(path).FullName + "/.lock", FileMode.CreateNew, FileAccess.Write, FileShare.None)
            : null;

        var errors = game.ErrorsOf(() =>
        {
            foreach (var name in (string[])["UserInfo.txt", "EncryptData.txt"])
            {
                var writing = Record.Exception(() => DataFiles.Open(path, Path.Combine(path, name), FileMode.Create).Dispose());
                Assert.Equal(isSecondStartFirst, writing is IOException);
            }
        });

        if (isSecondStartFirst)
        {
            Assert.Contains("another start of Drevanth holds it now, so this one saves no more progress", Assert.Single(errors));
        }
        else
        {
            Assert.Empty(errors);
            Assert.Contains(game.Warnings, warning => warning.Contains("it is made anew and held again", StringComparison.Ordinal));
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);
        }
    }

    /// <summary>
    /// The folder is reached through a link, as the folder itself or as a folder on the way to it, as a home folder often is: it is the
    /// player's, and every save goes in without a word, while a second start is still kept out.
    /// </summary>
    [Theory]
    [InlineData("linked")]
    [InlineData("linked/inside")]
    public void AFolderReachedThroughALinkIsThePlayers(string given)
    {
        var real = Directory.CreateDirectory(Path.Combine(game.DataFolder, "real", "inside"));
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, "linked"), real.Parent!.FullName);
        var path = Path.Combine(game.DataFolder, given);
        using var first = DataFolder.Open(path);

        var errors = game.ErrorsOf(() => DataFiles.Open(path, Path.Combine(path, "UserInfo.txt"), FileMode.Create).Dispose());

        Assert.Empty(errors);
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains(path, StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(path, "UserInfo.txt")));
        Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);
    }

    /// <summary>
    /// What stands in the folder's place once it is deleted under a running game is said once, as what it is, and nothing is written
    /// there or through it; once it is gone, the folder is made anew and held again, and the saves go on.
    /// </summary>
    [Theory]
    [InlineData("a file", "was replaced by a file while Drevanth ran")]
    [InlineData("a link", "was replaced by a link while Drevanth ran")]
    public void WhatStandsInTheFolderPlaceIsSaidAndSavesGoOnOnceItIsGone(string kind, string told)
    {
        var path = Path.Combine(game.DataFolder, "replaced");
        var elsewhere = Directory.CreateDirectory(Path.Combine(game.DataFolder, "elsewhere"));
        using var first = DataFolder.Open(path);
        Directory.Delete(path, recursive: true);
        if (kind == "a file")
        {
            File.WriteAllText(path, "x");
        }
        else
        {
            File.CreateSymbolicLink(path, elsewhere.FullName);
        }

        var errors = game.ErrorsOf(() =>
        {
            foreach (var name in (string[])["UserInfo.txt", "EncryptData.txt"])
            {
                Assert.IsType<FolderReplacedException>(Record.Exception(() => DataFiles.Open(path, Path.Combine(path, name), FileMode.Create).Dispose()));
            }
        });

        Assert.Contains(told, Assert.Single(errors), StringComparison.Ordinal);
        Assert.Empty(elsewhere.EnumerateFileSystemInfos());

        File.Delete(path);
        DataFiles.Open(path, Path.Combine(path, "UserInfo.txt"), FileMode.Create).Dispose();
        Assert.True(File.Exists(Path.Combine(path, "UserInfo.txt")));
        Assert.Contains(game.Warnings, warning => warning.Contains("it is made anew and held again", StringComparison.Ordinal));
        Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);
    }

    /// <summary>
    /// The data folder is a link, and the link goes under a running game: removed while its target stays, it is put back and the
    /// saves go on in the folder that the game holds; removed with its target, the folder is made anew as a plain folder is. A file
    /// in its place refuses the saves until it is gone. No other start runs, and none is let in. So too where the folder is given
    /// with a separator at its end, as a shell completes it.
    /// </summary>
    [Theory]
    [InlineData("removed", true, "")]
    [InlineData("removed", true, "/")]
    [InlineData("replaced by a file, then removed", true, "")]
    [InlineData("removed with its target", false, "")]
    public void AFolderThatIsALinkGoneUnderTheGameTakesTheSavesAgain(string how, bool keepsTarget, string end)
    {
        var real = Directory.CreateDirectory(Path.Combine(game.DataFolder, "real"));
        var path = Path.Combine(game.DataFolder, "linked");
        File.CreateSymbolicLink(path, "real");
        using var first = DataFolder.Open(path + end);
        Assert.Equal(path, first.Path);
        File.Delete(path);
        if (!keepsTarget)
        {
            real.Delete(recursive: true);
        }

        var errors = game.ErrorsOf(() =>
        {
            if (how.StartsWith("replaced by a file", StringComparison.Ordinal))
            {
                File.WriteAllText(path, "x");
                Assert.IsType<FolderReplacedException>(Record.Exception(() => Write(path, "UserInfo.txt")));
                File.Delete(path);
            }

            Write(path, "UserInfo.txt");
            Write(path, "EncryptData.txt");
        });

        Assert.Equal(how.StartsWith("replaced by a file", StringComparison.Ordinal) ? 1 : 0, errors.Count);
        Assert.Equal(keepsTarget, new FileInfo(path).LinkTarget is not null);
        Assert.True(File.Exists(Path.Combine(keepsTarget ? real.FullName : path, "UserInfo.txt")));
        Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);
    }

    /// <summary>
    /// What the data folder's path leads to becomes another folder under a running game, by a move or by a link on the way to it
    /// pointed elsewhere, maybe at a folder that another start holds, or leads nowhere, as a link on the way goes. The game's folder
    /// is the one whose lock it holds: nothing is written anywhere else, that is said once, and once the way leads to its own folder
    /// again the saves go on there without another word.
    /// </summary>
    [Theory]
    [InlineData("moved aside, another put in its place", "was replaced by another folder while Drevanth ran")]
    [InlineData("a link on the way pointed elsewhere", "was replaced by another folder while Drevanth ran")]
    [InlineData("a link on the way pointed at a folder another start holds", "was replaced by another folder while Drevanth ran")]
    [InlineData("a link on the way removed", "was changed while Drevanth ran, and leads nowhere now")]
    public void AWayAwayFromTheHeldFolderIsSaidOnceAndNothingIsWrittenElsewhere(string how, string said)
    {
        var isMoved = how.StartsWith("moved", StringComparison.Ordinal);
        var real = Directory.CreateDirectory(Path.Combine(game.DataFolder, "real"));
        var other = Directory.CreateDirectory(Path.Combine(game.DataFolder, "other"));
        File.WriteAllText(Path.Combine(other.FullName, "UserInfo.txt"), "theirs");
        var hop = Path.Combine(game.DataFolder, "hop");
        var path = isMoved ? real.FullName : Path.Combine(game.DataFolder, "data");
        if (!isMoved)
        {
            File.CreateSymbolicLink(hop, real.FullName);
            File.CreateSymbolicLink(path, "hop");
        }

        using var first = DataFolder.Open(path);
        using var second = how.EndsWith("holds", StringComparison.Ordinal) ? DataFolder.Open(other.FullName) : null;
        var theirs = other.EnumerateFileSystemInfos().Select(entry => entry.Name).Order().ToList();
        var aside = real.FullName + ".old";
        if (isMoved)
        {
            Directory.Move(real.FullName, aside);
            Directory.Move(other.FullName, path);
        }
        else
        {
            File.Delete(hop);
            _ = how.EndsWith("removed", StringComparison.Ordinal) ? null : File.CreateSymbolicLink(hop, other.FullName);
        }

        var errors = game.ErrorsOf(() =>
        {
            foreach (var name in (string[])["UserInfo.txt", "EncryptData.txt"])
            {
                Assert.IsType<FolderReplacedException>(Record.Exception(() => Write(path, name)));
            }
        });

        Assert.Contains(said, Assert.Single(errors), StringComparison.Ordinal);
        Assert.Equal(isMoved || how.EndsWith("removed", StringComparison.Ordinal), !Path.Exists(hop));
        var replacement = isMoved ? path : other.FullName;
        Assert.Equal(theirs, new DirectoryInfo(replacement).EnumerateFileSystemInfos().Select(entry => entry.Name).Order().ToList());
        Assert.Equal("theirs", File.ReadAllText(Path.Combine(replacement, "UserInfo.txt")));

        var warned = game.Warnings.Count;
        if (isMoved)
        {
            Directory.Move(path, other.FullName);
            Directory.Move(aside, path);
        }
        else
        {
            File.Delete(hop);
            File.CreateSymbolicLink(hop, real.FullName);
        }

        Assert.Empty(game.ErrorsOf(() => Write(path, "UserInfo.txt")));
        Assert.Equal(warned, game.Warnings.Count);
        Assert.True(File.Exists(Path.Combine(real.FullName, "UserInfo.txt")));
        Assert.Equal("theirs", File.ReadAllText(Path.Combine(other.FullName, "UserInfo.txt")));
        Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(path)).Message);
    }

    private static void Write(string folder, string name) => DataFiles.Open(folder, Path.Combine(folder, name), FileMode.Create).Dispose();

    /// <summary>
    /// The log's file, and the terminal too, sit on a device that is always full, as a desktop's own log in a full home folder does: the
    /// file is opened, written, flushed and closed, warnings are said, and nothing is taken down.
    /// </summary>
    [Fact]
    public void ALogOnAFullDiskNeverTakesTheGameDown()
    {
        var before = Console.Error;
        Console.SetError(new FullTerminal());
        try
        {
            var closing = Record.Exception(() =>
            {
                // Not through a link in the data folder, which the log would refuse before it wrote anything.
                using var log = new LogFile(game.DataFolder, "/dev/full");
                for (var line = 0; line < 200; line++)
                {
                    Log.Info(new string('x', 100));
                    Log.Warning($"Warning {line}.");
                }
            });

            Assert.Null(closing);
        }
        finally
        {
            Console.SetError(before);
        }
    }

    /// <summary>A terminal whose stream is a file on a full disk, as the runtime's own writer for it fails there.</summary>
    private sealed class FullTerminal : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        public override void Write(char value) => throw new IOException("No space left on device");

        public override void Write(string? value) => throw new IOException("No space left on device");
    }

    /// <summary>What stands where the log's files go is named, and what takes only one file's name is passed over for the next.</summary>
    [Theory]
    [InlineData("logs", "a file", "logs is a file, where the log's folder belongs. The game goes on; move that file away", null)]
    [InlineData("logs/drevanth_001.log", "a folder", "drevanth_001.log: a folder is in its place. It goes on in drevanth_002.log.", "drevanth_002.log")]
    [InlineData("logs/drevanth_001.log", "a link", "drevanth_001.log: the way to it goes through a link, which is not followed: ", "drevanth_002.log")]
    public void WhatIsInTheWayOfTheLogIsSaid(string planted, string kind, string told, string? goesOnIn)
    {
        var logs = Path.Combine(game.DataFolder, "logs");
        var at = Path.Combine(game.DataFolder, planted);
        if (kind == "a file")
        {
            File.WriteAllText(at, "");
        }
        else
        {
            Directory.CreateDirectory(logs);
            File.WriteAllText(Path.Combine(logs, "drevanth.log"), "");
            _ = kind == "a folder" ? Directory.CreateDirectory(at) : File.CreateSymbolicLink(at, Path.Combine(game.DataFolder, "elsewhere"));
        }

        var terminal = new StringWriter();
        var before = Console.Error;
        Console.SetError(terminal);
        try
        {
            using var log = new LogFile(game.DataFolder);
            Log.Info("Started.");
        }
        finally
        {
            Console.SetError(before);
        }

        var said = Assert.Single(terminal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(told, said, StringComparison.Ordinal);
        if (goesOnIn is not null)
        {
            Assert.Contains("Started.", File.ReadAllText(Path.Combine(logs, goesOnIn)), StringComparison.Ordinal);
        }
    }

    /// <summary>The real executable, on a display where nothing listens: the one line is ours, and no library speaks before it.</summary>
    [Fact]
    public void ADisplayWhereNoServerAnswersIsSaidInOneLine()
    {
        var display = Enumerable.Range(400, 100).First(number => !File.Exists($"/tmp/.X11-unix/X{number}"));
        using var process = Play($":{display}");
        var said = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();

        Assert.Equal(1, process.ExitCode);
        Assert.Equal($"Drevanth could not open a window: no X server answers at DISPLAY :{display}. Start the desktop, or set DISPLAY to the one that runs.", said);
    }

    /// <summary>
    /// A server that ends as soon as no client is left: the check before the window library starts must not leave it so, or it ends
    /// (or, as most servers do, resets) while the library connects, and no window opens.
    /// </summary>
    [Fact]
    public void TheDisplayCheckLeavesTheServerRunning()
    {
        using var screen = new VirtualScreen(endsWithLastClient: true);

        Assert.Null(Display.Claim(screen.Name));
        var ended = screen.EndsWithin(TimeSpan.FromSeconds(1));
        Display.HandOver();

        Assert.False(ended);
    }

    /// <summary>
    /// A server whose socket is still there: one that takes connections and turns the game away has refused it, and one where nothing
    /// takes them any more has ended, as when it is killed while the game starts.
    /// </summary>
    [Theory]
    [InlineData(true, "the X server at DISPLAY {0} refused the connection.")]
    [InlineData(false, "its display went away: the X server at DISPLAY {0} ended or dropped the connection.")]
    public void AServerThatLeftItsSocketIsSaidToHaveGoneAway(bool listens, string said)
    {
        var number = Enumerable.Range(400, 100).First(number => !File.Exists($"/tmp/.X11-unix/X{number}"));
        var path = $"/tmp/.X11-unix/X{number}";
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Bind(new UnixDomainSocketEndPoint(path));
            if (listens)
            {
                socket.Listen();
                _ = Task.Run(() =>
                {
                    while (true)
                    {
                        socket.Accept().Dispose();
                    }
                });
            }

            Assert.Contains(string.Format(CultureInfo.InvariantCulture, said, $":{number}"), Display.Claim($":{number}"), StringComparison.Ordinal);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// The real executable on a real X server that ends mid-game: one line of ours on the terminal and in the log, and no library's.
    /// So too where WAYLAND_DISPLAY names a desktop that no compositor serves, and the window library goes on to X.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("wayland-drevanth-none")]
    public void ADisplayThatGoesAwayIsSaidInOneLine(string? wayland)
    {
        var screen = new VirtualScreen();
        using var process = Play(screen.Name, wayland);
        if (!AwaitShowing(process))
        {
            process.Kill();
            Assert.Fail(process.StandardError.ReadToEnd());
        }

        screen.Dispose();
        var said = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();

        var line = $"Drevanth closed because its display went away: the X server at DISPLAY {screen.Name} ended or dropped the connection. What was saved is kept.";
        Assert.Equal(1, process.ExitCode);
        Assert.Equal(line, said);
        Assert.Contains(line, ReadLog());
    }

    /// <summary>
    /// The real executable, on an X server that goes away while the window opens: before the start; as the window library connects
    /// after the check, with another server in its place by the time the game looks; as the library asks about OpenGL; and as the
    /// graphics driver asks about shared memory, whose missing answer it takes for one. Each ends in one line of ours that the display
    /// went away, also where WAYLAND_DISPLAY names a desktop that no compositor serves, or a socket that never answers.
    /// </summary>
    [Theory]
    [InlineData(null, 1, "wayland-drevanth-none")]
    [InlineData(null, 1, Mute)]
    [InlineData("", 2, null)]
    [InlineData("GLX", 1, null)]
    [InlineData("MIT-SHM", 1, null)]
    [InlineData("MIT-SHM", 1, "wayland-drevanth-none")]
    [InlineData("MIT-SHM", 1, Mute)]
    public void ADisplayThatGoesAwayWhileTheWindowOpensIsSaidInOneLine(string? cue, int fromClient, string? wayland)
    {
        using var screen = new CutOffScreen(cue, fromClient, isTakenOver: fromClient > 1);
        using var process = Play(screen.Name, wayland);
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill();
        }

        var said = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();

        var line = $"Drevanth could not open a window because its display went away: the X server at DISPLAY {screen.Name} ended or dropped the connection.";
        Assert.True(screen.WasAsked == (cue is not null), $"Asked {screen.WasAsked}, exited {process.ExitCode}, said: {said}");
        Assert.Equal(1, process.ExitCode);
        Assert.StartsWith(line, Assert.Single(said.Split('\n')), StringComparison.Ordinal);
        Assert.Contains(line, ReadLog(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The real executable, on an X server that stops answering while the window opens, as a stopped one does: as the game's own
    /// check connects, as the window library connects, and as the graphics driver asks about shared memory for the first frame. Each
    /// ends, within a bound, in one line of ours that the display does not answer, and the window is never said to show.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("", 2)]
    [InlineData("MIT-SHM", 1)]
    public void ADisplayThatStopsAnsweringWhileTheWindowOpensIsSaidInOneLine(string cue, int fromClient)
    {
        using var screen = new CutOffScreen(cue, fromClient, freezes: true);
        using var process = Play(screen.Name);
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill();
        }

        var said = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();

        var line = $"Drevanth could not open a window because its display does not answer: the X server at DISPLAY {screen.Name} has not answered for";
        Assert.True(screen.WasAsked, $"Exited {process.ExitCode}, said: {said}");
        Assert.Equal(1, process.ExitCode);
        Assert.StartsWith(line, Assert.Single(said.Split('\n')), StringComparison.Ordinal);
        Assert.Contains(line, ReadLog(), StringComparison.Ordinal);
        Assert.DoesNotContain("Showing.", ReadLog(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Only a socket that answers in a compositor's own words, within the bound, is taken for one: not one that takes the connection
    /// and says nothing, closes it, or speaks another protocol.
    /// </summary>
    [Theory]
    [InlineData("answers", true)]
    [InlineData(Mute, false)]
    [InlineData("closes", false)]
    [InlineData("speaks another protocol", false)]
    public void OnlyASocketThatAnswersAsACompositorIsOne(string kind, bool isOne)
    {
        // A desktop offering one thing, then the sync's answer: words of the display's own protocol, in the machine's order.
        uint[] answer = [2, (36u << 16) | 0, 1, 14, .. Words("wl_compositor\0\0\0"), 4, 3, (12u << 16) | 0, 7];
        var socket = kind == Mute ? MuteSocket() : Listener(kind, client =>
        {
            using (client)
            {
                new NetworkStream(client).ReadExactly(new byte[24]);
                if (kind != "closes")
                {
                    client.Send(kind == "answers" ? answer.SelectMany(BitConverter.GetBytes).ToArray() : "HTTP/1.1 400 Bad Request\r\n\r\n"u8.ToArray());
                }
            }
        });

        Assert.Equal(isOne, Compositor.Answers(socket, TimeSpan.FromSeconds(1)));

        static IEnumerable<uint> Words(string text) => text.Chunk(4).Select(chunk => BitConverter.ToUInt32(chunk.Select(letter => (byte)letter).ToArray()));
    }

    private string Played => Path.Combine(game.DataFolder, "played");

    private Process Play(string display, string? wayland = null) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Renderer).Assembly.Location, "--data-dir", Played])
        {
            Environment =
            {
                ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland == Mute ? MuteSocket() : wayland, ["XDG_RUNTIME_DIR"] = null,
                ["ALSOFT_DRIVERS"] = "null",
            },
            RedirectStandardError = true,
        })!;

    private string MuteSocket()
    {
        var mute = new MuteListener(Path.Combine(game.DataFolder, Mute));
        listeners.Add(mute);
        return mute.Path;
    }

    // A socket of the test's own, which hands each connection to the talk.
    private string Listener(string name, Action<Socket> talk)
    {
        var path = Path.Combine(game.DataFolder, name.Replace(' ', '-'));
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        listeners.Add(socket);
        socket.Bind(new UnixDomainSocketEndPoint(path));
        socket.Listen();
        new Thread(() =>
        {
            try
            {
                while (true)
                {
                    talk(socket.Accept());
                }
            }
            catch (Exception fault) when (fault is SocketException or ObjectDisposedException or IOException)
            {
                // Closed with the test.
            }
        })
        { IsBackground = true }.Start();
        return path;
    }

    // Whether the first frame is drawn before the game ends; a bound on the wait only keeps a stuck start from holding the tests.
    private bool AwaitShowing(Process process)
    {
        var giveUp = DateTime.UtcNow + TimeSpan.FromMinutes(2);
        while (!process.HasExited && DateTime.UtcNow < giveUp)
        {
            if (ReadLog().Contains("[INF] Showing.", StringComparison.Ordinal))
            {
                return true;
            }

            Thread.Sleep(100);
        }

        return false;
    }

    private string ReadLog()
    {
        var path = Path.Combine(Played, "logs", "drevanth.log");
        if (!File.Exists(path))
        {
            return "";
        }

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
