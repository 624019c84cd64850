namespace Drevanth.Platform.Storage;

/// <summary>A write in the data folder refused, since a link lies on the way to its file.</summary>
public sealed class LinkInTheWayException(string link) : IOException($"the way to it goes through a link, which is not followed: {link}")
{
    /// <summary>The link, as "LINK -> TARGET".</summary>
    public string Link { get; } = link;
}
