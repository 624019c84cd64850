namespace Drevanth.Game.Run.Arena;

/// <summary>The endless corridor, between its two sides.</summary>
public sealed class VerticalLayoutController : LayoutController
{
    public const float Tile = 5.12f;

    public void SetMapSprite(Picture mainSprite, Picture sideSprite)
    {
        var sideX = BorderData.CorridorHalfWidth + SizeOf(sideSprite).X / 2;
        for (var row = -2; row <= 2; row++)
        {
            Lay(mainSprite, 0, row * Tile);
            Lay(sideSprite, sideX, row * Tile);

            // Half a tile out of step, so that the two sides don't look like a mirror.
            Lay(sideSprite, -sideX, (row + 0.5f) * Tile, mirrored: true);
        }
    }
}
