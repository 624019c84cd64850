/*
 * Hangs the saws and the orbit picture on one turning node, so that turning it carries the whole
 * ring round. TriggerSkill grows the saws and starts a countdown; Step runs it down and orders
 * them to shrink in time to be gone at the end of the duration. A change of grade or area lays the
 * ring out again through SetAOE. The first saw stands for all those in use, both for the orbit's
 * fading and for whether damage is dealt.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Skills.Weapons.Auras;

/// <summary>The Radioactive Barrier: saws that circle the hero for a while. Evolved, a ring of light that is renewed before it fades.</summary>
public sealed class Guardian : SecondaryWeapon, IBulletSkill, ICooldownSkill, IDurationSkill
{
    private const float BaseRadius = 0.32f;
    private const int ScaleDownTime = 45;
    private const int IdleSteps = 1000;

    // The circle in the orbit's picture is this share of its width.
    private const float OrbitShare = 0.8f;

    private readonly Tuning tuning;
    private readonly AutoRotate selfRotate;
    private readonly Sprite orbit;
    private readonly GuardianCell[] saws;
    private int skillDuration;

    public Guardian(Tuning tuning) : base(tuning)
    {
        this.tuning = tuning;
        selfRotate = Add(new AutoRotate());
        orbit = selfRotate.Add(new Sprite { Layer = WorldLayer.Underfoot, Opacity = 0 });
        // Made for the largest count of any grade, so a slice of Count saws fits at each grade;
        // the spare ones stay inactive.
        saws = [.. Enumerable.Range(0, tuning.Counts.Max()).Select(_ => selfRotate.Add(new GuardianCell(tuning.RotateSpeed) { Active = false }))];
    }

    // The grade widens the ring; only the area passive enlarges a saw.
    protected override float Reach => (1 + PassiveAOE) * Template.BaseSkillSize;

    private float SawScale => (1 + PassiveAOE) * Template.BaseDisplayScale;

    private Span<GuardianCell> SawsInUse => saws.AsSpan(0, Count);

    public override void SetSkillGrade(byte skillGrade)
    {
        // Has to come first: the pictures, the speed and the count of saws are all looked up by
        // the new grade.
        base.SetSkillGrade(skillGrade);
        orbit.Picture = Current(tuning.Orbit);
        foreach (var saw in saws)
        {
            saw.Sprite.Picture = Current(tuning.Saw);
        }

        // The bonus is unchanged, but the speed it multiplies belongs to the grade, so the ring's
        // turning is worked out again.
        SetBulletSpeed(PassiveSpeed);
        TriggerSkill();
    }

    public override void SetAOE(float newValue)
    {
        base.SetAOE(newValue);
        var radius = BaseRadius * ScaleSizeMultiplier;
        // The drawn circle must run through the saws' centres: a radius of 0.32 needs a picture
        // 0.64 / 0.8 = 0.8 wide.
        orbit.Size = new(2 * radius / OrbitShare);
        for (var i = 0; i < saws.Length; i++)
        {
            saws[i].Position = new Vector2(0, radius).Rotated(i * 360f / Count);
            // This only switches surplus saws off; switching on is left to Trigger, which also
            // starts the growth.
            saws[i].Active &= i < Count;
        }
    }

    public override void SetBulletSpeed(float newValue)
    {
        base.SetBulletSpeed(newValue);
        selfRotate.RotateSpeed = BulletSpeed;
    }

    public override void SetDuration(float newValue)
    {
        base.SetDuration(newValue);
        // With a duration of 200 steps the saws stand for 155 and shrink over the last 45. Each
        // call restarts the countdown, which is why TriggerSkill passes in the bonus already held.
        skillDuration = Duration - ScaleDownTime;
    }

    protected override void TriggerSkill()
    {
        PlaySound();
        SetDuration(PassiveDuration);
        foreach (var saw in SawsInUse)
        {
            saw.Trigger(SawScale);
        }
    }

    protected override void Step()
    {
        base.Step();
        // Follows the first saw as it grows and shrinks; the cap keeps saws enlarged by the area
        // passive from pushing the factor above 1.
        orbit.Opacity = saws[0].Active ? saws[0].Opacity * MathF.Min(1, saws[0].Scale.X / Template.BaseDisplayScale) : 0;
        if (--skillDuration <= 0)
        {
            // Parks the counter, or ScaleDown would be called again on the very next step.
            skillDuration = IdleSteps;
            foreach (var saw in SawsInUse)
            {
                saw.ScaleDown(ScaleDownTime);
            }
        }
    }

    protected override void DealDamage()
    {
        if (!saws[0].Active)
        {
            return;
        }

        for (var i = 0; i < Count; i++)
        {
            Hit(Receivers.Normal, PlainBlow, saws[i].WorldPosition, i);
            // Clears the cells of the last hit only, so it must follow each saw's own hit.
            ClearHazards();
            Scatter(saws[i].WorldPosition);
        }

        for (var i = 0; i < Count; i++)
        {
            Hit(Receivers.Tough, PlainBlow, saws[i].WorldPosition, i);
        }
    }

    /// <param name="RotateSpeed">A saw's own spin, in degrees per second.</param>
    public sealed record Tuning(Forms<Picture> Saw, Forms<Picture> Orbit, float RotateSpeed) : SecondaryTemplate;
}
