namespace Drevanth.Game.Skills;

/// <summary>A weapon's numbers by grade: levels one to five, then the evolved form. Cooldowns and durations are in steps.</summary>
public sealed record SkillDataConfig
{
    public const int Grades = 6;

    public float[] SkillDamageMultiplier = new float[Grades];
    public float[] SkillSpeed = new float[Grades];
    public int[] BaseCooldown = new int[Grades];
    public int[] MinCooldown = new int[Grades];
    public int[] BaseDuration = new int[Grades];
    public float[] ScaleMultiplierByGrade = new float[Grades];
}
