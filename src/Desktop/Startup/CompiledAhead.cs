using System.Reflection;
using System.Reflection.PortableExecutable;

namespace Drevanth.Desktop.Startup;

/// <summary>Tells from an assembly's file whether its code was compiled ahead into one image together with other assemblies.</summary>
public static class CompiledAhead
{
    private const uint Signature = 0x00525452;
    private const uint Component = 0x20;

    /// <summary>
    /// The game and the base library are parts of one precompiled image, as the scripts publish them: then the library's code for the
    /// game's types is in it as well, and the game's own code needs no compiling.
    /// </summary>
    public static bool WithTheLibrary(Assembly game) => IsComponent(game.Location) && IsComponent(typeof(object).Assembly.Location);

    public static bool IsComponent(string file)
    {
        if (!File.Exists(file))
        {
            return false;
        }

        using var image = new PEReader(File.OpenRead(file));
        var header = image.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory ?? default;
        if (header.Size < 12)
        {
            return false;
        }

        var reader = image.GetSectionData(header.RelativeVirtualAddress).GetReader();
        if (reader.Length < 12 || reader.ReadUInt32() != Signature)
        {
            return false;
        }

        _ = reader.ReadUInt32(); // the format's version
        return (reader.ReadUInt32() & Component) != 0;
    }
}
