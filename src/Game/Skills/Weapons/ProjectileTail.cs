namespace Drevanth.Game.Skills.Weapons;

/// <summary>A streak through the last positions of its parent, oldest first. Its width is in world units whatever the parent's scale.</summary>
public sealed class ProjectileTail : Line
{
    private int maxPosition;

    public ProjectileTail(TailStyle style = default)
    {
        (Picture, Z) = ("weapons/motes/streak", 0.5f);
        Restart(style);
    }

    public void Restart(TailStyle style)
    {
        (maxPosition, Width, EndWidth, StartColor, EndColor) = (style.MaxPosition, 0, style.Width, style.Color.WithAlpha(0), style.Color);
        Points.Clear();
    }

    protected override void OnEnable() => Points.Clear();

    // In a pause the parent stands still, so the streak draws in to it.
    protected override void OnAfterUpdate()
    {
        Points.Add(WorldPosition);
        if (Points.Count > maxPosition)
        {
            Points.RemoveAt(0);
        }
    }

    protected override void Draw(DrawList list, in DrawState state) => base.Draw(list, state with { Transform = Camera.Main!.View });
}
