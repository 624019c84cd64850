namespace Drevanth.Platform.Drawing;

/// <summary>What a node inherits from its parents while the tree is drawn.</summary>
/// <param name="Transform">From the node's own space to screen units.</param>
public readonly record struct DrawState(Matrix3x2 Transform)
{
    public float Opacity { get; init; } = 1;

    public float Z { get; init; }

    public int Layer { get; init; }

    /// <summary>In screen units.</summary>
    public Rect Clip { get; init; } = Screen.Bounds;

    /// <summary>
    /// Half the height of the view of the camera that this is drawn under, in world units; 0 on a canvas. What the camera shows is drawn
    /// the smaller, the further it draws back.
    /// </summary>
    public float CameraSize { get; init; }

    /// <summary>The length here of one unit of a picture: a 200th in the world, 1 on a canvas.</summary>
    public float Unit { get; init; } = 1 / Picture.UnitsPerWorldUnit;

    /// <summary>Where a list that holds this runs on past its edge, for what must show there whole or not at all.</summary>
    internal Ui.Overrunning? Overrunning { get; init; }

    /// <summary>Hidden whole where something stands over part of it, and so out of the pointer's reach as well.</summary>
    internal bool Unseen { get; init; }

    /// <summary>Drawn for its art alone, ahead of a first showing: what is switched on counts as shown, though a parent is hidden.</summary>
    public bool AsShown { get; internal init; }

    /// <summary>The state of something placed inside this node without being a node itself.</summary>
    public DrawState Within(in Matrix3x2 placement) => this with { Transform = placement * Transform };
}
