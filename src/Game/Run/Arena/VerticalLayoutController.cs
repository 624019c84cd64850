namespace Drevanth.Game.Run.Arena;

/// <summary>The endless corridor, between its two sides.</summary>
public sealed class VerticalLayoutController : LayoutController
{
    public const float Tile = 5.12f;

    private const int Rows = 2;

    // The columns by which the decals of the corridor and of each side are dealt apart.
    private const int Left = -1, Right = 1;

    private Surfaces? surfaces, sideSurfaces;
    private float sideX;
    private Vector2 sideSize;

    public void SetMapSprite(Picture mainSprite, Picture sideSprite)
    {
        (sideX, sideSize, surfaces, sideSurfaces) = (BorderData.CorridorHalfWidth + (SizeOf(sideSprite).X / 2), SizeOf(sideSprite), mainSprite.Surfaces, sideSprite.Surfaces);
        for (var row = -Rows; row <= Rows; row++)
        {
            Lay(mainSprite, 0, row * Tile);
            Lay(sideSprite, sideX, row * Tile);

            // Half a tile out of step, so that the two sides don't look like a mirror.
            Lay(sideSprite, -sideX, (row + 0.5f) * Tile, mirrored: true);
        }
    }

    public override void Strew(GroundDecals decals)
    {
        // A landmark's turns on a strip keep the widest view between its copies, however each lies in its tile.
        var sidesApart = (int)MathF.Ceiling((2 * CameraFollower.WidestSize(LayoutEnum.VerticalLayout) / Tile) + 1);
        var view = CameraFollower.WidestView(LayoutEnum.VerticalLayout);
        (TileDressing Ground, TileDressing Right, TileDressing Left)? first = null;
        for (var row = -Rows; row <= Rows; row++)
        {
            var ground = new TileDressing(
                decals.OfGround, decals.OnGround, new(2 * BorderData.CorridorHalfWidth, Tile), surfaces: surfaces, liesOn: decals.SurfacesOf, step: new(0, Tile),
                dealtLike: first?.Ground, view: view, strewn: decals.IsStrewn);

            // A strip keeps what stands up off the footing that the crowd at the corridor's bound stands on.
            var right = new TileDressing(
                decals.OfSides, decals.OnSides, sideSize with { Y = Tile }, inLanes: true, surfaces: sideSurfaces, liesOn: decals.SurfacesOf, step: new(0, Tile),
                dealtLike: first?.Right, view: view, landmarksApart: sidesApart);
            var left = new TileDressing(
                decals.OfSides, decals.OnSides, sideSize with { Y = Tile }, inLanes: true, mirrored: true, surfaces: sideSurfaces, liesOn: decals.SurfacesOf,
                step: new(0, Tile), dealtLike: first?.Left, view: view, landmarksApart: sidesApart);
            Strew(ground, 0, row * Tile, 0, row);
            Strew(right, sideX, row * Tile, Right, row);
            Strew(left, -sideX, (row + 0.5f) * Tile, Left, row);
            first ??= (ground, right, left);
        }
    }
}
