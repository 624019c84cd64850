using System.Globalization;
using Drevanth.Desktop.Rendering;

namespace Drevanth.Playtest.Speed;

/// <summary>
/// Where a frame's time went, in milliseconds, with beside each part what it did: the steps that the game ran (and the script's own work
/// between them, and handing each step over to its thread), the rest of the window's update, building the draw list, the renderer's
/// parts, presenting the frame, and this tool's counting around the frame, which the frame's time leaves out; and how long the game's
/// threads and the software renderer's ran and waited for a processor meanwhile.
/// </summary>
internal readonly record struct FramePhases(
    int Steps,
    double SteppingMs,
    double ScriptMs,
    double HandingOverMs,
    double WindowUpdateMs,
    double DrawListMs,
    RendererWork Renderer,
    double PresentMs,
    double CountingMs,
    double OtherMs,
    Scheduled WindowThread,
    Scheduled ScriptThread,
    Scheduled RendererThreads,
    int RendererThreadCount)
{
    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Steps} steps {SteppingMs:0.#} ms, script {ScriptMs:0.#}, handing over {HandingOverMs:0.#}, window's update {WindowUpdateMs:0.#}; "
        + $"draw list {DrawListMs:0.#} ({Renderer.Quads} quads); rasters {Renderer.RasterMs:0.#}; "
        + $"uploads {Renderer.UploadMs:0.#} ({Renderer.Uploads}, {Renderer.UploadedBytes / 1024} KB); batch {Renderer.BatchMs:0.#}; "
        + $"submit {Renderer.SubmitMs:0.#} ({Renderer.DrawCalls} draw calls, {Renderer.PixelsCovered / 1000} thousand pixels covered); present {PresentMs:0.#}; counting {CountingMs:0.#}; other {OtherMs:0.#}; "
        + $"ran and waited to run: window's thread {WindowThread.RanMs:0.#} and {WindowThread.WaitedMs:0.#}, "
        + $"script's {ScriptThread.RanMs:0.#} and {ScriptThread.WaitedMs:0.#}, "
        + $"software renderer's {RendererThreadCount} threads {RendererThreads.RanMs:0.#} and {RendererThreads.WaitedMs:0.#}");

    /// <summary>Each part's median over many frames, as one line of the same form.</summary>
    public static string Medians(IReadOnlyList<FramePhases> frames)
    {
        if (frames.Count == 0)
        {
            return "";
        }

        double Median(Func<FramePhases, double> part) => frames.Select(part).Order().ElementAt((frames.Count - 1) / 2);
        long Ns(Func<FramePhases, long> part) => (long)Median(frame => part(frame));
        var ticks = (long)(System.Diagnostics.Stopwatch.Frequency / 1000.0);
        return new FramePhases(
            (int)Median(frame => frame.Steps),
            Median(frame => frame.SteppingMs),
            Median(frame => frame.ScriptMs),
            Median(frame => frame.HandingOverMs),
            Median(frame => frame.WindowUpdateMs),
            Median(frame => frame.DrawListMs),
            new RendererWork(
                1,
                (int)Median(frame => frame.Renderer.Quads),
                (int)Median(frame => frame.Renderer.DrawCalls),
                (long)Median(frame => frame.Renderer.PixelsCovered),
                (int)Median(frame => frame.Renderer.Uploads),
                (long)Median(frame => frame.Renderer.UploadedBytes),
                (long)(Median(frame => frame.Renderer.RasterMs + frame.Renderer.UploadMs) * ticks),
                (long)(Median(frame => frame.Renderer.UploadMs) * ticks),
                (long)(Median(frame => frame.Renderer.BatchMs) * ticks),
                (long)(Median(frame => frame.Renderer.SubmitMs) * ticks)),
            Median(frame => frame.PresentMs),
            Median(frame => frame.CountingMs),
            Median(frame => frame.OtherMs),
            new(Ns(frame => frame.WindowThread.RanNs), Ns(frame => frame.WindowThread.WaitedNs)),
            new(Ns(frame => frame.ScriptThread.RanNs), Ns(frame => frame.ScriptThread.WaitedNs)),
            new(Ns(frame => frame.RendererThreads.RanNs), Ns(frame => frame.RendererThreads.WaitedNs)),
            frames[^1].RendererThreadCount).ToString();
    }
}
