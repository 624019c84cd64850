namespace Drevanth.Game.Shell.Popups;

/// <summary>A panel that hides itself when the pointer goes down anywhere else. That press still reaches what it hit.</summary>
public abstract class PanelPopUp : Element
{
    protected PanelPopUp() => BlocksPointer = true;

    public bool MouseEntered => IsHovered;

    /// <summary>Keeps it open on a press outside.</summary>
    public bool IsNotUsedFuncHide { get; set; }

    protected override void OnUpdate()
    {
        if (Pointer.Pressed && !IsNotUsedFuncHide && !MouseEntered)
        {
            Active = false;
        }
    }
}
