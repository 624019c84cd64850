using System.Net.Sockets;
using Drevanth.Playtest.Screenshots;

namespace Drevanth.Tests.Desktop;

/// <summary>
/// A display in front of a virtual screen that goes away at a known moment: when a client first asks the server about what the
/// cue names, before the question reaches it. Every client is then cut off, the oldest first, and nothing takes a connection any
/// more, though the socket stays behind, as when a server is killed; or another server takes the display's place, and turns every
/// client away; or the server freezes instead, as when it is stopped: every connection stays open and nothing more is answered.
/// </summary>
internal sealed class CutOffScreen : IDisposable
{
    private readonly VirtualScreen screen = new();
    private readonly Socket listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    private readonly List<Socket> clients = [];
    private readonly byte[]? cue;
    private readonly int fromClient;
    private readonly bool isTakenOver;
    private readonly bool freezes;
    private readonly string path;
    private Socket? successor;
    private int accepted;
    private bool isCut;
    private volatile bool isFrozen;

    /// <param name="cue">The words to cut off at, such as the name of an extension; "" for any; null for a display that went away before the start.</param>
    /// <param name="fromClient">The first client, counted from 1 in the order they connect, whose words are looked at.</param>
    /// <param name="isTakenOver">Whether another server listens at the display once this one is gone.</param>
    /// <param name="freezes">Whether the server stops answering at the cue, rather than going away.</param>
    public CutOffScreen(string? cue, int fromClient = 1, bool isTakenOver = false, bool freezes = false)
    {
        (this.cue, this.fromClient, this.isTakenOver, this.freezes) = (cue is null ? null : System.Text.Encoding.ASCII.GetBytes(cue), fromClient, isTakenOver, freezes);
        var number = Enumerable.Range(400, 100).First(number => !File.Exists($"/tmp/.X11-unix/X{number}"));
        (Name, path) = ($":{number}", $"/tmp/.X11-unix/X{number}");
        listener.Bind(new UnixDomainSocketEndPoint(path));
        if (cue is null)
        {
            isCut = true;
            return;
        }

        listener.Listen();
        Start(Accept);
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Whether some client asked what the cue names.</summary>
    public bool WasAsked { get; private set; }

    public void Dispose()
    {
        Cut();
        successor?.Close();
        File.Delete(path);
        screen.Dispose();
    }

    private void Accept()
    {
        while (!isCut)
        {
            Socket client;
            try
            {
                client = listener.Accept();
            }
            catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
            {
                return;
            }

            var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            lock (clients)
            {
                clients.AddRange([client, server]);
            }

            if (isFrozen)
            {
                // Taken, as a stopped server's socket still takes a connection, and never answered.
                continue;
            }

            try
            {
                server.Connect(new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{screen.Name.TrimStart(':')}"));
            }
            catch (SocketException)
            {
                // The screen behind turned this one away; the next client may still get through.
                client.Close();
                continue;
            }

            var watch = ++accepted >= fromClient;
            Start(() => Pass(client, server, watch));
            Start(() => Pass(server, client, watch: false));
        }
    }

    private void Pass(Socket from, Socket to, bool watch)
    {
        // What came last, in case the cue arrives split between two reads.
        var seen = new List<byte>();
        var buffer = new byte[65536];
        try
        {
            for (int count; (count = from.Receive(buffer)) > 0 && !isFrozen; to.Send(buffer.AsSpan(0, count)))
            {
                if (watch)
                {
                    seen.AddRange(buffer.AsSpan(0, count));
                    if (seen.ToArray().AsSpan().IndexOf(cue) >= 0)
                    {
                        WasAsked = true;
                        if (freezes)
                        {
                            isFrozen = true;
                            return;
                        }

                        Cut();
                        return;
                    }

                    seen.RemoveRange(0, Math.Max(0, seen.Count - cue!.Length));
                }
            }
        }
        catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
        {
            // Cut off.
        }
    }

    private void TurnAway()
    {
        try
        {
            while (true)
            {
                successor!.Accept().Close();
            }
        }
        catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
        {
            // Ended with the display.
        }
    }

    // Each loop blocks for as long as its socket lives, on a thread of its own: on the shared pool, busy with the other tests, the
    // passing could wait for a thread until the game had given up on the server.
    private static void Start(ThreadStart loop) => new Thread(loop) { IsBackground = true, Name = "Cut-off screen" }.Start();

    private void Cut()
    {
        lock (clients)
        {
            if (!isCut)
            {
                isCut = true;
                listener.Close();
                if (isTakenOver)
                {
                    File.Delete(path);
                    successor = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                    successor.Bind(new UnixDomainSocketEndPoint(path));
                    successor.Listen();
                    Start(TurnAway);
                }
            }

            clients.ForEach(socket => socket.Close());
            clients.Clear();
        }
    }
}
