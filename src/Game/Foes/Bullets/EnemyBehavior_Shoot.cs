/*
 * Runs the ranged attack of the enemies it is given, one call per step. UpdateBehavior skips
 * enemies that are dead or have no shoot data, lowers a running cooldown, and otherwise fires when
 * the hero is in range. ShootAtPlayer then spawns the bullets as a fan or a parallel volley, after
 * which each bullet moves and hits by itself.
 */
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Bullets;

/// <summary>Counts down the ranged enemies' cooldowns and fires their bullets at the hero.</summary>
public sealed class EnemyBehavior_Shoot : Node
{
    /// <summary>A fan of n bullets takes the first n of these angles.</summary>
    public static ReadOnlySpan<float> RotateAngleList => [0, -10, 10, -20, 20];

    internal void UpdateBehavior(List<Enemy> enemies, PlayerController hero)
    {
        foreach (var enemy in enemies)
        {
            if (enemy.Type.Shoot is not { } data || !enemy.IsAlive)
            {
                continue;
            }

            if (enemy.AttackCountdown > 0)
            {
                // A step that lowers the countdown does not shoot, even when it reaches 0; the
                // range is first tested on the next step.
                enemy.AttackCountdown--;
            }
            else if (Vector2.DistanceSquared(enemy.Position, hero.Position) <= data.DetectRange * data.DetectRange)
            {
                enemy.StartAttack(data.Cooldown);
                ShootAtPlayer(enemy, data, hero);
            }
        }
    }

    private void ShootAtPlayer(Enemy enemy, EnemyShootData data, PlayerController hero)
    {
        var aim = (hero.Position - enemy.Position).Normalized;
        var isFan = data.ShootType == ShootType.Split;
        for (var i = 0; i < data.BulletCount; i++)
        {
            // A fan reads one angle per bullet, so BulletCount must not exceed the five in
            // RotateAngleList. Three bullets fly at 0, -10 and 10 degrees from the aim.
            var velocity = data.BulletVelocity * (isFan ? aim.Rotated(RotateAngleList[i]) : aim);
            // With a SpawnOffset of 0.5, a volley of three starts 0, 0.5 and 1 unit along the
            // perpendicular of the aim. A fan multiplies by velocity instead, so 0.1 at speed 5
            // starts each bullet 0.5 units ahead.
            var offset = data.SpawnOffset * (isFan ? velocity : i * new Vector2(-aim.Y, aim.X));
            BulletData.Named(data.Bullet).Spawn(enemy.Position + offset, this)
                .Shoot(velocity, enemy.Damage, data.BulletFlyTime, hero, data.EffectAreaOffset, data.BulletSize);
        }
    }
}
