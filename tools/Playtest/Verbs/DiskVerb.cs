using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using Drevanth.Desktop.Rendering;
using Drevanth.Game.Shop.Purchases;
using Drevanth.Playtest.Screenshots;
using Drevanth.Playtest.Sturdiness;

namespace Drevanth.Playtest.Verbs;

/// <summary>
/// The real game on a small disk of its own that is full from the start: it must tell the player, play on, take no payment that it
/// cannot keep (on the full disk, and on the disk made read-only), save again once there is room, tell a read-only folder as what it
/// is, not as a full disk, keep a purchase made the moment that folder takes the saves again, and close cleanly on a disk full again,
/// log and all. The next start holds the two purchases that were paid.
/// Mounting the disk takes root, as in CI.
/// </summary>
internal sealed class DiskVerb() : Verb("disk", "Play the real game on a small disk that is full, buy on it, make room, fill it again and close it")
{
    private const int Width = 540;
    private const int Height = 960;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // The notice rises for half a second and fades for another.
    private static readonly TimeSpan ToastRising = TimeSpan.FromSeconds(0.4);

    private static readonly TimeSpan ToastShown = TimeSpan.FromSeconds(4);

    private readonly Option<string?> shots = new("--shots") { Description = "Save the pictures of the notices into this folder" };
    private readonly Option<LangCode> language = new("--lang") { DefaultValueFactory = _ => LangCode.EN };

    protected override void Declare(Command command)
    {
        command.Add(shots);
        command.Add(language);
    }

    protected override object Run(ParseResult given, SessionOptions options)
    {
        var disk = Directory.CreateTempSubdirectory("drevanth-disk-").FullName;
        Command("mount", "-t", "tmpfs", "-o", "size=2M", "tmpfs", disk);
        try
        {
            var folder = Path.Combine(disk, "profile");
            var (buy, claim, spend, price, gems) = PlayedProfile(options with { DataFolder = folder, Language = given.GetValue(language) });
            var filler = Path.Combine(disk, "filler");
            Fill(filler);

            using var screen = new VirtualScreen(canCapture: true);
            var said = new ConcurrentQueue<string>();
            using var game = StartGame(folder, screen.Name, said);
            try
            {
                Open(screen);
                Await(game, () => Said(said, "progress is not being saved: the disk is full"), "The player was never told that progress is not saved for want of room.");
                Shoot(screen, given.GetValue(shots), "not-saved");

                // A toast asked for while another is shown is dropped: the store's own waits for this one to go.
                Thread.Sleep(ToastShown);
                Buy(screen, buy);
                Await(game, () => Said(said, "The test store took no payment"), "The store took a payment on a full disk.");
                Shoot(screen, given.GetValue(shots), "declined-full");

                // The data folder made read-only over itself, since a disk with files open to write cannot be.
                File.Delete(filler);
                Command("mount", "--bind", folder, folder);
                try
                {
                    Command("mount", "-o", "remount,bind,ro", folder);
                    Buy(screen, buy[1..]);
                    Await(game, () => Said(said, "test-store.json: Read-only file system"), "The store took a payment in a read-only data folder.");
                    Await(game, () => Said(said, "test-store.json: the data folder takes no writes"), "The store did not say that the data folder takes no writes.");
                    Shoot(screen, given.GetValue(shots), "declined-read-only");
                }
                finally
                {
                    Command("umount", folder);
                }

                Buy(screen, buy[1..]);
                Await(game, () => WindowVerb.ReadLog(folder).Contains("the player was told so", StringComparison.Ordinal), "The player was never told that progress is saved again.");
                Shoot(screen, given.GetValue(shots), "saved-again");

                // Read-only while the saves land: the player is told that, and not sent to free space on a disk that has room.
                Thread.Sleep(ToastShown);
                Command("mount", "--bind", folder, folder);
                try
                {
                    Command("mount", "-o", "remount,bind,ro", folder);
                    Buy(screen, [claim]);
                    Await(game, () => Said(said, "progress is not being saved: the data folder takes no writes"), "The player was not told that the data folder is read-only.");
                    Shoot(screen, given.GetValue(shots), "not-saved-read-only");
                    Buy(screen, [spend]);
                    Thread.Sleep(TimeSpan.FromSeconds(1));
                }
                finally
                {
                    Command("umount", folder);
                }

                // Bought on the shop at once, as the folder takes the saves again: what the disk refused before is older than the grant,
                // and must not land over it.
                Buy(screen, buy[1..]);
                Shoot(screen, given.GetValue(shots), "bought-again");
                Await(game, () => Count(WindowVerb.ReadLog(folder), $"ProcessPurchase ID: {GemProduct}") == 2, "The second gem pack was never paid.");
                Await(game, () => Count(WindowVerb.ReadLog(folder), "the player was told so") == 2, "The player was never told that progress is saved again.");

                Fill(filler);
                game.Terminate();
                Require(game.WaitForExit(Patience), "The game did not close on a full disk.");
                game.WaitForExit();
                var terminal = string.Join('\n', said);
                Require(game.ExitCode == 0 && !terminal.Contains("Unhandled", StringComparison.Ordinal), $"The game did not close cleanly on a full disk:\n{terminal}");
            }
            finally
            {
                // Gone before its disk is let go, which its open files would hold.
                game.Kill();
                game.WaitForExit();
            }

            File.Delete(filler);
            var kept = Directory.GetFiles(folder, "*.bad*");
            Require(kept.Length == 0, $"The next start could not read {string.Join(", ", kept.Select(Path.GetFileName))}.");
            using var next = GameSession.AtHome(options with { DataFolder = folder });
            Require(Directory.GetFiles(folder, "*.bad*").Length == 0, "The next start kept files aside.");
            var held = (int)UserInfoSystem.Instance.GetMoney(MoneyType.Gem);
            var owed = gems + (2 * GemsBought) - price;
            Require(held == owed && !IAPManager.Instance.IsPending(GemProduct), $"The next start holds {held} gems where the two purchases paid and the gold bought leave {owed}.");
            return new { ok = true, level = UserInfoSystem.Instance.GetLevel(), gems = held };
        }
        finally
        {
            Command("umount", disk);
            Directory.Delete(disk, recursive: true);
        }
    }

