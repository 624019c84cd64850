/*
 * Plays the main weapons in a simulated run and checks, step by step, where their projectiles go,
 * whom they hurt and when they fire again. A typical test starts a weapon through the session,
 * sets the hero's facing or target on the shared GameManager, advances time with Step or
 * StepUntil, and reads the outcome from the projectiles in flight or from the Hub's signals. xUnit
 * builds the class anew for each case, so a session lasts for one case and Dispose closes it.
 */
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Run;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Weapons;
using Drevanth.Game.Skills.Weapons.Guns;

namespace Drevanth.Tests.Skills;

public sealed class MainWeaponTests : IDisposable
{
    private readonly GameSession game = GameSession.AtHome();

    private static GameManager Run => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AVolleyOfDaggersStandsStillInAPause()
    {
        var weapon = game.StartWeaponRun(SkillType.Kunai, 2);
        // Waiting for none and then for two stops the game in the middle of a fresh volley, with
        // the third dagger still due.
        game.StepUntil(() => InFlight(weapon).Count == 0);
        game.StepUntil(() => InFlight(weapon).Count == 2);
        Run.PauseGame(GameplayPopupType.PausePopup, 0);
        var places = InFlight(weapon).ConvertAll(dagger => dagger.Position);

        game.Step(200);
        Assert.Equal(places, InFlight(weapon).Select(dagger => dagger.Position));

        Run.ResumeGame(GameplayPopupType.PausePopup);
        // The pause must hold the gap between throws too: had the 200 paused steps counted, the
        // third dagger would not need 5 to 7 more.
        Assert.InRange(game.StepUntil(() => InFlight(weapon).Count == 3), 5, 7);
    }

    [Fact]
    public void ADaggerThrownAtTheHerosOwnPlaceFliesAhead()
    {
        var weapon = game.StartWeaponRun(SkillType.Kunai, Grade.Evolved);
        // With the controller gone, nothing overwrites the target set next. That target gives a
        // zero vector, which has no direction, so heading 0 has to come from a fallback.
        game.Find<EnemyController>().Destroy();
        Run.NearestEnemyPos = Vector2.Zero;

        game.Step(60);

        Assert.Equal([0], Headings(weapon).Distinct());
    }

    [Fact]
    public void ARoundEndsInTheFirstFoeEvenWhenItsInstanceByteWraps()
    {
        var weapon = game.StartWeaponRun(SkillType.Revolver);
        var (near, far) = (game.SpawnEnemy(new(3, 0), hp: 1000), game.SpawnEnemy(new(7, 0), hp: 1000));
        game.Step(30);
        Assert.Equal((1000 - weapon.CurrentDamage, 1000), (near.CurrentHP, far.CurrentHP));

        // Fixes the base of the instance byte at 3 for the sum below.
        game.StepUntil(() => weapon.SecondInstance == 3);
        var pool = new PartPool<Flipbook>(weapon, () => new Flipbook());
        // 256 parts cover every value of a byte, so a wrong offset would despawn some other part
        // instead of none.
        var parts = Enumerable.Range(0, 256).Select(_ => pool.Spawn(Vector2.Zero)).ToList();
        pool.OnCollisionEnemy(part => part.Despawn());
        // 3 + 254 is 257, which wraps to 1; the pool must take 3 off again with the same wrap to
        // reach part 254.
        Hub.OnCollisionEnemy.Raise(SkillType.Revolver, unchecked((byte)(3 + 254)));
        Assert.Equal(254, parts.Single(part => !part.Active).Index);
    }

    [Fact]
    public void EveryDaggerOfAStreamHurtsALoneFoe()
    {
        var weapon = (CooldownActiveSkill)game.StartWeaponRun(SkillType.Kunai, Grade.Evolved);
        var foe = game.SpawnEnemy(new(2, 0), type: 6, hp: 100_000);
        game.Step(30);
        var before = foe.CurrentHP;

        game.Step(10 * weapon.CurrentCooldown);

        // One dagger per cooldown gives ten hits, with one either way for daggers in the air at
        // the window's ends.
        Assert.InRange((before - foe.CurrentHP) / weapon.CurrentDamage, 9, 11);
    }

    [Fact]
    public void PelletsFanOutAboutTheFacing()
    {
        var weapon = game.StartWeaponRun(SkillType.Shotgun, 2);
        // Facing up is 90 degrees, so five pellets 5 degrees apart run from 100 down to 80.
        Run.PlayerDirection = Vector2.UnitY;

        game.Step();

        Assert.Equal([100, 95, 90, 85, 80], Headings(weapon));
    }

