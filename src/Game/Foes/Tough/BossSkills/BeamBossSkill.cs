namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>A flame or a laser. Unlike the other skills, its cooldown runs only while the foe is alive.</summary>
public abstract class BeamBossSkill(BaseToughFoe foe, BossSkillData data) : AimedBossSkill(foe, data, warningLength: 3)
{
    private readonly HitGap hitGap = new(data.Beam!.HitPreventTime);

    public bool IsShooting { get; private set; }

    /// <summary>Degrees.</summary>
    public float Heading { get; protected set; }

    protected BeamData Beam => Data.Beam!;

    protected Vector2 Direction => Vector2.FromDegrees(Heading);

    /// <summary>+1 when the hero is counter-clockwise of the beam or on it.</summary>
    protected float SideOfHero => Maths.Sign(Vector2.Cross(Direction, HeroDirection));

    /// <summary>The side to which the beam turns in this step, or 0.</summary>
    protected abstract float RotateSign { get; }

    public override void StopSkill()
    {
        base.StopSkill();
        StopRoutines();
        SetShooting(false);
    }

    protected abstract bool TouchesHero();

    /// <summary>Shows the beam along its heading, or hides it.</summary>
    protected abstract void Redraw();

    protected override void Step()
    {
        if (!Foe.IsAlive)
        {
            return;
        }

        base.Step();
        if (IsShooting)
        {
            Heading += RotateSign * Time.Delta * Beam.RotateSpeed;
            Redraw();
            if (TouchesHero() && hitGap.TryHit())
            {
                HurtHero();
            }
        }
    }

    protected override void PerformSkillStep(int stepIndex, BossSkillStepData step)
    {
        base.PerformSkillStep(stepIndex, step);
        for (var i = 0; stepIndex == 0 && i < Data.ShootTimeList.Count; i++)
        {
            Run(ShootAtHero(Data.ShootTimeList[i], Beam.DurationList[i]));
        }
    }

    protected IEnumerator<Wait> ShootFor(float seconds)
    {
        SetShooting(true);
        PlaySound();
        yield return Wait.Seconds(seconds);
        SetShooting(false);
    }

    private IEnumerator<Wait> ShootAtHero(float delay, float seconds)
    {
        yield return Wait.Seconds(delay);
        Heading = HeroDirection.Degrees;
        yield return Wait.For(ShootFor(seconds));
    }

    private void SetShooting(bool isShooting)
    {
        IsShooting = isShooting;
        Redraw();
    }
}
