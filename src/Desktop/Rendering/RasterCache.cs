using System.Collections.Concurrent;
using Drevanth.Desktop.Rasterising;
using Drevanth.Platform.Drawing;

namespace Drevanth.Desktop.Rendering;

/// <summary>
/// Each artwork's rasters, at sizes half an octave apart. Only an artwork's first appearance holds up a frame: after that the nearest
/// size stands in while a worker paints the right one, and a size that a tween merely passes through is never painted. A letter is
/// the exception: one stretched from a raster of a few pixels is a blot that fills its cell, so its stand-in is at most half an octave
/// smaller or large enough to hold the letter's strokes, and where none is held it is painted at once. A text that a tween swells above
/// the size it rests at is drawn from that size's raster, soft for a moment but whole, and never waits.
/// </summary>
internal sealed class RasterCache(Atlas atlas)
{
    private const int SmallestLevel = -10;
    private const int LargestLevel = 5;
    private const int Levels = LargestLevel - SmallestLevel + 1;
    private const int FramesBeforeRefining = 5;
    private const int FramesBeforeResizing = 15;

    // The fewest pixels to an em of a letter's raster that may be stretched well past its size and still read as the letter, soft but
    // whole: fewer, and its strokes run together into a box.
    private const float LetterPixelsThatHoldTheirStrokes = 10;

    // A screen's worth of rasters painted ahead, sent to a software renderer in one frame, held that frame up for tens of milliseconds:
    // they go up a few at a time, and all at once only when the frame is about to paint one of them again.
    private const int UploadsAFrame = 64;
    private const long UploadBytesAFrame = 4 << 20;

    private readonly ConcurrentQueue<(Slot Slot, Raster Raster)> painted = [];

    // Painted on workers, in the order that they came, and not yet sent to the card.
    private readonly List<(Slot Slot, Raster Raster)> waiting = [];
    private readonly List<Slot> urgent = [];
    private readonly Dictionary<string, int> paintedAgain = [];
    private readonly List<string> awaitedThisFrame = [];
    private Entry?[] entries = new Entry?[1024];
    private int painting;
    private float pixelsPerUnit;
    private float lastPixelsPerUnit;
    private int framesAtThisSize;
    private float cameraSize;

    /// <summary>Never lets another size stand in: for screenshots.</summary>
    public bool Exact { get; set; }

    /// <summary>How many rasters frames have waited for.</summary>
    public int Awaited { get; private set; }

    /// <summary>How many pixels frames have waited for.</summary>
    public long PixelsAwaited { get; private set; }

    /// <summary>What the last frame waited for, each artwork with its level and its size in pixels: a first appearance that was not painted ahead.</summary>
    public IReadOnlyList<string> AwaitedThisFrame => awaitedThisFrame;

    /// <summary>
    /// How many rasters were painted at a size that their artwork had already been painted at for this window size: each is one that
    /// the atlas gave up and a frame wanted back.
    /// </summary>
    public int PaintedAgain { get; private set; }

    /// <summary>The artworks of <see cref="PaintedAgain"/>, with how often each was painted again.</summary>
    public IReadOnlyDictionary<string, int> PaintedAgainByArtwork => paintedAgain;

    /// <summary>How many rasters workers are painting.</summary>
    public int Painting => painting;

    /// <summary>How many rasters workers have painted that are not yet on the card.</summary>
    public int Unsent => painted.Count + waiting.Count;

    public void BeginFrame(float pixelsPerScreenUnit, (int Visit, bool KeepsArt) scene)
    {
        // While the window's edge is being dragged, the old rasters are stretched.
        framesAtThisSize = pixelsPerScreenUnit == lastPixelsPerUnit ? framesAtThisSize + 1 : 0;
        lastPixelsPerUnit = pixelsPerScreenUnit;
        if (pixelsPerScreenUnit != pixelsPerUnit && (Exact || pixelsPerUnit == 0 || framesAtThisSize >= FramesBeforeResizing))
        {
            pixelsPerUnit = pixelsPerScreenUnit;
            atlas.Clear(pixelsPerUnit);
            Array.Clear(entries);
        }

        atlas.BeginFrame(scene, cameraSize);
        awaitedThisFrame.Clear();
        TakePainted();
        SendWaiting();
    }

    /// <summary>
    /// The slot to draw from. It has its region once <see cref="PaintUrgent"/> has run. The camera's size is that of the camera that the
    /// artwork is drawn under (<see cref="Quad.CameraSize"/>), 0 if none.
    /// </summary>
    public Slot Choose(Artwork artwork, float density, float camera = 0)
    {
        var wanted = EntryOf(artwork).SlotAt(LevelFor(density));
        wanted.Entry.Wants.Add(density, camera);
        cameraSize = camera > 0 ? camera : cameraSize;
        var chosen = wanted.Region is null && !wanted.IsUrgent ? Substitute(wanted) : wanted;
        if (chosen.Region is { } region)
        {
            (region.LastUsed, region.IsAhead) = (atlas.Frame, false);
        }

        return chosen;
    }

