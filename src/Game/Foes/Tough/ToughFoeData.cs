using Drevanth.Game.Foes.Tough.BossSkills;

namespace Drevanth.Game.Foes.Tough;

/// <summary>A file of tables/foes: an elite or a boss. Its HP and damage are up to the wave that brings it.</summary>
/// <param name="Rig">Drawn facing right, with its feet on the origin.</param>
/// <param name="CenterOffsetY">Where its feet are, from the middle of its body.</param>
public sealed record ToughFoeData(string Rig, float MoveSpeed, float CollisionSize, float CenterOffsetY, Sound Voice, Color Aura)
{
    public static IReadOnlyDictionary<string, ToughFoeData> All { get; } =
        Content.List("tables/foes", ".json").ToDictionary(name => name, name => Content.Table<ToughFoeData>($"foes/{name}"));

    /// <summary>An elite has none.</summary>
    public LocaliKey? BossName { get; init; }

    public float Scale { get; init; } = 1;

    public MoveType MoveType { get; init; } = MoveType.Chase;

    /// <summary>It passes over the hero without touching him.</summary>
    public bool IsFlying { get; init; }

    public float HitPreventTime { get; init; } = 0.25f;

    public float PreventOverlapSkillTime { get; init; } = 1;

    public IReadOnlyList<BossSkillData> SkillList { get; init; } = [];

    /// <summary>Puts it in the scene, where it waits for <see cref="BaseToughFoe.Spawn"/>.</summary>
    public BaseToughFoe Create(Vector2 position)
    {
        BaseToughFoe foe = BossName is null ? new BaseElite(this) : new BaseBoss(this);
        foe.Position = position;
        return Stage.Add(foe);
    }
}
