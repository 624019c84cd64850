using System.Net.Sockets;

namespace Drevanth.Desktop.Windowing;

/// <summary>
/// Whether a socket is a desktop compositor's: it must answer as one, in its own protocol and within a bound. A socket that takes
/// connections and says nothing, or something else, would have the window library wait on it for ever.
/// </summary>
public static class Compositor
{
    // Every connection starts with the display itself as object 1; the client numbers the objects it asks for from 2 on.
    private const uint DisplayObject = 1, Registry = 2, Callback = 3;
    private const ushort Sync = 0, GetRegistry = 1, Done = 0;
    private const int HeaderBytes = 8, MaxMessageBytes = 4096;

    /// <summary>
    /// Asks for the list of what the desktop offers and for a sync after it, and waits for the sync's answer: every message before
    /// it must be well formed and about one of the three objects that the connection knows.
    /// </summary>
    public static bool Answers(string socketPath, TimeSpan within)
    {
        var giveUp = Environment.TickCount64 + (long)within.TotalMilliseconds;
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            // A listener that takes nothing more blocks a plain connect for as long as it lasts.
            using (var connecting = new CancellationTokenSource(within))
            {
                socket.ConnectAsync(new UnixDomainSocketEndPoint(socketPath), connecting.Token).AsTask().GetAwaiter().GetResult();
            }

            var asking = new byte[2 * 12];
            Request(asking, GetRegistry, Registry);
            Request(asking.AsSpan(12), Sync, Callback);
            socket.Send(asking);

            var received = new byte[4 * MaxMessageBytes];
            var count = 0;
            while (true)
            {
                var start = 0;
                while (count - start >= HeaderBytes)
                {
                    var (target, sizeAndCode) = (Word(received, start), Word(received, start + 4));
                    var size = (int)(sizeAndCode >> 16);
                    if (target is 0 or > Callback || size < HeaderBytes || size % 4 != 0 || size > MaxMessageBytes)
                    {
                        return false;
                    }

                    if (count - start < size)
                    {
                        break;
                    }

                    if (target == Callback)
                    {
                        return (sizeAndCode & 0xffff) == Done && size == HeaderBytes + 4;
                    }

                    start += size;
                }

                received.AsSpan(start, count - start).CopyTo(received);
                count -= start;
                var left = giveUp - Environment.TickCount64;
                if (left <= 0 || !socket.Poll(TimeSpan.FromMilliseconds(left), SelectMode.SelectRead))
                {
                    return false;
                }

                var got = socket.Receive(received.AsSpan(count));
                if (got == 0)
                {
                    return false;
                }

                count += got;
            }
        }
        catch (Exception fault) when (fault is SocketException or OperationCanceledException)
        {
            return false;
        }
    }

    // A request to the display that makes a new object: its number, the message's size and code, and the new object's number, each
    // a word in the machine's own order.
    private static void Request(Span<byte> into, ushort code, uint made)
    {
        _ = BitConverter.TryWriteBytes(into, DisplayObject);
        _ = BitConverter.TryWriteBytes(into[4..], (12u << 16) | code);
        _ = BitConverter.TryWriteBytes(into[8..], made);
    }

    private static uint Word(byte[] bytes, int at) => BitConverter.ToUInt32(bytes, at);
}
