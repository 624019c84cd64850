/*
 * The number of captions pinned so far is the index of the next cell, so specimens fill the grid
 * from left to right and from the top row down. For chooses a grid for a known count, Pin hangs
 * each specimen under a scaling node of its own, and Draw paints the ground and the captions. Pins
 * beyond columns times rows land below the screen.
 */
namespace Drevanth.Playtest.Gallery;

/// <summary>Fills the screen with a grid of captioned specimens, each fitted to its cell.</summary>
internal sealed class Board : Node
{
    private const float CaptionSize = 24;
    private const float CaptionRoom = 36;
    private const float Margin = 8;
    private const float LargestZoom = 2;

    private static readonly Color Ground = Color.Hex(0x596078);

    private readonly List<(string Text, Vector2 Center)> captions = [];
    private readonly int columns;
    private readonly Vector2 cell;

    public Board(int columns, int rows) => (this.columns, cell) = (columns, Screen.Size / new Vector2(columns, rows));

    /// <summary>A board with the largest roughly square cells that hold so many specimens.</summary>
    public static Board For(int count)
    {
        // Columns stand to rows as about 0.6 to 1. Ten specimens give the root of 6, rounded up to
        // 3 columns, and 4 rows. The count must be at least 1, as zero columns would divide by
        // zero.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count * 0.6f));
        return new Board(columns, (count + columns - 1) / columns);
    }

    /// <param name="bounds">The specimen's extent in picture units.</param>
    public void Pin(string caption, Node specimen, Rect bounds)
    {
        var corner = new Vector2(captions.Count % columns * cell.X, Screen.Height - (captions.Count / columns + 1) * cell.Y);
        var room = Rect.Between(corner + new Vector2(Margin, CaptionRoom), corner + cell - new Vector2(Margin));
        var zoom = Math.Min(LargestZoom, Math.Min(room.Width / bounds.Width, room.Height / bounds.Height));
        // Taking off the scaled centre of the bounds puts the specimen's middle in the middle of
        // the room, wherever its own origin lies.
        Add(new Node { Scale = new Vector2(zoom), Position = room.Center - bounds.Center * zoom }).Add(specimen);
        captions.Add((caption, corner + new Vector2(cell.X / 2, CaptionRoom / 3)));
    }

    /// <summary>
    /// Drops the parent's transform, so that the board's coordinates are those of the screen.
    /// </summary>
    protected override void DrawTree(DrawList list, in DrawState parent) => base.DrawTree(list, new DrawState(Matrix3x2.Identity) { Unit = 1 });

    protected override void Draw(DrawList list, in DrawState state)
    {
        list.Add(Picture.Blank, Screen.Bounds, Rect.Unit, state with { Layer = -1 }, Ground);
        foreach (var (text, center) in captions)
        {
            var glyphs = text.Select(character => Glyph.Get(character, "en", CaptionSize)).ToList();
            var width = glyphs.Sum(glyph => glyph.Advance);
            // A caption wider than its cell shrinks to fit: 300 units in a cell of 188 are scaled
            // by 0.6. An empty one divides by zero, which gives infinity, and stays at 1.
            var line = state.Within(Maths.Placement(center, 0, new Vector2(Math.Min(1, (cell.X - Margin) / width))));
            var pen = new Vector2(-width / 2, 0);
            foreach (var glyph in glyphs)
            {
                list.Add(glyph, new Rect(pen + glyph.Bounds.Min, glyph.Size), Rect.Unit, line, Color.White);
                pen.X += glyph.Advance;
            }
        }
    }
}
