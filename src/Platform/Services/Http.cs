using System.Text;

namespace Drevanth.Platform.Services;

/// <summary>Web requests that always end in an <see cref="HttpReply"/>. A routine waits for the task and reads it on the main thread.</summary>
public static class Http
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);

    private const int MaxBodyBytes = 16 << 20;

    private static readonly HttpClient Remote = NewClient(useProxy: true);
    private static readonly HttpClient Loopback = NewClient(useProxy: false);

    /// <summary>Sends a GET. Only https is spoken, except to this machine. The address may hold a key, so no reply repeats it.</summary>
    public static async Task<HttpReply> Get(string address, bool readBody = true, TimeSpan? timeout = null)
    {
        if (Refusal(address) is { } refusal)
        {
            return new HttpReply(HttpResult.ConnectionError) { Error = $"The address {refusal}: it must be https, or http on this machine." };
        }

        var uri = new Uri(address, UriKind.Absolute);

        using var deadline = new CancellationTokenSource(timeout ?? DefaultTimeout);
        var client = uri.IsLoopback ? Loopback : Remote;
        var completion = readBody ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
        try
        {
            using var response = await client.GetAsync(uri, completion, deadline.Token).ConfigureAwait(false);
            var body = readBody ? await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false) : [];
            return new HttpReply(response.IsSuccessStatusCode ? HttpResult.Success : HttpResult.ProtocolError)
            {
                Headers = response.Headers.NonValidated.ToDictionary(h => h.Key, h => h.Value.ToString(), StringComparer.OrdinalIgnoreCase),
                Body = Encoding.UTF8.GetString(body),
                Error = response.IsSuccessStatusCode ? "" : $"HTTP {(int)response.StatusCode}",
            };
        }
        catch (HttpRequestException error)
        {
            return new HttpReply(HttpResult.ConnectionError) { Error = error.HttpRequestError.ToString() };
        }
        catch (OperationCanceledException)
        {
            return new HttpReply(HttpResult.ConnectionError) { Error = "The request timed out." };
        }
    }

    /// <summary>Why <see cref="Get"/> would not ask an address, as the end of a sentence that begins with it; null if it would.</summary>
    public static string? Refusal(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri switch
    {
        { Scheme: "https" } or { Scheme: "http", IsLoopback: true } => null,
        { Scheme: "http" } => "is plain http to another machine, which anyone on the way could read or change",
        _ => $"is a {uri.Scheme}: address, not a web address",
    }
    : "is not a web address";

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { MaxResponseContentBufferSize = MaxBodyBytes };
}
