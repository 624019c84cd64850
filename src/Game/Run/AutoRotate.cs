namespace Drevanth.Game.Run;

/// <summary>Turns itself, and so its children, in game time.</summary>
public sealed class AutoRotate(float rotateSpeed = 0) : Node
{
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float RotateSpeed { get; set; } = rotateSpeed;

    public bool IsPauseGame { get; set; }

    protected override void OnUpdate()
    {
        if (!IsPauseGame)
        {
            Rotation = (Rotation + RotateSpeed * Time.Delta) % 360;
        }
    }
}
