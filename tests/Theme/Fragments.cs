namespace Drevanth.Tests.Theme;

/// <summary>The texts of the screen that a panel's backing cuts, leaving a part of them in sight beside it.</summary>
public static class Fragments
{
    public static List<string> LeftBy(Node panel)
    {
        var backings = panel.Tree().OfType<Image>().Where(image => image.IsActive && image.Color.A > 0 && image.Picture == Art.Tooltip)
            .Select(image => image.WorldBounds).ToList();
        return [.. from label in Controls.Labels()
                   where !panel.Tree().Contains(label)
                   let text = label.TextBounds
                   where backings.Exists(backing => text.Intersect(backing) is { Width: > 0, Height: > 0 })
                   where !backings.Exists(backing => backing.Contains(text.Min) && backing.Contains(text.Max))
                   select label.PlainText];
    }
}
