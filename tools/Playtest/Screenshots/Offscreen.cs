using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Drevanth.Desktop.Rendering;
using Drevanth.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Drevanth.Playtest.Screenshots;

/// <summary>The game's renderer behind a window that is never shown. Graphics belong to one thread and tests hop threads, so it has its own.</summary>
public sealed class Offscreen
{
    private static readonly Lazy<Offscreen> shared = new(() => new Offscreen());

    private readonly BlockingCollection<Task> jobs = [];
    private readonly Microsoft.Xna.Framework.Game window;
    private RenderTarget2D? target;

    private Offscreen()
    {
        if (Display.Claim() is not null)
        {
            new VirtualScreen().Adopt();
        }

        new Thread(Work) { IsBackground = true, Name = "Offscreen" }.Start();
        window = Run(() =>
        {
            var hidden = new Microsoft.Xna.Framework.Game();
            Display.Attach(hidden);
            Display.HandOver();
            hidden.RunOneFrame();
            return hidden;
        });
        Renderer = Run(() => new Renderer(Device) { Exact = true });
    }

    public static Offscreen Shared => shared.Value;

    /// <summary>Use only inside <see cref="Run"/>, as with <see cref="Renderer"/>.</summary>
    public GraphicsDevice Device => window.GraphicsDevice;

    public Renderer Renderer { get; }

    /// <summary>Does a job on the graphics thread and waits for it.</summary>
    public T Run<T>(Func<T> job)
    {
        var task = new Task<T>(job);
        jobs.Add(task);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Points the device at a portrait target of the given width. Use inside <see cref="Run"/>.</summary>
    public Letterbox Target(int width)
    {
        int height = width * Screen.Height / Screen.Width;
        if (target?.Width != width)
        {
            Device.SetRenderTarget(null);
            target?.Dispose();
            target = new RenderTarget2D(Device, width, height);
        }

        Device.SetRenderTarget(target);
        return new Letterbox(0, 0, width, height);
    }

    public SKBitmap Capture(DrawList list, int width) => Run(() =>
    {
        var area = Target(width);
        Renderer.Draw(list, area);
        Device.SetRenderTarget(null);
        var pixels = new byte[area.Width * area.Height * 4];
        target!.GetData(pixels);
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Marshal.Copy(pixels, 0, bitmap.GetPixels(), pixels.Length);
        return bitmap;
    });

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            job.RunSynchronously();
        }
    }
}
