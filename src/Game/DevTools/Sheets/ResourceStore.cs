using System.Security.Cryptography;

namespace Drevanth.Game.DevTools.Sheets;

/// <summary>
/// The imported resources, encrypted, in the data folder. Beside each lies a stamp of its bytes, its sheet and the program that wrote it,
/// so a resource that is damaged or older than either is never read, and an import lasts until one of them changes.
/// </summary>
public static class ResourceStore
{
    /// <summary>Whether loading the resource would find something: an import, or a sheet to make it from.</summary>
    public static bool Has(string resource) => ShippedSheets.FileOf(resource) is not null || Read(resource) is not null;

    /// <summary>Null when the resource has to be made anew.</summary>
    public static byte[]? Read(string resource)
    {
        var (file, stamp) = PathsOf(resource);

        // One that cannot be read, too large to be an import say, is kept aside, and the resource made anew.
        return FileStore.Exists(stamp) && FileStore.TryLoad(file, bytes => bytes, out var bytes)
            && FileStore.TryLoad(stamp, stamped => stamped, out var stamped) && stamped.SequenceEqual(Stamp(resource, bytes)) ? bytes : null;
    }

    /// <summary>A failure is logged.</summary>
    public static bool Write(string resource, byte[] bytes)
    {
        var (file, stamp) = PathsOf(resource);
        return FileStore.WriteNow(file, bytes) && FileStore.WriteNow(stamp, Stamp(resource, bytes));
    }

    private static (string File, string Stamp) PathsOf(string resource)
    {
        var folder = Path.GetFullPath(FileStore.PathOf("Resources"));
        var path = Path.GetFullPath(Path.Join(folder, resource));
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? (path + ".txt", path + ".stamp")
            : throw new ArgumentException($"\"{resource}\" is outside the resource folder.", nameof(resource));
    }

    private static byte[] Stamp(string resource, byte[] bytes)
    {
        var sheet = ShippedSheets.FileOf(resource) is { } file ? File.ReadAllBytes(file) : [];
        return SHA256.HashData([.. typeof(ResourceStore).Module.ModuleVersionId.ToByteArray(), .. sheet, .. bytes]);
    }
}
