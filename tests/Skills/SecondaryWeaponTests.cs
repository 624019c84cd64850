/*
 * Puts the secondary weapons through a simulated run and checks their paths, timing, damage and
 * sources, and how they behave in a pause and on evolving. Two theories run over the whole list of
 * weapons, for freezing in a pause and for allocation; the other tests pin down single weapons.
 * Tests start a weapon directly or through StartAimedAt, which holds the target still, then step
 * the game and read the parts through InPlay and the damage through Record. A recording has to be
 * attached before the steps it is meant to cover, since it hears only later signals.
 */
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Run;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Weapons;
using Drevanth.Game.Skills.Weapons.Auras;
using Drevanth.Game.Skills.Weapons.Bouncing;
using Drevanth.Game.Skills.Weapons.Strikes;
using Drevanth.Game.Skills.Weapons.Thrown;

namespace Drevanth.Tests.Skills;

public sealed class SecondaryWeaponTests : IDisposable
{
    private readonly GameSession game = GameSession.AtHome();

    /// <summary>
    /// Taken from fresh pools, so a weapon added there is covered by both theories; Laser is added
    /// by hand. xUnit reads this before it builds the class, so it must not depend on a running
    /// session.
    /// </summary>
    public static TheoryData<SkillType> Weapons => [.. new SkillPools().Weapons.Unowned, SkillType.Laser];

