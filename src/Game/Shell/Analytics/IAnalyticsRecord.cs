namespace Drevanth.Game.Shell.Analytics;

/// <summary>
/// An analytics event as a record. The value of its first property names the event, and the others follow in order as text parameters;
/// one that is null or NONE is left out. The names are what the service receives, so they must not be tidied.
/// </summary>
public interface IAnalyticsRecord;
