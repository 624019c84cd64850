namespace Drevanth.Platform.Ui;

/// <summary>The top of an interface: it covers the screen wherever it sits in the tree, above the world and canvases of lower order.</summary>
public class Canvas : Element
{
    /// <summary>The layer of order 0. The world keeps below it, and the highest order must stay within the range of layers.</summary>
    public const int FirstLayer = 500;

    private static readonly List<Canvas> Made = [];

    static Canvas() => Engine.OnReset(Made.Clear);

    public Canvas(int order = 0)
    {
        this.Stretch().Lift(order);
        Made.RemoveAll(canvas => canvas.IsDestroyed);
        Made.Add(this);
    }

    public override Matrix3x2 WorldTransform => LocalTransform;

    /// <summary>Kept apart so that looking for the pointer's target never walks the world.</summary>
    internal static IReadOnlyList<Canvas> All => Made;

    // The pointer meets canvases of equal order as they stand in the list, which must agree with the drawing.
    public override void BringToFront()
    {
        base.BringToFront();
        Made.Remove(this);
        Made.Add(this);
    }

    internal override DrawState Enter(in DrawState parent) =>
        Inherit(new DrawState(Matrix3x2.Identity) { Unit = 1, Opacity = parent.Opacity, Layer = FirstLayer, AsShown = parent.AsShown });
}
