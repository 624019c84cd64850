namespace Drevanth.Platform.Services;

/// <summary>Where the game reports what players do: an analytics service and an install-attribution service.</summary>
public interface IAnalytics
{
    bool IsCollecting { get; set; }

    /// <summary>Each value is a text or a floating-point number.</summary>
    void LogEvent(string name, params IEnumerable<(string Name, object Value)> parameters);

    void LogAttribution(string name, IReadOnlyDictionary<string, string>? values);
}
