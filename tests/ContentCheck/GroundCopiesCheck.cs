using Drevanth.Game.Run.Arena;

namespace Drevanth.Tests.ContentCheck;

/// <summary>
/// Every map's ground dealt over many seeds and places, as a run deals it, and looked at through a window of the run's view: a large
/// decal, about the hero's size or more, shows at most once in it, and no small one so often that it reads as stamped: a thing that a
/// player picks out, as a sheet of paper, a shell or a stump, shows a few times at most, and fewer the nearer it comes to the hero's
/// size, while the ground's own grain, as grass or grit, may show as often as the map wants within the ground that it covers. Where a
/// map wants more of a thing it draws another picture of it, which counts on its own. Spacing them so does not thin them out: the ground
/// keeps its landmarks, each large picture in a good share of the widest views. Along a corridor's strip, where a picture always stands at
/// one place across, three copies in a view read as a column at a beat however they are spaced: a picture there shows twice at most in
/// the widest view, a landmark once.
/// </summary>
public sealed class GroundCopiesCheck
{
    private const int Seeds = 8;

    // About what the hero's art covers, in square world units: a decal whose footprint covers as much reads as a landmark of its own,
    // as a fire pit, a log, a manhole or a stone head as big as he is.
    private const float Large = 0.295f;

    // The most ground, in square world units, that the copies of one small picture in a view may cover together, about a twentieth of
    // the view: a grass tuft or a pebble, turned, flipped and sized apart, still reads as strewn at twenty or more, while ten rocks or
    // six pallets read as stamped.
    private const float MostSmallCover = 2;

    // How many copies of a thing a run's first view may show, by the square world units that it covers at the least: one near the
    // hero's size reads as stamped at three, a bottle or a shell at seven.
    private static readonly (float Area, int Most)[] MostThings = [(0.2f, 2), (0.12f, 3), (0, 6)];

    // How many copies of one small picture a strip's widest view may show: at one place across, a third stands in a column.
    private const int MostOnAStrip = 2;

    // How many of the widest views show a large picture, on the mean over a map's large pictures, at the least: fewer, and the ground
    // reads as bare of landmarks between long stretches of small clutter.
    private const float LeastLandmarksAView = 0.2f;

    [Theory]
    [MemberData(nameof(GroundDecalsCheck.DressedChapters), MemberType = typeof(GroundDecalsCheck))]
    public void NoPictureShowsStampedInAView(int chapter)
    {
        using var game = GameSession.Bare();
        var map = new MapGenerator();
        map.LoadMap(chapter);
        var holder = map.Children.OfType<LayoutController>().Single();
        var open = holder is OpenLayoutController;
        var halfHeight = CameraFollower.OpeningSize(map.CurrentLayout);
        var view = new Vector2(halfHeight / CameraFollower.ScreenRatio, halfHeight) * 2;

        // A large decal shows once in the widest view too, which shows the most of the ground that a run comes to.
        var widest = CameraFollower.WidestView(map.CurrentLayout);
        var most = new Dictionary<Picture, int>();
        var strips = new HashSet<Picture>();
        var landmarks = 0;
        for (var seed = 0; seed < Seeds; seed++)
        {
            // A corridor's two strips deal their landmarks by turns of each side, and are looked at one side at a time.
            var copies = new Dictionary<(Picture Picture, float Side), List<Vector2>>();
            foreach (var (column, row) in Holders(open))
            {
                holder.Dress((seed * 7919) - 40000, column, row);
                var shift = open ? new Vector2(column, row) * OpenLayoutController.Tile : new Vector2(0, row * VerticalLayoutController.Tile);
                foreach (var dressing in holder.Children.OfType<TileDressing>())
                {
                    foreach (var decal in dressing.Children.OfType<Sprite>())
                    {
                        if (decal.Picture is { } picture && !GroundDecals.LiesBeneath(picture))
                        {
                            var side = open ? 0 : MathF.Sign(dressing.Position.X);
                            copies.TryAdd((picture, side), []);
                            copies[(picture, side)].Add(Centre(decal) + shift);
                            landmarks += side == 0 && AreaOf(picture) >= Large ? 1 : 0;
                        }
                    }
                }
            }

            foreach (var ((picture, side), places) in copies)
            {
                if (side != 0)
                {
                    strips.Add(picture);
                }

                most[picture] = Math.Max(most.GetValueOrDefault(picture), MostInAWindow(places, AreaOf(picture) >= Large || side != 0 ? widest : view));
            }
        }

        var table = GroundDecals.Of($"MapSprite/Map_{chapter}");
        var faults = most.Where(copies => copies.Value > MostOf(copies.Key, table, onStrip: strips.Contains(copies.Key)))
            .OrderByDescending(copies => copies.Value * AreaOf(copies.Key))
            .Select(copies => $"{GroundDecals.NameOf(copies.Key)}, of {AreaOf(copies.Key):F2} square units, shows {copies.Value} times in a view");
        Assert.True(!faults.Any(), string.Join("\n", faults.Prepend($"Map {chapter}, a view of {view.X:F2} by {view.Y:F2}, at its widest {widest.X:F2} by {widest.Y:F2}:")));

        // The ground dealt, in widest views: nine by nine tiles of the field, or twenty-five rows of the corridor.
        var large = most.Keys.Count(picture => AreaOf(picture) >= Large && GroundDecals.Of($"MapSprite/Map_{chapter}").OfGround.Contains(picture));
        var views = open ? 81 * OpenLayoutController.Tile * OpenLayoutController.Tile / (widest.X * widest.Y) : 25 * VerticalLayoutController.Tile / widest.Y;
        var shown = large == 0 ? float.PositiveInfinity : landmarks / (float)Seeds / views / large;
        Assert.True(shown >= LeastLandmarksAView, $"Map {chapter}: each of its {large} large pictures shows in {shown:F2} of the widest views");
    }

