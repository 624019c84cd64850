using Drevanth.Desktop.Rendering;
using Drevanth.Platform.Drawing;

namespace Drevanth.Desktop.Windowing;

/// <summary>
/// Holds back the first frame of each scene, with the frame before it left on the screen, until every raster that it draws, and all
/// that it had painted ahead as it loaded, is painted and on the card: a run's ground, hero and interface are megabytes of art, which
/// painted and sent in its first frames held them up for tens of milliseconds. While it holds, the game takes no step, so that the scene
/// starts when it shows.
/// </summary>
public sealed class Entrance(Renderer renderer)
{
    // At a frame a step, a second: art that a machine cannot ready by then is painted in the frame, as it would be without the hold.
    public const int MostFramesHeld = 60;

    private int held;

    /// <summary>The visit of the scene whose frames show.</summary>
    public int Shown { get; private set; } = -1;

    /// <summary>Whether the list's frame is held back; false once its scene has shown, for the rest of that scene.</summary>
    public bool Holds(DrawList list, Letterbox area)
    {
        if (list.Scene.Visit == Shown)
        {
            return false;
        }

        if (++held <= MostFramesHeld && !(renderer.Prepare(list, area) && renderer.RastersPainting + renderer.RastersUnsent == 0))
        {
            return true;
        }

        Admit(list.Scene.Visit);
        return false;
    }

    /// <summary>Lets a scene's frames show without being held, such as the title's, which shows as soon as it can.</summary>
    public void Admit(int visit) => (Shown, held) = (visit, 0);
}
