namespace Drevanth.Platform.Services;

public enum HttpResult
{
    Success,

    /// <summary>No usable answer arrived in time.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
}

/// <summary>How a web request ended. Header names ignore case.</summary>
public sealed record HttpReply(HttpResult Result)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public string Body { get; init; } = "";
    public string Error { get; init; } = "";
}
