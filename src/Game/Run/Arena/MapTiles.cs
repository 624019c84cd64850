namespace Drevanth.Game.Run.Arena;

/// <summary>How a map's pictures are laid out: enough of them to fill the widest view from half a tile off centre.</summary>
public static class MapTiles
{
    private const float OpenTile = 10.24f;
    private const float CorridorTile = 5.12f;
    private const float NeverWraps = 1000;

    // Neighbours overlap by this much, so that no hairline shows between them.
    private const float Overlap = 0.012f;

    /// <summary>The distance after which the ground repeats.</summary>
    public static Vector2 BackgroundSize(LayoutEnum layout) => layout switch
    {
        LayoutEnum.OpenLayout => new(OpenTile),
        LayoutEnum.VerticalLayout => new(NeverWraps, CorridorTile),
        _ => new(NeverWraps),
    };

    /// <summary>In drawing order. A side picture is drawn for the right and mirrored for the left.</summary>
    public static IEnumerable<Sprite> Of(LayoutEnum layout, string map) => layout switch
    {
        LayoutEnum.OpenLayout => Field(map),
        LayoutEnum.VerticalLayout => Corridor(map, map + "_Side"),
        _ => Square(map, map + "_Side", map + "_Top", map + "_Bot"),
    };

    private static IEnumerable<Sprite> Field(Picture ground) =>
        from row in Enumerable.Range(-1, 3)
        from column in Enumerable.Range(-1, 3)
        select Tile(ground, column * OpenTile, row * OpenTile);

    private static IEnumerable<Sprite> Corridor(Picture ground, Picture side)
    {
        var sideX = BorderData.CorridorHalfWidth + SizeOf(side).X / 2;
        for (var row = -2; row <= 2; row++)
        {
            yield return Tile(ground, 0, row * CorridorTile);
            yield return Tile(side, sideX, row * CorridorTile);

            // Half a tile out of step, so that the two sides don't look like a mirror.
            yield return Tile(side, -sideX, (row + 0.5f) * CorridorTile, mirrored: true);
        }
    }

    private static IEnumerable<Sprite> Square(Picture ground, Picture side, Picture top, Picture bottom)
    {
        const float Edge = BorderData.SquareHalfSize;
        var sideX = Edge + SizeOf(side).X / 2;
        return
        [
            Tile(ground, 0, 0),
            Tile(top, 0, Edge + SizeOf(top).Y / 2),
            Tile(bottom, 0, -Edge - SizeOf(bottom).Y / 2),
            Tile(side, sideX, 0),
            Tile(side, -sideX, 0, mirrored: true),
        ];
    }

    private static Sprite Tile(Picture picture, float x, float y, bool mirrored = false) =>
        new(picture) { Position = new(x, y), Size = SizeOf(picture) + new Vector2(2 * Overlap), FlipX = mirrored };

    private static Vector2 SizeOf(Picture picture) => picture.Size / Picture.UnitsPerWorldUnit;
}
