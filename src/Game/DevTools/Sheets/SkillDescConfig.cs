using Drevanth.Game.Skills;

namespace Drevanth.Game.DevTools.Sheets;

/// <summary>The designers' text for each level of each skill.</summary>
public sealed class SkillDescConfig
{
    public Dictionary<SkillType, List<string>> ActiveSkillDescDict = [];
    public Dictionary<PassiveType, List<string>> PassiveSkillDescDict = [];
}