    private static GameManager Run => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Weapons))]
    public void APauseFreezesEveryPartAndATargetOnTheHeroDoesNoHarm(SkillType skill) => Assert.All([Grade.Last, Grade.Evolved], grade =>
    {
        var weapon = StartAimedAt(Vector2.Zero, skill, grade);
        var hits = Record(weapon, Hub.OnTriggerDamage_Normal);
        game.StepUntil(() => hits.Count > 0);
        game.Step(4);
        // A target at the hero's own place gives a direction of zero length; normalising that
        // carelessly yields NaN, which this would catch.
        Assert.All(hits, hit => Assert.True(float.IsFinite(hit.InstancePos.Length())));

        Run.PauseGame(GameplayPopupType.PausePopup, 0);
        var parts = InPlay<WeaponPart>(weapon);
        var (places, count) = (parts.ConvertAll(part => part.WorldPosition), hits.Count);
        game.Step(400);

        Assert.Equal(places, parts.Select(part => part.WorldPosition));
        Assert.Equal(count, hits.Count);
        // Both grades share one session, so without this the second would start paused and its
        // wait for a hit could not end.
        Run.ResumeGame(GameplayPopupType.PausePopup);
    });

    [Theory]
    [MemberData(nameof(Weapons))]
    public void AWarmWeaponAllocatesNothing(SkillType skill) => Assert.All([Grade.Last, Grade.Evolved], grade =>
    {
        var weapon = StartAimedAt(new(2, 1), skill, grade);
        // With a listener attached, raising this signal is part of what is measured.
        Hub.OnTriggerDamage_Tough.Listen(weapon, _ => { });
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step(600);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The long run-up lets pools and lists reach their full size, so that their growth is not
        // counted.
        game.Step(1200);
        // Taking the smaller of two windows discards an allocation that happens only once.
        var armed = Math.Min(Allocated(), Allocated());
        weapon.DisableSkill();
        // The last window runs with the weapon disabled and shows what the session allocates by
        // itself; the armed weapon may not exceed that. DisableSkill must therefore come between
        // the measurements.
        Assert.InRange(armed, 0, Allocated());
    });

    [Fact]
    public void CuttersStayInViewAndGiveWayToAnArrowThatOnlyTurnsLeft()
    {
        var weapon = StartAimedAt(new(2, 0), SkillType.DrillShot, Grade.Last);
        var view = Camera.Main!.HalfExtents + new Vector2(0.3f);
        for (var step = 0; step < 150; step++)
        {
            game.Step();
            Assert.All(InPlay<Drill>(weapon), drill => Assert.True(MathF.Abs(drill.X) < view.X && MathF.Abs(drill.Y) < view.Y));
        }

        game.Grant(SkillType.DrillShot, Grade.Evolved);
        // No step has passed since the evolution, so a cutter still in play would break Single.
        var arrow = Assert.IsType<WhistlingArrow>(Assert.Single(InPlay<WeaponPart>(weapon)));
        game.Step();
        Assert.Equal((Vector2.Zero, 0), (arrow.Position, arrow.Velocity.Degrees));

        // The target lies about 22 degrees to the right, so a first turn of +10 shows that the
        // arrow goes the long way round.
        Run.NearestEnemyPos = new(20, -8);
        game.StepUntil(() => arrow.Velocity.Degrees != 0);
        Assert.Equal(10, arrow.Velocity.Degrees, tolerance: 0.01f);
    }

    [Fact]
    public void AnArrowThatLeftAnEmptyArenaSoonReturnsForANewFoe()
    {
        game.StartWeaponRun(SkillType.DrillShot, Grade.Evolved);
        game.Step(120);
        var foe = game.SpawnEnemy(new(3, 0), hp: 100_000);

        // The limit is the point of the test: the arrow, away for 120 steps, must be back and hit
        // within 240.
        game.StepUntil(() => foe.CurrentHP < 100_000, maxSteps: 240);
    }

    [Fact]
    public void EachBoltLandsOnTheTargetOfItsMomentAsANewSource()
    {
        var weapon = StartAimedAt(new(1, 0), SkillType.LightningEmitter, 1);
        var hits = Record(weapon, Hub.OnTriggerDamage_Tough);

        game.Step(6);
        Run.NearestEnemyPos = new(2, 0);
        game.Step();

        // The first bolt falls within six steps on the old target, the second in the seventh on
        // the new one. Their different source numbers let both count against the same foe.
        Assert.Equal([(1, 1), (2, 2)], hits.Select(hit => ((int)hit.InstancePos.X, (int)hit.SkillType.ElementIndex)));
    }

    [Fact]
    public void ABoltShowsEachPictureForOneStepInEitherForm() => Assert.All([0, Grade.Evolved], grade =>
    {
        var weapon = StartAimedAt(new(1, 0), SkillType.LightningEmitter, grade);
        var pictures = Content.Table<LightningEmitterManager.Tuning>("weapons/LightningEmitter").Bolt.Normal.Length;
        game.StepUntil(() => InPlay<Flipbook>(weapon).Count > 0);
        var bolt = InPlay<Flipbook>(weapon)[0];

        // StepUntil returns the steps it took, so equality means one step per picture. The normal
        // strip's length is the measure for the evolved bolt too.
        Assert.Equal(pictures, game.StepUntil(() => !bolt.IsActive));
    });

    [Fact]
    public void AMeteorHitsOnceWhereTheTargetWasAndIsReused()
    {
        var weapon = (CooldownActiveSkill)StartAimedAt(new(1, 2), SkillType.Laser, 0);
        var hits = Record(weapon, Hub.OnTriggerDamage_Tough);
        game.Step();
        // Moving the target after the launch shows that the meteor keeps the place it was aimed
        // at.
        Run.NearestEnemyPos = Vector2.Zero;

        game.Step(weapon.CurrentCooldown);

        Assert.InRange(Vector2.Distance(Assert.Single(hits).InstancePos, new(1, 2)), 0, 0.25f);
        game.StepUntil(() => hits.Count == 2);
        // Source number 0 again means that the second meteor took the first one's place instead of
        // adding a part.
        Assert.Equal(0, hits[1].SkillType.ElementIndex);
    }

    [Theory]
    [InlineData(20, 20)]
    [InlineData(10, 17)]
    public void ABallLivesItsDurationButAlwaysGrowsAndShrinks(int duration, int life)
    {
        // The duration is changed before the run starts so that the first ball gets it. A duration
        // of 20 is kept, while 10 is stretched to 17 to leave time for growing and shrinking.
        Run.SkillDataConfigDict[SkillType.Ball].BaseDuration[0] = duration;
        var weapon = game.StartWeaponRun(SkillType.Ball);
        game.Step();
        var ball = Assert.Single(InPlay<Ball>(weapon));

        Assert.Equal(life, game.StepUntil(() => !ball.Active));
    }

    [Fact]
    public void StarlightSpheresReplaceTheBallsAndSplitOnlyOnce()
    {
        var weapon = game.StartWeaponRun(SkillType.Ball, Grade.Last);
        game.Step(30);
        game.Grant(SkillType.Ball, Grade.Evolved);
        var count = weapon.Template.Counts[Grade.Evolved];
        // Checked without a step in between, so the old balls must go in the same moment as the
        // spheres come.
        Assert.Equal(count, InPlay<Ball>(weapon).Count);

        game.SpawnCrowd(inner: 1);
        game.Step(90);

        // Each sphere leaves three in play. If the pieces split as well, 90 steps in a crowd would
        // bring more.
        Assert.Equal(3 * count, InPlay<Ball>(weapon).Count);
    }

    [Fact]
    public void ARocketBurstsOnTheFirstFoeInItsWayAndItsBlastTravelsOn()
    {
        var weapon = game.StartWeaponRun(SkillType.RPG);
        var target = game.SpawnEnemy(new(6, 0), hp: 100_000);
        game.StepUntil(() => target.CurrentHP < 100_000);
        // Waiting for none and then for one catches a rocket just after launch, so the new foe can
        // be put in its way.
        game.StepUntil(() => InPlay<Rocket>(weapon).Count == 0);
        game.StepUntil(() => InPlay<Rocket>(weapon).Count == 1);
        var (inTheWay, hp) = (game.SpawnEnemy(new(4, 0), hp: 100_000), target.CurrentHP);

        game.StepUntil(() => inTheWay.CurrentHP < 100_000);
        // The target's health was read after earlier blasts had hurt it, so at the moment of the
        // burst it must be unchanged; it falls only once the blast has travelled on.
        Assert.Equal(hp, target.CurrentHP);
        game.Step(30);
        Assert.True(target.CurrentHP < hp);
    }

    [Fact]
    public void AWarheadFliesTwiceAsFarAndItsExplosionEndsInAPause()
    {
        var weapon = StartAimedAt(new(0, 2), SkillType.RPG, Grade.Evolved);
        game.StepUntil(() => InPlay<Flipbook>(weapon).Count == 1);
        // The target is at 2 and the burst comes at 4. The rocket is still in play while its
        // explosion shows.
        Assert.Equal(4, InPlay<Rocket>(weapon).Single().Y, tolerance: 0.15f);

        Run.PauseGame(GameplayPopupType.PausePopup, 0);
        game.Step(60);

        // Unlike the flight, the explosion runs on while paused and then takes the rocket out of
        // play.
        Assert.Empty(InPlay<Rocket>(weapon));
    }

    [Fact]
    public void AHammerArcsAndThunderHammersWaitForTheCooldown()
    {
        var weapon = game.StartWeaponRun(SkillType.Brick);
        var hits = Record(weapon, Hub.OnTriggerDamage_Tough);
        game.Step();
        var hammer = InPlay<Brick>(weapon).Single();
        game.StepUntil(() => !hammer.Active);
        Assert.Equal(3, hits.Max(hit => hit.InstancePos.Y), tolerance: 0.02f);
        Assert.Equal((-6, 180), (hammer.Y, MathF.Abs(hammer.Rotation)));

        // Evolving with a hammer in the air also shows that it stops hurting, since the next 60
        // steps must bring no hit.
        game.StepUntil(() => hammer.Active);
        game.Grant(SkillType.Brick, Grade.Evolved);
        hits.Clear();
        game.Step(60);
        Assert.Empty(hits);

        game.StepUntil(() => hits.Count > 0);
        game.Step(5);
        // Eight parts 45 degrees apart make a full ring, beginning straight down.
        Assert.Equal([270, 315, 0, 45, 90, 135, 180, 225], InPlay<Dumbbell>(weapon).Select(part => Heading(part.Position)));
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(0.5f, 20)]
    public void BarrelsAreHarmlessInTheAirLandAsFarAtAnyAreaAndCreepBack(float area, int flight)
    {
        var weapon = game.StartWeaponRun(SkillType.Molotov, Grade.Evolved);
        weapon.SetAOE(area);
        var hits = Record(weapon, Hub.OnTriggerDamage_Tough);
        game.Step();
        var first = InPlay<Molotov>(weapon).Single();

        Assert.Equal(flight, game.StepUntil(() => !first.IsThrowing));
        Assert.Empty(hits);
        // Area shortens the flight, 30 / 1.5 = 20 steps for a bonus of 0.5, but the landing place
        // stays at half the configured speed.
        var distance = Run.SkillDataConfigDict[SkillType.Molotov].SkillSpeed[Grade.Evolved] / 2;
        Assert.Equal(distance, first.Y, tolerance: 0.01f);
        game.Step(60);
        Assert.Equal(distance - 0.25f, first.Y, tolerance: 0.01f);
    }

    [Fact]
    public void ARazorTurnsAtAThirdAndEndsThreeTimesAsFarBehind()
    {
        // 61 steps split into the one that launches it, 20 more to the turning point and 40 for
        // the way back.
        Run.SkillDataConfigDict[SkillType.Boomerang].BaseDuration[0] = 61;
        var weapon = StartAimedAt(new(3, 0), SkillType.Boomerang, 0);
        game.Step();
        var razor = InPlay<Boomerang>(weapon).Single();

        game.Step(20);
        var farthest = razor.X;

        Assert.Equal(40, game.StepUntil(() => !razor.Active));
        // A steady pull that turned it at a third of its life would end at -3 times the farthest
        // point; the range leaves room for whole steps.
        Assert.InRange(razor.X / farthest, -3.4f, -2.9f);
    }

    [Fact]
    public void RazorsBeyondTheEvolvedCountFlyOnButHurtNothing()
    {
        var weapon = StartAimedAt(new(3, 0), SkillType.Boomerang, Grade.Last);
        game.StepUntil(() => InPlay<Boomerang>(weapon).Count == 3);
        game.Grant(SkillType.Boomerang, Grade.Evolved);
        var hits = Record(weapon, Hub.OnTriggerDamage_Tough);

        game.Step(6);

        Assert.Equal(3, InPlay<Boomerang>(weapon).Count);
        // Three razors still fly, but hits may come from number 0 alone.
        Assert.Equal([0], hits.Select(hit => (int)hit.SkillType.ElementIndex).Distinct());
    }

    [Fact]
    public void PlasmaOrbsSpiralOutAsTwoSourcesAndClearNoBullets()
    {
        var weapon = game.StartWeaponRun(SkillType.Boomerang, Grade.Evolved);
        weapon.SetBulletSpeed(0.5f);
        var (hits, clearings) = (Record(weapon, Hub.OnTriggerDamage_Tough), Record(weapon, Hub.OnDestroyEnemyBullet));
        game.Step();
        var pair = InPlay<MagneticDart>(weapon).Single();

        game.StepUntil(() => !pair.Active);

        // One node carries both orbs, yet each hits under its own number, so a foe can be hurt by
        // both.
        Assert.Equal([0, 1], hits[..2].Select(hit => (int)hit.SkillType.ElementIndex));
        // -1080 degrees is three full turns.
        Assert.Equal((-1080, 7.5f), (pair.Rotation, MathF.Round(pair.PositionOf(1).X, 2)));
        Assert.Empty(clearings);
    }

    [Fact]
    public void SpikesTurnByEighthsAndKeepTheirPlainDamage()
    {
        // With the divine chance at 100 and instant kills at 0, the rolls leave nothing to luck.
        // The ball's hits come out tenfold, while the spikes stay at 1.7 times the entrance
        // damage, untouched by the roll or by the bonus from SetDamage.
        var weapon = game.StartWeaponRun(SkillType.Durian, Grade.Evolved);
        (Run.InstantKillChance, Run.DivineChance) = (0, 100);
        weapon.SetDamage(1);
        var hits = Record(weapon, Hub.OnTriggerDamage_Tough);

        game.StepUntil(() => InPlay<Projectile>(weapon).Count == 3);

        Assert.Equal([45, 90, 135], InPlay<Projectile>(weapon).Select(spike => Heading(spike.CurrentVelocity)));
        Assert.Equal(
            [(10 * weapon.CurrentDamage, DamageType.Divine), (Maths.RoundToInt(1.7f * Run.PlayerEntranceDamage), DamageType.Normal)],
            hits.Select(hit => (hit.DamageValue, hit.DamageType)).Distinct());
    }

    [Fact]
    public void SawsRestBetweenTriggersUntilTheyEvolve()
    {
        var weapon = game.StartWeaponRun(SkillType.Guardian, 2);
        Assert.Equal([90, 180, 270, 0], InPlay<GuardianCell>(weapon).Select(saw => Heading(saw.Position)));
        var duration = Run.SkillDataConfigDict[SkillType.Guardian].BaseDuration[2];
        // The saws leave when their duration is over, and the 20 steps after that must pass
        // without a hit.
        Assert.InRange(game.StepUntil(() => InPlay<GuardianCell>(weapon).Count == 0), duration - 1, duration);
        var hits = Record(weapon, Hub.OnTriggerDamage_Tough);
        game.Step(20);
        Assert.Empty(hits);

        game.Grant(SkillType.Guardian, Grade.Evolved);
        // Lets the evolved saws grow to full size; from then on the count is checked at every
        // step, so even a short rest would fail.
        game.Step(150);
        for (var step = 0; step < 600; step++)
        {
            game.Step();
            Assert.Equal(weapon.Template.Counts[Grade.Evolved], InPlay<GuardianCell>(weapon).Count(saw => !saw.IsScaling));
        }
    }

    [Theory]
    [InlineData(SkillType.Guardian, true)]
    [InlineData(SkillType.Forcefield, false)]
    public void SawsAndTheAuraNeverRollAndTheAuraSparesToughFoes(SkillType skill, bool hurtsToughFoes)
    {
        var weapon = game.StartWeaponRun(skill);
        // Any roll would now turn out divine, so seeing only normal hits proves that no roll is
        // made.
        Run.DivineChance = 100;
        var (onSwarm, onTough) = (Record(weapon, Hub.OnTriggerDamage_Normal), Record(weapon, Hub.OnTriggerDamage_Tough));

        game.Step(10);

        Assert.Equal([DamageType.Normal], onSwarm.Concat(onTough).Select(hit => hit.DamageType).Distinct());
        Assert.Equal(hurtsToughFoes, onTough.Count > 0);
    }

    /// <summary>
    /// Searches the weapon's whole tree, so parts nested below other parts are found too.
    /// </summary>
    private static List<T> InPlay<T>(Node weapon) where T : Node => [.. weapon.Tree().OfType<T>().Where(part => part.IsActive)];

    private static int Heading(Vector2 vector) => (Maths.RoundToInt(vector.Degrees) + 360) % 360;

    /// <summary>
    /// Returns the live list: it keeps filling as the game steps, and a test may clear it to start
    /// afresh.
    /// </summary>
    private static List<T> Record<T>(Node owner, Signal<T> signal)
    {
        List<T> raised = [];
        signal.Listen(owner, raised.Add);
        return raised;
    }

    // Without the swarm's survey, nothing moves the target.
    private BaseActiveSkill StartAimedAt(Vector2 target, SkillType skill, int grade)
    {
        var weapon = game.StartWeaponRun(skill, grade);
        game.Find<EnemyController>().Active = false;
        Run.NearestEnemyPos = target;
        return weapon;
    }
}
