/*
 * Writes the game's skill names and descriptions to a CSV sheet at a fixed path, overwriting it:
 * active skills first, then passives, each sorted by key, without Laser and the two drones.
 */
namespace Drevanth.Tests.DevTools;
public sealed class Gen
{
    [Fact]
    public void Go()
    {
        using var game = GameSession.AtHome();
        // Keeps each record on one line, and quotes text containing commas so that it stays one
        // cell.
        static string Q(string s) { s = s.Replace("\n", " "); return s.Contains(',') ? $"\"{s}\"" : s; }
        File.WriteAllLines("/work/wt/devtools/content/sheets/SkillDesc.csv", [
            "IsActive,Skill,Name,Text1,Text2,Text3,Text4,Text5,TextEvo",
            .. GameConfig.ActiveSkillDescDict.Where(p => p.Key is not (Drevanth.Game.Skills.SkillType.Laser or Drevanth.Game.Skills.SkillType.DroneA or Drevanth.Game.Skills.SkillType.DroneB)).OrderBy(p => p.Key).Select(p => $"1,{(int)p.Key},{Q(GameConfig.ActiveSkillNameDict_Normal[p.Key])},{string.Join(',', p.Value.Select(Q))}"),
            .. GameConfig.PassiveSkillDescDict.OrderBy(p => p.Key).Select(p => $"0,{(int)p.Key},{p.Key},{string.Join(',', p.Value.Select(Q))},")]);
    }
}
