namespace Drevanth.Platform.Ui;

/// <summary>How a picture without slices meets a box of another shape.</summary>
public enum Fit
{
    /// <summary>All of it shows, in its own proportions.</summary>
    Contain,

    /// <summary>It covers the box in its own proportions and is cropped.</summary>
    Cover,
    Stretch,
    Tile,
}

/// <summary>The edge that a partly filled image grows from.</summary>
/// <summary>A picture in a box, by default of the picture's size. A nine-slice stretches, and wraps itself around any children.</summary>
public class Image(Picture? picture = null) : Element, ITinted, IFilled
{
    /// <summary>A plain fill.</summary>
    public Image(Color color) : this(Picture.Blank) => Color = color;

    public Picture? Picture { get; set => Change(ref field, value); } = picture;

    public Color Color { get; set; } = Color.White;

    public Fit Fit { get; set; }

    /// <summary>The part shown. A nine-slice gets shorter and keeps its ends; any other picture is cut off.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Scrolls the tiles, in tiles; a growing offset moves them left and down.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glow { get; set; }

    private bool HasOwnSize => Picture is not null && Picture != Picture.Blank && (Picture.Slice is null || CountInFlow() == 0);

    private Vector2 OwnSize
    {
        get
        {
            var natural = Picture!.Size;
            return Picture.Slice is not null ? natural : natural * (Width / natural.X ?? Height / natural.Y ?? 1);
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (!HasOwnSize)
        {
            return base.MeasureContent(room);
        }

        // A banner that is told to be wide is as high as its proportions make it there.
        var own = OwnSize;
        return (IsWide && Width is null && Picture!.Slice is null && float.IsFinite(room.X) ? own * (room.X / own.X) : own) - Padding.Total;
    }

    private protected override float? LeastContent(int axis) => HasOwnSize && !(IsWide && axis == Across) ? null : base.LeastContent(axis);

    protected override void Draw(DrawList list, in DrawState state)
    {
        var box = LocalBounds;
        if (Picture is not { } shown || box is not { Width: > 0, Height: > 0 } || Fill == 0)
        {
            return;
        }

        if (Fit == Fit.Tile)
        {
            DrawTiles(list, state, shown, box);
        }
        else if (shown.Slice is { } slice)
        {
            DrawSlices(list, state, shown, slice, box);
        }
        else
        {
            var whole = WholePicture(shown, box);
            DrawPart(list, state, shown, whole, Filled(whole.Intersect(box)));
        }
    }

    /// <summary>Where the whole picture is painted, in the image's own space; null for tiles and slices, which it does not fill as one.</summary>
    public Rect? PictureArea => Picture is { Slice: null } shown && Fit != Fit.Tile ? WholePicture(shown, LocalBounds) : null;

    /// <summary>Has the picture painted in the background at the size that it is drawn at, also while hidden, ahead of its first appearance.</summary>
    public void Warm()
    {
        var box = LocalBounds;
        if (Picture is not { } shown || shown == Picture.Blank || box is not { Width: > 0, Height: > 0 })
        {
            return;
        }

        var scale = shown.Slice is { } slice ? new Vector2(SliceUnit(slice, box)) : Fit == Fit.Tile ? Vector2.One : ScaleOf(shown, box);
        var world = WorldTransform;
        shown.Warm(MathF.Max(new Vector2(world.M11, world.M12).Length() * scale.X, new Vector2(world.M21, world.M22).Length() * scale.Y));
    }

    /// <summary>Warms every image of a part of the interface, for a first view that holds more art than a frame can paint.</summary>
    public static void WarmAll(Node root)
    {
        foreach (var image in root.Tree().OfType<Image>())
        {
            image.Warm();
        }
    }

    // A nine-slice is painted at its own size, or smaller in a box too small for its corners.
    private static float SliceUnit(Slice slice, Rect box)
    {
        var room = box.Size / (new Vector2(slice.Left, slice.Bottom) + new Vector2(slice.Right, slice.Top));
        return MathF.Min(1, MathF.Min(room.X, room.Y));
    }

    private Rect WholePicture(Picture shown, Rect box) => Rect.Around(box.Center, shown.Size * ScaleOf(shown, box));

    private Vector2 ScaleOf(Picture shown, Rect box)
    {
        var ratio = box.Size / shown.Size;
        return Fit == Fit.Stretch || shown == Picture.Blank ? ratio
            : new Vector2(Fit == Fit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
    }

    private Rect Filled(Rect box) => box with { Width = box.Width * Fill };

    private void DrawPart(DrawList list, in DrawState state, Picture shown, Rect whole, Rect window)
    {
        var part = whole.Intersect(window);
        var uv = new Rect((part.Min - whole.Min) / whole.Size, part.Size / whole.Size);
        list.Add(shown, part, uv, state, Color, Glow, unit: shown == Picture.Blank ? 1 : 0);
    }

    private void DrawTiles(DrawList list, in DrawState state, Picture shown, Rect box)
    {
        var tile = shown.Size;
        var first = box.Min - (TileOffset - Vector2.Round(TileOffset, MidpointRounding.ToNegativeInfinity)) * tile;
        for (var y = first.Y; y < box.Top; y += tile.Y)
        {
            for (var x = first.X; x < box.Right; x += tile.X)
            {
                DrawPart(list, state, shown, new Rect(x, y, tile.X, tile.Y), Filled(box));
            }
        }
    }

    private void DrawSlices(DrawList list, in DrawState state, Picture shown, Slice slice, Rect box)
    {
        // Corners stay round in a box too small for them, and are squashed only by a low fill.
        Vector2 near = new(slice.Left, slice.Bottom), far = new(slice.Right, slice.Top);
        var unit = SliceUnit(slice, box);
        box = Filled(box);
        var border = Vector2.MinNumber(new Vector2(unit), box.Size / (near + far));

        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + near * border, box.Max - far * border, box.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, near / shown.Size, Vector2.One - far / shown.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                list.Add(shown, Cell(cuts, column, row), Cell(uvs, column, row), state, Color, Glow, unit);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }
}
