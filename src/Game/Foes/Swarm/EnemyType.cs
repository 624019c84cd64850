using Drevanth.Game.Foes.Bullets;

namespace Drevanth.Game.Foes.Swarm;

/// <summary>A kind of ordinary enemy, from tables/enemies.json. Its strength and speed come from the wave that brings it.</summary>
public sealed record EnemyType(Picture Picture, Gait Gait, float Scale, float Knockback, Color Splat, bool Toxic, EnemyShootData? Shoot)
{
    /// <summary>By the <c>MonsterID</c> of the wave tables.</summary>
    public static IReadOnlyDictionary<int, EnemyType> All { get; } = Content.Table<Dictionary<int, EnemyType>>("enemies");
}
