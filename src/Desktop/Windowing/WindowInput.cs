/*
 * Translates window library events into pointer state. The constructor registers a watch, OnEvent
 * passes each relevant event on to Pointer or updates IsMinimised, and Dispose removes the watch,
 * so the object must live as long as input is wanted.
 */
using Drevanth.Desktop.Rendering;
using Drevanth.Platform.Input;

namespace Drevanth.Desktop.Windowing;

/// <summary>Feeds the pointer from the window's events as they arrive: polling would miss a click that is over within a frame.</summary>
internal sealed class WindowInput : IDisposable
{
    private const byte LeftButton = 1;

    private readonly Func<Letterbox> area;
    /// <summary>
    /// Kept in a field because the library holds only a native function pointer: with no managed
    /// reference the delegate could be collected while still being called. Removal also needs the
    /// same delegate.
    /// </summary>
    private readonly Sdl.EventWatch watch;
    private bool held;

    public WindowInput(Func<Letterbox> area)
    {
        this.area = area;
        watch = OnEvent;
        Sdl.AddEventWatch(watch, 0);
    }

    public bool IsMinimised { get; private set; }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int OnEvent(nint userData, in Sdl.Event happened)
    {
        switch (happened.Type)
        {
            case Sdl.EventType.MouseDown or Sdl.EventType.MouseUp when happened.Button == LeftButton:
                held = happened.Type == Sdl.EventType.MouseDown;
                // Button events carry X and Y at the same offsets as motion, so the new held state
                // is fed with the position of the click.
                goto case Sdl.EventType.MouseMotion;
            case Sdl.EventType.MouseMotion:
                Pointer.Feed(area().ToScreen(new Vector2(happened.X, happened.Y)), held);
                break;
            case Sdl.EventType.MouseWheel:
                Pointer.FeedWheel(happened.WheelNotches);
                break;
            case Sdl.EventType.Window:
                IsMinimised = happened.WindowChange switch
                {
                    Sdl.WindowChange.Minimised or Sdl.WindowChange.Hidden => true,
                    Sdl.WindowChange.Restored or Sdl.WindowChange.Maximised or Sdl.WindowChange.Shown => false,
                    _ => IsMinimised,
                };
                break;
        }

        return 0;
    }
}
