using System.Diagnostics;

namespace Drevanth.Desktop.Rendering;

/// <summary>
/// What the renderer has done so far, and how long each part took: finding each quad's raster (painting those that a frame waits for,
/// and uploading what was painted), filling the batch, and submitting its draw calls; and the window pixels that its quads covered,
/// which is what a software renderer spends its time on. Two readings subtract to the work between them.
/// </summary>
public readonly record struct RendererWork(
    int Frames,
    int Quads,
    int DrawCalls,
    long PixelsCovered,
    int Uploads,
    long UploadedBytes,
    long RasterTicks,
    long UploadTicks,
    long BatchTicks,
    long SubmitTicks)
{
    public double RasterMs => Ms(RasterTicks - UploadTicks);

    public double UploadMs => Ms(UploadTicks);

    public double BatchMs => Ms(BatchTicks);

    public double SubmitMs => Ms(SubmitTicks);

    public double TotalMs => Ms(RasterTicks + BatchTicks + SubmitTicks);

    public static RendererWork operator -(RendererWork a, RendererWork b) => new(
        a.Frames - b.Frames,
        a.Quads - b.Quads,
        a.DrawCalls - b.DrawCalls,
        a.PixelsCovered - b.PixelsCovered,
        a.Uploads - b.Uploads,
        a.UploadedBytes - b.UploadedBytes,
        a.RasterTicks - b.RasterTicks,
        a.UploadTicks - b.UploadTicks,
        a.BatchTicks - b.BatchTicks,
        a.SubmitTicks - b.SubmitTicks);

    private static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
