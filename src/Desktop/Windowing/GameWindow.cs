using System.Diagnostics;
using System.Runtime.InteropServices;
using Drevanth.Desktop.Audio;
using Drevanth.Desktop.Rasterising;
using Drevanth.Desktop.Rendering;
using Drevanth.Desktop.Startup;
using Drevanth.Game;
using Drevanth.Platform.Drawing;
using Drevanth.Platform.Input;
using Drevanth.Platform.Scenes;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Drevanth.Desktop.Windowing;

/// <summary>The window: it paces the engine's steps, feeds it the pointer and shows what it draws.</summary>
public class GameWindow : Xna.Game
{
    private const float ShareOfDisplay = 0.88f;
    private const int IconSize = 128;

    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan GapThatMeansSleep = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan HeldNap = TimeSpan.FromSeconds(Time.RealDelta);

    private readonly Host host;
    private readonly StepClock clock = new();
    private readonly DrawList drawList = new();
    private readonly PosixSignalRegistration[] signals;

    // Being the first picture, it also wakes the rasteriser while the window opens.
    private readonly Task<Raster> icon = Task.Run(PaintIcon);
    private Renderer renderer = null!;
    private Entrance entrance = null!;
    private WindowInput? input;
    private SoundCard? soundCard;
    private long lastTick;
    private DateTime lastWallTime;
    private bool inBackground;
    private bool isShowing;
    private bool holding;
    private volatile bool askedToClose;

    public GameWindow(Host host)
    {
        // With no desktop to reach, the window library falls back on a window that nobody can see or close.
        switch (Sdl.VideoDriver)
        {
            case null:
                throw new PlatformNotSupportedException(Sdl.WhyNoVideo is { } words
                    ? $"the window library said \"{words}\"."
                    : "the window library's video started only at a second try.");
            case "offscreen" or "dummy":
                throw new PlatformNotSupportedException($"the window library chose its {Sdl.VideoDriver} driver, which shows nothing.");
        }

        this.host = host;
        var graphics = Display.Attach(this);
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var fitted = Letterbox.Fit(display.Width, (int)(display.Height * ShareOfDisplay));
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (fitted.Width, fitted.Height);

        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Drevanth";
        Window.AllowUserResizing = true;
        Window.TextInput += (_, typed) => Pointer.FeedText(typed.Character);
        signals = [CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGHUP)];
        Display.Awaiting();
    }

    /// <summary>Whether the graphics came up; a failure before that is the machine's, not the game's.</summary>
    public bool HasOpened { get; private set; }

    /// <summary>Draws the frames; it exists once the window has opened.</summary>
    protected Renderer Renderer => renderer;

    private Letterbox Area => Letterbox.Fit(GraphicsDevice.PresentationParameters.BackBufferWidth, GraphicsDevice.PresentationParameters.BackBufferHeight);

    protected override void Initialize()
    {
        base.Initialize();
        renderer = new Renderer(GraphicsDevice);
        entrance = new Entrance(renderer);
        input = new WindowInput(() => Area);
        HasOpened = true;
        Display.HandOver();

        Sdl.SetMinimumSize(Window.Handle, Screen.Width / 8, Screen.Height / 8);
        Display.Working();
        soundCard = SoundCard.Open();
        GameApp.Start(host with { WarmArt = renderer.Warm, Audio = soundCard ?? host.Audio });
        (lastTick, lastWallTime) = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
        Display.Awaiting();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (askedToClose)
        {
            Exit();
            return;
        }

        soundCard?.Update(inBackground);
        var elapsed = MeasureElapsed();
        var wasAway = inBackground || elapsed >= GapThatMeansSleep;
        if (wasAway || input!.IsMinimised)
        {
            SetBackground(true);
            Time.Skip(elapsed.TotalSeconds);
            SetBackground(input!.IsMinimised);
            Rest(inBackground ? MinimisedNap : TimeSpan.Zero);
            return;
        }

        // While a scene's first frame is held back, the game stands still as it does in the background, and owes no steps for it.
        if (holding)
        {
            Time.Skip(elapsed.TotalSeconds);
            holding = HoldsNewScene();
            return;
        }

        var steps = clock.Advance(elapsed, out double dropped);
        Time.Skip(dropped);

        // The title is shown before any catching up, since the next steps build the whole home screen.
        steps = isShowing ? steps : Math.Min(steps, 1);
        Steps(steps);
        holding = isShowing && Stage.Visit != entrance.Shown && HoldsNewScene();
        if (steps == 0 && !holding)
        {
            Rest(clock.UntilNextStep);
        }
    }

    private bool HoldsNewScene()
    {
        Engine.Draw(drawList);
        if (!entrance.Holds(drawList, Area))
        {
            return false;
        }

        // The workers that paint it want the processors more than this thread does.
        Rest(renderer.RastersPainting > 0 ? HeldNap : TimeSpan.Zero);
        return true;
    }

    /// <summary>The steps that are due before the frame is drawn.</summary>
    protected virtual void Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Step();
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        Engine.Draw(drawList);
        renderer.Draw(drawList, Area);
    }

    /// <summary>The frame goes to the display; the first with anything in it is said to show once the display has handled it.</summary>
    protected override void EndDraw()
    {
        base.EndDraw();
        if (!isShowing && drawList.Count > 0)
        {
            Display.Shown(Window.Handle);
            isShowing = true;
            entrance.Admit(drawList.Scene.Visit);
            Log.Info("Showing.");
            using (var picture = icon.Result)
            {
                Sdl.SetIcon(Window.Handle, picture.Width, picture.Height, picture.Address);
            }

            Warmup.ParseArt();
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing && input is not null)
        {
            // Closing is the last chance to save, and the game saves on going to the background.
            SetBackground(true);
            Engine.Stop();
            input.Dispose();
            input = null;
            renderer.Dispose();
            Array.ForEach(signals, signal => signal.Dispose());
            soundCard?.Dispose();
        }

        base.Dispose(disposing);
    }

    private static Raster PaintIcon()
    {
        var picture = Picture.Get("app-icon");
        return Rasteriser.Paint(picture, (IconSize - 2 * Raster.Border) / picture.Size.X);
    }

    // The first signal closes the game as the window's button does; a second ends it at once.
    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !askedToClose;
        askedToClose = true;
    });

    // The steady clock stands still while some systems sleep, so a long gap is read off the wall clock.
    private TimeSpan MeasureElapsed()
    {
        var (tick, wallTime) = (Stopwatch.GetTimestamp(), DateTime.UtcNow);
        var (steady, wall) = (Stopwatch.GetElapsedTime(lastTick, tick), wallTime - lastWallTime);
        (lastTick, lastWallTime) = (tick, wallTime);
        return wall >= GapThatMeansSleep ? wall : steady;
    }

    private void SetBackground(bool away)
    {
        if (away != inBackground && Engine.IsRunning)
        {
            Engine.SetBackground(inBackground = away);
        }
    }

    private void Rest(TimeSpan time)
    {
        SuppressDraw();
        Thread.Sleep(time);
    }
}
