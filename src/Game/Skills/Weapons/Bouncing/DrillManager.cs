/*
 * Fires volleys of pooled drills until it is evolved, then keeps a single WhistlingArrow flying.
 * The countdown of CooldownActiveSkill calls TriggerSkill; the first evolved call places the
 * arrow, and later ones only refresh its speed and size. DealDamage strikes with whatever is in
 * flight, in one pass for each kind of receiver.
 */
namespace Drevanth.Game.Skills.Weapons.Bouncing;

/// <summary>The Bouncing Cutter: piercing blades that rebound from the edges of the view. Evolved, one arrow that hunts for good.</summary>
public sealed class DrillManager : SecondaryWeapon, IBulletSkill, ICooldownSkill, IDurationSkill
{
    private const float SecondsApart = 0.1f;

    private readonly PartPool<Drill> drills;
    private readonly WhistlingArrow arrow;
    private readonly Action<int> shootDrill;

    public DrillManager(Tuning tuning) : base(tuning)
    {
        drills = new(this, () => new Drill(this, tuning.Drill));
        arrow = Add(new WhistlingArrow(tuning.Arrow, tuning.StepAnglePerFrame) { Active = false });
        shootDrill = _ => drills.Spawn(HeroPosition).Shoot(BulletSpeed * Diagonals.Random(), DisplayScale, Duration, tuning.Drill.Picture);
    }

    public override void SetSkillGrade(byte skillGrade)
    {
        base.SetSkillGrade(skillGrade);
        if (IsEvolved)
        {
            CooldownTimer = CurrentCooldown;
            TriggerSkill();
        }
    }

    protected override void TriggerSkill()
    {
        if (IsEvolved)
        {
            // Repeated at each evolved trigger, so drills launched late by a volley that was still
            // running at evolution are removed as well.
            drills.DespawnAll();
            arrow.SetState(BulletSpeed, DisplayScale, HeroPosition);
        }
        else
        {
            PlaySound();
            Volley(shootDrill, SecondsApart);
        }
    }

    protected override void DealDamage()
    {
        // One roll serves both passes. For an instant kill with 10 damage, Blow.Against gives
        // 10000 for normal foes and 10 for tough ones.
        var blow = RollCriticalChance();
        Pierce(Receivers.Normal, blow);
        Pierce(Receivers.Tough, blow);
    }

    protected override void Step()
    {
        base.Step();
        if (arrow.Active)
        {
            Scatter(arrow.Position);
        }
    }

    private void Pierce(Receivers receivers, in Blow blow)
    {
        if (arrow.Active)
        {
            Hit(receivers, blow, arrow.Position, element: 0);
        }

        Hit(receivers, blow, drills);
    }

    public sealed record Tuning(PartLook Drill, PartLook Arrow, float StepAnglePerFrame) : SecondaryTemplate;
}
