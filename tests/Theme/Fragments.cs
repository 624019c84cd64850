namespace Drevanth.Tests.Theme;

/// <summary>What of the screen a panel's backing cuts, leaving a part of it in sight beside it.</summary>
public static class Fragments
{
    /// <summary>
    /// The texts, and with <paramref name="controls"/> the buttons in sight and the tags whose words are in
    /// sight, that the panel cuts.
    /// </summary>
    public static List<string> LeftBy(Node panel, bool controls = false)
    {
        var backings = Backings(panel);
        var texts = from label in Controls.Labels()
                    where !panel.Tree().Contains(label)
                    select (label.PlainText, label.TextBounds);
        var held = from button in controls ? Controls.ButtonsInSight(node => node == panel) : []
                   select (button.Name, button.WorldBounds);
        var tags = from tag in controls ? Stage.Nodes().OfType<Image>() : []
                   where tag.IsActive && tag.Opacity > 0 && tag.Picture?.ToString().Contains("/tags/", StringComparison.Ordinal) == true
                   where !panel.Tree().Contains(tag) && Controls.Labels().Any(label => label.Parent == tag)
                   select (tag.Name, tag.WorldBounds);
        return [.. from piece in texts.Concat(held).Concat(tags)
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
        return parts.Exists(Covered) ? [.. parts.Where(part => !Covered(part) && Drawn(part)).Select(part => (part as Label)?.PlainText ?? part.Name)] : [];
    }

    /// <summary>The backings in sight of a panel, its own or one spread under it.</summary>
    public static List<Rect> Backings(Node panel) =>
        [.. panel.Tree().OfType<Image>().Where(image => image.IsActive && image.Color.A > 0 && image.Picture == Art.Tooltip).Select(image => image.WorldBounds)];

    /// <summary>Whether any of what the element draws reaches the screen, through its clip.</summary>
    public static bool Drawn(Element element)
    {
        static int Quads()
        {
            var list = new DrawList();
            Engine.Draw(list);
            return Enumerable.Range(0, list.Count).Select(i => list[i])
                .Count(quad => Rect.Between(quad.Corner, quad.Corner + quad.Across + quad.Up).Intersect(quad.Clip) is { Width: > 0, Height: > 0 });
        }

        var (with, opacity) = (Quads(), element.Opacity);
        element.Opacity = 0;
        var without = Quads();
        element.Opacity = opacity;
        return with != without;
    }

    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
