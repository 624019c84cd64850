using Drevanth.Desktop.Rasterising;
using Microsoft.Xna.Framework.Graphics;

namespace Drevanth.Desktop.Rendering;

/// <summary>
/// One shared texture, filled in shelves of similar height. When it is full the shelves drawn longest ago make way, so nothing ever has
/// to move: packing a whole page again would cost several frames. Art painted ahead and not yet shown has not been drawn at all, so
/// up to a quarter of the page of it is kept, or what a screen has ready would be evicted by the screens a player opens before it.
/// </summary>
internal sealed class AtlasPage(GraphicsDevice device, int pageHeight) : IDisposable
{
    public const int Width = 2048;

    private const long Never = -1;
    private const long Kept = long.MaxValue;
    private const int KeptAheadShare = 4;

    private readonly Texture2D texture = new(device, Width, pageHeight);

    // From top to bottom, without gaps: free room is a shelf with nothing on it.
    private readonly List<Shelf> shelves = [new(0, pageHeight)];

    public int Height { get; } = pageHeight;

    public long LastUsed => shelves.Max(shelf => shelf.LastUsed);

    /// <summary>Whether everything on the page may make way.</summary>
    public bool MayAllGo(Eviction eviction)
    {
        foreach (var shelf in shelves)
        {
            if (!shelf.MayAllGo(eviction))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Null if there is no room, short of evicting something that may not make way.</summary>
    public Region? TryAdd(Raster raster, Action evicted, Eviction eviction)
    {
        var height = ShelfHeight(raster);
        var shelf = shelves.Find(shelf => shelf.Height == height && shelf.Used + raster.Width <= Width)
            ?? TryClearShelf(height, eviction) ?? ShortestWithRoom(height, raster.Width);
        if (shelf is null)
        {
            return null;
        }

        var region = new Region(raster, texture, shelf.Used, shelf.Top, evicted);
        shelf.Regions.Add(region);
        shelf.Used += raster.Width;
        return region;
    }

    public void Clear() => ClearShelves(0, shelves.Count, Height);

    public void Dispose()
    {
        Clear();
        texture.Dispose();
    }

    // Each height takes a shelf as wide as the page, so a frame of many heights runs out of shelves long before it fills them: one shelf's
    // room above a raster costs far less than a texture and a draw call of its own.
    private Shelf? ShortestWithRoom(int height, int width)
    {
        Shelf? shortest = null;
        foreach (var shelf in shelves)
        {
            if (shelf.Height > height && shelf.Used + width <= Width && shelf.Height < (shortest?.Height ?? int.MaxValue))
            {
                shortest = shelf;
            }
        }

        return shortest;
    }

    /// <summary>When the shelves that the raster would take the place of were last drawn from; null if none of them may make way.</summary>
    public long? StalestRoomFor(Raster raster, Eviction eviction) => Stalest(ShelfHeight(raster), eviction) is { Count: > 0 } run ? run.LastUsed : null;

    // Heights are rounded up to within a quarter, so that near sizes share a shelf.
    private static int ShelfHeight(Raster raster)
    {
        var grain = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)raster.Height) / 8);
        return (raster.Height + grain - 1) / grain * grain;
    }

    private Shelf? TryClearShelf(int height, Eviction eviction) =>
        Stalest(height, eviction) is { Count: > 0 } run ? ClearShelves(run.First, run.Count, height) : null;

    // Of all runs of neighbouring shelves that are high enough and may make way, the one that has gone unused for longest.
    private (int First, int Count, long LastUsed) Stalest(int height, Eviction eviction)
    {
        var uses = shelves.ConvertAll(shelf => shelf.MayAllGo(eviction) ? shelf.LastUsed : Kept);
        var aheadRoom = Width * Height / KeptAheadShare;
        for (var i = 0; i < shelves.Count && aheadRoom > 0; i++)
        {
            var ahead = shelves[i].AreaAhead;
            if (ahead > 0 && (aheadRoom -= ahead) >= 0)
            {
                uses[i] = Kept;
            }
        }

        var best = (First: 0, Count: 0, LastUsed: Kept);
        for (var first = 0; first < shelves.Count; first++)
        {
            var (count, room, lastUsed) = (0, 0, Never);
            for (; room < height && first + count < shelves.Count; count++)
            {
                room += shelves[first + count].Height;
                lastUsed = Math.Max(lastUsed, uses[first + count]);
            }

            if (room >= height && lastUsed < best.LastUsed)
            {
                best = (first, count, lastUsed);
            }
        }

        return best;
    }

    private Shelf ClearShelves(int first, int count, int height)
    {
        var cleared = shelves.GetRange(first, count);
        cleared.ForEach(shelf => shelf.Regions.ForEach(region => region.Evict()));
        var (top, spare) = (cleared[0].Top, cleared.Sum(shelf => shelf.Height) - height);
        shelves.RemoveRange(first, count);
        shelves.InsertRange(first, spare > 0 ? [new(top, height), new(top + height, spare)] : [new(top, height)]);
        return shelves[first];
    }

    private sealed record Shelf(int Top, int Height)
    {
        public List<Region> Regions { get; } = [];

        public int Used { get; set; }

        public long LastUsed => Regions.Count > 0 ? Regions.Max(region => region.LastUsed) : Never;

        public int AreaAhead => Regions.Sum(region => region.IsAhead ? region.Area : 0);

        public bool MayAllGo(Eviction eviction)
        {
            foreach (var region in Regions)
            {
                if (!eviction.MayGo(region))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