    // The most copies of a picture that a view may show before it reads as stamped.
    private static float MostOf(Picture decal, GroundDecals table, bool onStrip)
    {
        var area = AreaOf(decal);
        if (onStrip)
        {
            return area >= Large ? 1 : MostOnAStrip;
        }

        return area >= Large ? 1 : table.IsStrewn(decal) ? MostSmallCover / area : Math.Min(MostSmallCover / area, MostThings.First(bar => area >= bar.Area).Most);
    }

    // Its footprint's area, in square world units, as it is drawn at its own size.
    private static float AreaOf(Picture decal) => (decal.Footprint ?? decal.Bounds) is var footprint ? footprint.Width * footprint.Height / (Picture.UnitsPerWorldUnit * Picture.UnitsPerWorldUnit) : 0;

    // Where the holder is dressed, so that its tiles cover a block of ground without a gap or an overlap: three by three holders of
    // three by three tiles on an open map, five holders of five rows along a corridor.
    private static IEnumerable<(int Column, int Row)> Holders(bool open) =>
        open ? from column in new[] { -3, 0, 3 } from row in new[] { -3, 0, 3 } select (column, row) : from row in new[] { -10, -5, 0, 5, 10 } select (0, row);

    // The most of these places that one window of the view's size holds: the fullest window has a place on its left edge and one on its top.
    private static int MostInAWindow(List<Vector2> places, Vector2 view)
    {
        var most = 0;
        foreach (var left in places)
        {
            var column = places.Where(place => place.X >= left.X && place.X < left.X + view.X).Select(place => place.Y).Order().ToList();
            for (int top = 0, bottom = 0; top < column.Count; top++)
            {
                while (bottom < column.Count && column[bottom] < column[top] + view.Y)
                {
                    bottom++;
                }

                most = Math.Max(most, bottom - top);
            }
        }

        return most;
    }

    private static Rect FootprintOf(Sprite decal) => decal.Picture!.Footprint ?? decal.Picture.Bounds;

    private static Vector2 Unit(Sprite decal) => decal.Size!.Value / decal.Picture!.Size * new Vector2(decal.FlipX ? -1 : 1, 1);

    private static Vector2 Centre(Sprite decal) => Vector2.Transform(FootprintOf(decal).Center * Unit(decal), decal.WorldTransform);
}
