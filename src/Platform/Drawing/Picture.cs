using System.Collections.Concurrent;

namespace Drevanth.Platform.Drawing;

public enum Finish
{
    Plain,

    /// <summary>The silhouette, for hit flashes.</summary>
    White,
    Grey,
}

/// <summary>The fixed borders of a nine-slice, in the picture's units.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>A drawing under content/art: the file PATH.svg, or the symbol of that name in the file one level up.</summary>
public sealed class Picture : Artwork
{
    public const float UnitsPerWorldUnit = 200;

    private static readonly ConcurrentDictionary<string, Picture?> Known = new();

    private readonly Func<string> svg;

    internal Picture(string path, Rect bounds, Slice? slice, Func<string> svg, Finish finish = Finish.Plain) : base(bounds) =>
        (Path, Slice, this.svg, Finish) = (path, slice, svg, finish);

    /// <summary>A white square, for plain fills.</summary>
    public static Picture Blank { get; } = Square("blank", """<rect x="-8" y="-8" width="32" height="32" fill="#fff"/>""");

    /// <summary>What a bad path gives. It shows nothing.</summary>
    public static Picture Missing { get; } = Square("missing", "");

    public string Path { get; }

    public Slice? Slice { get; }

    public Finish Finish { get; }

    /// <summary>What of the picture stands on the ground, in its own units around its pivot, y up; its bounds where its art gives none.</summary>
    public Rect? Footprint { get; init; }

    /// <summary>The areas of ground that the picture's art names, for what is laid on it to keep to; none where it names none.</summary>
    public Surfaces? Surfaces { get; init; }

    /// <summary>A document that stands alone, as wide and high as <see cref="Artwork.Size"/>, made at each reading. Safe to read on any thread.</summary>
    public string Svg => svg();

    public Picture White => field ??= new(Path, Bounds, Slice, svg, Finish.White);

    public Picture Grey => field ??= new(Path, Bounds, Slice, svg, Finish.Grey);

    /// <summary>Lets a path stand wherever a picture is wanted. It is a look-up, so hot paths keep the picture.</summary>
    public static implicit operator Picture(string path) => Get(path);

    /// <summary>A bad path is logged as an error.</summary>
    public static Picture Get(string path)
    {
        var picture = Find(path);
        if (picture is null)
        {
            Log.Error($"Missing picture \"{path}\".");
        }

        return picture ?? Missing;
    }

    public static Picture? Find(string path) => Known.GetOrAdd(path, ArtFile.Resolve);

    /// <summary>The pictures of each file under content/art.</summary>
    public static IEnumerable<(string File, IReadOnlyList<Picture> Pictures)> All() =>
        Content.List("art", ".svg").Select(file => (File: file, ArtFile.Open(file)!.Pictures)).Where(entry => entry.Pictures.Count > 0);

    /// <summary>The pictures of one file under content/art, in its order; none if there is no such file.</summary>
    public static IReadOnlyList<Picture> FamilyOf(string file) => ArtFile.Open(file)?.Pictures ?? [];

    /// <summary>Has the picture painted in the background, ahead of its first appearance at so many screen units to its own.</summary>
    public void Warm(float density = 1) => Engine.Host.WarmArt?.Invoke(this, density);

    public override string ToString() => Path;

    private static Picture Square(string name, string body) => new(
        name, new(-8, -8, 16, 16), null, () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="16" height="16" viewBox="0 0 16 16">{body}</svg>""");
}
