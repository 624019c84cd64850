namespace Drevanth.Platform.Scenes;

/// <summary>The nodes that want one per-step hook, in the order in which they became active.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Node?> nodes = [];
    private bool hasGaps;

    public void Set(Node node, Hook wanted, bool listed)
    {
        if ((wanted & hook) == 0)
        {
            return;
        }

        if (listed)
        {
            node.Slot(hook) = nodes.Count;
            nodes.Add(node);
        }
        else
        {
            nodes[node.Slot(hook)] = null;
            hasGaps = true;
        }
    }

    public void Run()
    {
        if (hasGaps)
        {
            CloseGaps();
        }

        // Nodes that join during the pass wait for the next step.
        for (int i = 0, count = nodes.Count; i < count; i++)
        {
            nodes[i]?.Tick(hook);
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { } node)
            {
                node.Slot(hook) = kept;
                nodes[kept++] = node;
            }
        }

        nodes.RemoveRange(kept, nodes.Count - kept);
        hasGaps = false;
    }
}
