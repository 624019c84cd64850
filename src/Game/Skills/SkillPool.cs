namespace Drevanth.Game.Skills;

/// <summary>Where each weapon, or each passive, stands in a run. The orders matter: draws walk them.</summary>
public sealed class SkillPool<T>(ReadOnlySpan<T> unowned) where T : struct, Enum
{
    public List<T> Unowned { get; } = [.. unowned];

    /// <summary>Taken and still able to rise, with their grades.</summary>
    public OrderedDictionary<T, int> Owned { get; } = [];

    /// <summary>Unable to rise for now, with their grades.</summary>
    public OrderedDictionary<T, int> Maximum { get; } = [];

    /// <summary>A skill that is in no pool, or already at its maximum, stays as it is.</summary>
    public void Take(T skill, int grade, bool isFinal)
    {
        if (!Unowned.Remove(skill) && !Owned.ContainsKey(skill))
        {
            return;
        }

        if (isFinal)
        {
            Owned.Remove(skill);
        }

        (isFinal ? Maximum : Owned)[skill] = grade;
    }
}
