namespace Drevanth.Platform.Ui;

/// <summary>A named control with no look of its own. A subclass gives feedback in <see cref="Element.OnPointerDown"/> and its kin.</summary>
public class Button : Element
{
    public Button(string name, Action? onClick = null) => (Name, Clicked, BlocksPointer) = (name, onClick, true);

    /// <summary>When false it ignores presses, but still covers what is beneath it and passes drags to its list.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnInteractableChanged();
            }
        }
    } = true;

    public override bool IsPressable => Interactable && BlocksPointer;

    internal override bool TakesPointer => BlocksPointer;

    protected internal override bool TakesPress => Interactable;

    protected virtual void OnInteractableChanged()
    {
    }
}
