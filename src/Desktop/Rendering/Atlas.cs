using Drevanth.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;

namespace Drevanth.Desktop.Rendering;

/// <summary>
/// The textures. Small rasters share a page so that a crowd is one draw call; when it spills, the least recently drawn are dropped and
/// the rest packed again. Backdrops would fill a page at once, so each has a texture of its own.
/// </summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    private const int PageWidth = 2048;
    private const int PageHeight = 4096;
    private const int LargeArea = 512 * 512;
    private const int KeptPageArea = PageWidth * PageHeight * 2 / 5;
    private const int KeptLargeArea = 6 * 1024 * 1024;

    private readonly List<Page> pages = [];
    private readonly List<Region> small = [];
    private readonly List<Region> large = [];
    private bool spilled;
    private bool largeAdded;

    public long Frame { get; private set; }

    public int TextureCount => pages.Count + large.Count;

    public long TextureBytes => ((long)pages.Count * PageWidth * PageHeight + large.Sum(region => (long)region.Raster.Area)) * sizeof(uint);

    /// <summary>Regions move or vanish only here, never while a frame is being built.</summary>
    public void BeginFrame()
    {
        if (largeAdded)
        {
            TakeStale(large, KeptLargeArea).ForEach(region => region.Texture.Dispose());
        }

        if (spilled)
        {
            TakeStale(small, KeptPageArea);
            Repack();
        }

        spilled = largeAdded = false;
        Frame++;
    }

    public Region Add(Raster raster, Action evicted)
    {
        var region = new Region(raster, evicted) { LastUsed = Frame };
        if (raster.Area > LargeArea || Math.Max(raster.Width, raster.Height) > PageWidth / 2)
        {
            region.Upload(new Texture2D(device, raster.Width, raster.Height), 0, 0);
            large.Add(region);
            largeAdded = true;
        }
        else
        {
            Place(region);
            small.Add(region);
        }

        return region;
    }

    public void Clear()
    {
        small.Concat(large).ToList().ForEach(region => region.Evict());
        large.ForEach(region => region.Texture.Dispose());
        small.Clear();
        large.Clear();
        Repack();
    }

    public void Dispose()
    {
        Clear();
        pages.ForEach(page => page.Texture.Dispose());
    }

    private List<Region> TakeStale(List<Region> regions, long keptArea)
    {
        regions.Sort((a, b) => b.LastUsed.CompareTo(a.LastUsed));
        var kept = 0;
        while (kept < regions.Count && ((keptArea -= regions[kept].Raster.Area) >= 0 || regions[kept].LastUsed == Frame))
        {
            kept++;
        }

        var stale = regions[kept..];
        regions.RemoveRange(kept, stale.Count);
        stale.ForEach(region => region.Evict());
        return stale;
    }

    private void Repack()
    {
        pages.ForEach(page => page.Packer.Clear());
        small.Sort((a, b) => b.Raster.Height.CompareTo(a.Raster.Height));
        var lastPage = small.Select(Place).DefaultIfEmpty().Max();
        while (pages.Count > lastPage + 1)
        {
            pages[^1].Texture.Dispose();
            pages.RemoveAt(pages.Count - 1);
        }
    }

    private int Place(Region region)
    {
        for (var index = 0; ; index++)
        {
            if (index == pages.Count)
            {
                pages.Add(new Page(new Texture2D(device, PageWidth, PageHeight), new ShelfPacker(PageWidth, PageHeight)));
                spilled |= index > 0;
            }

            if (pages[index].Packer.TryPlace(region.Raster.Width, region.Raster.Height, out int x, out int y))
            {
                region.Upload(pages[index].Texture, x, y);
                return index;
            }
        }
    }

    private sealed record Page(Texture2D Texture, ShelfPacker Packer);
}
