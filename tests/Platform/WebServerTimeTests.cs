/*
 * Asks a local TimeServer for the time through WebServerTime and checks how each kind of answer is
 * classed. Each case sets the server's Answer before calling Ask, and the server is disposed after
 * the case.
 */
namespace Drevanth.Tests.Platform;

public sealed class WebServerTimeTests : IDisposable
{
    private const string Date = "Date: Mon, 01 Jan 2024 23:59:30 GMT";

    private readonly TimeServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData($"HTTP/1.1 200 OK\r\n{Date}", HttpResult.Success)]
    [InlineData($"HTTP/1.1 500 Oops\r\n{Date}", HttpResult.ProtocolError)]
    [InlineData("HTTP/1.1 200 OK", HttpResult.ConnectionError)]
    [InlineData("HTTP/1.1 200 OK\r\nDate: Monday, 01-Jan-24 23:59:30 GMT", HttpResult.ConnectionError)]
    [InlineData("not a web server", HttpResult.ConnectionError)]
    public async Task OnlyASuccessWithAStandardDateTellsTheTime(string head, HttpResult expected)
    {
        // A 500 is a protocol error even with a good date, while a success without a date in the
        // standard form counts as a connection error; both leave the time at its default.
        server.Answer = head;

        Assert.Equal(
            new TimeReply(expected, expected == HttpResult.Success ? new DateTime(2024, 1, 1, 23, 59, 30) : default),
            await new WebServerTime(server.Address).Ask());
    }

    [Fact]
    public async Task ASilentOrAbsentServerIsAFailure()
    {
        server.Answer = TimeServer.Hang;
        var time = new WebServerTime(server.Address, TimeSpan.FromMilliseconds(100));
        Assert.Equal(HttpResult.ConnectionError, (await time.Ask()).Result);

        // Dispose runs here and again after the case, so TimeServer has to accept a second call.
        server.Dispose();
        Assert.Equal(HttpResult.ConnectionError, (await time.Ask()).Result);
    }

    [Theory]
    [InlineData("http://example.invalid/")]
    [InlineData("file:///etc/hostname")]
    [InlineData("no address")]
    public async Task NothingButHttpsLeavesTheMachine(string address) => Assert.Contains("must be https", (await Http.Get(address)).Error);
}
