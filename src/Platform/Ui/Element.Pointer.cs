namespace Drevanth.Platform.Ui;

// The pointer passes through an element unless it blocks or has a handler. Handlers come and go with += and -=; null removes all.
public partial class Element
{
    public bool BlocksPointer { get; set; }

    /// <summary>Where the pointer finds it, in its own space: its bounds, unless this says otherwise.</summary>
    public Rect? HitArea { get; set; }

    /// <summary>The pointer is over this element or one of its children.</summary>
    public bool IsHovered { get; internal set; }

    public Action? PointerEntered { get; set; }

    /// <summary>Also raised when the element is hidden under the pointer.</summary>
    public Action? PointerLeft { get; set; }

    public Action? PointerDown { get; set; }

    /// <summary>Follows every <see cref="PointerDown"/>: on the release, or sooner when the press turns into a drag or the element hides.</summary>
    public Action? PointerUp { get; set; }

    /// <summary>Pressed and released on this element, with no drag between.</summary>
    public Action? Clicked { get; set; }

    public Action? DragStarted { get; set; }

    /// <summary>Every step of a drag that began on this element or a child, with the movement since the last.</summary>
    public Action<Vector2>? Dragged { get; set; }

    public Action? DragEnded { get; set; }

    /// <summary>Whether a click on it does something; the playtest tool presses these.</summary>
    public virtual bool IsPressable => Clicked is not null || PointerDown is not null || PointerUp is not null;

    internal virtual bool TakesPointer => BlocksPointer || IsPressable || PointerEntered is not null || PointerLeft is not null || Draggable;

    private bool Draggable => DragStarted is not null || Dragged is not null || DragEnded is not null;

    protected internal virtual bool TakesPress => true;

    protected internal virtual bool TakesDrag(Vector2 direction) => Draggable;

    protected internal virtual void OnPointerEnter() => PointerEntered?.Invoke();

    protected internal virtual void OnPointerLeave() => PointerLeft?.Invoke();

    protected internal virtual void OnPointerDown() => PointerDown?.Invoke();

    protected internal virtual void OnPointerUp() => PointerUp?.Invoke();

    protected internal virtual void OnClicked() => Clicked?.Invoke();

    protected internal virtual void OnDragStart() => DragStarted?.Invoke();

    protected internal virtual void OnDrag(Vector2 movement) => Dragged?.Invoke(movement);

    protected internal virtual void OnDragEnd() => DragEnded?.Invoke();

    /// <summary>Returns whether it used the turn; if not, its parent is asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
