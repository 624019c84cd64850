namespace Drevanth.Game.Skills.Weapons;

/// <summary>The weapon in the hero's hand, which drives the attack animation and the cooldown bar.</summary>
public abstract class MainWeapon(WeaponTemplate template) : CooldownActiveSkill(template), ICooldownSkill
{
    /// <summary>Fires too fast for the cooldown bar to be of use.</summary>
    protected virtual bool BypassCooldown => false;

    protected static Vector2 Facing => Stats.PlayerDirection;

    /// <summary>The angle of one of the grade's shots in a fan about the facing, the most counter-clockwise first.</summary>
    protected float FanAngle(int shot, float degreesApart) => ((Count - 1) / 2f - shot) * degreesApart;

    protected abstract void Attack();

    protected sealed override void TriggerSkill()
    {
        Attack();
        Hub.OnTriggerWeapon.Raise();
    }

    protected sealed override void SetCooldown()
    {
        base.SetCooldown();
        Hub.OnSetWeaponCooldown.Raise(CurrentCooldown, BypassCooldown);
        CooldownTimer = Math.Min(CooldownTimer, CurrentCooldown);
    }
}
