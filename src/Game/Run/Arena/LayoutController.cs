namespace Drevanth.Game.Run.Arena;

/// <summary>Holds a map's pictures: enough of them to fill the widest view from half a tile off centre.</summary>
public abstract class LayoutController : Node
{
    // Neighbours overlap by this much, so that no hairline shows between them.
    private const float Overlap = 0.012f;

    protected static Vector2 SizeOf(Picture picture) => picture.Size / Picture.UnitsPerWorldUnit;

    /// <summary>Later tiles draw over earlier ones. A side picture is drawn for the right and mirrored for the left.</summary>
    protected void Lay(Picture picture, float x, float y, bool mirrored = false) =>
        Add(new Sprite(picture) { Position = new(x, y), Size = SizeOf(picture) + new Vector2(2 * Overlap), FlipX = mirrored });
}
