using Newtonsoft.Json;

namespace Drevanth.Desktop.Startup;

/// <summary>The player's settings.json, read over the shipped defaults. The game never writes it.</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerSettings Format = new() { NullValueHandling = NullValueHandling.Ignore };

    public static Settings Load(string dataFolder)
    {
        var file = Path.Combine(dataFolder, "settings.json");
        try
        {
            return (File.Exists(file) ? JsonConvert.DeserializeObject<Settings>(File.ReadAllText(file), Format) : null) ?? new Settings();
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            // Only the place is told: the parser's own message may quote a key.
            var place = fault switch
            {
                JsonReaderException reading => $" at line {reading.LineNumber}",
                JsonSerializationException converting => $" at line {converting.LineNumber}",
                _ => "",
            };
            Log.Warning($"{file} could not be read{place}. It is left as it is, and the default settings are in use.");
            return new Settings();
        }
    }
}
