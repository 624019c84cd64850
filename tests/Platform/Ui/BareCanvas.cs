/*
 * Extends the bare engine with a canvas to show elements on, a pointer to move and a way to read
 * back what is drawn. Each pointer position is fed and followed by one engine step, so a tap or
 * drag reaches the elements as a series of separate steps.
 */
namespace Drevanth.Tests.Platform.Ui;

/// <summary>An empty canvas and a hand on the pointer.</summary>
public abstract class BareCanvas : BareEngine
{
    private readonly Canvas canvas;

    /// <summary>
    /// The base constructor has started the engine by now, which gives the canvas a stage to stand
    /// on.
    /// </summary>
    protected BareCanvas() => canvas = Stage.Add(new Canvas());

    protected static Element Box(float width, float height) => new Element().Size(width, height);

    protected static void Point(Vector2 at, bool down = false)
    {
        Pointer.Feed(at, down);
        Step();
    }

    protected static void Tap(Vector2 at)
    {
        Point(at, down: true);
        Point(at);
    }

    protected static void Tap(string name) => Tap(Controls.Reach(name) ?? throw new InvalidOperationException($"{name} is out of reach."));

    protected static void Drag(Vector2 from, Vector2 by, int steps = 10)
    {
        // With 10 steps this presses at 11 points, both ends included; the release follows at the
        // last.
        for (var i = 0; i <= steps; i++)
        {
            Point(from + by * i / steps, down: true);
        }

        Point(from + by);
    }

    protected static List<Quad> Drawn()
    {
        var list = new DrawList();
        Engine.Draw(list);
        return [.. Enumerable.Range(0, list.Count).Select(i => list[i])];
    }

    protected T Show<T>(T element) where T : Element => canvas.Add(element);

    protected Button Traced(string name) => new(name, () => Trace.Add(name));
}
