namespace Drevanth.Platform.Ui;

/// <summary>A distance from each edge of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 LowerLeft => new(Left, Bottom);
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
