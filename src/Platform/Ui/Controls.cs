namespace Drevanth.Platform.Ui;

/// <summary>What a player could see and press at this moment, for tests and the playtest tool.</summary>
public static class Controls
{
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.1f, 0.9f, 0.01f, 0.99f];

    /// <summary>Each control that a click would reach, with a point of the screen that reaches it.</summary>
    public static IReadOnlyList<(Element Control, Vector2 Point)> Pressable()
    {
        var map = new HitMap().Collect();
        return [.. from entry in map.Entries
                   where entry.Element.IsPressable
                   let point = Probe(map, entry.Element, entry.State)
                   where point is not null
                   select (entry.Element, point.Value)];
    }

    /// <summary>A point that reaches the element, or null when it is hidden, covered or out of view.</summary>
    public static Vector2? PointOn(Element element)
    {
        var map = new HitMap().Collect();
        return map.Entries.Where(entry => entry.Element == element).Select(entry => Probe(map, element, entry.State)).FirstOrDefault();
    }

    /// <summary>The active controls with this name, reachable or not. "Outer/Inner" also asks for a parent, at any height, named Outer.</summary>
    public static IReadOnlyList<Element> Named(string path)
    {
        var names = path.Split('/');
        return [.. new HitMap().Collect(element => element.IsPressable && Matches(element, names)).Entries.Select(entry => entry.Element)];
    }

    /// <summary>A point that reaches a control of this name, scrolling to it if that is what it takes.</summary>
    public static Vector2? Reach(string path)
    {
        var named = Named(path);
        return named.Select(PointOn).Concat(named.Select(Reveal)).FirstOrDefault(point => point is not null);
    }

    /// <summary>Scrolls an element to the middle of its lists and returns a point on it. If that doesn't help, they are put back.</summary>
    public static Vector2? Reveal(Element element)
    {
        var views = Ancestors(element).OfType<ScrollView>().Select(view => (view, view.Offset)).ToList();
        views.ForEach(entry => entry.view.Offset = entry.view.OffsetOf(element, 0.5f));
        var point = PointOn(element);
        if (point is null)
        {
            views.ForEach(entry => entry.view.Offset = entry.Offset);
        }

        return point;
    }

    /// <summary>The labels with text that are drawn somewhere on the screen, also those under a popup. A pointer that must hide no text reads them too.</summary>
    public static IReadOnlyList<Label> Labels() =>
    [
        .. from entry in new HitMap().Collect(element => element is Label { Text.Length: > 0 }).Entries
           where entry.State.Opacity > 0 && Visible(entry.Element, entry.State) is { Width: > 0, Height: > 0 }
           select (Label)entry.Element,
    ];

    /// <summary>
    /// Of <see cref="Labels"/>, those that no other canvas in front covers, as far as what takes the pointer over them tells:
    /// what a panel laid over the screen might hide.
    /// </summary>
    /// <param name="panel">Whether a node is of the panel, whose own labels and cover do not count.</param>
    public static IReadOnlyList<Label> LabelsInSight(Func<Node, bool> panel) => InSight(Labels(), label => label.TextBounds.Center, panel);

    /// <summary>The buttons drawn somewhere on the screen, pressable or not, also those under a popup.</summary>
    public static IReadOnlyList<Button> Buttons() =>
    [
        .. from entry in new HitMap().Collect(element => element is Button).Entries
           where entry.State.Opacity > 0 && Visible(entry.Element, entry.State) is { Width: > 0, Height: > 0 }
           select (Button)entry.Element,
    ];

    /// <summary>Of <see cref="Buttons"/>, those that no other canvas in front covers, as <see cref="LabelsInSight"/> tells it.</summary>
    public static IReadOnlyList<Button> ButtonsInSight(Func<Node, bool> panel) => InSight(Buttons(), button => button.WorldBounds.Center, panel);

    private static List<T> InSight<T>(IEnumerable<T> elements, Func<T, Vector2> center, Func<Node, bool> panel) where T : Element
    {
        bool IsOn(Node node) => panel(node) || Ancestors(node).Any(panel);
        var map = new HitMap().Collect(element => element.TakesPointer && !IsOn(element));
        return [.. from element in elements
                   where !IsOn(element)
                   let top = map.At(center(element))
                   where top is null || CanvasOf(top) == CanvasOf(element) || Ancestors(element).Contains(top)
                   select element];
    }

    private static Node? CanvasOf(Node node) => Ancestors(node).OfType<Canvas>().FirstOrDefault();

    public static IReadOnlyList<string> Texts() => [.. Labels().Select(label => label.PlainText)];

    private static Rect Visible(Element element, in DrawState state) => element.LocalBounds.Transformed(state.Transform).Intersect(state.Clip);

    private static Vector2? Probe(HitMap map, Element element, in DrawState state)
    {
        var area = Visible(element, state);
        if (area is not { Width: > 0, Height: > 0 })
        {
            return null;
        }

        return Probes.SelectMany(y => Probes, (y, x) => (Vector2?)area.Min + area.Size * new Vector2(x, y))
            .FirstOrDefault(point => map.At(point!.Value) == element);
    }

    private static bool Matches(Node node, ReadOnlySpan<string> names)
    {
        if (node.Name != names[^1])
        {
            return false;
        }

        names = names[..^1];
        for (var above = node.Parent; above is not null && !names.IsEmpty; above = above.Parent)
        {
            names = above.Name == names[^1] ? names[..^1] : names;
        }

        return names.IsEmpty;
    }

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            yield return above;
        }
    }
}