    [Fact]
    public void AStrongerShotgunLeavesTheSharedNumbersAlone()
    {
        var shared = Run.SkillDataConfigDict[SkillType.Shotgun];
        // Comparing the written text catches a multiplier stored in the shared object itself,
        // which comparing references would miss.
        var before = RecordJson.Write(shared);
        var tuning = Content.Table<ShotgunManager.Tuning>("weapons/Shotgun");

        new ShotgunManager(tuning with { SkillType = SkillType.Shotgun, Deal2XDmgMultiplier = 2, RangeMultiplier = 1.5f }).SetSkillConfig();

        Assert.Equal(before, RecordJson.Write(shared));
    }

    [Fact]
    public void ARareShotgunHitsTwiceAsHardAndItsPelletsPassThrough()
    {
        var plain = game.StartWeaponRun(SkillType.Shotgun);
        // The plain weapon stops firing, so the foes' losses come from the rare one; it still
        // serves as the measure of damage.
        plain.DisableSkill();
        var rare = (ShotgunManager)ActiveSkillTemplates.Create(SkillType.Shotgun);
        rare.SetRarity();
        Run.PlayerTransform!.Add(rare);
        rare.SetPlayerTransform(Run.PlayerTransform);
        rare.SetSkillConfig();
        rare.SetSkillGrade(0);
        Run.PlayerDirection = Vector2.UnitX;
        var (near, far) = (game.SpawnEnemy(new(2, 0), hp: 100_000), game.SpawnEnemy(new(4, 0), hp: 100_000));

        game.Step(30);

        Assert.Equal(2 * plain.CurrentDamage, rare.CurrentDamage, tolerance: 1);
        Assert.True(near.CurrentHP < 100_000 && far.CurrentHP < 100_000);
    }

    [Fact]
    public void TheKatarCutsAheadAndBehindInTurnEachTimeAsANewSource()
    {
        var weapon = game.StartWeaponRun(SkillType.Katana, 2);
        List<(long Step, int Side, byte Source)> cuts = [];
        // The first step to come counts as 0, so cuts are due at 0, 6 and 12, and a fourth within
        // the 30 steps would fail the test.
        var start = Time.Step + 1;
        Hub.OnTriggerDamage_Tough.Listen(weapon, hit => cuts.Add((Time.Step - start, MathF.Sign(hit.InstancePos.X), hit.SkillType.ElementIndex)));

        game.Step(30);

        Assert.Equal([(0, 1, 1), (6, -1, 2), (12, 1, 3)], cuts);
    }

    [Fact]
    public void EveryFifthFanOfVioletFearGoesAllRound()
    {
        var weapon = (CooldownActiveSkill)game.StartWeaponRun(SkillType.Lightchaser);
        // The collection expression drains the lazy query at once, so calling this moves the game
        // on. Distinct keeps the order of first appearance.
        List<int> HeadingsOfATrigger() =>
        [
            .. Enumerable.Range(0, weapon.CurrentCooldown - 1).SelectMany(_ =>
            {
                game.Step();
                return Headings(weapon);
            }).Distinct(),
        ];

        var triggers = Enumerable.Range(0, 5).Select(_ => HeadingsOfATrigger()).ToList();

        Assert.All(triggers[..4], headings => Assert.Equal([0], headings));
        Assert.Equal([0, 90, 180, 270], triggers[4]);
    }

    [Theory]
    [InlineData(SkillType.Kunai, true)]
    [InlineData(SkillType.Shotgun, true)]
    [InlineData(SkillType.Revolver, false)]
    [InlineData(SkillType.Bat, false)]
    public void TheCooldownBarHearsOfEvolutionsAndReductions(SkillType skill, bool hides)
    {
        var weapon = game.StartWeaponRun(skill, Grade.Evolved);
        var config = Run.SkillDataConfigDict[skill];
        (int, bool) told = default;
        Hub.OnSetWeaponCooldown.Listen(weapon, (steps, bypass) => told = (steps, bypass));

        weapon.ChangePassiveValue(PassiveType.CooldownReduction, 0.25f);
        Assert.Equal((Maths.RoundToInt(0.75f * config.BaseCooldown[Grade.Evolved]), hides), told);

        // One hundredth of the base cooldown falls below the minimum, so the bar must be told the
        // minimum instead.
        weapon.ChangePassiveValue(PassiveType.CooldownReduction, 0.99f);
        Assert.Equal((config.MinCooldown[Grade.Evolved], hides), told);
    }

    private static List<Projectile> InFlight(Node weapon) => [.. weapon.Children.OfType<Projectile>().Where(part => part.Active)];

    /// <summary>
    /// Brings angles into 0 to 359: -90 becomes 270, and 360 becomes 0.
    /// </summary>
    private static List<int> Headings(Node weapon) => InFlight(weapon).ConvertAll(part => (Maths.RoundToInt(part.CurrentVelocity.Degrees) + 360) % 360);
}
