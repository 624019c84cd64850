using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Drevanth.Tests.Platform;

/// <summary>A web server on this machine that answers each request with the head a test gives it, or never answers.</summary>
internal sealed class TimeServer : IDisposable
{
    public const string Hang = "hang";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<TcpClient> held = [];

    public TimeServer()
    {
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    public Func<DateTime> Now { get; set; } = () => DateTime.UtcNow;

    /// <summary>The status line and headers to send, <see cref="Hang"/> to send nothing, or empty for a success with the true time.</summary>
    public string Answer { get; set; } = "";

    public void Dispose()
    {
        listener.Dispose();
        lock (held)
        {
            held.ForEach(client => client.Dispose());
        }
    }

    private async Task Serve()
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync();
            }
            catch (Exception fault) when (fault is ObjectDisposedException or SocketException)
            {
                return;
            }

            var answer = Answer;
            if (answer == Hang)
            {
                lock (held)
                {
                    held.Add(client);
                }

                continue;
            }

            // One answer a connection, so that each request is answered as the server is at that moment.
            using (client)
            {
                var request = new StreamReader(client.GetStream(), Encoding.ASCII);
                while (!string.IsNullOrEmpty(await request.ReadLineAsync()))
                {
                }

                var head = answer is "" ? $"HTTP/1.1 200 OK\r\nDate: {Now():R}" : answer;
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"{head}\r\nConnection: close\r\nContent-Length: 0\r\n\r\n"));
            }
        }
    }
}
