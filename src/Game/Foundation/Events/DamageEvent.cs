using Drevanth.Game.Skills;

namespace Drevanth.Game.Foundation.Events;

/// <summary>A weapon's blow on some grid cells. A foe takes it once per source and instance byte.</summary>
public readonly record struct DamageEvent(
    List<Vector2Int> EffectedPosList,
    float SkillSize,
    Vector2 InstancePos,
    byte DamageSourceInstance,
    SkillDamageTypeSource SkillType,
    int DamageValue,
    DamageTexColorType DamageTexColorType,
    float KnockbackMultiplier,
    bool IsBleedHit,
    DamageType DamageType);
