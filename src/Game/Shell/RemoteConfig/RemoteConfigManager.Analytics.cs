namespace Drevanth.Game.Shell.RemoteConfig;

// The remote configuration and the analytics are one outside platform, which is ready or not as a whole.
public sealed partial class RemoteConfigManager
{
    private const string Null = "NONE";

    private readonly IAnalytics analytics = Engine.Host.Analytics;

    public void LogAnalyticsEvent(string eventName) => analytics.LogEvent(eventName);

    /// <summary>Dropped, not queued, while the service is not ready.</summary>
    public void LogAnalyticsEvent(IAnalyticsRecord record)
    {
        if (!isServiceInitialized)
        {
            return;
        }

        // Reflection promises no order; the tokens are in the order of declaration.
        var fields = record.GetType().GetProperties()
            .OrderBy(property => property.MetadataToken)
            .Select(property => (property.Name, Text: property.GetValue(record)?.ToString() ?? Null))
            .Where(field => field.Text != Null)
            .ToList();
        analytics.LogEvent(fields[0].Text, fields.Skip(1).Select(field => (field.Name, (object)field.Text)));
    }
}
