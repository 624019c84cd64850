/*
 * Five pictures cover the arena once; Strew stays the base's empty one, so no decals are dealt
 * here.
 */
namespace Drevanth.Game.Run.Arena;

/// <summary>The walled square, with its surroundings on all four sides.</summary>
public sealed class SquareLayoutController : LayoutController
{
    private const float Edge = BorderData.SquareHalfSize;

    public void SetMapSprite(Picture mainSprite, Picture sideSprite, Picture topSprite, Picture botSprite)
    {
        // Half the picture's width beyond Edge puts its inner side on the edge itself.
        var sideX = Edge + SizeOf(sideSprite).X / 2;
        Lay(mainSprite, 0, 0);
        Lay(topSprite, 0, Edge + SizeOf(topSprite).Y / 2);
        Lay(botSprite, 0, -Edge - SizeOf(botSprite).Y / 2);
        Lay(sideSprite, sideX, 0);
        Lay(sideSprite, -sideX, 0, mirrored: true);
    }
}
