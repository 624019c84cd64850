namespace Drevanth.Platform.Drawing;

/// <summary>A picture with its pivot on the node.</summary>
public class Sprite(Picture? picture = null) : Node, ITinted
{
    public Picture? Picture { get; set; } = picture;

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture but not the children.</summary>
    public bool FlipX { get; set; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glow { get; set; }

    /// <summary>Stretches the picture to this size; null is its natural size.</summary>
    public Vector2? Size { get; set; }

    protected override void Draw(DrawList list, in DrawState state)
    {
        if (Picture is { } shown)
        {
            var unit = Size / shown.Size ?? new Vector2(state.Unit);
            unit.X *= FlipX ? -1 : 1;
            list.Add(shown, new Rect(shown.Bounds.Min * unit, shown.Size * unit), Rect.Unit, state, Color, Glow);
        }
    }
}
