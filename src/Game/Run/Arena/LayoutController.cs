namespace Drevanth.Game.Run.Arena;

/// <summary>Holds a map's pictures: enough of them to fill the widest view from half a tile off centre.</summary>
public abstract class LayoutController : Node
{
    // Neighbours overlap by this much, so that no hairline shows between them.
    private const float Overlap = 0.012f;

    private readonly List<(TileDressing Dressing, int Column, int Row)> dressings = [];

    protected static Vector2 SizeOf(Picture picture) => picture.Size / Picture.UnitsPerWorldUnit;

    /// <summary>Strews the map's decals over the tiles, each tile with its own. Call after the pictures are laid, so that they lie on top.</summary>
    public virtual void Strew(GroundDecals decals)
    {
    }

    /// <summary>Deals every tile's decals for its place in the world, where the holder stands so many tiles from the world's centre.</summary>
    public void Dress(int seed, int column, int row)
    {
        foreach (var (dressing, ownColumn, ownRow) in dressings)
        {
            dressing.Deal(seed, column + ownColumn, row + ownRow);
        }
    }

    /// <summary>Later tiles draw over earlier ones. A side picture is drawn for the right and mirrored for the left.</summary>
    protected void Lay(Picture picture, float x, float y, bool mirrored = false) =>
        Add(new Sprite(picture) { Position = new(x, y), Size = SizeOf(picture) + new Vector2(2 * Overlap), FlipX = mirrored });

    /// <summary>A tile's decals, dealt by the column and row of the tile that it covers.</summary>
    protected void Strew(TileDressing dressing, float x, float y, int column, int row)
    {
        dressing.Position = new(x, y);
        dressings.Add((Add(dressing), column, row));
    }
}
