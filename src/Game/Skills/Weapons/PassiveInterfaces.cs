namespace Drevanth.Game.Skills.Weapons;

// A weapon names the passives that it can take by these; the base classes supply the usual setters.
// Each value is a fraction: 0.2 is plus 20 percent.

public interface IDamageSkill
{
    void SetDamage(float newValue);
}

public interface IAOESkill
{
    void SetAOE(float newValue);
}

public interface IBulletSkill
{
    void SetBulletSpeed(float newValue);
}

public interface IDurationSkill
{
    void SetDuration(float newValue);
}

public interface ICooldownSkill
{
    void SetCooldownReduction(float newValue);
}

/// <summary>For a weapon with a radiation ring. No weapon has one yet.</summary>
public interface IRadiationRingSkill
{
    void SetRadiationRingAOE(float newValue);

    void SetRadiationRingDmg(float newValue);
}
