using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Weapons;

/// <summary>A trail through the last positions of its parent, oldest first. Its width is in world units whatever the parent's scale.</summary>
public sealed class ProjectileTail(int maxPosition = 2) : Line
{
    protected override void OnEnable() => Points.Clear();

    protected override void OnAfterUpdate()
    {
        if (GameManager.Instance.IsPauseGame)
        {
            return;
        }

        Points.Add(WorldPosition);
        if (Points.Count > maxPosition)
        {
            Points.RemoveAt(0);
        }
    }

    protected override void Draw(DrawList list, in DrawState state) => base.Draw(list, state with { Transform = Camera.Main!.View });
}
