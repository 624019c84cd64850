using Microsoft.Xna.Framework.Graphics;

namespace Drevanth.Desktop.Rendering;

/// <summary>Gathers a frame's corners into one buffer and draws it with a call for each change of texture.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly SpriteEffect effect = new(device);
    private readonly List<(Texture2D Texture, int FirstQuad)> runs = [];
    private Corner[] corners = new Corner[4 * 4096];
    private Texture2D? current;
    private DynamicVertexBuffer? vertices;
    private IndexBuffer? indices;
    private int quads;


    /// <summary>Room for four corners, in order around the quad.</summary>
    public Span<Corner> Next(Texture2D texture)
    {
        if (texture != current)
        {
            runs.Add((current = texture, quads));
        }

        if (quads * 4 == corners.Length)
        {
            Array.Resize(ref corners, corners.Length * 2);
        }

        return corners.AsSpan(4 * quads++, 4);
    }

    /// <summary>The area that the quads gathered so far cover, in screen units: what the card fills, hidden or not.</summary>
    public float Cover()
    {
        var cover = 0f;
        for (var i = 0; i < quads * 4; i += 4)
        {
            // Half the cross product of the diagonals is the area of any convex quadrilateral.
            var (along, across) = (corners[i + 2].Position - corners[i].Position, corners[i + 3].Position - corners[i + 1].Position);
            cover += MathF.Abs(along.X * across.Y - along.Y * across.X) / 2;
        }

        return cover;
    }

    /// <summary>Draws and forgets what was gathered. Returns the number of draw calls.</summary>
    public int Flush(Microsoft.Xna.Framework.Matrix toPixels)
    {
        var calls = runs.Count;
        if (calls == 0)
        {
            return 0;
        }

        if (vertices?.VertexCount != corners.Length)
        {
            CreateBuffers();
        }

        vertices!.SetData(corners, 0, quads * 4, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.TransformMatrix = toPixels;
        effect.CurrentTechnique.Passes[0].Apply();

        for (var i = 0; i < calls; i++)
        {
            var (texture, first) = runs[i];
            var end = i + 1 < calls ? runs[i + 1].FirstQuad : quads;
            device.Textures[0] = texture;
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, first * 6, (end - first) * 2);
        }

        runs.Clear();
        current = null;
        quads = 0;
        return calls;
    }

    public void Dispose()
    {
        effect.Dispose();
        vertices?.Dispose();
        indices?.Dispose();
    }

    private void CreateBuffers()
    {
        vertices?.Dispose();
        indices?.Dispose();
        ReadOnlySpan<int> triangles = [0, 1, 2, 0, 2, 3];
        var order = new int[corners.Length / 4 * 6];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i / 6 * 4 + triangles[i % 6];
        }

        vertices = new DynamicVertexBuffer(device, Layout, corners.Length, BufferUsage.WriteOnly);
        indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, order.Length, BufferUsage.WriteOnly);
        indices.SetData(order);
    }
}
