using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Weapons;
using Drevanth.Game.Skills.Weapons.Guns;

namespace Drevanth.Playtest.Gallery;

/// <summary>Every main weapon against a crowd, at its fifth level and evolved, caught when it has the most in the air.</summary>
internal sealed class WeaponGallery : IGallery
{
    private const int WatchedSteps = 360;
    private const int StepsToUnfold = 6;

    public IEnumerable<Exhibit> Exhibits() => ActiveSkillTemplates.All.Except(SecondaryWeaponGallery.Moments.Keys).SelectMany(skill => new Exhibit[]
    {
        new($"weapons/{skill}", game => Show(game, skill, Grade.Last)) { Settle = 0 },
        new($"weapons/{skill}-evolved", game => Show(game, skill, Grade.Evolved)) { Settle = 0 },
    });

    private static void Show(GameSession game, SkillType skill, int grade)
    {
        var weapon = game.StartWeaponRun(skill, grade);
        Hub.OnDragJoyStick.Raise(Vector2.FromDegrees(60));
        Hub.OnReleaseJoyStick.Raise();
        var isGun = weapon.Template is GunTemplate;
        game.SpawnCrowd(inner: isGun ? 8 : 4, outer: 11, speed: isGun ? 0 : 0.06f);
        if (isGun)
        {
            // The nearest foe, for a weapon that picks its own target.
            game.SpawnEnemy(new(2, 4), type: 6, hp: int.MaxValue);
        }

        // Parts count for more the farther they have flown and once they have unfolded.
        Dictionary<WeaponPart, int> ages = [];
        float StepAndJudge()
        {
            game.Step();
            return weapon.Tree().OfType<WeaponPart>().Sum(part =>
            {
                ages[part] = part.IsActive ? Math.Min(ages.GetValueOrDefault(part) + 1, StepsToUnfold) : 0;
                return ages[part] * (1 + MathF.Min(part.WorldPosition.Length(), 2.5f));
            });
        }

        var best = Enumerable.Range(0, WatchedSteps).Max(_ => StepAndJudge());
        var wasBelow = false;
        for (var step = 0; step < 2 * WatchedSteps; step++)
        {
            var isGood = StepAndJudge() >= best * (0.95f - 0.2f * step / WatchedSteps);
            if (isGood && wasBelow)
            {
                return;
            }

            wasBelow = !isGood;
        }
    }
}
