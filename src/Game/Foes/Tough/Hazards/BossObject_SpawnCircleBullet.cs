/*
 * The constructor builds evenly turned spokes with one anchor on each, and they are kept for every
 * reuse from the pool. SetState starts a run: it spawns a bullet for each anchor, slides the
 * anchors outward and spins the whole node, so the bullets spiral out. The end of the spin returns
 * the bullets still held, then the node itself.
 */
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Tough.Hazards;

/// <summary>A spinning, widening circle of anchored bullets. It outlives the boss that set it loose.</summary>
public sealed class BossObject_SpawnCircleBullet : Node
{
    private const float Radius = 5;
    /// <summary>
    /// With a Duration of 10 seconds the anchors move out for 9 and circle at full Radius for the
    /// last one.
    /// </summary>
    private const float SpreadingShare = 0.9f;

    private readonly CircleData data;
    private readonly Node[] anchorForBullet;
    private readonly List<EnemyBullet_FollowAnchor> enemyBullets = [];

    public BossObject_SpawnCircleBullet(CircleData data)
    {
        this.data = data;
        // Select is lazy: the spokes are added only as the next line enumerates them. A second
        // enumeration would add them all again.
        var spokes = Enumerable.Range(0, data.AnchorCount).Select(i => Add(new Node { Rotation = 360f * i / data.AnchorCount }));
        anchorForBullet = [.. spokes.Select(spoke => spoke.Add(new Node()))];
    }

    public void SetState(int baseDamage, PlayerController hero)
    {
        enemyBullets.Clear();
        var (damage, area) = (Maths.RoundToInt(data.DamageMultiplier * baseDamage), EnemyBullet.AreaAround(data.BulletSize));
        foreach (var anchor in anchorForBullet)
        {
            // A reused anchor still stands at Radius, and the bullet below spawns at its world
            // position, so it must go back to the centre first.
            anchor.Position = Vector2.Zero;
            anchor.MoveXTo(Radius, SpreadingShare * data.Duration);
            var bullet = (EnemyBullet_FollowAnchor)BulletData.Named(data.Bullet).Spawn(anchor.WorldPosition);
            // No velocity of its own, because the anchor carries it.
            bullet.Shoot(Vector2.Zero, damage, duration: 0, hero, area, data.BulletSize);
            bullet.SetAnchor(anchor);
            enemyBullets.Add(bullet);
        }

        Rotation = 0;
        this.SpinTo(data.RotateAngle, data.Duration).Then(OnDespawn);
    }

    private void OnDespawn()
    {
        // One that hit or was cleared may be flying for another circle by now.
        foreach (var bullet in enemyBullets.Where(bullet => anchorForBullet.Contains(bullet.Anchor)))
        {
            bullet.Despawn();
        }

        this.Despawn();
    }
}
