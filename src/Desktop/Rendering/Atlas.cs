using System.Diagnostics;
using Drevanth.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;

namespace Drevanth.Desktop.Rendering;

/// <summary>
/// The textures. Small rasters share a page so that a crowd is one draw call, and further pages as the art shown grows; backdrops would
/// fill a page at once, so each has a texture of its own. A picture once painted at a size is kept while it is still being drawn: within
/// a budget nothing is given up, past it only what has not been drawn for minutes, the shelves and backdrops drawn from longest ago first,
/// and only past twice the budget what the last two frames did not draw. A run shows its ground, foes and weapons again and again to its
/// end, so a scene that keeps its art gives up, past the budget, what the scenes before it drew and, of its own, only the sizes of its
/// ground and backdrops that its camera has left behind: its textures are what it shows at this window's size, and every size of
/// anything that it may draw larger again. A small window paints small rasters, so its pages and
/// its budget are smaller.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int LargeArea = 512 * 512;
    private const int TallSide = 128;
    private const int FramesThatASparePageIsKept = 600;

    // In pixels at one window pixel to a screen unit, the whole window at 1080 x 1920, and scaled by the square of the density for any
    // other: the home screen's art painted ahead, and a chapter's ground, decals, foes, bosses, weapons and text at a stage of its
    // camera, with room for shelves that are not full. What a chapter shows again, its waves, level-ups and trains, comes back within
    // minutes; what it leaves for good, the ground at an earlier stage of the camera or the home screen, makes way.
    private const long BudgetAtFullSize = 64L * 1024 * 1024;
    private const int FramesThatArtIsKept = 3 * 60 * 60;

    // The least share of the window that a raster takes to be the world that a run's camera leaves behind: the ground and backdrops.
    private const long WorldAreaAtFullSize = 1080L * 1920 / 8;

    // Every backdrop that the home screen paints ahead, at 1080 x 1920.
    private const int KeptAheadArea = 16 * 1024 * 1024;

    // A whole page holds what a crowd and its text need in one frame at full size; at half the density a raster takes a quarter of the room.
    private const int FullPageHeight = 4096;
    private const float DensityOfAShortPage = 0.5f;

    private readonly List<AtlasPage> pages = [];
    private readonly List<Region> large = [];
    private bool largeAdded;
    private int pageHeight = FullPageHeight;
    private long budget = BudgetAtFullSize, keptAheadArea = KeptAheadArea, worldArea = WorldAreaAtFullSize;

    // The visit of the scene drawn last, and the first frame of it if it keeps all its art.
    private int visit;
    private long? sceneKeptFrom;
    private float cameraSize;

    public long Frame { get; private set; } = 1;

    public int TextureCount => pages.Count + large.Count;

    public long TextureBytes => Pixels * sizeof(uint);

    private long PagePixels => (long)pages.Count * AtlasPage.Width * pageHeight;

    private long Pixels => PagePixels + large.Sum(region => (long)region.Area);

    /// <summary>Rasters sent to the graphics card so far, with their bytes and the time that sending them took, texture creation included.</summary>
    public (int Count, long Bytes, long Ticks) Uploads { get; private set; }

    /// <summary>The camera's size is that of the camera that the world was last drawn under, if any.</summary>
    public void BeginFrame((int Visit, bool KeepsArt) scene, float camera = 0)
    {
        cameraSize = camera;
        if (scene.Visit != visit)
        {
            (visit, sceneKeptFrom) = (scene.Visit, scene.KeepsArt ? Frame + 1 : null);
        }

        if (largeAdded)
        {
            DropStaleLarge();
            largeAdded = false;
        }

        if (pages is [_, .., var spare] && Frame % FramesThatASparePageIsKept == 0
            && spare.LastUsed < Frame - FramesThatASparePageIsKept && spare.MayAllGo(EvictionFor(0)))
        {
            spare.Dispose();
            pages.Remove(spare);
        }

        Frame++;
    }

    /// <summary>
    /// It evicts others only past the budget, and then none that this frame or the one before has used, nor large art painted ahead.
    /// </summary>
    public Region Add(Raster raster, Action evicted, bool ahead = false)
    {
        var started = Stopwatch.GetTimestamp();
        var isLarge = raster.Area > LargeArea || Math.Max(raster.Width, raster.Height) > AtlasPage.Width / 2;
        var region = isLarge ? AddLarge(raster, evicted) : AddSmall(raster, evicted);
        region.LastUsed = Frame;
        region.IsAhead = ahead;
        Uploads = (Uploads.Count + 1, Uploads.Bytes + (long)raster.Area * sizeof(uint), Uploads.Ticks + Stopwatch.GetTimestamp() - started);
        return region;
    }

    /// <summary>Drops everything, for rasters of another density: window pixels to a screen unit.</summary>
    public void Clear(float density)
    {
        DropAllLarge();
        var height = density > DensityOfAShortPage ? FullPageHeight : FullPageHeight / 2;
        var share = Math.Min(1, density * density);
        (budget, keptAheadArea) = (Math.Max((long)(BudgetAtFullSize * share), (long)AtlasPage.Width * height), (long)(KeptAheadArea * share));
        worldArea = (long)(WorldAreaAtFullSize * density * density);
        if (height != pageHeight)
        {
            pages.ForEach(page => page.Dispose());
            pages.Clear();
        }

        pages.ForEach(page => page.Clear());
        pageHeight = height;
    }

    public void Dispose()
    {
        DropAllLarge();
        pages.ForEach(page => page.Dispose());
    }

    private Region AddLarge(Raster raster, Action evicted)
    {
        large.Add(new Region(raster, new Texture2D(device, raster.Width, raster.Height), 0, 0, evicted));
        largeAdded = true;
        return large[^1];
    }

    private Region AddSmall(Raster raster, Action evicted)
    {
        foreach (var page in pages)
        {
            if (page.TryAdd(raster, evicted, Eviction.None) is { } region)
            {
                return region;
            }
        }

        // The shelves drawn from longest ago, on whichever page, make way if they may; if not, a page is added beside the others.
        var eviction = EvictionFor((long)AtlasPage.Width * pageHeight);
        if (eviction.Since > 0 && pages.MinBy(page => page.StalestRoomFor(raster, eviction) ?? long.MaxValue) is { } stalest
            && stalest.TryAdd(raster, evicted, eviction) is { } evicting)
        {
            return evicting;
        }

        // A tall raster can fail for want of neighbouring shelves on a page that is far from full.
        if (eviction.Since == Frame - 1 && pages.Count > 0 && raster.Height > TallSide)
        {
            return AddLarge(raster, evicted);
        }

        pages.Add(new AtlasPage(device, pageHeight));
        return pages[^1].TryAdd(raster, evicted, Eviction.None)!;
    }

    // What may make way for the given number of pixels more: nothing within the budget; past it, what has not been drawn for minutes, and
    // past twice the budget what the last frame did not draw; in a scene that keeps its art, of its own only what is left behind.
    private Eviction EvictionFor(long adding) => Pixels + adding <= budget ? Eviction.None
        : new(Pixels + adding <= 2 * budget ? Frame - FramesThatArtIsKept : Frame - 1, sceneKeptFrom ?? long.MaxValue, Frame - FramesThatArtIsKept, cameraSize, worldArea);

    // What was painted ahead goes last, or a screen that asks for many backdrops would lose the first before they are shown.
    private void DropStaleLarge()
    {
        large.Sort(AheadThenRecent);
        var aheadRoom = keptAheadArea;
        foreach (var region in large.TakeWhile(region => region.IsAhead))
        {
            region.IsAhead = (aheadRoom -= region.Area) >= 0;
        }

        // From the most recent on, each takes its room; past the budget, one that may make way gives its room up, and no other does.
        large.Sort(AheadThenRecent);
        var (room, eviction, kept) = (budget - PagePixels, EvictionFor(0), 0);
        for (var i = 0; i < large.Count; i++)
        {
            var region = large[i];
            if (room >= region.Area || region.IsAhead || !eviction.MayGo(region))
            {
                room -= region.Area;
                large[kept++] = region;
            }
            else
            {
                Drop(region);
            }
        }

        large.RemoveRange(kept, large.Count - kept);
    }

    private static int AheadThenRecent(Region a, Region b) =>
        a.IsAhead != b.IsAhead ? b.IsAhead.CompareTo(a.IsAhead) : b.LastUsed.CompareTo(a.LastUsed);

    private void DropAllLarge()
    {
        large.ForEach(Drop);
        large.Clear();
    }

    private static void Drop(Region region)
    {
        region.Evict();
        region.Texture.Dispose();
    }
}
