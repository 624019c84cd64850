using Drevanth.Game.Run;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Weapons;

namespace Drevanth.Playtest.Gallery;

/// <summary>Every weapon against a crowd, at its fifth level and evolved, caught when it has the most in the air.</summary>
internal sealed class WeaponGallery : IGallery
{
    private const int WatchedSteps = 360;
    private const int StepsToUnfold = 5;

    public IEnumerable<Exhibit> Exhibits() => ActiveSkillTemplates.All.SelectMany(skill => new Exhibit[]
    {
        new($"weapons/{skill}", game => Show(game, skill, Grade.Last)) { Settle = 0 },
        new($"weapons/{skill}-evolved", game => Show(game, skill, Grade.Evolved)) { Settle = 0 },
    });

    private static void Show(GameSession game, SkillType skill, int grade)
    {
        var weapon = game.StartWeaponRun(skill, grade);
        GameManager.Instance.PlayerDirection = Vector2.FromDegrees(55);
        int InPlay() => weapon.Tree().Count(node => node is WeaponPart { IsActive: true });

        var most = 0;
        game.SpawnCrowd(inner: 5);
        for (var step = 0; step < WatchedSteps; step++)
        {
            game.Step();
            most = Math.Max(most, InPlay());
        }

        game.SpawnCrowd(inner: 4, outer: 7, hp: 2 * weapon.CurrentDamage, speed: 0.3f);
        for (var step = 0; step < WatchedSteps && InPlay() < most * 0.8f; step++)
        {
            game.Step();
        }

        game.Step(StepsToUnfold);
    }
}
