/*
 * Runs boss skills step by step in a bare run and measures what they do to the hero. A test builds
 * its data with Skill, and then Cast spawns a foe and returns once a skill has begun, so later
 * step counts start near the beginning of the windup; Spawn alone serves the skills that need no
 * such wait. Damage lands in the hits list, while shots are read from the stage as active bullets.
 * Sixty steps make one second.
 */
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Foes.Tough.BossSkills;
using Drevanth.Game.Foes.Tough.Hazards;
using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Tests.Foes;

/// <summary>The foe stands on the origin, and the hero three units to its right.</summary>
public sealed class BossSkillTests : IDisposable
{
    private static readonly BossSkillStepData Stand = new("windup", 1) { MoveSpeedMultiplier = 0 };
    /// <summary>
    /// A size of zero and a slow flight of nine seconds keep the pellets around long enough to be
    /// counted.
    /// </summary>
    private static readonly ShotData Pellet = new("pellet", BulletSpeed: 0.5f, BulletSize: 0, BulletDuration: 9);
    private static readonly BeamData Beam = new(Picture.Blank, WidthSize: 0.2f, Height: 1, HitPreventTime: 0.5f) { DurationList = [1] };

    private readonly GameSession game = GameSession.AtHome();
    private readonly List<int> hits = [];

    public BossSkillTests()
    {
        game.StartBareRun();
        Hero.PlaceAt(new(3, 0));
        // Bullet hits are raised through another event, so this list holds the damage of beams,
        // blows, bombs, trails and the like.
        Hub.OnOtherDmgHitPlayer.Listen(Hero, hits.Add);
    }

    private static PlayerController Hero => PlayerController.Instance;

    private static List<EnemyBullet> Bullets => [.. Stage.Root.Children.OfType<EnemyBullet>().Where(bullet => bullet.Active)];

    /// <summary>
    /// Turned into whole degrees from 0 to 359, so a shot at -10 reads as 350.
    /// </summary>
    private static IEnumerable<int> Headings => Bullets.Select(bullet => Maths.RoundToInt(bullet.CurrentVelocity.Degrees + 360) % 360);

