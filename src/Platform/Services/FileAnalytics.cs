using System.Text;
using Newtonsoft.Json;

namespace Drevanth.Platform.Services;

/// <summary>Keeps events as lines of JSON in the data folder. A full file replaces the previous one, so the two never outgrow their cap.</summary>
public sealed class FileAnalytics(string folder, TimeProvider clock) : IAnalytics
{
    public const string FileName = "analytics.log";
    public const int MaxBytes = 256 * 1024;

    private bool warned;

    public bool IsCollecting { get; set; }

    public void LogEvent(string name, params IEnumerable<(string Name, object Value)> parameters)
    {
        if (IsCollecting)
        {
            Append("analytics", name, new OrderedDictionary<string, object>(parameters.Select(p => KeyValuePair.Create(p.Name, p.Value))));
        }
    }

    public void LogAttribution(string name, IReadOnlyDictionary<string, string>? values) => Append("attribution", name, values);

    private void Append(string service, string name, object? values)
    {
        var line = JsonConvert.SerializeObject(new { time = clock.GetUtcNow().UtcDateTime, service, name, values });
        var path = Path.Combine(folder, FileName);
        try
        {
            // Looked at first, so that a link in the file's place is not moved aside for a full file either.
            DataFiles.RefuseLinks(folder, path);
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
            {
                File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            }

            using var file = DataFiles.Open(folder, path, FileMode.Append);
            file.Write(Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!warned && e is LinkInTheWayException)
            {
                Log.Warning($"Analytics events cannot be written to {path}: {e.Message}. They are dropped.");
            }
            else if (!warned && Directory.Exists(path))
            {
                Log.Warning($"Analytics events cannot be written: {path} is a folder, where their file belongs. They are dropped until it is moved away.");
            }
            else if (!warned)
            {
                Log.Warning($"Analytics events cannot be written to {path}.", e);
            }

            warned = true;
        }
    }
}
