/*
 * Cuts SVG files into pictures and hands each out as a standalone SVG text. Open keeps one ArtFile
 * per path, and Resolve looks a picture up by its own path. The constructor works out each
 * picture's bounds at once but leaves its text to a callback, which runs Text and Compose and
 * copies in the definitions referred to, from the file itself or the shared palette. After
 * construction, the held document, the taken flags and their count change only under the gate.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Drevanth.Platform.Drawing;

/// <summary>
/// One SVG file, cut into pictures that each carry just the definitions they use. Its XML is held only until every picture has taken
/// its text once, which the rasteriser keeps in a form of its own; a later reading loads the file again.
/// </summary>
internal sealed partial class ArtFile
{
    private const string Palette = "palette";

    private static readonly XNamespace Ns = "http://www.w3.org/2000/svg";
    /// <summary>
    /// GetOrAdd may run its factory on several threads, but only the stored Lazy is asked for its
    /// value, so one ArtFile is made per path. A missing file is remembered as null, and a failed
    /// load as its exception.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<ArtFile?>> Opened = new();

    private readonly string path;
    /// <summary>
    /// Text holds its own file's gate while Compose asks for the palette's. Keep that order:
    /// palette code that took another file's gate could deadlock. The palette's own pictures enter
    /// the same gate twice, which Lock allows on one thread.
    /// </summary>
    private readonly Lock gate = new();
    private readonly bool[] taken;
    private Document? document;
    private int untaken;

    private ArtFile(string path)
    {
        this.path = path;
        // The field is set before the cuts because the lookup that Cut hands to Surfaces.Of reads
        // it.
        var root = (document = Load(path)).Root;
        var symbols = Symbols(root).ToList();
        // Symbols with a viewBox are the pictures, so symbol "ok" in ui.svg becomes "ui/ok". Only
        // without such symbols is the whole file one picture.
        Pictures = symbols.Count == 0 && HasViewBox(root)
            ? [Cut(path, root, index: 0, isSymbol: false)]
            : [.. symbols.Select((symbol, index) => Cut($"{path}/{symbol.Attribute("id")?.Value}", symbol, index, isSymbol: true))];
        (taken, untaken) = (new bool[Pictures.Count], Pictures.Count);
        // With no pictures, Text would never run to let the document go.
        document = untaken == 0 && path != Palette ? null : document;
    }

    public IReadOnlyList<Picture> Pictures { get; }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex PaintReference { get; }

    public static ArtFile? Open(string path) =>
        Opened.GetOrAdd(path, static path => new(() => File.Exists(Content.PathOf($"art/{path}.svg")) ? new ArtFile(path) : null)).Value;

    /// <summary>
    /// The full name is tried as a file first: "ui/ok" means ui/ok.svg, then symbol "ok" in ui.svg.
    /// Max keeps a path without a slash from giving a negative index.
    /// </summary>
    public static Picture? Resolve(string path) => In(path, path) ?? In(path[..Math.Max(0, path.LastIndexOf('/'))], path);

    private static Picture? In(string file, string path) => Open(file)?.Pictures.FirstOrDefault(picture => picture.Path == path);

    private static bool HasViewBox(XElement element) => element.Attribute("viewBox") is not null;

    private static IEnumerable<XElement> Symbols(XElement root) => root.Descendants(Ns + "symbol").Where(HasViewBox);

    private static float[]? Numbers(XAttribute? attribute) => attribute?.Value
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();

    private static IEnumerable<XAttribute> Style(XElement element) => element.Attributes()
        .Where(attribute => !attribute.IsNamespaceDeclaration && attribute.Name.LocalName is not ("id" or "viewBox" or "width" or "height" or "data-slice" or "data-footprint"));

    private static Document Load(string path)
    {
        XElement root;
        try
        {
            root = XElement.Load(Content.PathOf($"art/{path}.svg"));
        }
        catch (XmlException e)
        {
            throw new InvalidDataException($"content/art/{path}.svg: {e.Message}", e);
        }

        // A gradient and a symbol may share a name; a reference means the gradient.
        var definitions = new Dictionary<string, XElement>();
        foreach (var element in root.Descendants().OrderBy(element => element.Name == Ns + "symbol"))
        {
            if (element.Attribute("id") is { } id)
            {
                definitions.TryAdd(id.Value, element);
            }
        }

        return new(root, definitions);
    }

    private Picture Cut(string path, XElement source, int index, bool isSymbol)
    {
        if (Numbers(source.Attribute("viewBox")) is not [var x, var y, var width, var height])
        {
            throw new InvalidDataException($"The viewBox of picture \"{path}\" is not four numbers.");
        }

        // SVG counts y downwards and the result upwards, so the lower edge is -y - height: "-10
        // -20 40 30" gives -10, -10. A viewBox that starts at 0, 0 is placed around the origin
        // instead.
        var bounds = x == 0 && y == 0 ? Rect.Around(default, new(width, height)) : new Rect(x, -y - height, width, height);
        Slice? slice = Numbers(source.Attribute("data-slice")) is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : null;
        Rect? footprint = Numbers(source.Attribute("data-footprint")) is [var fx, var fy, var fw, var fh] ? new Rect(fx, -fy - fh, fw, fh) : null;
        var surfaces = Surfaces.Of(source, bounds, new(x, y), id => document?.Definitions.GetValueOrDefault(id));
        return new(path, bounds, slice, () => Text(path, index, isSymbol, bounds.Size)) { Footprint = footprint, Surfaces = surfaces };
    }

    private string Text(string picture, int index, bool isSymbol, Vector2 size)
    {
        lock (gate)
        {
            // Once every picture has been taken, each further call loads the file and drops it
            // again below, as the count stays at zero. The index then finds the symbol by its
            // order in the file.
            var held = document ??= Load(path);
            var text = Compose(picture, held, isSymbol ? Symbols(held.Root).ElementAt(index) : held.Root, size);
            if (!taken[index])
            {
                taken[index] = true;
                untaken--;
            }

            // Every other file's pictures draw on the palette's definitions.
            if (untaken == 0 && path != Palette)
            {
                document = null;
            }

            return text;
        }
    }

    private static string Compose(string path, Document held, XElement source, Vector2 size)
    {
        var root = held.Root;
        var body = new XElement(Ns + "g", Style(source), source.Elements().Where(element => element.Name != Ns + "defs"));
        var used = new XElement(Ns + "defs");
        // The new defs element has no parent yet, so it is attached itself, not cloned, and
        // definitions added to it later appear in the document. The source's own elements have
        // parents and are cloned, which leaves the held XML unchanged. A symbol's content moves
        // into a plain group, since a symbol is not drawn by itself, within the root's style that
        // it would have inherited.
        var document = new XElement(
            Ns + "svg", new XAttribute("width", size.X), new XAttribute("height", size.Y), source.Attribute("viewBox"),
            used, source == root ? body : new XElement(Ns + "g", Style(root), body));

        var present = new HashSet<string>();
        var unscanned = new Queue<XElement>([document]);
        while (unscanned.TryDequeue(out var element))
        {
            // The list is a snapshot, needed because the first element scanned contains the defs
            // that grow during the loop.
            var attributes = element.DescendantsAndSelf().Attributes().ToList();
            present.UnionWith(attributes.Where(attribute => attribute.Name == "id").Select(attribute => attribute.Value));
            // Add is true only the first time, so an id is copied in once and circular references
            // come to an end. A copied gradient that refers to another is scanned in its turn.
            foreach (var id in attributes.Select(Reference).OfType<string>().Where(present.Add))
            {
                var definition = Definition(held, id) ?? throw new InvalidDataException($"Picture \"{path}\" refers to #{id}, which nothing defines.");
                var copy = new XElement(definition);
                used.Add(copy);
                unscanned.Enqueue(copy);
            }
        }

        return document.ToString(SaveOptions.DisableFormatting);
    }

    private static XElement? Definition(Document held, string id)
    {
        var own = held.Definitions.GetValueOrDefault(id);
        var shared = Open(Palette)?.PaletteDefinition(id);

        // A picture must not hide the palette's gradient or shape of the same name.
        return own is null || own.Name == Ns + "symbol" ? shared ?? own : own;
    }

    private XElement? PaletteDefinition(string id)
    {
        lock (gate)
        {
            return (document ??= Load(path)).Definitions.GetValueOrDefault(id);
        }
    }

    /// <summary>
    /// Comparing the local name covers xlink:href too. In other attributes the first match counts:
    /// fill="url(#sky)" gives "sky".
    /// </summary>
    private static string? Reference(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? attribute.Value.TrimStart('#')
        : PaintReference.Match(attribute.Value) is { Success: true } match ? match.Groups[1].Value : null;

    private sealed record Document(XElement Root, Dictionary<string, XElement> Definitions);
}
