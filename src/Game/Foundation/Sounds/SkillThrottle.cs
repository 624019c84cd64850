using Drevanth.Game.Skills;

namespace Drevanth.Game.Foundation.Sounds;

/// <summary>Lets each skill be heard once per gap of real time, so that a swarm of hits does not swamp the mixer.</summary>
internal sealed class SkillThrottle(double gap)
{
    // A gap of a whole number of steps must not be missed by a rounding error.
    private const double Tolerance = 1e-5;

    private readonly Dictionary<SkillType, double> lastPlayed = new(Enum.GetValues<SkillType>().Length);

    public bool TryPass(SkillType skill)
    {
        if (lastPlayed.TryGetValue(skill, out var last) && Time.Real + Tolerance < last + gap)
        {
            return false;
        }

        lastPlayed[skill] = Time.Real;
        return true;
    }
}