    /// <summary>
    /// Plays a little, leaves the files, and says where the controls that buy a gem pack are, where the free gold pack beside them is,
    /// where a gold pack sold for gems is and its price, and how many gems the profile holds.
    /// </summary>
    private static (Vector2[] Buy, Vector2 Claim, Vector2 Spend, int Price, int Gems) PlayedProfile(SessionOptions options)
    {
        using var session = Fortune.RichPlayer(options, chapters: 4);
        session.GoHome();
        var buy = new[] { "AddGems", GemPack, "StoreBuy" }.Select(name =>
        {
            var point = PointOf(session, name);
            if (name != "StoreBuy")
            {
                session.Tap(name);
            }

            return point;
        }).ToArray();
        session.Tap("StoreCancel");
        var claim = PointOf(session, "GoldPack1");
        var (spend, before) = (PointOf(session, GoldForGems), (int)UserInfoSystem.Instance.GetMoney(MoneyType.Gem));
        session.Tap(GoldForGems);
        session.StepSeconds(1);
        var gems = (int)UserInfoSystem.Instance.GetMoney(MoneyType.Gem);
        return (buy, claim, spend, before - gems, gems);
    }

    private static Vector2 PointOf(GameSession session, string name)
    {
        session.StepSeconds(1);
        return Controls.Pressable().FirstOrDefault(entry => entry.Control.Name == name) is { Control: not null } control
            ? control.Point
            : throw new PlaytestException($"There is no {name} in the shop among {string.Join(", ", session.Controls)}.");
    }

    private const string GemPack = "GemPack1", GemProduct = "gem1", GoldForGems = "GoldPack3";

    private const int GemsBought = 160;

    private static void Buy(VirtualScreen screen, Vector2[] taps)
    {
        var area = Letterbox.Fit(Width, Height);
        foreach (var (tap, index) in taps.Select((tap, index) => (tap, index)))
        {
            // What the last tap opened comes to rest first; after the last, the store's answer is shot as it comes.
            if (index > 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(1));
            }

            var (x, y) = (area.X + (int)(tap.X * area.PixelsPerUnit), area.Y + (int)((Screen.Height - tap.Y) * area.PixelsPerUnit));
            Run("xdotool", screen, "mousemove", $"{x}", $"{y}", "click", "1");
        }
    }

    private static int Count(string log, string words) => log.Split('\n').Count(line => line.Contains(words, StringComparison.Ordinal));

    // Warnings and errors reach the terminal too, which is all that the full or read-only disk leaves to read.
    private static bool Said(ConcurrentQueue<string> said, string words) => said.Any(line => line.Contains(words, StringComparison.Ordinal));

    // Large pieces first, then single bytes, so that not even the log's next line has room.
    private static void Fill(string filler)
    {
        using var file = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var piece in new[] { 1 << 16, 1 << 10, 1 })
        {
            try
            {
                while (true)
                {
                    file.Write(new byte[piece]);
                }
            }
            catch (IOException)
            {
                // This size has no more room.
            }
        }
    }

    private static Process StartGame(string folder, string display, ConcurrentQueue<string> said)
    {
        var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Renderer).Assembly.Location, "--data-dir", folder])
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "null" },
            RedirectStandardError = true,
        })!;
        game.ErrorDataReceived += (_, line) => said.Enqueue(line.Data ?? "");
        game.BeginErrorReadLine();
        return game;
    }

    private static void Await(Process game, Func<bool> condition, string complaint)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            Require(!game.HasExited && waiting.Elapsed < Patience, complaint);
        }
    }

    private static void Shoot(VirtualScreen screen, string? folder, string name)
    {
        Thread.Sleep(ToastRising);
        if (folder is not null)
        {
            using var shot = screen.Capture(VirtualScreen.Width, VirtualScreen.Height);
            Png.Save(shot, Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png"));
        }
    }

    private static void Open(VirtualScreen screen)
    {
        var window = Run("xdotool", screen, "search", "--sync", "--onlyvisible", "--name", "^Drevanth$");
        Run("xdotool", screen, "windowmove", window, "0", "0", "windowsize", "--sync", window, $"{Width}", $"{Height}");
    }

    private static string Run(string tool, VirtualScreen screen, params string[] arguments)
    {
        var command = new ProcessStartInfo(tool, arguments) { Environment = { ["DISPLAY"] = screen.Name }, RedirectStandardOutput = true };
        using var process = Process.Start(command)!;
        Require(process.WaitForExit(Patience) && process.ExitCode == 0, $"{tool} {string.Join(' ', arguments)} did not succeed.");
        return process.StandardOutput.ReadLine() ?? "";
    }

    private static void Command(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true })!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Require(process.ExitCode == 0, $"{tool} {string.Join(' ', arguments)} failed, and a small disk needs it (as root): {said.Trim()}");
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new PlaytestException(complaint);
        }
    }
}
