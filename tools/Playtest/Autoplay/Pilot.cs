using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Skills;

namespace Drevanth.Playtest.Autoplay;

/// <summary>Pictures the next second for each way that the hero could go, and takes the one that gains most and hurts least.</summary>
internal sealed class Pilot(Sight sight)
{
    private const int Headings = 16;
    private const float Horizon = 1;
    private const float ContactRadius = 0.3f, SwarmComfort = 0.55f, ThreatComfort = 0.25f, WallComfort = 0.9f;

    // What it cares about, against a bullet's hit in one of the pictured moments.
    private const float SwarmDread = 0.8f, CrowdDread = 0.04f, WallDread = 0.15f;
    private const float Greed = 0.3f, Daring = 0.25f, Wariness = 4, Aim = 0.12f, Steadiness = 0.02f;

    // A nudge to turn round, a sidestep and a run, in seconds.
    private static readonly float[] Strides = [0.1f, 0.4f, Horizon];
    private static readonly float[] Moments = [0.1f, 0.2f, 0.35f, 0.5f, 0.75f, Horizon];

    private readonly Appetite appetite = new();
    private readonly List<(Vector2 Position, float Speed)> nearFoes = [];
    private readonly List<Threat>[] threatsAt = [.. Moments.Select(_ => new List<Threat>())];
    private Vector2 facing = Vector2.UnitX;
    private Vector2 heading;
    private float delay;
    private float speed;

    /// <summary>How far the main weapon reaches, and the cosine of the widest angle to the facing at which it hits.</summary>
    private static (float Reach, float Cone) Weapon => SkillSystemManager.StartingSkill(GameManager.Instance.CurrentWeapon) switch
    {
        SkillType.Kunai => (3, -1),
        SkillType.Bat => (1, -1),
        SkillType.Katana => (1.2f, 0.6f),
        SkillType.Revolver => (3, 0.96f),
        _ => (2.2f, 0.9f),
    };

    /// <summary>Whether the last heading was only meant to turn the hero round.</summary>
    public bool IsNudging { get; private set; }

    /// <summary>A direction, or zero to stand.</summary>
    /// <param name="start">Where the hero will be when the hand carries this out.</param>
    /// <param name="seconds">How long after the glance that is.</param>
    public Vector2 Steer(Vector2 start, float seconds)
    {
        (delay, speed) = (seconds, PlayerController.Instance.PlayerVelocity);
        Foresee(start);
        var goal = appetite.Choose(sight, start);
        var prey = ChoosePrey(start);

        var (best, bestScore) = (Vector2.Zero, Score(Vector2.Zero, 0) + AimOf(facing, start));
        for (var i = 0; i < Headings; i++)
        {
            var direction = Vector2.FromDegrees(360f * i / Headings);
            var aim = AimOf(direction, start);
            foreach (var stride in Strides)
            {
                var score = Score(direction, stride) + aim;
                if (score > bestScore)
                {
                    (best, bestScore, IsNudging) = (direction, score, stride == Strides[0]);
                }
            }
        }

        facing = best == Vector2.Zero ? facing : best;
        return heading = best;

        float Score(Vector2 direction, float stride)
        {
            var end = GameManager.Instance.BorderData.ForHero.Clamp(start + direction * speed * stride);
            var score = Steadiness * Vector2.Dot(direction, heading) - DangerOf(start, direction, stride);
            score += Greed * MathF.Min(goal.Urge + 0.3f, 2) * Nearing(goal.Place, 0) * Math.Sign(goal.Urge);
            score -= Wariness * Closeness(Vector2.Distance(end, prey.Place), prey.TooNear);
            return score + prey.Urge * Nearing(prey.Place, prey.Range);

            float Nearing(Vector2 place, float range) =>
                (MathF.Max(range, Vector2.Distance(start, place)) - MathF.Max(range, Vector2.Distance(end, place))) / speed;
        }
    }

