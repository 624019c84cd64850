using System.Net.Sockets;

namespace Drevanth.Playtest.Screenshots;

/// <summary>
/// A socket that takes every connection and keeps it open, saying nothing, as a hung or foreign listener does where a desktop's
/// compositor belongs.
/// </summary>
public sealed class MuteListener : IDisposable
{
    private readonly Socket listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    private readonly List<Socket> taken = [];

    public MuteListener(string path)
    {
        Path = path;
        listener.Bind(new UnixDomainSocketEndPoint(path));
        listener.Listen();
        new Thread(() =>
        {
            try
            {
                while (true)
                {
                    var client = listener.Accept();
                    lock (taken)
                    {
                        taken.Add(client);
                    }
                }
            }
            catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
            {
                // Closed.
            }
        })
        { IsBackground = true, Name = "Mute listener" }.Start();
    }

    public string Path { get; }

    public void Dispose()
    {
        listener.Dispose();
        lock (taken)
        {
            taken.ForEach(socket => socket.Dispose());
        }

        File.Delete(Path);
    }
}
