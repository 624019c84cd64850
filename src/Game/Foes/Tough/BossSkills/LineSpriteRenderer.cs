namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>A picture stretched into a line from this node: a warning or a beam.</summary>
public sealed class LineSpriteRenderer(Picture picture, float height) : Node
{
    // The picture's very ends would smear when stretched this far.
    private static readonly Rect Inner = new(0.02f, 0, 0.96f, 1);

    private float length;

    public Vector2 EndLineOffset { get; private set; }

    public void ShowLine(Vector2 offset, float lineLength) => (Active, EndLineOffset, length, Rotation) = (true, offset, lineLength, offset.Degrees);

    /// <summary>To the endless line, not the part that is drawn.</summary>
    public float GetSqrDistanceFromTargetToLine(Vector2 point)
    {
        var area = Vector2.Cross(EndLineOffset, WorldPosition - point);
        return area * area / EndLineOffset.LengthSquared();
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var pulse = 0.9f + 0.1f * (float)Math.Sin(Time.Game * 30);
        list.Add(picture, new Rect(0, -height * pulse / 2, length, height * pulse), Inner, state, Color.White, unit: height / picture.Size.Y);
    }
}
