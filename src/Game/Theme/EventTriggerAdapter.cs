namespace Drevanth.Game.Theme;

public enum EventTriggerType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
}

/// <summary>Attaches a callback to a pointer event chosen by value. The callback is told where the pointer is.</summary>
public static class EventTriggerAdapter
{
    public static void AddEventTriggerListener(Element trigger, EventTriggerType eventType, Action<Vector2> callback)
    {
        Action entry = () => callback(Pointer.Position);
        _ = eventType switch
        {
            EventTriggerType.PointerEnter => trigger.PointerEntered += entry,
            EventTriggerType.PointerExit => trigger.PointerLeft += entry,
            EventTriggerType.PointerDown => trigger.PointerDown += entry,
            EventTriggerType.PointerUp => trigger.PointerUp += entry,
            _ => trigger.Clicked += entry,
        };
    }
}
