namespace Drevanth.Game.Skills;

/// <summary>Grades 0 to 4 are a skill's five levels; a weapon has one more.</summary>
public static class Grade
{
    public const byte Last = 4;
    public const byte Evolved = 5;
}
