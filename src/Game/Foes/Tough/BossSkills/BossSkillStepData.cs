namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>One step of a skill: what the foe plays, for how long, and how fast it moves meanwhile.</summary>
public sealed record BossSkillStepData(string StepAnim, float StepDuration)
{
    public bool IsLoopAnim { get; init; }

    public float MoveSpeedMultiplier { get; init; } = 1;

    /// <summary>For the aimed skills: the foe dashes for the length of the step.</summary>
    public bool IsChargeStep { get; init; }
}
