namespace Drevanth.Tests.Platform;

/// <summary>
/// A disk that refuses the given files as a full one does, until disposed: each write of one fails as its draft is opened, after
/// <paramref name="meanwhile"/>, which may hold the writer back so that the game goes on around it.
/// </summary>
public sealed class RefusingDisk : IDisposable
{
    private readonly HashSet<string> drafts;
    private readonly Action meanwhile;

    public RefusingDisk(IEnumerable<string> paths, Action? meanwhile = null)
    {
        (drafts, this.meanwhile) = ([.. paths.Select(path => Path.GetFullPath(path) + ".tmp")], meanwhile ?? (() => { }));
        DataFiles.Opening += Refuse;
    }

    public void Dispose() => DataFiles.Opening -= Refuse;

    private void Refuse(string path)
    {
        if (drafts.Contains(path))
        {
            meanwhile();
            throw new IOException("No space left on device");
        }
    }
}
