/*
 * Checks weapons from the single blow up to whole bursts: damage rolls, colours, the cells a hit
 * covers, passives and pauses. Most tests start a run with one weapon, listen to the Hub's damage
 * event and step the game, counting hits step by step. Chances and multipliers are set on the
 * shared GameManager before the blow or weapon that reads them is made.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Weapons;

namespace Drevanth.Tests.Skills;

public sealed class WeaponBaseTests : IDisposable
{
    private readonly GameSession game = GameSession.AtHome();

    public static TheoryData<SkillType> Weapons => [.. ActiveSkillTemplates.All];

    private static GameManager Run => GameManager.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each weapon is one case, and Assert.All tries every grade from 0 to Grades - 1 in a fresh
    /// weapon run, reporting all the grades that fail. Each has 360 steps to record some damage.
    /// </summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void EveryGradeDamagesACrowd(SkillType skill) => Assert.All(Enumerable.Range(0, SkillDataConfig.Grades), grade =>
    {
        game.StartWeaponRun(skill, grade);
        game.SpawnCrowd(inner: 1, outer: 6);
        game.StepUntil(() => Run.ActiveSkillDamageList[Run.ActiveSkillIndexDict[skill]].CapDamage > 0, maxSteps: 360);
    });

    /// <summary>
    /// Chances of 0 and 100 make the rolls certain. From 88, a critical gives 88 × 1.5 = 132, a
    /// divine 880 and an instant kill 88,000. A tough foe takes the last as a plain 88, not as the
    /// next best roll.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 88, DamageType.Normal, 88, DamageType.Normal)]
    [InlineData(0, 0, 100, 132, DamageType.Critical, 132, DamageType.Critical)]
    [InlineData(0, 100, 100, 880, DamageType.Divine, 880, DamageType.Divine)]
    [InlineData(100, 100, 100, 88_000, DamageType.InstantKill, 88, DamageType.Normal)]
    public void TheBestRollWinsButToughFoesAreNeverKilledOutright(
        int instantKill, int divine, int critical, int toSwarm, DamageType swarmType, int toTough, DamageType toughType)
    {
        (Run.InstantKillChance, Run.DivineChance, Run.CriticalChanceItem) = (instantKill, divine, critical);

        var blow = new Blow(new HitDisc(), 88, DamageTexColorType.White).RollCriticalChance(Run);

        Assert.Equal((toSwarm, swarmType), blow.Against(Receivers.Normal));
        Assert.Equal((toTough, toughType), blow.Against(Receivers.Tough));
        // Ten or a thousand times 300,000,000 is more than an int holds, so the result must not
        // wrap round to less than the blow began with.
        Assert.True((blow with { Damage = 300_000_000 }).Against(Receivers.Normal).Damage >= 300_000_000);
    }

    /// <summary>
    /// The base damage is 10, and the result is rounded: 1.99 gives 19.9, shown as 20, and 8.25
    /// gives 82.5, shown as 82. Yellow begins at exactly 2, and 8 is still Orange while anything
    /// tried above it is Red.
    /// </summary>
    [Theory]
    [InlineData(1.99f, 20, DamageTexColorType.White)]
    [InlineData(2, 20, DamageTexColorType.Yellow)]
    [InlineData(4, 40, DamageTexColorType.Yellow)]
    [InlineData(8, 80, DamageTexColorType.Orange)]
    [InlineData(8.25f, 82, DamageTexColorType.Red)]
    public void TheMultiplierSetsDamageAndColour(float multiplier, int damage, DamageTexColorType color)
    {
        Run.SetPlayerEntranceDamage(10);
        Run.SkillDataConfigDict[SkillType.Bat].SkillDamageMultiplier[0] = multiplier;
        var weapon = game.StartWeaponRun(SkillType.Bat);
        List<DamageEvent> hits = [];
        Hub.OnTriggerDamage_Tough.Listen(weapon, hits.Add);

        game.Step();

        Assert.Equal((damage, color), (hits.Single().DamageValue, hits.Single().DamageTexColorType));
    }

    [Fact]
    public void TheDiscCoversTheCellsInReach()
    {
        var disc = new HitDisc();
        disc.SetAffectedOffset(0.5f, 0);
        Assert.Equal(9, disc.GetListAffected(Vector2.Zero).Count);

        // With no reach only the point's own cell is left. Both results agree with cells half a
        // unit wide and ties rounded to even: 0.25 / 0.5 = 0.5 goes to 0, and 0.75 / 0.5 = 1.5
        // goes to 2.
        disc.SetAffectedOffset(0, 0);
        Assert.Equal([new(0, 2)], disc.GetListAffected(new(0.25f, 0.75f)));
    }

    [Fact]
    public void ALateWeaponGetsTheOwnedPassivesAndWaitsOutThePauseThatItCameIn()
    {
        var dagger = game.StartWeaponRun(SkillType.Kunai);
        var reach = dagger.SkillSize;
        Run.PauseGame(GameplayPopupType.LuckyTrain, 0);
        game.Grant(PassiveType.DamageMultiBonus, Grade.Last);
        game.Grant(PassiveType.AOEMultiBonus, Grade.Last);
        game.Grant(SkillType.Bat);
        var axe = SkillSystemManager.Instance.CurrentActiveSkillDict[SkillType.Bat];
        var swings = 0;
        // The Kunai is in the same run and can hit too, so only the Bat's hits are counted.
        Hub.OnTriggerDamage_Tough.Listen(axe, hit => swings += hit.SkillType.SkillType == SkillType.Bat ? 1 : 0);

        game.Step(30);
        Assert.Equal(0, swings);
        Run.ResumeGame(GameplayPopupType.LuckyTrain);
        game.Step();

        Assert.Equal(1, swings);
        var plain = Run.SkillDataConfigDict[SkillType.Bat].SkillDamageMultiplier[0] * Run.PlayerEntranceDamage;
        // Bat was granted after both passives, yet has their full bonus of half as much again in
        // damage and in size. The Kunai's size, below, stays as it was.
        Assert.Equal(1.5f * plain, axe.CurrentDamage, tolerance: 0.5f);
        Assert.Equal(1.5f * axe.Template.BaseSkillSize, axe.SkillSize, tolerance: 0.001f);
        Assert.Equal(reach, dagger.SkillSize);
    }

    [Theory]
    [InlineData(SkillType.Katana, 2)]
    [InlineData(SkillType.LightningEmitter, 1)]
    public void AGapOfStepsInABurstRunsOnInAPause(SkillType skill, int grade)
    {
        var weapon = game.StartWeaponRun(skill, grade);
        var hits = 0;
        Hub.OnTriggerDamage_Tough.Listen(weapon, _ => hits++);
        game.StepUntil(() => hits == 1);
        // Two steps into the gap, the second hit is still to come. The gap runs out during the ten
        // paused steps, but the hit waits for the first step after the pause; a gap that stood
        // still would bring it later.
        game.Step(2);

        Run.PauseGame(GameplayPopupType.PausePopup, 0);
        game.Step(10);
        Assert.Equal(1, hits);
        Run.ResumeGame(GameplayPopupType.PausePopup);
        game.Step();

        Assert.Equal(2, hits);
    }
}
