/*
 * Checks the renderer from two sides: the pixels that reach the screen, and the work that it took,
 * read from counters of draw calls, uploads, texture bytes and rasters painted while a frame
 * waited. Tests of pixels put a Painter on the stage and capture the game's frame with the shared
 * renderer. Tests of the texture atlas make a renderer of their own inside Offscreen.Shared.Run,
 * warm or show pictures in a set order, and compare counters before and after, since these run on
 * for as long as the renderer lives. Many first assert that enough art was painted to crowd the
 * atlas, as the real check would mean nothing otherwise.
 */
using System.Globalization;
using Drevanth.Desktop.Rasterising;
using Drevanth.Desktop.Rendering;
using Drevanth.Playtest.Screenshots;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xunit.Abstractions;

namespace Drevanth.Tests.Desktop;

public sealed class RendererTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Half the full width of the screen, so one pixel covers two units each way and a quarter of
    /// the full pixel count is drawn.
    /// </summary>
    private const int Width = 540;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts from a bare
    /// session of its own, and Dispose ends it before the next.
    /// </summary>
    private readonly GameSession game = GameSession.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Mixes twenty pictures, and makes every seventh sprite glow, so the single draw call has to
    /// hold across both textures and blending. The sprites move in every step, so no frame can be a
    /// copy of the last.
    /// </summary>
    [Fact]
    public void ThreeThousandMovingSpritesTakeOneDrawCallAndAllocateNothing()
    {
        var pictures = Picture.All().Where(file => file.File.StartsWith("foes/")).SelectMany(file => file.Pictures).Take(20).ToList();
        for (var i = 0; i < 3000; i++)
        {
            Stage.Add(new Circler(pictures[i % pictures.Count]) { Position = new(Rng.Looks.Range(-2f, 2f), Rng.Looks.Range(-4f, 4f)), Glow = i % 7 == 0 });
        }

        var screen = Offscreen.Shared;
        var list = new DrawList();
        var (calls, bytes) = screen.Run(() =>
        {
            using var renderer = new Renderer(screen.Device);
            var area = screen.Target(Width / 4);
            long Frame()
            {
                // Counts this thread alone: the step, the listing and the drawing run on it, while
                // what other threads allocate stays out of the sum.
                var before = GC.GetAllocatedBytesForCurrentThread();
                Engine.Step();
                Engine.Draw(list);
                renderer.Draw(list, area);
                return GC.GetAllocatedBytesForCurrentThread() - before;
            }

            // ToList plays all twenty frames before DrawCalls is read. The first ten may still
            // grow lists and paint art; only the last ten must allocate nothing.
            var allocated = Enumerable.Range(0, 20).Select(_ => Frame()).ToList();
            return (renderer.DrawCalls, allocated.Skip(10).Sum());
        });

        output.WriteLine($"{list.Count} quads, {calls} draw calls, {bytes} bytes in 10 frames");
        Assert.Equal((3000, 1, 0), (list.Count, calls, bytes));
    }

    /// <summary>
    /// Each spot in the table is worked out by hand from the four quads. Coordinates are in screen
    /// units with Y pointing up.
    /// </summary>
    [Fact]
    public void TintsBlendsAndMasksLandOnTheRightPixels()
    {
        using var shot = Capture((list, state) =>
        {
            list.Add(Picture.Blank, new Rect(0, 0, 1080, 960), Rect.Unit, state, Color.Hex(0x800000));
            // Additive: 0x800000 under 0x00ff00 gives 0x80ff00, with the red kept whole.
            list.Add(Picture.Blank, new Rect(0, 0, 200, 200), Rect.Unit, state, Color.Hex(0x00ff00), additive: true);
            // Half blue over 0x800000 halves the red and gives 0x400080.
            list.Add(Picture.Blank, new Rect(200, 0, 200, 200), Rect.Unit, state, Color.Hex(0x0000ff, 0.5f));
            // The square of 240 turned by 45 degrees reaches about 170 from its centre along each
            // axis, and the clip, which is not turned, cuts it at 120. So (680, 1500), 140 to the
            // right, is inside the diamond but clipped, and (650, 1610) is inside the clip but
            // past the diamond's slanted edge, as 110 + 110 is more than 170. Both must stay
            // black.
            var diamond = state.Within(Maths.Placement(new(540, 1500), 45, Vector2.One)) with { Clip = new Rect(420, 1380, 240, 240) };
            list.Add(Picture.Blank, Rect.Around(default, new(240)), Rect.Unit, diamond, Color.White);
        });

        (int X, int Y, uint Rgb)[] expected =
        [
            (800, 500, 0x800000), (100, 100, 0x80ff00), (300, 100, 0x400080), (100, 1800, 0),
            (540, 1500, 0xffffff), (650, 1500, 0xffffff), (430, 1500, 0xffffff), (540, 1610, 0xffffff), (540, 1390, 0xffffff),
            (680, 1500, 0), (650, 1610, 0),
        ];
        // The bitmap is half size and its rows run downwards, hence the halving and the flipped Y.
        // The alpha byte is added because the table holds only red, green and blue.
        Assert.All(expected, spot => Assert.Equal(new SKColor(0xff000000 | spot.Rgb), shot.GetPixel(spot.X / 2, (Screen.Height - spot.Y) / 2)));
    }

    /// <summary>
    /// Only a backdrop that is both opaque and as tall as the screen may hide what is beneath. At
    /// alpha 0.8 the red shines through, and at 20 units short a strip of it stays visible at the
    /// top, so in those two cases the red must be filled.
    /// </summary>
    [Theory]
    [InlineData(1f, Screen.Height, true)]
    [InlineData(0.8f, Screen.Height, false)]
    [InlineData(1f, Screen.Height - 20, false)]
    public void WhatAnOpaqueBackdropOverTheWholeScreenHidesIsNotFilledAndTheFrameLooksTheSame(float alpha, float height, bool hides)
    {
        // Captured by the painter and switched off between the two captures, so that the same node
        // draws the scene with and without the red.
        var beneath = true;
        Stage.Add(new Painter((list, state) =>
        {
            if (beneath)
            {
                list.Add(Picture.Blank, Screen.Bounds, Rect.Unit, state, Color.Hex(0xff0000));
            }

            list.Add(Picture.Blank, new Rect(0, 0, Screen.Width, height), Rect.Unit, state, Color.Hex(0x204060, alpha));
            list.Add(Picture.Blank, new Rect(400, 800, 200, 200), Rect.Unit, state, Color.White);
        }));
        var renderer = Offscreen.Shared.Renderer;
        renderer.CountsCover = true;
        // The shared renderer has work from earlier captures in its totals, so the cost of this
        // frame is the difference. It is read before the second capture adds its own.
        var before = renderer.Work;
        using var withBeneath = Offscreen.Shared.Capture(game.Draw(), Width);
        var filled = (renderer.Work - before).PixelsCovered;
        beneath = false;
        using var without = Offscreen.Shared.Capture(game.Draw(), Width);

        var pixelsPerUnit = (float)Width / Screen.Width;
        // Area in square units: the red only where it is not hidden, then the backdrop, then the
        // white square. At half width each unit is half a pixel, so the sum is scaled by a
        // quarter: the white square's 40,000 square units become 10,000 pixels.
        var drawn = (hides ? 0 : Screen.Width * Screen.Height) + Screen.Width * height + 200 * 200;
        Assert.Equal((long)(drawn * pixelsPerUnit * pixelsPerUnit), filled);
        // Works both ways: the two images must match when the red is hidden and must differ when
        // it is not, which shows that the red was really there to be seen.
        Assert.Equal(hides, withBeneath.Pixels.SequenceEqual(without.Pixels));
    }

    [Fact]
    public void TilesMeetWithoutSeams()
    {
        // At half width a tile is 65.65 pixels, so the edges between tiles fall at changing places
        // inside a pixel. A gap or a half-covered edge would leave some pixel that is not pure
        // white.
        const float side = 131.3f;
        using var shot = Capture((list, state) =>
        {
            for (var i = 0; i < 9 * 15; i++)
            {
                // The remainder gives the column and the whole division the row. Nine columns span
                // 1181.7 units, more than the width, so the last one runs off the screen.
                list.Add(Picture.Blank, new Rect(i % 9 * side, i / 9 * side, side, side), Rect.Unit, state, Color.White);
            }
        });

        Assert.Equal([SKColors.White], shot.Pixels.Distinct());
    }

    [Fact]
    public void TexturesStayBoundedAndEvictedArtComesBack()
    {
        // The painter reads these two on each draw, so Show changes the picture by setting them
        // before it captures.
        var (letter, size) = (0, 0f);
        Stage.Add(new Painter((list, state) =>
            list.Add(Glyph.Get('A' + letter % 26, "en", size), Screen.Bounds, Rect.Unit, state, Color.White, unit: 1)));
        // Every index has a size of its own, so no glyph is reused: 0 is A at 400, 4 is E at 1504,
        // and 26 is A again but at 406.5. Every fifth one is large, which brings big and small
        // rasters into the atlas by turns.
        SKColor[] Show(int index)
        {
            (letter, size) = (index, index % 5 == 4 ? 1500 + index : 400 + index / 4f);
            using var shot = Offscreen.Shared.Capture(game.Draw(), Width);
            return shot.Pixels;
        }

        var first = Show(0);
        for (var i = 1; i < 250; i++)
        {
            Show(i);
        }

        // Index 0 comes back after 249 other glyphs have passed through the atlas. It may have
        // been painted anew, so each pixel's red may differ by up to 4.
        Assert.InRange(first.Zip(Show(0), (then, now) => Math.Abs(then.Red - now.Red)).Max(), 0, 4);
        // Twice the atlas's budget at this size, and a page that one frame needs beyond it.
        Assert.InRange(Offscreen.Shared.Renderer.TextureBytes, 0, (128 + 16) << 20);
    }

    [Fact]
    public void BackdropsPaintedAheadOutlastLaterArtUntilShown()
    {
        // Six screens of art painted ahead, then six more shown, is more than the atlas keeps of large art.
        var backdrops = Picture.All().SelectMany(file => file.Pictures).Where(picture => picture.Size.X * picture.Size.Y >= Screen.Width * Screen.Height / 2)
            .Take(12).ToList();
        var screen = Offscreen.Shared;
        var (waitedAhead, waitedForShown) = screen.Run(() =>
        {
            using var renderer = new Renderer(screen.Device);
            var area = screen.Target(Screen.Width);
            var state = new DrawState(Matrix3x2.CreateTranslation(Screen.Width / 2, Screen.Height / 2)) { Unit = 1 };
            // Draws one frame with the picture alone, or an empty one for null, which still gives
            // the renderer the chance to send up what was painted ahead.
            void Show(Picture? picture)
            {
                var list = new DrawList();
                if (picture is not null)
                {
                    list.Add(picture, state, Color.White);
                }

                renderer.Draw(list, area);
            }

            Show(null);
            backdrops[..6].ForEach(picture => renderer.Warm(picture, 1));
            // Painting ahead goes on beside the frames, so the loop waits until six textures
            // exist, one for each warmed picture. It gives up after 1000 tries, at least ten
            // seconds, so that a failure ends in an assertion and not in a hang.
            for (var tries = 0; renderer.TextureCount < 6 && tries < 1000; tries++)
            {
                Thread.Sleep(10);
                Show(null);
            }

            backdrops[6..].ForEach(Show);
            // Taken between the two groups: by now only the six pictures that were not warmed
            // should have made a frame wait, which is the 6 expected below. The warmed six must
            // then add nothing.
            var before = renderer.RastersAwaited;
            backdrops[..6].ForEach(Show);
            return (before, renderer.RastersAwaited - before);
        });

        Assert.Equal((12, 6, 0), (backdrops.Count, waitedAhead, waitedForShown));
    }

    [Fact]
    public void SmallArtPaintedAheadOutlastsTheScreensShownBeforeIt()
    {
        // The small pictures of items and foes, each shown at four sizes, fill the shared page twice over.
        var small = Picture.All().Where(file => file.File.StartsWith("items/") || file.File.StartsWith("foes/")).SelectMany(file => file.Pictures)
            .Where(picture => picture.Size.X * picture.Size.Y is > 48 * 48 and < 160 * 160).ToList();
        // The first twelve are warmed and shown last; all others are shown in between to crowd
        // them.
        var (ahead, later) = (small[..12], small[12..]);
        var screen = Offscreen.Shared;
        var (pixelsShown, waitedForAhead) = screen.Run(() =>
        {
            using var renderer = new Renderer(screen.Device) { Exact = true };
            var area = screen.Target(Screen.Width);
            // The default of 3 is the density that the twelve are warmed at. Exact is on, so
            // showing them at another size would ask for another raster and spoil the check.
            void Show(Picture? picture, float unit = 3)
            {
                var list = new DrawList();
                if (picture is not null)
                {
                    list.Add(picture, new DrawState(Matrix3x2.CreateTranslation(Screen.Width / 2, Screen.Height / 2)) { Unit = unit }, Color.White);
                }

                renderer.Draw(list, area);
            }

            Show(null);
            ahead.ForEach(picture => renderer.Warm(picture, 3));
            for (var tries = 0; renderer.RastersPainting > 0 && tries < 1000; tries++)
            {
                Thread.Sleep(10);
                Show(null);
            }

            foreach (var unit in (float[])[1, 1.5f, 2, 3])
            {
                later.ForEach(picture => Show(picture, unit));
            }

            // PixelsAwaited here measures how much the later pictures painted in their frames. The
            // second count is a baseline for the twelve that follow.
            var (pixels, before) = (renderer.PixelsAwaited, renderer.RastersAwaited);
            ahead.ForEach(picture => Show(picture));
            return (pixels, renderer.RastersAwaited - before);
        });

        const long sharedPage = 2048 * 4096;
        // Guards the setup: at least 16,777,216 pixels, twice a page of 2048 by 4096, must have
        // been painted, or the twelve would have outlasted nothing.
        Assert.InRange(pixelsShown, 2 * sharedPage, long.MaxValue);
        Assert.Equal(0, waitedForAhead);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ARunPaintsNoPictureTwiceWhateverItsLateWavesBringAndTheNextRunReusesItsRoom(int order)
    {
        // A run's ground, a few tiles at a time as the camera moves over it, beside its late waves: every foe, boss and weapon effect at
        // two sizes, dealt in one of several orders, more than twice the atlas's budget; then the next run, at a size of its own.
        var ground = Picture.FamilyOf("MapSprite/Map_14_Decals").ToArray();
        var late = Picture.All().Where(file => file.File.Split('/')[0] is "foes" or "bosses" or "elites" or "weapons").SelectMany(file => file.Pictures)
            .Where(picture => picture.Size.X * picture.Size.Y < 1024 * 1024).ToArray();
        // The seed makes each order repeatable, so a failing case can be run again as it was.
        new Random(order).Shuffle(late);
        var screen = Offscreen.Shared;
        var (first, next) = screen.Run(() =>
        {
            using var renderer = new Renderer(screen.Device) { Exact = true };
            var area = screen.Target(Width);
            var frame = 0;
            void Show(int visit, IEnumerable<Picture> pictures, float unit)
            {
                // The visit number tells one run from the next.
                var list = new DrawList { Scene = (visit, KeepsArt: true) };
                // The window of four ground pictures moves on by three a frame: 0 to 3, then 3 to
                // 6, so neighbouring frames share one. Near the end of the array Skip leaves fewer
                // than four, and the window does not wrap round until the next start.
                foreach (var picture in ground.Skip(frame++ * 3 % ground.Length).Take(4).Concat(pictures))
                {
                    // The ground keeps its size while the late art changes, so ground pictures are
                    // wanted at one size throughout both runs.
                    var size = ground.Contains(picture) ? 1 : unit;
                    list.Add(picture, new DrawState(Matrix3x2.CreateTranslation(Screen.Width / 2, Screen.Height / 2)) { Unit = size }, Color.White);
                }

                renderer.Draw(list, area);
            }

            (long Painted, int Again, long Bytes) Run(int visit, float[] units)
            {
                // Both runs share the renderer, so each takes its own start of the counters and
                // reports the difference. The texture bytes are returned as they stand at the end
                // of the run.
                var (pixels, again) = (renderer.PixelsAwaited, renderer.RastersPaintedAgain);
                // The whole ground is drawn before the late waves and once more after them. If it
                // had been evicted between, the second drawing would count as painted again.
                Show(visit, ground, 1);
                foreach (var unit in units)
                {
                    late.Chunk(16).ToList().ForEach(pictures => Show(visit, pictures, unit));
                }

                Show(visit, ground, 1);
                return (renderer.PixelsAwaited - pixels, renderer.RastersPaintedAgain - again, renderer.TextureBytes);
            }

            // The elements of a tuple are evaluated from left to right, so the first run is over
            // before the second begins. The second uses size 1.5, which the first never painted.
            return (Run(1, [1, 2]), Run(2, [1.5f]));
        });

        output.WriteLine($"{ground.Length} ground pictures, {late.Length} late ones; the first run painted {first.Painted >> 20} M pixels and " +
            $"held {first.Bytes >> 20} MB, the next {next.Painted >> 20} M pixels and {next.Bytes >> 20} MB");
        // In pixels: at half the full width the atlas's budget is a quarter of its 64 million.
        const long twiceTheBudget = 2 * (64L << 20) / 4;
        // Guards the setup: the first run must paint at least 33,554,432 pixels, twice the budget
        // at this width, or keeping everything would be no feat.
        Assert.InRange(first.Painted, twiceTheBudget, long.MaxValue);
        Assert.Equal((0, 0), (first.Again, next.Again));
        // What the first run kept makes way for what the next paints: a page more at most.
        Assert.InRange(next.Bytes, 0, first.Bytes + (16 << 20));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheSizesThatARunsCameraHasDrawnBackFromMakeWayAfterMinutesAndNoOthers(int order)
    {
        // Half the late waves near, then from further back; minutes later the other half from there too: the nearer sizes never come back.
        // Beside them the interface: skill icons on their cards at the first level-up, in their slots in every frame, and on their cards
        // again at a level-up minutes later, which must find them as they were. And a boss's shockwaves, which grow through several sizes
        // near and minutes later grow from further back through some of the same.
        var late = Picture.All().Where(file => file.File.Split('/')[0] is "foes" or "bosses" or "elites" or "weapons").SelectMany(file => file.Pictures)
            .Where(picture => picture.Size.X * picture.Size.Y < 1024 * 1024).ToArray();
        var icons = Picture.All().Where(file => file.File.StartsWith("skills/", StringComparison.Ordinal)).SelectMany(file => file.Pictures).ToArray();
        new Random(order).Shuffle(late);
        new Random(order).Shuffle(icons);
        icons = icons[..48];
        // The first eight pictures play the shockwaves; the rest are dealt by turns into an early
        // and a later half, so both halves get a like mix.
        var (rings, rest) = (late[..8], late[8..]);
        var (early, later) = (rest.Where((_, i) => i % 2 == 0).ToArray(), rest.Where((_, i) => i % 2 == 1).ToArray());
        const float card = 1.5f, slot = 0.5f;
        // Near, at unit 3, these give densities 1.5, 2.25, 3.3 and 5.1; from further back, at unit
        // 2, they give 1, 1.5, 2.2 and 3.4. The 1.5 is wanted both times and must not have been
        // dropped in the minutes between.
        float[] growing = [0.5f, 0.75f, 1.1f, 1.7f];
        var screen = Offscreen.Shared;
        var (held, laterPainted, grown, paintedAgain) = screen.Run(() =>
        {
            using var renderer = new Renderer(screen.Device) { Exact = true };
            var area = screen.Target(Width);
            var middle = Matrix3x2.CreateTranslation(Screen.Width / 2, Screen.Height / 2);
            // With no camera given, its size is taken from the unit: 2 at unit 3, and 3 at unit 2.
            // Icons are drawn in every frame, at the slot size unless told otherwise, and without
            // a camera size, as the interface does not follow the camera.
            void Show(IEnumerable<Picture> pictures, float unit, float iconUnit = slot, float camera = 0)
            {
                var list = new DrawList { Scene = (Visit: 1, KeepsArt: true) };
                foreach (var picture in pictures)
                {
                    // The camera's size falls as the world is drawn larger.
                    list.Add(picture, new DrawState(middle) { Unit = unit, CameraSize = camera > 0 ? camera : 6 / unit }, Color.White);
                }

                foreach (var icon in icons)
                {
                    list.Add(icon, new DrawState(middle) { Unit = iconUnit }, Color.White);
                }

                renderer.Draw(list, area);
            }

            // The camera is passed because the rings' unit includes their growth. Left out, a ring
            // at 3 * 0.5 would give a camera size of 4 in place of 2, and its growth would look
            // like a camera drawing back.
            void Grow(float unit) => Array.ForEach(growing, scale => Show(rings, unit * scale, camera: 6 / unit));
            Show([], 3, card);
            Grow(3);
            foreach (var unit in (float[])[3, 2])
            {
                early.Chunk(16).ToList().ForEach(pictures => Show(pictures, unit));
            }

            // Four minutes at sixty frames a second, 14,400 frames, in which only the icons in
            // their slots are drawn. The sizes of the near camera go unused all this time.
            for (var frame = 0; frame < 4 * 60 * 60; frame++)
            {
                Show([], 2);
            }

            // Everything from here on is measured against these two, the rings and the icons'
            // cards included.
            var (bytes, pixels) = (renderer.TextureBytes, renderer.PixelsAwaited);
            later.Chunk(16).ToList().ForEach(pictures => Show(pictures, 2));
            early.Chunk(16).ToList().ForEach(pictures => Show(pictures, 2));
            Show([], 2, card);
            Grow(2);
            output.WriteLine(string.Join(", ", renderer.PaintedAgainByArtwork.Select(pair => $"{pair.Key} x{pair.Value}")));
            return (bytes, renderer.PixelsAwaited - pixels, renderer.TextureBytes - bytes, renderer.RastersPaintedAgain);
        });

        output.WriteLine($"{late.Length} pictures and {icons.Length} icons; {held >> 20} MB of textures held, the later half painted {laterPainted >> 20} M pixels and grew them by {grown >> 20} MB");
        // The later half takes the nearer sizes' room, but for a page; the sizes in use stay, and so do the icons' cards.
        Assert.InRange(laterPainted * sizeof(uint), 3 * (16 << 20), long.MaxValue);
        // Growth may be negative, as room can also be given back; only the upper end is a limit.
        Assert.InRange(grown, long.MinValue, 16 << 20);
        Assert.Equal(0, paintedAgain);
    }

    [Theory]
    [InlineData("bosses/effects/shockwave", new[] { 0.5f, 0.75f, 1.1f, 1.7f })]
    [InlineData("bosses/effects/smoke", new[] { 1.2f, 0.4f, 1.05f })]
    [InlineData("bosses/effects/blast", new[] { 1.5f, 1f, 0.6f })]
    [InlineData("foes/fields/wasp", new[] { 1f })]
    public void APictureThatALargerFoeDrawsAfterTheCameraHasDrawnBackFindsTheSizesItWasPaintedAt(string path, float[] scales)
    {
        // Blasts of a few sizes near, then from further back; minutes and the late waves later, past the budget, a larger blast than any
        // before draws the picture as large as the largest near one was: that size was kept. A foe's body, drawn at one size, is worn
        // by a larger foe the same way.
        Picture picture = path;
        // The picture under test is left out of the waves, so that only Blast and the last frame
        // draw it.
        var late = Picture.All().Where(file => file.File.Split('/')[0] is "foes" or "bosses" or "elites" or "weapons").SelectMany(file => file.Pictures)
            .Where(art => art != picture && art.Size.X * art.Size.Y < 1024 * 1024).ToArray();
        var (early, later) = (late.Where((_, i) => i % 2 == 0).ToArray(), late.Where((_, i) => i % 2 == 1).ToArray());
        var screen = Offscreen.Shared;
        var (awaited, paintedAgain) = screen.Run(() =>
        {
            using var renderer = new Renderer(screen.Device) { Exact = true };
            var area = screen.Target(Width);
            var middle = Matrix3x2.CreateTranslation(Screen.Width / 2, Screen.Height / 2);
            void Show(IEnumerable<(Picture Art, float Scale)> drawn, float unit)
            {
                var list = new DrawList { Scene = (Visit: 1, KeepsArt: true) };
                foreach (var (art, scale) in drawn)
                {
                    // Scale enlarges the picture but not the camera size, so the renderer can tell
                    // a large foe from a near camera.
                    list.Add(art, new DrawState(middle) { Unit = unit * scale, CameraSize = 6 / unit }, Color.White);
                }

                renderer.Draw(list, area);
            }

            void Blast(float unit) => Array.ForEach(scales, scale => Show([(picture, scale)], unit));
            void Waves(Picture[] pictures, float unit) => pictures.Chunk(16).ToList().ForEach(chunk => Show(chunk.Select(art => (art, 1f)), unit));
            Blast(3);
            Waves(early, 3);
            Blast(2);
            Waves(early, 2);
            for (var frame = 0; frame < 4 * 60 * 60; frame++)
            {
                Show([], 2);
            }

            Waves(later, 2);
            var before = renderer.RastersAwaited;
            // Half as large again as the largest blast, at unit 2, equals the largest one at unit
            // 3: for the shockwave 1.7 * 1.5 * 2 is 5.1, the same as 1.7 * 3. That raster was
            // painted in the first Blast and must still be there.
            Show([(picture, scales.Max() * 3 / 2)], 2);
            // The space after the path keeps out artwork whose longer path merely begins the same
            // way.
            return (renderer.RastersAwaited - before, renderer.PaintedAgainByArtwork.Keys.Count(name => name.StartsWith(path + " ", StringComparison.Ordinal)));
        });

        Assert.Equal((0, 0), (awaited, paintedAgain));
    }

    [Fact]
    public void ArtPaintedAheadGoesUpAFewRastersAFrameAndAtOnceWhenAFrameNeedsIt()
    {
        var small = Picture.All().Where(file => file.File.StartsWith("items/") || file.File.StartsWith("foes/")).SelectMany(file => file.Pictures)
            .Where(picture => picture.Size.X * picture.Size.Y < 160 * 160).Take(200).ToList();
        var screen = Offscreen.Shared;
        var (mostInAFrame, sentWithNeeded, waitedForNeeded, stillPainting) = screen.Run(() =>
        {
            using var renderer = new Renderer(screen.Device);
            var area = screen.Target(Screen.Width);
            var state = new DrawState(Matrix3x2.CreateTranslation(Screen.Width / 2, Screen.Height / 2)) { Unit = 1 };
            // Draws one frame and returns how many uploads that frame alone made.
            int Show(Picture? picture)
            {
                var (list, before) = (new DrawList(), renderer.Work.Uploads);
                if (picture is not null)
                {
                    list.Add(picture, state, Color.White);
                }

                renderer.Draw(list, area);
                return renderer.Work.Uploads - before;
            }

            Show(null);
            small.ForEach(picture => renderer.Warm(picture, 1));
            // Waits without drawing, so that all 200 rasters are painted and still queued when the
            // next frame asks for the one warmed last.
            for (var tries = 0; renderer.RastersPainting > 0 && tries < 1000; tries++)
            {
                Thread.Sleep(10);
            }

            var before = renderer.RastersAwaited;
            var needed = Show(small[^1]);
            var waited = renderer.RastersAwaited - before;

            // Again, with the rest left to come up frame by frame.
            using var another = new Renderer(screen.Device);
            another.Draw(new DrawList(), area);
            small.ForEach(picture => another.Warm(picture, 2));
            var most = 0;
            // Here a frame is drawn on each try, so the queue drains a part at a time. The loop
            // ends once nothing is being painted and nothing is left to send.
            for (var tries = 0; another.RastersPainting + another.RastersUnsent > 0 && tries < 1000; tries++)
            {
                Thread.Sleep(5);
                var (list, uploaded) = (new DrawList(), another.Work.Uploads);
                another.Draw(list, area);
                most = Math.Max(most, another.Work.Uploads - uploaded);
            }

            return (most, needed, waited, another.RastersPainting + another.RastersUnsent);
        });

        // The second zero shows that the queue ran empty, rather than the loop running out of
        // tries.
        Assert.Equal((0, 0), (waitedForNeeded, stillPainting));
        Assert.InRange(mostInAFrame, 1, 64);
        // The needed raster may come on top of the 64 allowed in a frame, hence the one more.
        Assert.InRange(sentWithNeeded, 1, 64 + 1);
    }

    [Fact]
    public void AHalfSizeWindowDrawsTheSameArtInOneCallFromHalfTheTexture()
    {
        var art = Picture.All().Where(file => file.File.StartsWith("items/") || file.File.StartsWith("foes/")).SelectMany(file => file.Pictures)
            .Where(picture => picture.Size.X * picture.Size.Y < 512 * 512).ToList();
        var screen = Offscreen.Shared;
        // Draw is called twice, each time with a new renderer, so neither size finds textures left
        // by the other.
        var (full, half) = screen.Run(() => (Draw(Screen.Width), Draw(Screen.Width / 2)));

        Assert.Equal((1, 1), (full.Calls, half.Calls));
        Assert.Equal(full.Bytes / 2, half.Bytes);

        (int Calls, long Bytes) Draw(int width)
        {
            using var renderer = new Renderer(screen.Device) { Exact = true };
            var list = new DrawList();
            for (var i = 0; i < art.Count; i++)
            {
                // Lays the pictures out in twenty columns and 35 rows, 54 units apart: number 45
                // lands at (270, 108). From number 700 on they start again at the first row, over
                // the earlier ones, which changes neither the calls nor the art needed.
                list.Add(art[i], new DrawState(Matrix3x2.CreateTranslation(i % 20 * 54, i / 20 % 35 * 54)) { Unit = 0.25f }, Color.White);
            }

            renderer.Draw(list, screen.Target(width));
            return (renderer.DrawCalls, renderer.TextureBytes);
        }
    }

    [Fact]
    public void ArtOfManyHeightsThatFillsAFractionOfThePageSharesItInOneCall()
    {
        // Narrow bars from about half a page's width down to a few pixels, tallest first: a shelf for each height, and little on any of them.
        var bars = Enumerable.Range(0, 60).Select(i => Glyph.Get('|', "en", 560 * MathF.Pow(0.92f, i))).ToList();
        var screen = Offscreen.Shared;
        var (calls, textures) = screen.Run(() =>
        {
            using var renderer = new Renderer(screen.Device) { Exact = true };
            var list = new DrawList();
            foreach (var bar in bars)
            {
                list.Add(bar, Rect.Around(Screen.Center, bar.Size), Rect.Unit, new DrawState(Matrix3x2.Identity), Color.White, unit: 1);
            }

            renderer.Draw(list, screen.Target(Width));
            return (renderer.DrawCalls, renderer.TextureCount);
        });

        // All bars must fit one texture, as a second one would also split the draw call.
        Assert.Equal((1, 1), (calls, textures));
    }

    // A banner that scales its text in passes through every size on the way, a new one nearly every frame. Each frame shows the letters
    // as an exact painting of that frame does, give or take the softness of a size half an octave off: never a letter's cell smeared
    // from a raster a few pixels wide, which reads as a grey box.
    [Fact]
    public void LettersThatATweenScalesThroughEverySizeNeverShowAsBoxes()
    {
        var label = Stage.Add(new Canvas()).Add(new Label("Unlocked Amazing Gift", 64));
        // Thirty-six steps of 13% take the text from 0.02 up to about 1.44, then it settles
        // through 1.1 and 1.05 at 1, where it rests for three frames.
        float[] scales = [.. Enumerable.Range(0, 36).Select(frame => 0.02f * MathF.Pow(1.13f, frame)), 1.1f, 1.05f, 1, 1, 1];
        var screen = Offscreen.Shared;
        var strays = screen.Run(() =>
        {
            // The live renderer keeps its rasters from frame to frame and may draw from a near
            // size, as in play; the exact one is the measure that it is held against.
            using var live = new Renderer(screen.Device);
            using var exact = new Renderer(screen.Device) { Exact = true };
            var list = new DrawList();
            List<float> strays = [];
            foreach (var scale in scales)
            {
                label.Scale = new(scale);
                Engine.Step();
                Engine.Draw(list);
                strays.Add(Stray(screen, list, live, exact));
            }

            return strays;
        });

        output.WriteLine(string.Join(" ", strays.Select(share => share.ToString("0.00", CultureInfo.InvariantCulture))));
        Assert.All(strays, share => Assert.InRange(share, 0, 0.3f));
    }

    // A text that pops in from nothing wants its small sizes at once, while the size that it rests at, painted ahead, may still be waiting
    // its turn to go up behind other art painted ahead: that one goes up then, and no size of the pop is painted in its frame.
    [Fact]
    public void ATextPoppingInPaintsNoLetterInItsFramesOnceItsRestingSizeIsPainted()
    {
        var label = Stage.Add(new Canvas()).Add(new Label("Unlocked Amazing Gift", 64));
        var others = Picture.All().Where(file => file.File.StartsWith("items/") || file.File.StartsWith("foes/")).SelectMany(file => file.Pictures)
            .Where(picture => picture.Size.X * picture.Size.Y < 160 * 160).Take(200).ToList();
        var screen = Offscreen.Shared;
        var awaited = screen.Run(() =>
        {
            using var renderer = new Renderer(screen.Device);
            var list = new DrawList();
            renderer.Draw(list, screen.Target(Width));
            Engine.Step();
            Engine.Draw(list);
            // Warmed before the letters, so that the letters queue behind 200 other rasters.
            others.ForEach(picture => renderer.Warm(picture, 1));
            for (var i = 0; i < list.Count; i++)
            {
                // The list holds the label at rest, so each letter is warmed at the very density
                // at which it will come to stand.
                renderer.Warm(list[i].Artwork, list[i].Density);
            }

            // No frame is drawn while waiting, so what has been painted has not gone up yet when
            // the pop begins.
            for (var tries = 0; renderer.RastersPainting > 0 && tries < 1000; tries++)
            {
                Thread.Sleep(10);
            }

            var before = renderer.RastersAwaited;
            foreach (var scale in (float[])[0.05f, 0.2f, 0.45f, 0.8f, 1.08f, 1])
            {
                label.Scale = new(scale);
                Engine.Step();
                Engine.Draw(list);
                renderer.Draw(list, screen.Target(Width));
            }

            return renderer.RastersAwaited - before;
        });

        Assert.Equal(0, awaited);
    }

    // Rewards and counters land from two or three times their size, and a pop overshoots its rest: every size that such a tween wants
    // is larger than the one painted ahead, and is drawn from it, soft for a moment, rather than painted in the frame or shown as boxes.
    [Theory]
    [InlineData("en", "Unlocked Amazing Gift x250")]
    [InlineData("ja", "新機能が解放されました")]
    [InlineData("ko", "새로운 기능 잠금 해제")]
    [InlineData("zh-Hant", "解鎖新功能與獎勵")]
    public void ATextThatATweenLandsFromAboveItsRestPaintsNoLetterInItsFrames(string language, string text)
    {
        var label = Stage.Add(new Canvas()).Add(new Label(text, 48) { Language = language, Outline = 3 });
        // Two landings from above, and one pop that overshoots to 1.5 before it rests.
        float[][] tweens =
        [
            [3, 2.6f, 2.2f, 1.9f, 1.6f, 1.4f, 1.2f, 1.1f, 1],
            [2.1f, 2, 1.8f, 1.5f, 1.3f, 1.1f, 1, 1],
            [0.8f, 1.1f, 1.4f, 1.5f, 1.4f, 1.2f, 1],
        ];
        var screen = Offscreen.Shared;
        var (awaited, strays) = screen.Run(() =>
        {
            var list = new DrawList();
            var (awaited, strays) = (new List<int>(), new List<float>());
            foreach (var tween in tweens)
            {
                // New renderers for each tween, or sizes from an earlier one would help the next.
                using var live = new Renderer(screen.Device);
                using var exact = new Renderer(screen.Device) { Exact = true };
                label.Scale = Vector2.One;
                // In the second and third round the list still holds the last frame of the tween
                // before. What this paints is not counted, as the baseline is read later.
                live.Draw(list, screen.Target(Width));
                Engine.Step();
                Engine.Draw(list);
                for (var i = 0; i < list.Count; i++)
                {
                    live.Warm(list[i].Artwork, list[i].Density);
                }

                for (var tries = 0; live.RastersPainting > 0 && tries < 1000; tries++)
                {
                    Thread.Sleep(10);
                }

                var before = live.RastersAwaited;
                foreach (var scale in tween)
                {
                    label.Scale = new(scale);
                    Engine.Step();
                    Engine.Draw(list);
                    // Stray draws the live frame itself, so this call is also what adds to
                    // RastersAwaited.
                    strays.Add(Stray(screen, list, live, exact));
                }

                awaited.Add(live.RastersAwaited - before);
            }

            return (awaited, strays);
        });

        output.WriteLine(string.Join(" ", strays.Select(share => share.ToString("0.00", CultureInfo.InvariantCulture))));
        Assert.Equal([0, 0, 0], awaited);
        Assert.All(strays, share => Assert.InRange(share, 0, 0.3f));
    }

    [Fact]
    public void ABackdropsPixelsStayOffTheCollectedHeapAndReachTheScreenWhole()
    {
        var backdrop = Picture.Get("progression/evolve/backdrop");
        // Painted once and thrown away, so that one-time allocations of the first painting stay
        // out of the measurement.
        Rasteriser.Paint(backdrop, 1).Dispose();
        long before = GC.GetAllocatedBytesForCurrentThread();
        using var painted = Rasteriser.Paint(backdrop, 1);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Stage.Add(new Painter((list, state) => list.Add(backdrop, Screen.Bounds, Rect.Unit, state, Color.White)));
        using var shot = Offscreen.Shared.Capture(game.Draw(), Screen.Width);

        var worst = 0;
        for (var y = 0; y < Screen.Height; y++)
        {
            for (var x = 0; x < Screen.Width; x++)
            {
                // The raster has a border on each side, so the screen's pixel (x, y) lies that
                // many rows down and columns in. Red is in the lowest byte, then green, then blue.
                uint pixel = painted.Pixels[(y + Raster.Border) * painted.Width + x + Raster.Border];
                SKColor seen = shot.GetPixel(x, y);
                worst = Math.Max(worst, Math.Max(Math.Abs((int)(pixel & 0xff) - seen.Red), Math.Abs((int)(pixel >> 8 & 0xff) - seen.Green)));
                worst = Math.Max(worst, Math.Abs((int)(pixel >> 16 & 0xff) - seen.Blue));
            }
        }

        Assert.Equal((Screen.Width + 2 * Raster.Border, Screen.Height + 2 * Raster.Border), (painted.Width, painted.Height));
        // 65,536 bytes hold only about fifteen rows of 1080 pixels at four bytes each, so the
        // pixels cannot have been allocated on the managed heap by this thread.
        Assert.InRange(allocated, 0, 64 << 10);
        Assert.InRange(worst, 0, 2);
    }

    // The share of the ink that a live frame shows beyond an exact painting of it: a letter smeared into a box spills far past its strokes.
    private static float Stray(Offscreen screen, DrawList list, Renderer live, Renderer exact)
    {
        // Draws the list and copies the target back as four bytes a pixel. The target is unbound
        // first, as it should not be read while it is still being drawn to.
        byte[] Show(Renderer renderer)
        {
            renderer.Draw(list, screen.Target(Width));
            var target = (Texture2D)screen.Device.GetRenderTargets()[0].RenderTarget;
            var pixels = new byte[target.Width * target.Height * 4];
            screen.Device.SetRenderTarget(null);
            target.GetData(pixels);
            return pixels;
        }

        var (seen, meant) = (Show(live), Show(exact));
        // Ink starts at 1 so that a frame with nothing in it does not divide by zero.
        var (stray, ink) = (0L, 1L);
        // Looks at the first byte of each pixel. Only excess counts: 200 seen where 150 was meant
        // adds 50, while 100 seen there adds nothing, so a faint or missing letter is not noticed
        // here.
        for (var i = 0; i < seen.Length; i += 4)
        {
            (stray, ink) = (stray + Math.Max(0, seen[i] - meant[i]), ink + meant[i]);
        }

        return (float)stray / ink;
    }

    /// <summary>
    /// Puts the painter on the stage, then draws the whole game into a bitmap at half size. The
    /// caller disposes the bitmap.
    /// </summary>
    private SKBitmap Capture(Action<DrawList, DrawState> paint)
    {
        Stage.Add(new Painter(paint));
        return Offscreen.Shared.Capture(game.Draw(), Width);
    }

    private sealed class Painter(Action<DrawList, DrawState> paint) : Node
    {
        /// <summary>
        /// Passes on an identity state in place of the node's own, so that tests give their quads
        /// straight in screen units.
        /// </summary>
        protected override void Draw(DrawList list, in DrawState state) => paint(list, new DrawState(Matrix3x2.Identity));
    }

    private sealed class Circler(Picture picture) : Sprite(picture)
    {
        protected override void OnUpdate()
        {
            // The direction turns with Time.Step, six degrees for each unit of it. Z is taken from
            // Y after the move, so it matches the new position.
            Position += Vector2.FromDegrees(Time.Step * 6) * 0.01f;
            Z = Y * 0.001f;
        }
    }
}
