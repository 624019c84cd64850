namespace Drevanth.Game.Theme;

/// <summary>A drifting pattern that hurries while the pointer is held.</summary>
public sealed class ScrollingBackground(Picture tile) : ScrollingBG(tile, AddVectorCoord)
{
    private static readonly Vector2 AddVectorCoord = new(-0.01f, -0.01f);

    public float MouseDragDownMultiplyer { get; init; } = 10;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Pointer.Held)
        {
            TileOffset -= new Vector2(0, MouseDragDownMultiplyer * Time.Delta);
        }
    }
}
