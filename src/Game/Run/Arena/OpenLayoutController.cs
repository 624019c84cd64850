namespace Drevanth.Game.Run.Arena;

/// <summary>The endless field: three tiles by three.</summary>
public sealed class OpenLayoutController : LayoutController
{
    public const float Tile = 10.24f;

    public void SetMapSprite(Picture mapSprite)
    {
        for (var row = -1; row <= 1; row++)
        {
            for (var column = -1; column <= 1; column++)
            {
                Lay(mapSprite, column * Tile, row * Tile);
            }
        }
    }

    public override void Strew(GroundDecals decals)
    {
        for (var row = -1; row <= 1; row++)
        {
            for (var column = -1; column <= 1; column++)
            {
                Strew(new TileDressing(decals.OfGround, decals.OnGround, new(Tile)), column * Tile, row * Tile, column, row);
            }
        }
    }
}
