/*
 * Plays one run for each weapon in the unowned pool at each grade, all in a single game session,
 * and reports the damage rates. Run calls Measure for each pair, one after another, since they
 * share that session and the GameManager instance. Measure sets the attack, starts the run, places
 * the foes, then steps the game and reads the damage counter twice.
 */
using System.CommandLine;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Skills;

namespace Drevanth.Playtest.Verbs;

/// <summary>Measures each secondary weapon alone, against standing foes that cannot die, spread evenly round the hero.</summary>
internal sealed class WeaponsVerb() : Verb("weapons", "Damage per second of each secondary weapon at each grade, in multiples of the hero's attack")
{
    private const int Attack = 100;
    /// <summary>
    /// Game seconds, turned into steps below. Damage dealt during the warm-up is left out of the
    /// result.
    /// </summary>
    private const int WarmUpSeconds = 5, MeasuredSeconds = 60;
    private const float MiddleHalfWidth = 3.75f;

    private readonly Option<bool> lone = new("--lone") { Description = "Against one foe instead of a crowd" };

    protected override void Declare(Command command) => command.Add(lone);

    protected override object Run(ParseResult given, SessionOptions options)
    {
        using var game = GameSession.AtHome(options);
        var grades = Enumerable.Range(0, SkillDataConfig.Grades).ToList();
        var damage = new SkillPools().Weapons.Unowned.ToDictionary(
            skill => skill, skill => grades.ConvertAll(grade => Measure(game, skill, grade, given.GetValue(lone))));
        // Grades count from 0, so a grade is also its index in each row. At one grade, weapons at
        // 2.0 and 8.0 give 0.25; 1 means all are equal.
        var worstToBest = grades.ConvertAll(grade => Math.Round(damage.Values.Min(row => row[grade]) / damage.Values.Max(row => row[grade]), 2));
        return new { ok = true, damage, worstToBest };
    }

    private static double Measure(GameSession game, SkillType skill, int grade, bool isLone)
    {
        var run = GameManager.Instance;
        run.SetPlayerEntranceDamage(Attack);
        game.StartWeaponRun(skill, grade);
        game.Find<CameraFollower>().DOZoomCamera(MiddleHalfWidth, 0.1f);
        if (isLone)
        {
            game.SpawnEnemy(new(1, 3), hp: int.MaxValue, damage: 0);
        }
        else
        {
            game.SpawnCrowd(inner: 2, outer: 12, hp: int.MaxValue);
        }

        game.Step(WarmUpSeconds * Time.StepsPerSecond);
        var before = Dealt();
        game.Step(MeasuredSeconds * Time.StepsPerSecond);
        // Dividing by the attack makes the result a multiple of it: 30000 damage in 60 seconds at
        // attack 100 gives 5.0. The cast keeps the division from dropping the fraction.
        return Math.Round((double)(Dealt() - before) / Attack / MeasuredSeconds, 1);

        // A running total, looked up afresh at each call, so only the difference between two
        // readings counts.
        int Dealt() => run.ActiveSkillDamageList[run.ActiveSkillIndexDict[skill]].CapDamage;
    }
}