    /// <summary>
    /// Whether the artwork is on the card at the size that a frame would draw it, without drawing it: if not, a worker paints it and it
    /// goes up in its turn, a few rasters a frame, so that a frame held back for it paints nothing itself.
    /// </summary>
    public bool IsReady(Artwork artwork, float density, float camera = 0)
    {
        var slot = EntryOf(artwork).SlotAt(LevelFor(density));
        slot.Entry.Wants.Add(density, camera);
        cameraSize = camera > 0 ? camera : cameraSize;
        if (slot.Region is { } region)
        {
            (region.LastUsed, region.IsAhead) = (atlas.Frame, false);
            return true;
        }

        if (!slot.IsPainting && !slot.IsUnsent)
        {
            PaintLater(slot);
        }

        return false;
    }

    public void PaintUrgent()
    {
        if (urgent.Count == 0)
        {
            return;
        }

        // One that a worker has painted goes up now, rather than being painted again; the others keep their turn.
        TakePainted();
        var sent = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].Slot.IsUrgent)
            {
                Send(waiting[i]);
                sent++;
            }
            else
            {
                waiting[i - sent] = waiting[i];
            }
        }

        waiting.RemoveRange(waiting.Count - sent, sent);
        urgent.RemoveAll(static slot => slot.Region is not null);

        var rasters = new Raster[urgent.Count];
        Awaited += rasters.Length;
        urgent.ForEach(Count);
        PaintInParallel(rasters);
        for (var i = 0; i < rasters.Length; i++)
        {
            PixelsAwaited += rasters[i].Area;
            awaitedThisFrame.Add($"{urgent[i].Entry.Artwork} at level {urgent[i].Level}, {rasters[i].Width} x {rasters[i].Height}");
            Store(urgent[i], rasters[i]);
        }

        urgent.Clear();
    }

    /// <summary>Paints an artwork on a worker ahead of its first appearance.</summary>
    public void Warm(Artwork artwork, float density)
    {
        var slot = EntryOf(artwork).SlotAt(LevelFor(density));
        if (slot.Region is null && !slot.IsPainting && pixelsPerUnit > 0)
        {
            slot.IsAhead = true;
            PaintLater(slot);
        }
    }

    /// <summary>The size that a density takes, in half octaves, with a little slack so that a size a hair over a level does not take the next.</summary>
    internal static int LevelFor(float density) => Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(density) - 0.2f), SmallestLevel, LargestLevel);

    // The smallest level at which a letter's raster holds its strokes.
    private static int LevelHolding(Glyph glyph, float pixelsPerUnit) =>
        (int)Math.Clamp(MathF.Ceiling(2 * MathF.Log2(LetterPixelsThatHoldTheirStrokes / (glyph.FontSize * pixelsPerUnit))), SmallestLevel, LargestLevel);

    private Entry EntryOf(Artwork artwork)
    {
        if (artwork.Id >= entries.Length)
        {
            Array.Resize(ref entries, artwork.Id * 2);
        }

        ref var entry = ref entries[artwork.Id];
        return entry?.Artwork == artwork ? entry : entry = new Entry(artwork, pixelsPerUnit);
    }

    private Slot Substitute(Slot wanted)
    {
        var lowest = wanted.Entry.Artwork is Glyph glyph ? Math.Min(wanted.Level - 1, LevelHolding(glyph, wanted.Entry.PixelsPerUnit)) : SmallestLevel;
        if (Exact || (wanted.Entry.Nearest(wanted.Level, lowest) ?? GoingUpNow(wanted, lowest)) is not { } standIn)
        {
            wanted.IsUrgent = true;
            urgent.Add(wanted);
            return wanted;
        }

        if (wanted.LastWanted != atlas.Frame)
        {
            wanted.LastWanted = atlas.Frame;
            // A letter stretched from a raster that holds its strokes is soft rather than blurred: one that a tween passes waits its turn.
            var blurred = standIn.Level < wanted.Level - 1 && standIn.Entry.Artwork is not Glyph;
            if (!wanted.IsPainting && (++wanted.FramesWanted >= FramesBeforeRefining || blurred))
            {
                PaintLater(wanted);
            }
        }

        return standIn;
    }

    // With nothing on the card to stand in, a size that a worker has painted goes up now rather than another being painted in the frame:
    // a text popping in from nothing wants its small sizes while the size it rests at waits its turn to go up.
    private Slot? GoingUpNow(Slot wanted, int lowest)
    {
        if (wanted.Entry.NearestUnsent(wanted.Level, lowest) is not { } unsent)
        {
            return null;
        }

        unsent.IsUrgent = true;
        urgent.Add(unsent);
        return unsent;
    }

    private void TakePainted()
    {
        while (painted.TryDequeue(out var done))
        {
            done.Slot.IsUnsent = true;
            waiting.Add(done);
        }
    }

    private void SendWaiting()
    {
        var (taken, bytes) = (0, 0L);
        for (; taken < waiting.Count && taken < UploadsAFrame && bytes < UploadBytesAFrame; taken++)
        {
            bytes += (long)waiting[taken].Raster.Area * sizeof(uint);
            Send(waiting[taken]);
        }

        waiting.RemoveRange(0, taken);
    }

    private void Send((Slot Slot, Raster Raster) done)
    {
        if (entries[done.Slot.Entry.Artwork.Id] == done.Slot.Entry)
        {
            Store(done.Slot, done.Raster);
        }
        else
        {
            done.Raster.Dispose();
        }
    }

    private void PaintInParallel(Raster[] rasters) => Parallel.For(0, rasters.Length, i => rasters[i] = Paint(urgent[i]));

    private void PaintLater(Slot slot)
    {
        Count(slot);
        slot.IsPainting = true;
        Interlocked.Increment(ref painting);
        Task.Run(() =>
        {
            painted.Enqueue((slot, Paint(slot)));
            Interlocked.Decrement(ref painting);
        });
    }

    private void Count(Slot slot)
    {
        if (slot.HasBeenStored)
        {
            PaintedAgain++;
            var name = $"{slot.Entry.Artwork} at level {slot.Level}";
            paintedAgain[name] = paintedAgain.GetValueOrDefault(name) + 1;
        }
    }

    private Raster Paint(Slot slot) => Rasteriser.Paint(slot.Entry.Artwork, slot.Entry.PixelsPerUnit * MathF.Pow(2, slot.Level / 2f));

    private void Store(Slot slot, Raster raster)
    {
        using (raster)
        {
            slot.Region ??= atlas.Add(raster, evicted: () => slot.Region = null, slot.IsAhead);
        }

        (slot.Region.Level, slot.Region.Wanted) = (slot.Level, slot.Entry.Wants);
        slot.HasBeenStored = true;
        slot.IsUrgent = slot.IsPainting = slot.IsAhead = slot.IsUnsent = false;
        slot.FramesWanted = 0;
    }

    /// <summary>One artwork at one size.</summary>
    public sealed class Slot(Entry entry, int level)
    {
        public Entry Entry => entry;
        public int Level => level;
        public Region? Region { get; set; }
        public bool IsUrgent { get; set; }
        public bool IsPainting { get; set; }
        public bool IsAhead { get; set; }
        public int FramesWanted { get; set; }
        public long LastWanted { get; set; }


        /// <summary>Painted on a worker and waiting its turn to go up to the card.</summary>
        public bool IsUnsent { get; set; }

        /// <summary>Painted and sent to the card at least once: painting it again means that the atlas gave it up.</summary>
        public bool HasBeenStored { get; set; }
    }

    public sealed class Entry(Artwork artwork, float pixelsPerUnit)
    {
        private readonly Slot?[] slots = new Slot?[Levels];

        public Artwork Artwork => artwork;
        public float PixelsPerUnit => pixelsPerUnit;

        /// <summary>The densities that it has been drawn at, at any size, for as long as it is kept at this window size.</summary>
        public Region.Wants Wants { get; } = new();

        public Slot SlotAt(int level) => slots[level - SmallestLevel] ??= new Slot(this, level);

        /// <summary>The closest size from the lowest level up that is, or is about to be, painted; the larger of two equally close.</summary>
        public Slot? Nearest(int level, int lowest)
        {
            Slot? nearest = null;
            foreach (var slot in slots)
            {
                if (slot is { Region: not null } or { IsUrgent: true } && slot.Level >= lowest
                    && (nearest is null || Math.Abs(slot.Level - level) <= Math.Abs(nearest.Level - level)))
                {
                    nearest = slot;
                }
            }

            return nearest;
        }

        /// <summary>The closest size from the lowest level up that a worker has painted and that is not yet on the card.</summary>
        public Slot? NearestUnsent(int level, int lowest)
        {
            Slot? nearest = null;
            foreach (var slot in slots)
            {
                if (slot is { IsUnsent: true, Region: null } && slot.Level >= lowest
                    && (nearest is null || Math.Abs(slot.Level - level) <= Math.Abs(nearest.Level - level)))
                {
                    nearest = slot;
                }
            }

            return nearest;
        }
    }
}
