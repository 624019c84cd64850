using System.Globalization;

namespace Drevanth.Platform.Services;

/// <summary>Reads the time from the Date header of any web server.</summary>
public sealed class WebServerTime(string address, TimeSpan? timeout = null) : IServerTime
{
    private const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private readonly string? refusal = Http.Refusal(address);
    private int isRefusalTold;

    public async Task<TimeReply> Ask()
    {
        // Said once, without the address, which may hold a key. The time stays unknown rather than falling back on a clock that the player sets.
        if (refusal is not null)
        {
            if (Interlocked.Exchange(ref isRefusalTold, 1) == 0)
            {
                Log.Warning($"The time server's address {refusal}, so the time stays unknown. "
                    + "Give TimeServer in settings.json an https address, or leave it empty to use this machine's clock.");
            }

            return new TimeReply(HttpResult.ConnectionError);
        }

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
