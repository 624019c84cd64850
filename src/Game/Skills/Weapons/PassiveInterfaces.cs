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
