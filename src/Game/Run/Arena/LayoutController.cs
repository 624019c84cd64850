namespace Drevanth.Game.Run.Arena;

/// <summary>Holds a map's pictures: enough of them to fill the widest view from half a tile off centre.</summary>
public abstract class LayoutController : Node
{
    // Neighbours overlap by this much, so that no hairline shows between them.
    private const float Overlap = 0.012f;

    // What is dealt ahead in one step: a place's decals, a tile's left out of its neighbours', or what a decal marks, each a few milliseconds at most.
    private const int PartsAStep = 1;

    private readonly List<(TileDressing Dressing, int Column, int Row)> dressings = [];

    // Where all that the next wrap may show is dealt already.
    private (int Seed, int Column, int Row)? dealtAhead;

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

    /// <summary>
    /// Deals a little of what the next wrap from where the holder stands would show, in whichever way it comes: a step's share, so that
    /// the wrap itself finds it dealt.
    /// </summary>
    public void DealAhead(int seed, int column, int row)
    {
        if (dealtAhead == (seed, column, row))
        {
            return;
        }

        var parts = PartsAStep;
        foreach (var (dressing, ownColumn, ownRow) in dressings)
        {
            dressing.DealAhead(seed, column + ownColumn, row + ownRow, ref parts);
        }

        dealtAhead = parts == PartsAStep ? (seed, column, row) : null;
    }

    /// <summary>How many parts its tiles have dealt ahead or at a wrap.</summary>
    public int PartsDealt
    {
        get
        {
            var parts = 0;
            foreach (var (dressing, _, _) in dressings)
            {
                parts += dressing.PartsDealt;
            }

            return parts;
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
