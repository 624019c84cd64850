/*
 * Holds two independent demonstrations. The first three buttons make, show and hide the children
 * of one row; the last runs a coroutine that fills the bar over time, with a flag that lets one
 * run go on at once.
 */
using static Drevanth.Game.DevTools.DevWidgets;

namespace Drevanth.Game.DevTools.Demos;

/// <summary>Makes a row of numbered objects, and runs a loading bar.</summary>
public sealed class SequentialObjectLoader : Element
{
    private const int ObjectCount = 8;
    private const float LoadingSeconds = 3;

    private readonly Element parent = Row(12).Height(88);
    private readonly ProgressBar bar = new();
    /// <summary>
    /// Set when Load begins and dropped by its last step; RunLoading ignores presses in between.
    /// </summary>
    private bool isRunning;

    public SequentialObjectLoader() => this.Wide().AsColumn(16,
        Line(
            Operation("GenObjectTestList", "Make", GenObjectTestList),
            Operation("ShowObjects", "Show", () => SetStatusObjectInObjectTests(true)),
            Operation("HideObjects", "Hide", () => SetStatusObjectInObjectTests(false)),
            Operation("RunLoading", "Load", RunLoading)),
        parent,
        bar);

    private void GenObjectTestList()
    {
        // The old objects go first, so a second press leaves eight, not sixteen.
        parent.DestroyChildren();
        parent.With(Enumerable.Range(0, ObjectCount).Select(index => new ObjectTest(index)));
    }

    private void SetStatusObjectInObjectTests(bool isShown)
    {
        // Before the first Make the row is empty, and this does nothing.
        foreach (var child in parent.Children)
        {
            child.Active = isShown;
        }
    }

    private void RunLoading()
    {
        if (!isRunning)
        {
            Run(Load());
        }
    }

    private IEnumerator<Wait> Load()
    {
        isRunning = true;
        for (float elapsed = 0; isRunning; elapsed += Time.Delta)
        {
            bar.Fill = MathF.Min(elapsed / LoadingSeconds, 1);
            // The cast cuts off the fraction, so 100% appears only when the bar is full: 1.5
            // seconds give 50%, 2.99 give 99%.
            bar.Label.Text = $"{(int)(bar.Fill * 100)}%";
            Log.Info($"amoutCurrent : {bar.Fill}");
            yield return Wait.NextStep;
            // Tests the time just drawn, before the loop adds the next delta. The step that passes
            // three seconds therefore still draws a full bar before the loop ends.
            isRunning = elapsed < LoadingSeconds;
        }
    }
}

/// <summary>One of the loader's objects.</summary>
public sealed class ObjectTest : Image
{
    public ObjectTest(int index) : base(Art.Card(Hue.Teal)) => this.Named($"ObjectTest {index}").Size(88).With(Text($"{index}"));

    public bool ObjectLoaded { get; private set; }

    /// <summary>
    /// Stays false from construction until the node is started.
    /// </summary>
    protected override void OnStart() => ObjectLoaded = true;
}
