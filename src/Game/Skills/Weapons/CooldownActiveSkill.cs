namespace Drevanth.Game.Skills.Weapons;

/// <summary>A weapon that fires on its first step and then whenever its cooldown runs out.</summary>
public abstract class CooldownActiveSkill(WeaponTemplate template) : BaseActiveSkill(template)
{
    private float passiveReduceCD;

    /// <summary>In steps.</summary>
    public int CurrentCooldown { get; protected set; }

    /// <summary>Steps until the weapon fires.</summary>
    protected int CooldownTimer { get; set; }

    public override void SetSkillGrade(byte skillGrade)
    {
        base.SetSkillGrade(skillGrade);
        SetCooldown();
    }

    public void SetCooldownReduction(float newValue)
    {
        passiveReduceCD = newValue;
        SetCooldown();
    }

    protected virtual void SetCooldown() => CurrentCooldown = Math.Max(
        Config.MinCooldown[CurrentGradeIndex],
        Maths.RoundToInt((1 - passiveReduceCD - Stats.CooldownReductionPercent) * Config.BaseCooldown[CurrentGradeIndex]));

    protected abstract void TriggerSkill();

    protected override void Step()
    {
        base.Step();
        if (--CooldownTimer <= 0)
        {
            CooldownTimer += CurrentCooldown;
            TriggerSkill();
        }
    }

    /// <summary>Fires the grade's count of shots, the first at once and the others so many seconds of game time apart.</summary>
    protected void Volley(Action<int> shoot, float seconds) => Run(Shots(shoot, seconds, steps: 0));

    /// <summary>The same, with a gap in steps, which also pass during a pause.</summary>
    protected void VolleyInSteps(Action<int> shoot, int steps) => Run(Shots(shoot, seconds: 0, steps));

    private IEnumerator<Wait> Shots(Action<int> shoot, float seconds, int steps)
    {
        for (var shot = 0; shot < Count;)
        {
            if (IsPauseGame)
            {
                yield return Wait.NextStep;
                continue;
            }

            shoot(shot++);
            yield return steps > 0 ? Wait.Steps(steps) : Wait.Seconds(seconds);
        }
    }
}
