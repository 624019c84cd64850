/*
 * Keeps one pool's cell, damage and remaining life, and draws it. Fill starts a life, then each
 * SetNewSprite call ages it by one frame until it despawns. The rising currentSpriteIndex shapes
 * growth, ripple and bubbles, while the falling RemainTime fades the picture out. Covers tests the
 * stored cell but Reaches tests the node's Position, which Fill leaves alone, so the two must be
 * set to agree.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Toxic;

/// <summary>A toxic pool on the ground, stepped by <see cref="EnemyBehavior_ToxicDead"/>.</summary>
public sealed class ToxicDead(ToxicData data) : Node
{
    // The radius of the drawn puddle, in picture units.
    private const float PictureRadius = 72;
    private const float FadeFrames = 4;
    private const int BubbleFrames = 12;

    private static readonly Picture Puddle = "foes/effects/pool";
    private static readonly Picture Bubble = "foes/effects/bubble";
    private static readonly Vector2[] BubbleSpots = [new(-42, 8), new(36, 24), new(14, -28)];

    private Vector2Int cell;
    private int currentSpriteIndex;

    public int ToxicDamage { get; private set; }
    public float Radius => data.Radius;

    /// <summary>In animation frames. The pool is live while this is above 0.</summary>
    public int RemainTime { get; private set; } = -1;

    internal bool IsListed { get; set; }

    /// <summary>
    /// Inclusive on both sides: a HalfWidth of 1 covers three columns.
    /// </summary>
    public bool Covers(Vector2Int other) => Math.Abs(other.X - cell.X) <= data.HalfWidth && Math.Abs(other.Y - cell.Y) <= data.HalfHeight;

    public bool Reaches(Vector2 point) => Vector2.DistanceSquared(point, Position) <= data.Radius * data.Radius;

    /// <summary>
    /// The index returns to 0 so that a refilled pool grows again. Frames must be at least 1, since
    /// SetNewSprite despawns only on reaching exactly 0.
    /// </summary>
    internal void Fill(Vector2Int gridPos, int damage, int frames) =>
        (cell, ToxicDamage, RemainTime, currentSpriteIndex) = (gridPos, damage, frames, 0);

    internal void SetNewSprite()
    {
        currentSpriteIndex++;
        if (--RemainTime == 0)
        {
            this.Despawn();
        }
    }

    internal void DespawnedBySkill()
    {
        // Below 0 already, so a later SetNewSprite cannot hit 0 and despawn it a second time.
        RemainTime = -1;
        this.Despawn();
    }

    protected override void OnCreate() => Layer = WorldLayer.Decals;

    protected override void Draw(DrawList list, in DrawState state)
    {
        var unit = data.Radius / PictureRadius;
        // Opens at half size: index 0 gives 2/4, index 1 gives 3/4, and from index 2 on it is
        // full.
        var spread = unit * Math.Min(1, (currentSpriteIndex + 2) / FadeFrames);
        var ripple = 0.03f * MathF.Sin(currentSpriteIndex * 0.6f);
        var size = spread * new Vector2(1 + ripple, 1.15f - ripple);
        // Opaque until the last frames: 3 left gives an alpha of 0.75, 1 left gives 0.25.
        var tint = Color.White.WithAlpha(Math.Min(1, RemainTime / FadeFrames));
        list.Add(Puddle, new Rect(Puddle.Bounds.Min * size, Puddle.Size * size), Rect.Unit, state, tint, unit: unit);
        for (var i = 0; i < BubbleSpots.Length; i++)
        {
            // Integer division staggers the three bubbles by 0, 4 and 8 frames. Each swells from 0
            // to 11/12, then starts over.
            var swell = (currentSpriteIndex + i * BubbleFrames / BubbleSpots.Length) % BubbleFrames / (float)BubbleFrames;
            list.Add(Bubble, Rect.Around(BubbleSpots[i] * spread, Bubble.Size * (spread * swell)), Rect.Unit, state, tint, unit: unit);
        }
    }
}
