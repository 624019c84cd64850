using System.Globalization;

namespace Drevanth.Platform.Services;

/// <summary>Reads the time from the Date header of any web server.</summary>
public sealed class WebServerTime(string address, TimeSpan? timeout = null) : IServerTime
{
    private const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public async Task<TimeReply> Ask()
    {
        var reply = await Http.Get(address, readBody: false, timeout).ConfigureAwait(false);
        if (reply.Result != HttpResult.Success)
        {
            return new TimeReply(reply.Result);
        }

        return DateTime.TryParseExact(reply.Headers.GetValueOrDefault("date"), DateFormat, CultureInfo.InvariantCulture, AsUtc, out var utc)
            ? new TimeReply(HttpResult.Success, utc)
            : new TimeReply(HttpResult.ConnectionError);
    }
}