    /// <summary>Keeps what could come near the hero, each threat where it will be at each moment.</summary>
    private void Foresee(Vector2 start)
    {
        nearFoes.Clear();
        foreach (var foe in sight.Swarm)
        {
            if (Vector2.Distance(foe.Position, start) < speed * Horizon + foe.Speed * (Horizon + delay) + SwarmComfort)
            {
                nearFoes.Add(foe);
            }
        }

        for (var i = 0; i < Moments.Length; i++)
        {
            threatsAt[i].Clear();
            foreach (var threat in sight.Threats)
            {
                if (threat.After(delay + Moments[i]) is { From: <= 0 } later && later.GapTo(start) < speed * Moments[i] + ThreatComfort)
                {
                    threatsAt[i].Add(later);
                }
            }
        }
    }

    private float DangerOf(Vector2 start, Vector2 direction, float stride)
    {
        var (arena, danger) = (GameManager.Instance.BorderData, 0f);
        for (var i = 0; i < Moments.Length; i++)
        {
            var moment = Moments[i];
            var place = arena.ForHero.Clamp(start + direction * speed * MathF.Min(moment, stride));
            var here = SwarmDangerAt(place, delay + moment) + WallDread * WallClosenessAt(place, arena);
            foreach (var threat in threatsAt[i])
            {
                // Deeper is worse, which shows the way out of a wide one.
                var gap = threat.GapTo(place);
                here += threat.Dread * (gap < 0 ? 1 - gap : 0.4f * Closeness(gap, ThreatComfort));
            }

            // The far future is the least sure, and can still be steered round.
            danger += here * (1 - 0.75f * moment);
        }

        return danger;
    }

    // Only one foe hurts at a time, so the nearest counts in full and the rest as a crowd to be caught in.
    private float SwarmDangerAt(Vector2 place, float seconds)
    {
        var (nearest, crowd) = (0f, 0f);
        foreach (var (position, pace) in nearFoes)
        {
            // Queues and knockback hold a foe to about half of what it could walk.
            var closeness = Closeness(Vector2.Distance(position, place) - 0.5f * pace * seconds - ContactRadius, SwarmComfort);
            (nearest, crowd) = (MathF.Max(nearest, closeness), crowd + closeness);
        }

        return SwarmDread * nearest + CrowdDread * crowd;
    }

    private static float WallClosenessAt(Vector2 place, BorderData arena)
    {
        var room = new Vector2(arena.HalfWidth, arena.HalfHeight) - Vector2.Abs(place - arena.Center);
        return Closeness(room.X, WallComfort) + Closeness(room.Y, WallComfort);
    }

    /// <summary>1 at a touch, falling to 0 at the comfortable gap.</summary>
    private static float Closeness(float gap, float comfort)
    {
        var share = gap >= comfort ? 0 : MathF.Min(1, 1 - gap / comfort);
        return share * share;
    }

    /// <summary>Whom to keep within the weapon's reach: an elite or a boss, or else the nearest of the swarm.</summary>
    private (Vector2 Place, float Range, float TooNear, float Urge) ChoosePrey(Vector2 start)
    {
        if (sight.ToughFoes.MinBy(foe => Vector2.DistanceSquared(foe.Position, start)) is { } tough)
        {
            // Aiming is done by walking, which draws the hero in unless it backs off between shots.
            var isAimed = Weapon.Cone > 0;
            var range = tough.Data.CollisionSize + MathF.Min(Weapon.Reach, isAimed ? 2.6f : 1.8f) - 0.2f;
            return (tough.Position, range, isAimed ? range + 0.3f : 0, 2 * Daring);
        }

        return sight.Swarm.Count == 0
            ? default
            : (sight.Swarm.MinBy(foe => Vector2.DistanceSquared(foe.Position, start)).Position, Weapon.Reach, 0, Daring / 2);
    }

    private float AimOf(Vector2 direction, Vector2 start)
    {
        var (reach, cone) = Weapon;
        if (cone < 0)
        {
            return 0;
        }

        var targets = 0;
        foreach (var (position, _) in nearFoes)
        {
            targets += IsInLine(position, 0) ? 1 : 0;
        }

        foreach (var foe in sight.ToughFoes)
        {
            targets += IsInLine(foe.Position, foe.Data.CollisionSize) ? 9 : 0;
        }

        return Aim * MathF.Sqrt(Math.Min(targets, 9));

        bool IsInLine(Vector2 position, float size) =>
            Vector2.Distance(position, start) is var distance
            && distance < reach + size + 0.5f
            && Vector2.Dot(position - start, direction) > cone * distance;
    }
}
