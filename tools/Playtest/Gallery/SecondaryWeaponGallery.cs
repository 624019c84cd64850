/*
 * Shows the secondary weapons firing into a crowd, at a moment chosen for each weapon. Exhibits
 * walks through Moments and makes two pictures per entry, normal and evolved, whose step counts
 * become the Settle of the exhibit. Arm builds the scene for these and also for the two arsenal
 * pictures, where Arsenal adds a longer wait and a ring of enemy bullets.
 */
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Weapons;

namespace Drevanth.Playtest.Gallery;

/// <summary>Each secondary weapon at its fifth level and evolved, then five at once among enemy bullets, which must stay readable.</summary>
internal sealed class SecondaryWeaponGallery : IGallery
{
    /// <summary>
    /// Half the width the camera shows for evolved weapons, which get a wider crowd as well.
    /// </summary>
    private const float MiddleHalfWidth = 3.75f;

    /// <summary>The step at which each looks most like itself.</summary>
    public static OrderedDictionary<SkillType, Forms<int>> Moments { get; } = new()
    {
        [SkillType.Guardian] = new(110, 110),
        [SkillType.Forcefield] = new(110, 110),
        [SkillType.RPG] = new(32, 44),
        [SkillType.Ball] = new(36, 44),
        [SkillType.Brick] = new(74, 32),
        [SkillType.LightningEmitter] = new(15, 21),
        [SkillType.Molotov] = new(72, 112),
        [SkillType.DrillShot] = new(50, 104),
        [SkillType.Boomerang] = new(48, 104),
        [SkillType.Durian] = new(40, 42),
        [SkillType.Laser] = new(90, 82),
    };

    public IEnumerable<Exhibit> Exhibits()
    {
        foreach (var (skill, moment) in Moments)
        {
            yield return new($"weapons/{skill}", game => Arm(game, Grade.Last, skill)) { Settle = moment.Normal };
            yield return new($"weapons/{skill}-evolved", game => Arm(game, Grade.Evolved, skill)) { Settle = moment.Evolved };
        }

        yield return new("weapons/arsenal", game => Arsenal(game, isReduced: false)) { Settle = 1 };
        yield return new("weapons/arsenal-reduced", game => Arsenal(game, isReduced: true)) { Settle = 1 };
    }

    private static void Arm(GameSession game, int grade, params SkillType[] skills)
    {
        // The run needs a starting weapon, but its shots would mix with the one on show, so it is
        // disabled at once.
        game.StartWeaponRun(SkillType.Kunai).DisableSkill();
        if (grade == Grade.Evolved)
        {
            game.Find<CameraFollower>().DOZoomCamera(MiddleHalfWidth, 0.01f);
        }

        game.SpawnCrowd(inner: 5, outer: grade == Grade.Evolved ? 15 : 11, speed: 0.06f);
        // An enemy with the highest possible health stays standing as a target however long the
        // weapon fires.
        game.SpawnEnemy(new(2, 3), type: 6, hp: int.MaxValue);
        game.Step(3);
        // Granted last, after the crowd has had its steps, so the counts in Moments run from the
        // grant. Steps added after this line would shift the single-weapon pictures.
        Array.ForEach(skills, skill => game.Grant(skill, grade));
    }

    private static void Arsenal(GameSession game, bool isReduced)
    {
        // Switched before the weapons are granted, so their effects start out reduced.
        if (isReduced)
        {
            GameManager.Instance.SwitchReduceVFX();
        }

        Arm(game, Grade.Evolved, SkillType.Guardian, SkillType.Molotov, SkillType.LightningEmitter, SkillType.Ball, SkillType.Boomerang);
        game.Step(150);
        // Nine orbs, 40 degrees apart and 2.8 units out, all aimed at the middle. They are fired
        // after the 150 steps, and with one step of settling they still form a ring.
        for (var degrees = 0; degrees < 360; degrees += 40)
        {
            var direction = Vector2.FromDegrees(degrees);
            BulletData.Named("orb").Spawn(2.8f * direction).Shoot(-direction, damage: 1, duration: 60, PlayerController.Instance, [], bulletSize: 0);
        }
    }
}
