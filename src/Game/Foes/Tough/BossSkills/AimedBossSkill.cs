/*
 * Adds an aiming line and dashes to the stepped cooldown skills. PerformSkillStep decides at the
 * start of a step whether it aims, and Step then points the line at the hero anew on each update.
 * Subclasses override TakeChargeDirection to choose where a dash goes.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>A skill that points a warning line at the hero in its aiming steps, and may dash in others.</summary>
public abstract class AimedBossSkill(BaseToughFoe foe, BossSkillData data, float warningLength) : BossCooldownSkill(foe, data)
{
    private readonly LineSpriteRenderer chargeDirectionWarning =
        new("bosses/effects/warning", 0.7f) { Active = false, Layer = WorldLayer.Underfoot };

    public bool IsAiming { get; private set; }

    public override void StopSkill()
    {
        base.StopSkill();
        IsAiming = chargeDirectionWarning.Active = false;
    }

    protected override void OnCreate() => Add(chargeDirectionWarning);

    protected override void Step()
    {
        base.Step();
        DrawWarning();
    }

    protected override void PerformSkillStep(int stepIndex, BossSkillStepData step)
    {
        if (step.IsChargeStep)
        {
            Foe.SetCharge(step.StepDuration, TakeChargeDirection());
        }

        IsAiming = Data.AimingStepDict.Contains(stepIndex);
        // Hidden first, because DrawWarning can only show the line: without this it would stay on
        // the ground after the last aiming step.
        chargeDirectionWarning.Active = false;
        DrawWarning();
    }

    protected virtual Vector2 TakeChargeDirection() => HeroDirection;

    private void DrawWarning()
    {
        if (IsAiming && Data.CanShowDirectionWarning)
        {
            chargeDirectionWarning.ShowLine(HeroDirection * warningLength, warningLength);
        }
    }
}
