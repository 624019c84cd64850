using Drevanth.Game.Run.DamageNumbers;

namespace Drevanth.Game.Skills.Weapons;

// How hard a weapon hits, and the only way in which its hits reach foes. Nothing here allocates.
public abstract partial class BaseActiveSkill
{
    private readonly HitDisc disc = new();
    private float multiplierDamageFromPassive = 1;
    private DamageTexColorType damageTexColorType;

    public int CurrentDamage { get; private set; }

    public float CurrentKnockbackMultiplier => Current(Template.KnockbackMultiplier);

    /// <summary>The hit radius.</summary>
    public float SkillSize => disc.Radius;

    /// <summary>For weapons that never roll a critical.</summary>
    protected Blow PlainBlow => new(disc, CurrentDamage, damageTexColorType);

    public void SetDamage(float newValue)
    {
        multiplierDamageFromPassive = 1 + newValue;
        CalculateDamage();
    }

    /// <summary>The damage of a part with this factor, announced so that its numbers can be prepared.</summary>
    protected (int Damage, DamageTexColorType Color) DamageAt(float factor, bool canBeRolled, bool canDealBleed)
    {
        var multiplier = multiplierDamageFromPassive * factor * Stats.SkillDmgMultiplier;
        var damage = Maths.RoundToInt(multiplier * Stats.PlayerEntranceDamage);
        Hub.OnChangeSkillDamage.Raise(damage, multiplier, canBeRolled, canBeRolled, canDealBleed);
        return (damage, DamageDisplayerController.GetDamageTexColorType(multiplier));
    }

    protected Blow RollCriticalChance() => PlainBlow.RollCriticalChance(Stats);

    /// <summary>A blow that lands once, on every kind of foe: a slash, a bolt, an explosion.</summary>
    protected void Strike(Vector2 position, int element)
    {
        var blow = RollCriticalChance();
        Hit(Receivers.Normal, blow, position, element);
        Hit(Receivers.Tough, blow, position, element);
        ClearHazards();
    }

    /// <summary>The usual damage tick: one roll, then all the parts in play hit the swarm, then those still in play hit tough foes.</summary>
    protected void HitWith<T>(PartPool<T> parts, bool clearsHazards = false) where T : WeaponPart
    {
        var blow = RollCriticalChance();
        Hit(Receivers.Normal, blow, parts, clearsHazards);
        Hit(Receivers.Tough, blow, parts);
    }

    protected void Hit<T>(Receivers receivers, in Blow blow, PartPool<T> parts, bool clearsHazards = false) where T : WeaponPart
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is { Active: true, CanHit: true } part)
            {
                Hit(receivers, blow, part.WorldPosition, i, parts.ReportsHits ? i : 0);
                if (clearsHazards)
                {
                    ClearHazards();
                }
            }
        }
    }

    protected void Hit(Receivers receivers, in Blow blow, Vector2 position, int element, int instanceOffset = 0)
    {
        var signal = receivers == Receivers.Normal ? Hub.OnTriggerDamage_Normal : Hub.OnTriggerDamage_Tough;
        if (signal.HasListeners)
        {
            var (damage, type) = blow.Against(receivers);
            signal.Raise(new DamageEvent(
                blow.Disc.GetListAffected(position), blow.Disc.Radius, position, (byte)(SecondInstance + instanceOffset), new(SkillType, (byte)element),
                damage, blow.Color, CurrentKnockbackMultiplier, Template.CanDealBleedDmg, type));
        }
    }

    /// <summary>Removes enemy bullets and toxic pools from the cells of the last hit, as far as the template allows.</summary>
    protected void ClearHazards()
    {
        if (Template.CanDestroyBullet)
        {
            Hub.OnDestroyEnemyBullet.Raise(disc.AffectedPosList);
        }

        if (Template.CanDestroyToxicDead)
        {
            Hub.OnDestroyToxicDead.Raise(disc.AffectedPosList);
        }
    }

    private void CalculateDamage() =>
        (CurrentDamage, damageTexColorType) = DamageAt(Config.SkillDamageMultiplier[CurrentGradeIndex], canBeRolled: true, Template.CanDealBleedDmg);
}
