namespace Drevanth.Game.Theme;

/// <summary>A tiled picture that drifts.</summary>
public class ScrollingBG : Image
{
    public ScrollingBG(Picture tile, Vector2 speed) : base(tile) => (Fit, VectorScrollDeco) = (Fit.Tile, speed);

    /// <summary>Tiles per second.</summary>
    public Vector2 VectorScrollDeco { get; set; }

    protected override void OnUpdate() => TileOffset += VectorScrollDeco * Time.Delta;
}
