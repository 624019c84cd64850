using Drevanth.Game.Run;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Weapons;

namespace Drevanth.Playtest.Driving;

public sealed partial class GameSession
{
    /// <summary>A bare run with this one weapon at work. It has not yet had a step.</summary>
    public BaseActiveSkill StartWeaponRun(SkillType skill, int grade = 0, int chapter = 1)
    {
        StartBareRun(chapter);
        var skills = Stage.Root.Add(new SkillSystemManager());
        Step();
        Hub.OnRemoveSkillType.Raise(SkillSystemManager.StartingSkill(GameManager.Instance.CurrentWeapon));
        Grant(skill, grade);
        return skills.CurrentActiveSkillDict[skill];
    }

    public void Grant(SkillType skill, int grade = 0) => Hub.OnSelectSkillType.Raise(skill, (byte)grade);

    public void Grant(PassiveType passive, int grade = 0) => Hub.OnSelectPassiveType.Raise(passive, (byte)grade);

    /// <summary>Foes in every other cell of a ring about the origin, whose radii are in cells.</summary>
    public void SpawnCrowd(int inner = 2, int outer = 9, int hp = 1_000_000, float speed = 0)
    {
        for (var x = -outer; x <= outer; x++)
        {
            for (var y = -outer; y <= outer; y++)
            {
                var cell = new Vector2Int(x, y);
                if ((x + y) % 2 == 0 && cell.LengthSquared() >= inner * inner && cell.LengthSquared() <= outer * outer)
                {
                    SpawnEnemy(cell, type: 1 + Math.Abs(x * 5 + y * 2) % 3, hp, damage: 0, speed);
                }
            }
        }
    }
}
