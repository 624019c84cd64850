using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Drevanth.Game.DevTools.Sheets;

/// <summary>A spreadsheet service on this machine alone, whose sheets are the CSV files of one folder as they are at each request.</summary>
public sealed partial class SheetStandIn : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string folder;

    public SheetStandIn(string folder)
    {
        this.folder = folder;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Serve);
    }

    public string Address { get; }

    public void Dispose() => listener.Dispose();

    [GeneratedRegex("^GET /v4/spreadsheets/[^/? ]*/values/([^/? ]+)[? ]")]
    private static partial Regex ValuesRequest();

    private async Task Serve()
    {
        try
        {
            while (true)
            {
                _ = Answer(await listener.AcceptTcpClientAsync());
            }
        }
        catch (Exception e) when (e is SocketException or InvalidOperationException)
        {
            // Closing the listener is how the service ends.
        }
    }

    // A failure here drops the connection, which the caller reports.
    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            using var reader = new StreamReader(client.GetStream());
            var request = await reader.ReadLineAsync() ?? "";
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
            }

            var (status, body) = ValuesOf(request) is { } json ? ("200 OK", json) : ("404 Not Found", "{}");
            var length = Encoding.UTF8.GetByteCount(body);
            var head = $"HTTP/1.1 {status}\r\nContent-Type: application/json\r\nContent-Length: {length}\r\nConnection: close";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
        }
    }

    // The name is compared with the folder's files and never joined to a path.
    private string? ValuesOf(string request)
    {
        var name = Uri.UnescapeDataString(ValuesRequest().Match(request).Groups[1].Value);
        var file = Directory.EnumerateFiles(folder, "*.csv").FirstOrDefault(path => Path.GetFileNameWithoutExtension(path) == name);
        return file is null ? null : RecordJson.Write(new GoogleSheetData(Sheet.FromCsv(name, File.ReadAllText(file)).Values));
    }
}
