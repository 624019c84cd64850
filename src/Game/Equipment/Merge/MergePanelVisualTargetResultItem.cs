namespace Drevanth.Game.Equipment.Merge;

/// <summary>An item on show, or on its way somewhere.</summary>
public sealed class MergePanelVisualTargetResultItem(float size = Cell.Side) : ItemTile(size, "Lv. {0}")
{
    /// <summary>Appears, flies between two points of the screen, and is gone.</summary>
    public Tween Fly(BaseItem item, Vector2 from, Vector2 to, float seconds)
    {
        Ground();
        SetVisualData(item).WorldPosition = from;
        return this.MoveToWorld(to, seconds).Then(() => Active = false);
    }

    /// <summary>Ends a flight without its arrival.</summary>
    public void Ground()
    {
        this.KillTweens();
        Active = false;
    }
}
