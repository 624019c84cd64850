using System.Runtime.InteropServices;

namespace Drevanth.Desktop.Rendering;

/// <summary>A vertex as the graphics card reads it. The colour is premultiplied RGBA.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal readonly record struct Corner(Vector2 Position, Vector2 Uv, uint Color)
{
    public Corner Towards(in Corner other, float amount) =>
        new(Vector2.Lerp(Position, other.Position, amount), Vector2.Lerp(Uv, other.Uv, amount), Color);
}
