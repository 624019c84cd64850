namespace Drevanth.Platform.Drawing;

/// <summary>The orthographic view of the world. The camera enabled last is the one in use.</summary>
public class Camera : Node
{
    private const float DefaultSize = 5;

    public static Camera? Main { get; private set; }

    /// <summary>Half the view's height, in world units.</summary>
    public float Size { get; set; } = DefaultSize;

    public Vector2 HalfExtents => new(Size * Screen.Width / Screen.Height, Size);

    /// <summary>From world units to screen units.</summary>
    public Matrix3x2 View => ViewOf(WorldPosition, Size);

    /// <summary>The state that the world is drawn in: through the camera in use, or where none is, through one at the origin.</summary>
    internal static DrawState World => new(Main?.View ?? ViewOf(default, DefaultSize)) { CameraSize = Main?.Size ?? DefaultSize };

    protected override void OnEnable() => Main = this;

    protected override void OnDisable() => Main = Main == this ? null : Main;

    private static Matrix3x2 ViewOf(Vector2 center, float size)
    {
        var zoom = Screen.Height / (2 * size);
        return Maths.Placement(Screen.Center - center * zoom, 0, new(zoom));
    }
}
