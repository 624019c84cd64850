/*
 * Times the same frame drawn offscreen in two ways. Measure first draws it untimed, then times
 * building and rendering the list, then times its quads as plain sprites. Those sprites are read
 * from the list and the renderer's sources as the timed drawing left them, so the steps must keep
 * their order.
 */
using System.Diagnostics;
using Drevanth.Playtest.Screenshots;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Drevanth.Playtest.Speed;

/// <summary>Draws each frame twice, to its last pixel: the game's way, from the scene, and its finished quads through a bare SpriteBatch loop.</summary>
internal sealed class DrawBench
{
    private const int Width = 540;

    private readonly Offscreen screen = Offscreen.Shared;
    private readonly SpriteBatch batch = Offscreen.Shared.Run(() => new SpriteBatch(Offscreen.Shared.Device));
    private readonly DrawList list = new();
    private readonly uint[] pixel = new uint[1];

    public Timings Game { get; } = new();

    public Timings Bare { get; } = new();

    /// <summary>
    /// The highest over all measured frames, kept apart from MostQuads, so the two may come from
    /// different frames.
    /// </summary>
    public int MostCalls { get; private set; }

    public int MostQuads { get; private set; }

    public void Measure() => screen.Run(() =>
    {
        // The first drawing paints whatever is new, which the bare loop could not do.
        var area = screen.Target(Width);
        Engine.Draw(list);
        screen.Renderer.Draw(list, area);
        Finish();

        var started = Stopwatch.GetTimestamp();
        Engine.Draw(list);
        screen.Renderer.Draw(list, screen.Target(Width));
        Finish();
        Game.AddSince(started);
        (MostCalls, MostQuads) = (Math.Max(MostCalls, screen.Renderer.DrawCalls), Math.Max(MostQuads, list.Count));

        // ToArray converts the quads here, between the timings; left lazy, that work would count
        // against the bare loop.
        var sprites = Enumerable.Range(0, list.Count).Select(index => SpriteOf(index, area.PixelsPerUnit)).ToArray();
        started = Stopwatch.GetTimestamp();
        DrawBare(sprites);
        Finish();
        return Bare.AddSince(started);
    });

    private void DrawBare(BareSprite[] sprites)
    {
        screen.Target(Width);
        screen.Device.Clear(Xna.Color.Black);
        // Mirrored sprites have a negative height scale, which reverses their winding, so culling
        // would drop them.
        batch.Begin(rasterizerState: RasterizerState.CullNone);
        foreach (var sprite in sprites)
        {
            batch.Draw(sprite.Texture, sprite.TopLeft, sprite.Source, sprite.Tint, sprite.Rotation, default, sprite.Scale, SpriteEffects.None, 0);
        }

        batch.End();
    }

    // Reading a pixel back waits for the drawing, which the driver would otherwise put off.
    private void Finish() =>
        ((Texture2D)screen.Device.GetRenderTargets()[0].RenderTarget).GetData(0, new Xna.Rectangle(0, 0, 1, 1), pixel, 0, 1);

    private BareSprite SpriteOf(int index, float pixelsPerUnit)
    {
        var quad = list[index];
        var (texture, uvOrigin, uvSize) = screen.Renderer.SourceOf(index);
        var texels = new Vector2(texture.Width, texture.Height);
        // Uv counts upwards but texture rows downwards: in a whole texture 64 texels high, Top
        // 0.75 starts at row 16.
        var from = (uvOrigin + uvSize * new Vector2(quad.Uv.X, 1 - quad.Uv.Top)) * texels;
        // At least one texel each way, so that the scale never divides by zero.
        var size = Vector2.Max(Vector2.One, Vector2.Round(uvSize * quad.Uv.Size * texels));
        var topLeft = quad.Corner + quad.Up;
        // Across (-1, 0) with Up (0, 1) gives -1: the rotation is a half turn, and the negative
        // height leaves only left and right swapped.
        var mirror = MathF.CopySign(1, quad.Across.X * quad.Up.Y - quad.Across.Y * quad.Up.X);
        // Additive quads get alpha 0, so the default premultiplied blending adds their colour and
        // keeps what lies behind. Scale is pixels per texel: 2 units at 30 pixels each over 20
        // texels give 3.
        return new BareSprite(
            texture,
            new Vector2(topLeft.X, Screen.Height - topLeft.Y) * pixelsPerUnit,
            new Xna.Rectangle((int)from.X, (int)from.Y, (int)size.X, (int)size.Y),
            new Xna.Color(quad.Tint.R, quad.Tint.G, quad.Tint.B, quad.Additive ? 0 : 1) * quad.Tint.A,
            MathF.Atan2(-quad.Across.Y, quad.Across.X),
            new Vector2(quad.Across.Length(), mirror * quad.Up.Length()) * pixelsPerUnit / size);
    }

    private readonly record struct BareSprite(Texture2D Texture, Vector2 TopLeft, Xna.Rectangle Source, Xna.Color Tint, float Rotation, Vector2 Scale);
}