    public static TheoryData<string> ShippedAimedSkills =>
        [.. ToughFoeData.All.Where(foe => foe.Value.SkillList.Any(IsSidestepped)).Select(foe => foe.Key)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void SkillsDueTogetherTakeTurnsWithABreatherAndAPauseCostsThemNothing()
    {
        var skill = Skill(BossSkillKind.Split) with { Shot = Pellet, SkillCooldown = 3 };
        // The same skill is given twice, so both are due at once and only the turn-taking can keep
        // them apart.
        var foe = Cast(skill, skill);
        var second = (SteppedBossSkill)foe.SkillList[1];
        game.Step(30);
        GameManager.Instance.PauseGame(GameplayPopupType.PausePopup, 0);
        game.Step(200);
        GameManager.Instance.ResumeGame(GameplayPopupType.PausePopup);

        Assert.Equal(Vector2.Zero, foe.Position);
        // The 30 steps before the pause and these 30 make up the one-second windup; the 200 paused
        // steps must not count.
        Assert.Equal(30, game.StepUntil(() => foe.MoveSpeedMultiplier == 1));
        // PreventOverlapSkillTime of one second gives 60 steps, and the second skill starts on the
        // step after. The cooldown of 3 keeps the first from being due again by then.
        Assert.Equal(61, game.StepUntil(() => second.IsPerforming));
    }

    [Theory]
    [InlineData(BossSkillKind.Split, 3, new[] { 10, 0, 350 })]
    [InlineData(BossSkillKind.RandomInAngle, 2, new[] { 5, 355 })]
    [InlineData(BossSkillKind.Volley, 1, new[] { 0, 0 })]
    [InlineData(BossSkillKind.ShootSequence, 1, new[] { 0, 90, 180, 270 })]
    [InlineData(BossSkillKind.ChargeAndSpawnBullet, 2, new[] { 90, 270, 90, 270, 90, 270, 90, 270 })]
    public void APatternFliesAsDesigned(BossSkillKind kind, int count, int[] headings)
    {
        Cast(Skill(kind, Stand with { IsChargeStep = true }) with
        {
            Shot = Pellet with { BulletCount = count },
            OffsetMultiplierList = [-1, 1],
            DamageMultiplier = 0.25f,
        });
        game.Step(59);

        Assert.Equal(headings, Headings);
        // The foe's damage is 10, so a multiplier of 0.25 gives 2.5, which arrives as 2.
        Assert.All(Bullets, bullet => Assert.Equal(2, bullet.BulletDamage));
    }

    [Fact]
    public void ARingIsSpacedInWholeDegreesAndComesEvenFromADyingFoe()
    {
        var foe = Cast(Skill(BossSkillKind.Circle) with { Shot = Pellet with { BulletCount = 7 }, ShootTimeList = [0.5f, 2] });
        game.Strike(foe, foe.CurrentHP);
        game.StepSeconds(2.5);
        var angles = Bullets.Select(bullet => bullet.CurrentVelocity.Degrees).ToList();

        // 360 / 7 is 51.4, cut to 51. Seven bullets have six neighbouring gaps, so this also shows
        // that the volley listed for second 2 does not come.
        Assert.Equal([51, 51, 51, 51, 51, 51], angles.Zip(angles.Skip(1), (first, next) => Maths.RoundToInt(Maths.Turn(next, first))));
    }

    [Fact]
    public void AChargeHoldsTheLastLineThatItAimed()
    {
        var dash = Stand with { IsChargeStep = true, MoveSpeedMultiplier = 2 };
        // Step 0 is the only one that aims. The hero moves up during it and aside after it, so the
        // foe must still dash upwards.
        var foe = Cast(Skill(BossSkillKind.Charge, Stand, dash) with { AimingStepDict = [0] });
        Hero.PlaceAt(new(0, 4));
        game.Step(60);
        Hero.PlaceAt(new(4, 0));
        game.Step(59);

        Assert.Equal(0, foe.X, 1e-4f);
        // Speed 1 times the dash's multiplier of 2 covers two units in the second step; the
        // tolerance is about one and a half steps of travel.
        Assert.Equal(2, foe.Y, 0.05f);
    }

    [Theory]
    [InlineData(BossSkillKind.LazeAim, 3, 0, 2)]
    [InlineData(BossSkillKind.LazeAim, 3, 0.25f, 0)]
    [InlineData(BossSkillKind.LazeAim, -3, 0, 0)]
    [InlineData(BossSkillKind.LazeAim, 0, 0, 2)]
    [InlineData(BossSkillKind.FlameBreath, 2.9f, 0.15f, 2)]
    [InlineData(BossSkillKind.FlameBreath, 3.1f, 0, 0)]
    public void ABeamHurtsOnlyWithinItAndOncePerGap(BossSkillKind kind, float x, float y, int hitCount)
    {
        var beam = (BeamBossSkill)Cast(Skill(kind) with { Beam = Beam with { Length = 3 } }).SkillList[0];
        // The hero is moved only once the beam is out, so it was aimed along the x axis and x and
        // y mean along it and across it. A duration of 1 second with a gap of 0.5 allows two hits.
        game.StepUntil(() => beam.IsShooting);
        Hero.PlaceAt(new(x, y));
        game.StepUntil(() => !beam.IsShooting);

        Assert.Equal(hitCount, hits.Count);
    }

    [Theory]
    [InlineData(BossSkillKind.FlameBreath, 30)]
    [InlineData(BossSkillKind.LazeSweeper, -60)]
    public void AFlameFollowsTheHeroWhileASweeperKeepsItsSideAndBothEndWithTheFoe(BossSkillKind kind, float heading)
    {
        var isFlame = kind == BossSkillKind.FlameBreath;
        var foe = Cast(Skill(kind) with { Beam = Beam with { RotateSpeed = 90 }, ShootTimeList = isFlame ? [0] : [] });
        var beam = (BeamBossSkill)foe.SkillList[0];
        game.Step();
        Hero.PlaceAt(new(0, -3));
        game.StepUntil(() => beam.IsShooting);
        game.Step(10);
        Hero.PlaceAt(new(0, 3));
        game.Step(30);
        game.Strike(foe, foe.CurrentHP);

        // At 90 degrees a second a step turns 1.5. The flame goes 10 steps down and 30 up, -15 +
        // 45 = 30; the sweeper starts downwards and stays so for 40 steps, giving -60.
        Assert.Equal(heading, beam.Heading, 0.01f);
        Assert.False(beam.IsShooting);
    }

    [Theory]
    [InlineData(3.5f, 1)]
    [InlineData(2.5f, 0)]
    public void AMeleeBlowLandsOnlyWithinItsRadius(float radius, int hitCount)
    {
        Cast(Skill(BossSkillKind.MeleeAttack, Stand, Stand) with { DetectRange = 4, EffectAreaRadius = radius, ShootStepDict = [1] });
        // The blow belongs to step 1, which begins after one second, and this stops just before
        // that step ends. The hero is 3 units away, inside the detect range in both cases.
        game.StepSeconds(1.9);

        Assert.Equal(hitCount, hits.Count);
    }

    [Fact]
    public void BombsGoOffOnTimeWithTheirOwnDamageAndOutliveTheFoe()
    {
        var bomb = new BombData(Picture.Blank, Duration: 2, ScaleCount: 4, EndScaleRatio: 1.5f, "bosses/blast")
        {
            DamageMultiplier = 3,
            EffectAreaRadius = 3,
        };
        foreach (var kind in new[] { bomb with { Shot = Pellet with { BulletCount = 4 } }, bomb })
        {
            // The skill's multiplier of 100 must not reach the bomb: 10 times the bomb's own 3
            // gives the expected 30. Both foes are killed right after laying, so the bombs have to
            // run on their own.
            var foe = Cast(Skill(BossSkillKind.PoopBomb) with { Bombs = [kind], DamageMultiplier = 100 });
            game.Strike(foe, foe.CurrentHP);
        }

        Assert.InRange(game.StepUntil(() => hits.Count > 0), 119, 120);
        Assert.Equal([30], hits);
        Assert.Equal([0, 90, 180, 270], Headings);
    }

    [Fact]
    public void ACircleReturnsOnlyTheBulletsThatItStillHolds()
    {
        var circle = new CircleData("blade", AnchorCount: 3, BulletSize: 0, Duration: 1, RotateAngle: 400);
        Cast(Skill(BossSkillKind.SpawnObject) with { Objects = [circle] });
        game.Step(56);
        Assert.All(Bullets, bullet => Assert.Equal(5, bullet.Position.Length(), 0.02f));

        Bullets[0].Despawn();
        // The despawned blade is handed out again and now follows the hero. When the circle's
        // second is over, it must take back the two blades left to it and not this one.
        var reused = (EnemyBullet_FollowAnchor)BulletData.Named("blade").Spawn();
        reused.SetAnchor(Hero);
        game.Step(10);

        Assert.Equal([reused], Bullets);
    }

    [Fact]
    public void MoreFlasksThanCellsStillAllLandAroundTheHero()
    {
        Cast(Skill(BossSkillKind.ThrowPoison) with { Shot = new("flask", 0, 0, BulletDuration: 1) { BulletCount = 12 }, RandomGridRadius = 1 });
        game.Step(2);
        Hero.PlaceAt(new(-3, 0));
        game.Step(62);
        // Cells are half a unit wide, so the hero's place at the throw, (3, 0), is cell (6, 0). He
        // has moved since, which shows that the target was fixed at the throw.
        var cells = Stage.Root.Tree().OfType<ToxicDead>().Select(pool => Cells.Of(pool.Position) - new Vector2Int(6, 0)).ToList();

        // A radius of 1 gives 3 x 3 = 9 cells, so twelve flasks must share some of them.
        Assert.Equal((12, 9), (cells.Count, cells.Distinct().Count()));
        Assert.All(cells, cell => Assert.InRange(cell.LengthSquared(), 0, 2));
    }

    [Fact]
    public void APuddleFormsThroughAPause()
    {
        Spawn(new BossSkillData(BossSkillKind.PoisonStep) { Puddle = new("puddle", DelayInitTime: 1, StepCooldown: 0.5f, Frames: 5, AnimTime: 6) });
        Assert.InRange(game.StepUntil(() => Stage.Find<BossSkill_PoisonStep_Effect>() is not null), 60, 61);
        GameManager.Instance.PauseGame(GameplayPopupType.PausePopup, 0);

        // Five frames have four changes of 6 steps each, 24 in all, and these run on while the
        // game is paused.
        Assert.Equal(24, game.StepUntil(() => Stage.Find<ToxicDead>() is not null));
    }

    [Fact]
    public void ATrailHurtsUntilItHasRunOut()
    {
        var foe = Spawn(new BossSkillData(BossSkillKind.PoisonTrail) { Trail = new(Picture.Blank) });
        game.Step();
        // The foe is taken far away, so only the piece of trail laid during the first step can
        // touch the hero.
        foe.Position = new(0, 20);
        Hero.PlaceAt(Vector2.Zero);
        game.StepSeconds(2);

        Assert.Equal(5, hits.Count);
    }

    [Fact]
    public void SummonsLandInsideTheArenaAndIgnoreATrialsDifficulty()
    {
        game.StartBareRun(1, GameMode.Trial, TrialMode.Cruel);
        var groups = new List<SpawnEvent>();
        Hub.OnSpawnEnemies.Listen(Hero, groups.Add);
        var summon = new SummonData(1, GroupCount: 200, GroupRadius: 1, [default], HPMulti: 2, 0, false, DropItemType.None);
        Cast(Skill(BossSkillKind.SpawnEnemy) with { Summon = summon });
        var cells = groups.SelectMany(group => group.EnemyGridPosList).ToList();

        // With 200 groups the random places reach the edges of the arena, so the extremes show its
        // limits: 6 cells across and 18 up. The upper bounds are one less because cells are
        // counted from their lower corner.
        Assert.Equal((-3, 2, -9, 8), (cells.Min(cell => cell.X), cells.Max(cell => cell.X), cells.Min(cell => cell.Y), cells.Max(cell => cell.Y)));
        Assert.Equal(2 * GameManager.GetBaseDmgRequireForChapters(1), groups[0].EnemyHP);
        Assert.Equal(200, WaveSpawner.Instance.GetMaxEnemyOfWave(BossSkill_SpawnEnemy.WaveIndex));
    }

    // These follow the hero until they strike, so that only their tuning leaves him a way out.
    [Theory]
    [MemberData(nameof(ShippedAimedSkills))]
    public void AHeroWhoKeepsCirclingEscapesEveryShippedAimedAttack(string template)
    {
        const float Stride = 2f / Time.StepsPerSecond;
        var data = ToughFoeData.All[template];
        foreach (var skill in data.SkillList.Where(IsSidestepped))
        {
            var foe = game.SpawnToughFoe(data with { BossName = null, SkillList = [skill with { SkillCooldown = 0 }] }, Vector2Int.Zero);
            // Touching the foe's body counts as a hit too, so the hero cannot escape by running
            // through it.
            Hub.OnCollisionHitplayer.Listen(foe, (damage, _, _) => hits.Add(damage));
            Hero.PlaceAt(new(0, -3.5f));
            // The skill starts performing only after a step, so the condition cannot be tested
            // first.
            do
            {
                var away = Hero.Position - foe.Position;
                // At 90 degrees the hero walks along the circle; closer than 3.5 units he turns to
                // 60, which adds an outward part and brings him back to that distance.
                Hero.PlaceAt(Hero.Position + Stride * away.Normalized.Rotated(away.Length() < 3.5f ? 60 : 90));
                game.Step();
            }
            while (((SteppedBossSkill)foe.SkillList[0]).IsPerforming);

            Assert.True(hits.Count == 0, $"{skill.Kind} could not be dodged.");
            foe.Destroy();
        }
    }

    private static bool IsSidestepped(BossSkillData skill) => skill.AimingStepDict.Count > 0;

    /// <summary>
    /// Without steps a skill gets the one-second stand, and it fires at time 0 of step 0 unless a
    /// test overrides that.
    /// </summary>
    private static BossSkillData Skill(BossSkillKind kind, params BossSkillStepData[] steps) =>
        new(kind) { SkillAnimSequenceList = steps is [] ? [Stand] : steps, ShootTimeList = [0], ShootStepDict = [0], Sound = "bosses/shot" };

    private BaseToughFoe Spawn(params BossSkillData[] skills) =>
        game.SpawnToughFoe(ToughFoeData.All["Elite_1"] with { SkillList = skills, MoveSpeed = 1, PreventOverlapSkillTime = 1 }, Vector2Int.Zero);

    private BaseToughFoe Cast(params BossSkillData[] skills)
    {
        var foe = Spawn(skills);
        // The foe can walk until its skill begins, so it is put back on the origin around every
        // step. The given skill must be able to start with the hero at his place, since that is
        // what ends the loop.
        while (foe.CanPerformSkill)
        {
            foe.Position = Vector2.Zero;
            game.Step();
        }

        foe.Position = Vector2.Zero;
        return foe;
    }
}
