using System.Text;

namespace Drevanth.Tests.Foundation;

/// <summary>
/// Landings, landings behind, single writes and retries in many orders, while the disk refuses one file, the whole folder or nothing,
/// and changes its mind as writes are on their way: no file ever goes back to an older content, on the disk or in what the next start
/// would make of the journal; what a landing said it had saved stays saved; and once the disk takes everything, each file holds its
/// newest content.
/// </summary>
public sealed class LandingOrderTests : FreshInstall
{
    private const int TakesAll = -1, ReadOnly = -2;
    private static readonly string[] Names = ["A.bin", "B.bin", "C.bin"];

    // What the disk does now: takes every write, refuses the folder, or refuses one of the files as a full disk would.
    private volatile int disk = TakesAll;

    [Fact]
    public void NoFileEverGoesBackToAnOlderContentWhateverTheDiskRefusesAndWhenever()
    {
        DataFiles.Opening += Open;
        try
        {
            for (var seed = 1; seed <= 12; seed++)
            {
                Play(seed);
            }
        }
        finally
        {
            DataFiles.Opening -= Open;
            Errors.RemoveAll(error => error.StartsWith("Could not write", StringComparison.Ordinal));
        }
    }

    private void Play(int seed)
    {
        var random = new Random(seed);
        var paths = Names.Select(FileStore.PathOf).ToArray();
        var (newest, saved, seen) = (new long[3], new long[3], new long[3]);
        long written = 0;
        Array.ForEach(paths, path => FileStore.Delete(path));
        FileStore.Flush();

        // A file's content is the number of its writing, so that older and newer are told apart by their bytes alone.
        void WriteSome(int count, bool inBackground, List<int>? promised = null)
        {
            for (var i = 0; i < count; i++)
            {
                var file = random.Next(3);
                newest[file] = ++written;
                var bytes = Encoding.UTF8.GetBytes($"{written}");
                if (inBackground && random.Next(2) == 0)
                {
                    FileStore.WriteInBackground(paths[file], bytes);
                }
                else
                {
                    FileStore.Write(paths[file], bytes);
                }

                promised?.Add(file);
            }
        }

        void Keep(IEnumerable<int> files) => files.ToList().ForEach(file => saved[file] = Math.Max(saved[file], newest[file]));

        for (var step = 0; step < 120; step++)
        {
            var at = $"seed {seed}, step {step}";
            switch (random.Next(9))
            {
                case 0 or 1:
                    disk = random.Next(5) switch { 0 => ReadOnly, 1 or 2 => random.Next(3), _ => TakesAll };
                    break;
                case 2 or 3:
                    // A purchase: the grant lands and is waited for, and what tidies up after it lands behind.
                    List<int> grant = [];
                    FileStore.Hold();
                    WriteSome(random.Next(1, 4), inBackground: false, grant);
                    if (FileStore.LandSoFar())
                    {
                        Keep(grant);
                    }

                    FileStore.LandBehind();
                    WriteSome(random.Next(3), inBackground: true);
                    FileStore.Land();
                    break;
                case 4:
                    FileStore.Hold();
                    WriteSome(random.Next(1, 4), inBackground: true);
                    FileStore.Land();
                    break;
                case 5:
                    var file = random.Next(3);
                    newest[file] = ++written;
                    if (FileStore.Write(paths[file], Encoding.UTF8.GetBytes($"{written}")))
                    {
                        Keep([file]);
                    }

                    break;
                case 6:
                    WriteSome(1, inBackground: true);
                    break;
                default:
                    FileStore.Flush();
                    var found = NextStartFinds(paths);
                    for (var f = 0; f < 3; f++)
                    {
                        Assert.True(found[f] >= seen[f], $"{at}: {Names[f]} went back from {seen[f]} to {found[f]}");
                        Assert.True(found[f] >= saved[f], $"{at}: {Names[f]} holds {found[f]}, though {saved[f]} was said to be saved");
                        seen[f] = found[f];
                    }

                    break;
            }
        }

        disk = TakesAll;
        FileStore.Flush();
        Assert.False(FileStore.IsRefusing);
        Assert.False(File.Exists(FileStore.PathOf("landing.journal")), $"seed {seed}: a journal was left");
        Assert.Equal(newest, paths.Select(path => long.Parse(File.ReadAllText(path))).ToArray());
    }

    // The files as the next start would find them, once it has finished the journal on the disk.
    private static long[] NextStartFinds(string[] paths)
    {
        var found = paths.Select(path => File.Exists(path) ? long.Parse(File.ReadAllText(path)) : 0).ToArray();
        var journal = FileStore.PathOf("landing.journal");
        if (File.Exists(journal))
        {
            using var reader = new BinaryReader(File.OpenRead(journal), Encoding.UTF8);
            reader.ReadBytes(5);
            for (var count = reader.ReadInt32(); count > 0; count--)
            {
                var name = reader.ReadString();
                var length = reader.ReadInt32();
                found[Array.IndexOf(Names, name)] = length < 0 ? 0 : long.Parse(Encoding.UTF8.GetString(reader.ReadBytes(length)));
            }
        }

        return found;
    }

    private void Open(string path)
    {
        var refused = disk;
        if (refused == ReadOnly)
        {
            throw new IOException("Read-only file system", 30);
        }

        if (refused >= 0 && path == FileStore.PathOf(Names[refused]) + ".tmp")
        {
            throw new IOException("No space left on device", 28);
        }

        // A disk that is slow with the files, so that the game goes on while they are on their way.
        if (Thread.CurrentThread.IsThreadPoolThread && !path.EndsWith(".journal.tmp", StringComparison.Ordinal))
        {
            Thread.Sleep(Random.Shared.Next(2));
        }
    }
}
