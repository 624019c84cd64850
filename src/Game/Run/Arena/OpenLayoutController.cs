/*
 * Lays one picture nine times, centred on the holder, and gives each copy its own dressing.
 * SetMapSprite has to run before Strew, which passes on the surfaces read there.
 */
namespace Drevanth.Game.Run.Arena;

/// <summary>The endless field: three tiles by three.</summary>
public sealed class OpenLayoutController : LayoutController
{
    public const float Tile = 10.24f;

    private Surfaces? surfaces;

    public void SetMapSprite(Picture mapSprite)
    {
        surfaces = mapSprite.Surfaces;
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
        TileDressing? first = null;
        for (var row = -1; row <= 1; row++)
        {
            for (var column = -1; column <= 1; column++)
            {
                var dressing = new TileDressing(decals.OfGround, decals.OnGround, new(Tile), surfaces: surfaces, liesOn: decals.SurfacesOf, step: new(Tile), dealtLike: first,
                    view: CameraFollower.WidestView(LayoutEnum.OpenLayout), strewn: decals.IsStrewn);
                Strew(dressing, column * Tile, row * Tile, column, row);
                // Only the tile at column -1, row -1 is built with a null dealtLike; the other
                // eight are all handed that first dressing.
                first ??= dressing;
            }
        }
    }
}
