namespace Drevanth.Platform.Scenes;

/// <summary>Holds the current scene and the nodes that outlive scenes.</summary>
public static class Stage
{
    internal static readonly HookList Updates = new(Hook.Update);
    internal static readonly HookList Animations = new(Hook.Animate);
    internal static readonly HookList AfterUpdates = new(Hook.AfterUpdate);

    private static readonly Dictionary<string, (Func<IEnumerable<Node>> Nodes, bool KeepsArt)> Scenes = [];
    private static readonly Queue<Node> Unstarted = new();
    private static readonly Queue<Node> Doomed = new();
    private static Node kept = Node.NewRoot("");
    private static SceneLoad? pending;

    /// <summary>The current scene's top node.</summary>
    public static Node Root { get; private set; } = Node.NewRoot("");

    public static string SceneName => Root.Name;

    /// <summary>
    /// Counts the scenes opened in this process, across boots, so that a renderer tells one visit of a scene from the next.
    /// </summary>
    public static int Visit { get; private set; }

    /// <summary>Whether the current scene was registered as one whose art is all kept while it lasts.</summary>
    public static bool KeepsArt { get; private set; }

    public static bool IsLoading => pending is { AllowActivation: true };

    /// <summary>Raised with the scene's name, after its creation hooks and before its start hooks.</summary>
    public static Signal<string> Loaded { get; } = new();

    /// <summary>
    /// A scene is its nodes in creation order. Each is created as it is yielded, so later ones may use earlier ones. A scene that
    /// <paramref name="keepsArt"/> shows the same art again and again while it lasts (a run's waves, bosses and weapons), so a renderer
    /// gives up none that it has drawn until the scene changes.
    /// </summary>
    public static void Register(string name, Func<IEnumerable<Node>> nodes, bool keepsArt = false) => Scenes[name] = (nodes, keepsArt);

    /// <summary>Changes scene at the end of the step. A later request replaces an earlier one.</summary>
    public static SceneLoad Load(string name, bool allowActivation = true) => Scenes.ContainsKey(name)
        ? pending = new(name) { AllowActivation = allowActivation }
        : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    public static T Add<T>(T node) where T : Node => Root.Add(node);

    public static void KeepAcrossScenes(Node node) => kept.Add(node);

    /// <summary>Every node, active or not. It walks the whole tree, so keep it out of per-step code.</summary>
    public static IEnumerable<Node> Nodes() => kept.Tree().Concat(Root.Tree());

    /// <summary>The first active node of a type.</summary>
    public static T? Find<T>() where T : Node => Nodes().OfType<T>().FirstOrDefault(node => node.IsActive);

    /// <summary>A new stage is a new visit, of a scene that keeps no art, whatever the last boot's scene kept.</summary>
    internal static void Open() => (kept, Root, Visit, KeepsArt) = (Node.NewRoot(""), Node.NewRoot(""), Visit + 1, false);

    internal static void Close()
    {
        Root.TearDown();
        kept.TearDown();
        Pooling.Pool.Clear();
        TearDownDoomed();
        Unstarted.Clear();
        Scenes.Clear();
        pending = null;
    }

    internal static void Schedule(Node node, Hook hooks, bool listed)
    {
        Updates.Set(node, hooks, listed);
        Animations.Set(node, hooks, listed);
        AfterUpdates.Set(node, hooks, listed);
    }

    internal static void QueueStart(Node node) => Unstarted.Enqueue(node);

    internal static void Doom(Node node) => Doomed.Enqueue(node);

    internal static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var node))
        {
            node.StartOnce();
        }
    }

    internal static void FinishStep()
    {
        TearDownDoomed();
        pending?.Progress = SceneLoad.Held;
        if (pending is { AllowActivation: true } load)
        {
            pending = null;
            Change(load.Name);
            load.Progress = 1;
        }
    }

    internal static void Draw(DrawList list, in DrawState state)
    {
        Root.DrawTree(list, state);
        kept.DrawTree(list, state);
    }

    internal static void NotifyBackground(bool inBackground) => Nodes().ToList().ForEach(node => node.NotifyBackground(inBackground));

    private static void Change(string name)
    {
        Root.TearDown();
        Pooling.Pool.Clear();
        Root = Node.NewRoot(name);
        (Visit, KeepsArt) = (Visit + 1, Scenes[name].KeepsArt);
        Log.Guard(() =>
        {
            foreach (var node in Scenes[name].Nodes())
            {
                Root.Add(node);
            }
        });
        Log.Guard(() => Loaded.Raise(name));
        RunStarts();
    }

    private static void TearDownDoomed()
    {
        while (Doomed.TryDequeue(out var node))
        {
            node.TearDown();
        }
    }
}
