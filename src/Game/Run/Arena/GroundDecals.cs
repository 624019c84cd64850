namespace Drevanth.Game.Run.Arena;

/// <summary>
/// The small things strewn over a map's ground, so that its tiles don't show their repeat: a family of pictures for the ground itself and
/// one for the strips beside a corridor, how many of each a tile gets, and how many times as often as one of the others a decal is drawn.
/// Decals lie in the family's order, each on those before it. One named "mark-..." is painted on the ground and lies square; one named
/// "under-..." is a shade of the ground itself, which may lie under others and turn any way; one named "lane-..." keeps its place across a
/// corridor, which its picture's pivot gives, as everything on the strips beside it does. Each lies wholly on one of the surfaces that its
/// entry in <see cref="On"/> names, among those that the tile's art marks: a bush on a lawn, an arrow in the lane that runs its way. A
/// corridor's strip marks the footing that the crowd at its bound stands on, and only what lies flat, as paper or a ripple, may lie there.
/// </summary>
public sealed record GroundDecals(
    string Ground, int OnGround, string Sides, int OnSides, Dictionary<string, int>? Often = null, Dictionary<string, string[]>? On = null,
    string[]? Strewn = null)
{
    /// <summary>By the map that they are strewn on.</summary>
    public static IReadOnlyDictionary<string, GroundDecals> Shipped { get; } = Content.Table<Dictionary<string, GroundDecals>>("ground-decals");

    private static readonly GroundDecals None = new("", 0, "", 0);

    // About what the hero's art covers, in the picture's units: three tenths of a square world unit, or a hair less. A fire pit, a log,
    // a manhole or a stone head as big as he is reads as a thing of its own, and two in a view as stamped.
    private const float LargeArea = 0.295f * Picture.UnitsPerWorldUnit * Picture.UnitsPerWorldUnit;

    /// <summary>Each decal as many times as it is drawn as often, so that an even draw from the list deals them in their shares.</summary>
    public IReadOnlyList<Picture> OfGround => field ??= Shares(Ground);

    public IReadOnlyList<Picture> OfSides => field ??= Shares(Sides);

    /// <summary>A map's decals; none for a map that has no entry, or whose families lack pictures for a count that it gives.</summary>
    public static GroundDecals Of(string map)
    {
        if (!Shipped.TryGetValue(map, out var decals))
        {
            return None;
        }

        if ((decals.OnGround > 0 && decals.OfGround.Count == 0) || (decals.OnSides > 0 && decals.OfSides.Count == 0))
        {
            Log.Error($"The decals of {map} name a family of pictures that is missing or empty.");
            return None;
        }

        return decals;
    }

    /// <summary>The surfaces that a decal may lie on; anywhere for one that the table gives none.</summary>
    public IReadOnlyList<string>? SurfacesOf(Picture decal) => On?.GetValueOrDefault(NameOf(decal));

    public static bool LiesSquare(Picture decal) => NameOf(decal).StartsWith("mark-", StringComparison.Ordinal);

    public static bool KeepsLane(Picture decal) => NameOf(decal).StartsWith("lane-", StringComparison.Ordinal);

    public static bool LiesBeneath(Picture decal) => NameOf(decal).StartsWith("under-", StringComparison.Ordinal);

    /// <summary>
    /// Whether it covers about as much ground as the hero or more, so that it reads as a landmark of its own, which shows at most once in
    /// a view: a map that wants more of it draws another picture of it.
    /// </summary>
    public static bool IsLarge(Picture decal) => AreaOf(decal) >= LargeArea;

    /// <summary>What its footprint covers, in the picture's square units.</summary>
    public static float AreaOf(Picture decal) => (decal.Footprint ?? decal.Bounds) is var footprint ? footprint.Width * footprint.Height : 0;

    /// <summary>
    /// Whether it is the ground's own grain, as a grass tuft, a pebble or a ripple, which may show as often as the map wants: turned,
    /// flipped and sized apart, no copy of it reads as another's. Anything else is a thing that a player picks out, and few of one show in a view.
    /// </summary>
    public bool IsStrewn(Picture decal) => Strewn?.Contains(NameOf(decal)) == true;

    private List<Picture> Shares(string family) =>
        [.. Picture.FamilyOf(family).SelectMany(decal => Enumerable.Repeat(decal, Math.Max(1, Often?.GetValueOrDefault(NameOf(decal)) ?? 1)))];

    public static string NameOf(Picture decal) => decal.Path[(decal.Path.LastIndexOf('/') + 1)..];
}
