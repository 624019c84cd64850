namespace Drevanth.Tests.Platform;

/// <summary>
/// A disk that refuses the given files as a full one does, until disposed: each write of one fails as its draft is opened, after
/// <paramref name="meanwhile"/>, which may hold the writer back so that the game goes on around it.
/// </summary>
public sealed class RefusingDisk : IDisposable
{
    // The error numbers that the system gives, and the runtime passes on as they stand.
    private const int NoSpace = 28, ReadOnlyFileSystem = 30;

    private readonly Func<string, bool> refuses;
    private readonly Action meanwhile;
    private readonly (string Message, int Number) refusal;

    public RefusingDisk(IEnumerable<string> paths, Action? meanwhile = null)
        : this(new HashSet<string>(paths.Select(path => Path.GetFullPath(path) + ".tmp")).Contains, ("No space left on device", NoSpace), meanwhile)
    {
    }

    private RefusingDisk(Func<string, bool> refuses, (string Message, int Number) refusal, Action? meanwhile = null)
    {
        (this.refuses, this.refusal, this.meanwhile) = (refuses, refusal, meanwhile ?? (() => { }));
        DataFiles.Opening += Refuse;
    }

    /// <summary>A folder mounted read-only: it refuses every file in it, even an empty one that a full disk would still make.</summary>
    public static RefusingDisk ReadOnly(string folder) => new(
        path => path.StartsWith(Path.GetFullPath(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal),
        ("Read-only file system", ReadOnlyFileSystem));

    public void Dispose() => DataFiles.Opening -= Refuse;

    private void Refuse(string path)
    {
        if (refuses(path))
        {
            meanwhile();
            throw new IOException(refusal.Message, refusal.Number);
        }
    }
}
