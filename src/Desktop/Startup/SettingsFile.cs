using Drevanth.Platform.Storage;
using Newtonsoft.Json;

namespace Drevanth.Desktop.Startup;

/// <summary>The player's settings.json, read over the shipped defaults. Like a save, one that cannot be read is kept aside.</summary>
public static class SettingsFile
{
    private static readonly JsonSerializerSettings Format = new() { NullValueHandling = NullValueHandling.Ignore };

    public static Settings Load(string dataFolder) =>
        FileStore.TryLoad(Path.Combine(dataFolder, "settings.json"), Parse, out var settings) ? settings : new Settings();

    private static Settings Parse(byte[] bytes)
    {
        try
        {
            using var text = new StreamReader(new MemoryStream(bytes));
            return JsonConvert.DeserializeObject<Settings>(text.ReadToEnd(), Format) ?? throw new InvalidDataException("It is empty.");
        }
        catch (JsonException fault)
        {
            // Only the place is told: the parser's own message may quote a key.
            var line = (fault as JsonReaderException)?.LineNumber ?? (fault as JsonSerializationException)?.LineNumber;
            throw new InvalidDataException($"There is a mistake at line {line}. The default settings are in use.");
        }
    }
}
