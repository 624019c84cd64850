/*
 * Applies blows, bombs and the clearing before a boss to the swarm. A blow looks just in the cells
 * it lists, while the other two walk all the living through Living. Killing during these walks is
 * possible because the dead are taken out of the cell index later, after the step's updates.
 */
using Drevanth.Game.Skills;

namespace Drevanth.Game.Foes.Swarm;

public sealed partial class EnemyController
{
    private const float BodyRadius = 0.25f;

    public static IReadOnlyDictionary<SkillType, Sound> HitSoundDict { get; } =
        Content.Table<Dictionary<SkillType, string>>("hit-sounds").ToDictionary(entry => entry.Key, entry => Sound.Named(entry.Value));

    private void OnTriggerDamage(DamageEvent blow)
    {
        // Distance is measured to the enemy's centre, so its radius is added: a size of 1 reaches
        // 1.25.
        var reach = blow.SkillSize + BodyRadius;
        var hasHit = false;
        foreach (var cell in blow.EffectedPosList)
        {
            foreach (var enemy in AliveEnemyPosDict.GetValueOrDefault(cell))
            {
                // The cell is a rough choice that may lag behind the enemy, so the true distance
                // decides.
                if (enemy.IsAlive && Vector2.DistanceSquared(enemy.Position, blow.InstancePos) <= reach * reach)
                {
                    hasHit = true;
                    enemy.TakeDamage(
                        blow.DamageValue, blow.DamageType, blow.SkillType, blow.DamageSourceInstance,
                        blow.DamageTexColorType, blow.KnockbackMultiplier, blow.IsBleedHit);
                }
            }
        }

        // One sound per blow, however many it hits, and none for a skill missing from the table.
        if (hasHit && HitSoundDict.TryGetValue(blow.SkillType.SkillType, out var sound))
        {
            SoundManager.Instance.PlaySkillHitSound(sound, blow.SkillType.SkillType);
        }
    }

    private void KillAllEnemyBeforeSpawningBoss()
    {
        var canDropItem = true;
        foreach (var enemy in Living())
        {
            enemy.DeadOnSpawningBoss(canDropItem);
            // Every second enemy is passed false: of five, three may drop.
            canDropItem = !canDropItem;
        }

        // Comes after the kills, since a death can itself reach toxicDead through
        // PostDeadEnemyToBehavior.
        toxicDead.ClearWhenDonateBomb();
    }

    private void DetonateTheBomb(int bombDamage, byte bombIndex)
    {
        foreach (var enemy in Living())
        {
            enemy.TakeDamage(bombDamage, DamageType.Normal, new(SkillType.Bomb, 0), bombIndex, DamageTexColorType.Red, knockback: 0, isBleedHit: false);
        }

        toxicDead.ClearWhenDonateBomb();
    }

    private IEnumerable<Enemy> Living()
    {
        foreach (var group in AliveEnemyPosDict.Values)
        {
            foreach (var enemy in group)
            {
                // Checked as the caller advances, so an enemy that dies earlier in the same walk
                // is skipped. A caller must not add cells meanwhile, as that would break the
                // enumeration.
                if (enemy.IsAlive)
                {
                    yield return enemy;
                }
            }
        }
    }
}
