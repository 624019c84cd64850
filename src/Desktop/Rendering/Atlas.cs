using System.Diagnostics;
using Drevanth.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;

namespace Drevanth.Desktop.Rendering;

/// <summary>
/// The textures. Small rasters share a page so that a crowd is one draw call; a further page lasts only while one frame needs more than
/// the first can hold. Backdrops would fill a page at once, so each has a texture of its own. A small window paints small rasters,
/// so its page is shorter.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int LargeArea = 512 * 512;
    private const int TallSide = 128;
    private const int KeptLargeArea = 7 * 1024 * 1024;
    private const int FramesThatASparePageIsKept = 600;

    // Every backdrop that the home screen paints ahead, at 1080 x 1920.
    private const int KeptAheadArea = 16 * 1024 * 1024;

    // A whole page holds what a crowd and its text need in one frame at full size; at half the density a raster takes a quarter of the room.
    private const int FullPageHeight = 4096;
    private const float DensityOfAShortPage = 0.5f;

    private readonly List<AtlasPage> pages = [];
    private readonly List<Region> large = [];
    private bool largeAdded;
    private int pageHeight = FullPageHeight;

    public long Frame { get; private set; } = 1;

    public int TextureCount => pages.Count + large.Count;

    public long TextureBytes => ((long)pages.Count * AtlasPage.Width * pageHeight + large.Sum(region => (long)region.Area)) * sizeof(uint);

    /// <summary>Rasters sent to the graphics card so far, with their bytes and the time that sending them took, texture creation included.</summary>
    public (int Count, long Bytes, long Ticks) Uploads { get; private set; }

    public void BeginFrame()
    {
        if (largeAdded)
        {
            DropStaleLarge();
            largeAdded = false;
        }

        if (pages is [_, .., var spare] && Frame % FramesThatASparePageIsKept == 0 && spare.LastUsed < Frame - FramesThatASparePageIsKept)
        {
            spare.Dispose();
            pages.Remove(spare);
        }

        Frame++;
    }

    /// <summary>It may evict others, but none that this frame or the one before has used, nor large art painted ahead.</summary>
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
        DropLargeFrom(0);
        var height = density > DensityOfAShortPage ? FullPageHeight : FullPageHeight / 2;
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
        DropLargeFrom(0);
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
        for (var index = 0; ; index++)
        {
            if (index == pages.Count)
            {
                // A tall raster can fail for want of neighbouring shelves on a page that is far from full.
                if (index > 0 && raster.Height > TallSide)
                {
                    return AddLarge(raster, evicted);
                }

                pages.Add(new AtlasPage(device, pageHeight));
            }

            if (pages[index].TryAdd(raster, evicted, keptSince: Frame - 1) is { } region)
            {
                return region;
            }
        }
    }

    // What was painted ahead goes last, or a screen that asks for many backdrops would lose the first before they are shown.
    private void DropStaleLarge()
    {
        large.Sort(AheadThenRecent);
        var aheadRoom = KeptAheadArea;
        foreach (var region in large.TakeWhile(region => region.IsAhead))
        {
            region.IsAhead = (aheadRoom -= region.Area) >= 0;
        }

        large.Sort(AheadThenRecent);
        var (kept, room) = (0, KeptLargeArea);
        while (kept < large.Count && ((room -= large[kept].Area) >= 0 || large[kept].LastUsed == Frame || large[kept].IsAhead))
        {
            kept++;
        }

        DropLargeFrom(kept);
    }

    private static int AheadThenRecent(Region a, Region b) =>
        a.IsAhead != b.IsAhead ? b.IsAhead.CompareTo(a.IsAhead) : b.LastUsed.CompareTo(a.LastUsed);

    private void DropLargeFrom(int first)
    {
        foreach (var region in large[first..])
        {
            region.Evict();
            region.Texture.Dispose();
        }

        large.RemoveRange(first, large.Count - first);
    }
}
