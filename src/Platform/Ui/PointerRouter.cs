/*
 * Each dispatch finds the topmost element under the pointer, then settles hovers, a new press,
 * dragging, release and the wheel, in that order. The steps share the target, the pressed, grabbed
 * and dragged elements and the last point, so their order matters: dragging runs before release,
 * and a movement that becomes a drag has dropped the press by the time a click could be raised.
 * Drags and wheel turns are offered up the parents until one takes them.
 */
namespace Drevanth.Platform.Ui;

/// <summary>Turns the pointer into hovers, presses, clicks, drags and wheel turns of the topmost element that takes it.</summary>
public static class PointerRouter
{
    /// <summary>In screen units; a click may wobble this far.</summary>
    public const float DragThreshold = 28;

    private static readonly HitMap Map = new();
    private static readonly List<Element> Hovered = [];
    private static Element? pressed, grabbed, dragged;
    /// <summary>
    /// Stays at the point of the press until a drag begins, then follows the pointer.
    /// </summary>
    private static Vector2 lastPoint;

    static PointerRouter() => Engine.OnReset(() =>
    {
        Hovered.Clear();
        Target = pressed = grabbed = dragged = null;
    });

    /// <summary>The topmost element under the pointer that takes it.</summary>
    public static Element? Target { get; private set; }

    internal static void Dispatch()
    {
        Target = Map.Collect().At(Pointer.Position);
        Hover();
        if (Pointer.Pressed)
        {
            Press();
        }

        Drag();
        if (!Pointer.Held || pressed is { IsActive: false })
        {
            Release(mayClick: true);
        }

        if (Pointer.Wheel != 0)
        {
            Wheel();
        }
    }

    private static void Hover()
    {
        // Backwards, since entries are removed on the way. With no target, every hovered element
        // leaves.
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            var element = Hovered[i];
            if (IsWithin(Target, element))
            {
                continue;
            }

            Hovered.RemoveAt(i);
            element.IsHovered = false;
            if (!element.IsDestroyed)
            {
                element.OnPointerLeave();
            }
        }

        // Parents count as hovered too, and the innermost is told first.
        for (Node? node = Target; node is not null; node = node.Parent)
        {
            if (node is Element { IsHovered: false } element)
            {
                Hovered.Add(element);
                element.IsHovered = true;
                element.OnPointerEnter();
            }
        }
    }

    private static void Press()
    {
        (grabbed, lastPoint) = (Target, Pointer.Position);
        // An element that takes no press is still grabbed, so a drag may start on it.
        pressed = Target is { TakesPress: true } ? Target : null;
        pressed?.OnPointerDown();
    }

    private static void Drag()
    {
        var movement = Pointer.Position - lastPoint;
        if (grabbed is { } start && movement.Length() > DragThreshold)
        {
            // The threshold is passed once per press: if no element takes the drag, none is asked
            // again until the next.
            grabbed = null;
            Release(mayClick: false);
            for (dragged = start; dragged is not null && !dragged.TakesDrag(movement);)
            {
                dragged = Holder(dragged);
            }

            dragged?.OnDragStart();
        }

        if (!Pointer.Held)
        {
            grabbed = null;
        }

        if (dragged is not { } element)
        {
            return;
        }

        var from = lastPoint;
        lastPoint = Pointer.Position;
        // A movement of 30 units starts a drag, and this first step carries all 30, not the 2 past
        // the threshold. A last movement is still delivered when the pointer is let go.
        if (element.IsActive && (Pointer.Held || from != lastPoint))
        {
            element.OnDrag(element.ToLocal(lastPoint) - element.ToLocal(from));
        }

        if (!Pointer.Held || !element.IsActive)
        {
            dragged = null;
            if (!element.IsDestroyed)
            {
                element.OnDragEnd();
            }
        }
    }

    private static void Release(bool mayClick)
    {
        var element = pressed;
        // Cleared before the callbacks, so the press ends only once.
        pressed = null;
        if (element is null or { IsDestroyed: true })
        {
            return;
        }

        element.OnPointerUp();
        // Checked after the pointer-up callback, which may have deactivated the element.
        if (mayClick && element == Target && element is { IsActive: true, TakesPress: true })
        {
            Log.Info($"Clicked {element.Name}.");
            element.OnClicked();
        }
    }

    private static void Wheel()
    {
        var element = Target;
        while (element is not null && !element.OnWheel(Pointer.Wheel))
        {
            element = Holder(element);
        }
    }

    /// <summary>The next element to offer a drag or a turn of the wheel. What is lifted must not move the list beneath the overlay.</summary>
    private static Element? Holder(Node node) => node.Layer is not null || node.Parent is null ? null : node.Parent as Element ?? Holder(node.Parent);

    private static bool IsWithin(Node? node, Element ancestor) => node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));
}
