/*
 * Walks the active canvases into a flat list in drawing order, each entry with the state it would
 * be drawn in, and then answers point queries from that list. Collect must run before At, which
 * sees the elements as they stood at that walk. Each Collect refills the same list, so Entries
 * changes with it.
 */
namespace Drevanth.Platform.Ui;

/// <summary>The elements that take the pointer at one moment, stacked as they are drawn.</summary>
internal sealed class HitMap
{
    private readonly List<(Element Element, DrawState State)> entries = [];

    public IReadOnlyList<(Element Element, DrawState State)> Entries => entries;

    /// <param name="wanted">Collects these in place of the elements that take the pointer.</param>
    public HitMap Collect(Predicate<Element>? wanted = null)
    {
        entries.Clear();
        CollectCanvases(inScene: true, wanted);
        CollectCanvases(inScene: false, wanted);
        return this;
    }

    public Element? At(Vector2 point)
    {
        (Element? Element, DrawState State) top = default;
        foreach (var (element, state) in entries)
        {
            // On equal layers the lower Z wins, and equal Z goes to the later entry, as that is
            // drawn over the earlier.
            var inFront = top.Element is null || state.Layer > top.State.Layer || (state.Layer == top.State.Layer && state.Z <= top.State.Z);
            // A transform without an inverse, such as a scale of zero, can't be hit.
            if (inFront && state.Clip.Contains(point) && Matrix3x2.Invert(state.Transform, out var toLocal)
                && (element.HitArea ?? element.LocalBounds).Contains(Vector2.Transform(point, toLocal)))
            {
                top = (element, state);
            }
        }

        return top.Element;
    }

    // What is kept across scenes draws after the scene.
    private void CollectCanvases(bool inScene, Predicate<Element>? wanted)
    {
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            var above = canvas.Parent;
            // Stops at the topmost ancestor or at an enclosing canvas; a nested canvas is skipped
            // below, since visiting the outer one reaches it.
            while (above is { Parent: not null } and not Canvas)
            {
                above = above.Parent;
            }

            if (canvas.IsActive && above is not Canvas && (above == Stage.Root) == inScene)
            {
                Visit(canvas, new DrawState(Matrix3x2.Identity), wanted);
            }
        }
    }

    private void Visit(Node node, in DrawState parent, Predicate<Element>? wanted)
    {
        var element = node as Element;
        var state = element?.Enter(parent) ?? node.Inherit(parent);
        if (state.Unseen)
        {
            return;
        }

        if (element is not null)
        {
            if (wanted?.Invoke(element) ?? element.TakesPointer)
            {
                entries.Add((element, state));
            }

            // Narrowed only after the element's own entry, so a mask clips its children and not
            // itself.
            state = element.ForChildren(state);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                Visit(node.Children[i], state, wanted);
            }
        }
    }
}
