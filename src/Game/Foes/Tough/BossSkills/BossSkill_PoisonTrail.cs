/*
 * Records the muzzle's position on each unpaused update while the foe lives, and hurts the hero
 * when he is close to a recorded point. The queue runs from oldest to newest, and Draw puts a blot
 * on every sixth point.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>A trail of one point per step that hurts to touch, whatever else the foe is doing.</summary>
public sealed class BossSkill_PoisonTrail(BaseToughFoe foe, BossSkillData data) : BaseBossSkill(foe, data)
{
    private const int PointsPerBlot = 6;
    private const float FadingPoints = 20;

    private readonly TrailData trail = data.Trail!;
    private readonly HitGap hitGap = new(data.Trail!.HitPreventTime);
    private readonly Queue<Vector2> trailPosQueue = [];
    private int droppedCount;

    public IReadOnlyCollection<Vector2> Points => trailPosQueue;

    /// <summary>
    /// Only the picture fades; the points stay queued, but Step no longer adds or tests them once
    /// the foe is dead.
    /// </summary>
    public override void StopSkill() => this.FadeTo(0, 0.5f);

    protected override void Step()
    {
        if (!Foe.IsAlive)
        {
            return;
        }

        trailPosQueue.Enqueue(Muzzle);
        // One point in and at most one out per update, so the length settles at the duration in
        // updates: 2 seconds at 60 a second would keep 120.
        if (trailPosQueue.Count > Maths.RoundToInt(trail.TrailDuration * GameConfig.TargetFPS))
        {
            trailPosQueue.Dequeue();
            droppedCount++;
        }

        if (TouchesHero() && hitGap.TryHit())
        {
            HurtHero();
        }
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var ground = state with { Layer = WorldLayer.Decals };
        // Makes a full-sized blot as wide as twice the touch distance, so that the drawing matches
        // the reach that hurts.
        var unit = 2 * trail.LineTouchDistance / trail.Picture.Size.X;
        var number = droppedCount;
        foreach (var point in trailPosQueue)
        {
            // Counted from the first point ever, so that a blot keeps its place as the trail moves on.
            if (++number % PointsPerBlot == 0)
            {
                // The oldest 19 points are drawn smaller, so the tail tapers off. With 10 dropped,
                // point 12 is second in the queue and gets 2 / 20 of full size.
                var size = trail.Picture.Size * unit * Math.Min(1, (number - droppedCount) / FadingPoints);
                // Points are world positions, so the muzzle is subtracted to place them relative
                // to this node. The angle comes from the number, which keeps a blot from spinning:
                // point 12 stays at 276 degrees.
                var placed = ground.Within(Maths.Placement(point - Muzzle, number * 23 % 360, Vector2.One));
                list.Add(trail.Picture, Rect.Around(default, size), Rect.Unit, placed, Color.White, unit: unit);
            }
        }
    }

    private bool TouchesHero()
    {
        foreach (var point in trailPosQueue)
        {
            if (Vector2.DistanceSquared(point, Hero.Position) <= trail.LineTouchDistance * trail.LineTouchDistance)
            {
                return true;
            }
        }

        return false;
    }
}
