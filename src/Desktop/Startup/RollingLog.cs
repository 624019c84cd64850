using System.Globalization;
using System.Text;
using Drevanth.Platform.Storage;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Drevanth.Desktop.Startup;

/// <summary>
/// The log's lines in a few files of bounded size, NAME.log, then NAME_001.log and on, the latest going on from the last start; the
/// oldest are removed. Each file is opened in the data folder as every file there is, never through a link; a link or a folder at
/// one file's name is passed over for the next.
/// </summary>
/// <param name="passedOver">Told of a file passed over, why, and the file that the log went on in.</param>
internal sealed class RollingLog(
    string dataFolder, string path, long maxFileBytes, int filesKept, Action<Exception> refused, Action<string, Exception, string> passedOver)
    : ILogEventSink, IDisposable
{
    private const string LineTemplate = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff zzz} [{Level:u3}] {Message:lj}{NewLine}{Exception}";

    // Past this many in a row, what is in the way is no accident, and the log gives up as on a disk that refuses it.
    private const int MaxPassedOver = 8;

    private static readonly Encoding Text = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly MessageTemplateTextFormatter formatter = new(LineTemplate, CultureInfo.InvariantCulture);
    private readonly StringWriter line = new(CultureInfo.InvariantCulture);
    private readonly string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
    private readonly string stem = Path.GetFileNameWithoutExtension(path);
    private readonly string extension = Path.GetExtension(path);
    private FileStream? file;
    private int sequence = -1;
    private long length;
    private bool isRefused;

    public void Emit(LogEvent logEvent)
    {
        lock (line)
        {
            if (isRefused)
            {
                return;
            }

            try
            {
                if (file is null || length >= maxFileBytes)
                {
                    Roll();
                }

                line.GetStringBuilder().Clear();
                formatter.Format(logEvent, line);
                var bytes = Text.GetBytes(line.ToString());
                file!.Write(bytes);
                length += bytes.Length;
            }
            catch (Exception fault)
            {
                // A link stays where it is, so the log is not tried again; a full disk may have room later.
                isRefused = fault is LinkInTheWayException;
                refused(fault);
            }
        }
    }

    public void Dispose()
    {
        lock (line)
        {
            file?.Dispose();
            file = null;
        }
    }

    // The first file goes on with the latest of the last start; each one after it is the next in line.
    private void Roll()
    {
        file?.Dispose();
        file = null;

        // Counted on only once it opens, so that a disk which refuses each try does not skip numbers.
        var next = sequence < 0 ? Existing().DefaultIfEmpty(0).Max() : sequence + 1;
        var passed = new List<(string Name, Exception Why)>();
        while (file is null)
        {
            try
            {
                file = DataFiles.Open(dataFolder, PathOf(next), FileMode.Append);
            }
            catch (Exception fault) when (passed.Count < MaxPassedOver && IsInItsPlace(PathOf(next)))
            {
                passed.Add((PathOf(next), fault));
                next++;
            }
        }

        passed.ForEach(pass => passedOver(pass.Name, pass.Why, PathOf(next)));
        sequence = next;
        length = file.CanSeek ? file.Length : 0;
        if (length >= maxFileBytes)
        {
            Roll();
            return;
        }

        // What was passed over is not the log's, and does not count among the files kept.
        foreach (var old in Existing().Where(number => new FileInfo(PathOf(number)) is { Exists: true, LinkTarget: null }).OrderDescending().Skip(filesKept).ToList())
        {
            try
            {
                File.Delete(PathOf(old));
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // An old file that stays costs only its room; the line is what matters.
            }
        }
    }

    // Something at the file's own name, which takes nothing away from the next name; a link on the way to the folder would.
    private bool IsInItsPlace(string file) => DataFiles.LinkAt(dataFolder, file) is not null || Directory.Exists(file);

    private string PathOf(int number) => Path.Combine(folder, number == 0 ? stem + extension : $"{stem}_{number:000}{extension}");

    private IEnumerable<int> Existing() => !Directory.Exists(folder) ? [] : Directory
        .EnumerateFileSystemEntries(folder, $"{stem}*{extension}")
        .Select(Path.GetFileNameWithoutExtension)
        .Select(name => name == stem ? 0 : name!.StartsWith(stem + "_", StringComparison.Ordinal) &&
            int.TryParse(name.AsSpan(stem.Length + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : -1)
        .Where(number => number >= 0);
}
