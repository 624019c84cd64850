namespace Drevanth.Tests.Theme;

/// <summary>What of the screen a panel's backing cuts, leaving a part of it in sight beside it.</summary>
public static class Fragments
{
    /// <summary>The texts, and with <paramref name="controls"/> the buttons in sight with all that they hold, that the panel cuts.</summary>
    public static List<string> LeftBy(Node panel, bool controls = false)
    {
        var backings = Backings(panel);
        var texts = from label in Controls.Labels()
                    where !panel.Tree().Contains(label)
                    select (label.PlainText, label.TextBounds);
        var held = from button in controls ? Controls.ButtonsInSight(node => node == panel) : []
                   select (button.Name, Held(button));
        return [.. from piece in texts.Concat(held)
                   where backings.Exists(backing => piece.Item2.Intersect(backing) is { Width: > 0, Height: > 0 })
                   where !backings.Exists(backing => Holds(backing, piece.Item2))
                   select piece.Item1];
    }

    /// <summary>The parts of <paramref name="whole"/> in sight beside the panel's backing while it covers another part of it.</summary>
    public static List<string> PartsLeftBy(Node panel, Element whole)
    {
        var backings = Backings(panel);
        var parts = whole.Children.OfType<Element>().Where(part => part.IsActive).ToList();
        bool Covered(Element part) => backings.Exists(backing => part.WorldBounds.Intersect(backing) is { Width: > 0, Height: > 0 });
        return parts.Exists(Covered) ? [.. parts.Where(part => !Covered(part)).Select(part => (part as Label)?.PlainText ?? part.Name)] : [];
    }

    private static List<Rect> Backings(Node panel) =>
        [.. panel.Tree().OfType<Image>().Where(image => image.IsActive && image.Color.A > 0 && image.Picture == Art.Tooltip).Select(image => image.WorldBounds)];

    private static Rect Held(Element control) =>
        control.Tree().OfType<Element>().Where(part => part.IsActive && part.Size is { X: > 0, Y: > 0 }).Select(part => part.WorldBounds)
            .Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
