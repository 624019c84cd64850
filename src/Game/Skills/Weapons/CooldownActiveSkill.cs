namespace Drevanth.Game.Skills.Weapons;

/// <summary>A weapon that fires on its first step and then whenever its cooldown runs out.</summary>
public abstract class CooldownActiveSkill(WeaponTemplate template) : BaseActiveSkill(template)
{
    // Plain records instead of routines, so that firing allocates nothing. A short cooldown can make them overlap.
    private readonly List<RunningVolley> volleys = [];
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

    protected override void OnDisable() => volleys.Clear();

    protected override void Step()
    {
        base.Step();
        if (--CooldownTimer <= 0)
        {
            CooldownTimer += CurrentCooldown;
            TriggerSkill();
        }

        ContinueVolleys();
    }

    /// <summary>Fires the grade's count of shots, the first at once and the others so many seconds of play apart.</summary>
    protected void Volley(Action<int> shoot, float seconds) =>
        StartVolley(shoot, Maths.RoundToInt(seconds * GameConfig.TargetFPS), countsPause: false);

    /// <summary>
    /// Fires the grade's count of shots, the first at once and the others so many steps apart.
    /// The steps of a pause count too, but no shot leaves before the pause ends.
    /// </summary>
    protected void VolleyInSteps(Action<int> shoot, int steps) => StartVolley(shoot, steps, countsPause: true);

    protected override void PausedStep()
    {
        for (var i = 0; i < volleys.Count; i++)
        {
            if (volleys[i] is { CountsPause: true, Wait: > 1 } volley)
            {
                volleys[i] = volley with { Wait = volley.Wait - 1 };
            }
        }
    }

    private void StartVolley(Action<int> shoot, int steps, bool countsPause)
    {
        if (Count > 0)
        {
            shoot(0);
        }

        // One step more, since the rest of this step counts down as well.
        volleys.Add(new(shoot, steps, countsPause, Shot: 1, Wait: steps + 1));
    }

    private void ContinueVolleys()
    {
        for (var i = 0; i < volleys.Count; i++)
        {
            var volley = volleys[i];
            if (volley.Wait > 1)
            {
                volleys[i] = volley with { Wait = volley.Wait - 1 };
            }
            else if (volley.Shot < Count)
            {
                volleys[i] = volley with { Shot = volley.Shot + 1, Wait = volley.StepsApart };
                volley.Shoot(volley.Shot);
            }
            else
            {
                volleys.RemoveAt(i--);
            }
        }
    }

    private readonly record struct RunningVolley(Action<int> Shoot, int StepsApart, bool CountsPause, int Shot, int Wait);
}
