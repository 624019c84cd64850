namespace Drevanth.Platform.Drawing;

/// <summary>A parallelogram in screen units, showing part of an artwork.</summary>
public struct Quad
{
    public Artwork Artwork;

    /// <summary>The corner that shows the artwork's lower left, and the two edges from there.</summary>
    public Vector2 Corner, Across, Up;

    /// <summary>The part shown, in fractions of the artwork from its lower left.</summary>
    public Rect Uv;

    public Rect Clip;

    public Color Tint;

    /// <summary>Screen units per unit of the artwork: how finely it needs to be rasterised.</summary>
    public float Density;

    public bool Additive;

    /// <summary>That of the camera it is drawn under (<see cref="DrawState.CameraSize"/>): 0 where it is not.</summary>
    public float CameraSize;
}
