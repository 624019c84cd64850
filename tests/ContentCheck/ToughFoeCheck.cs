/*
 * Checks the data of the tough foes first at rest, then in play. The data tests compare the foes
 * with the waves that cast them, look for skill and bullet kinds that nothing uses, and pass each
 * skill through FaultOf, which ends in HasWhatItsKindNeeds. EachOfItsSkillsGetsATurnAndHurts then
 * spawns each foe in a run and steps the game until its skills have started and the hero was hurt.
 */
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Foes.Swarm;
using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Foes.Tough.BossSkills;
using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Tests.ContentCheck;

public sealed class ToughFoeCheck
{
    /// <summary>
    /// The shortest time in seconds that a skill's first animation step, and each of its shoot
    /// times, may last.
    /// </summary>
    private const float LeastWarningSeconds = 0.5f;

    public static TheoryData<string> Templates => [.. ToughFoeData.All.Keys];

    private static IEnumerable<BossSkillData> Skills => ToughFoeData.All.Values.SelectMany(foe => foe.SkillList);

    [Fact]
    public void TheWavesCastEveryToughFoeAndNoOther()
    {
        using var game = GameSession.AtHome();
        // The gold mine is no numbered chapter, so it is appended, and TemplateOf is told when a
        // row comes from it.
        var cast =
            from chapter in Enumerable.Range(1, GameManager.MaxChapter).Append(ChapterLayouts.GoldMine)
            from row in GameSession.WavesOf(chapter)
            where row.EnemyGrade != EnemyGrade.Normal
            select WaveController.TemplateOf(row, chapter == ChapterLayouts.GoldMine);

        // Comparing both sorted lists catches a foe that no wave casts as well as a wave that
        // names a foe without data.
        Assert.Equal(ToughFoeData.All.Keys.Order(), cast.Distinct().Order());
        Assert.Distinct(ToughFoeData.All.Values.Select(foe => foe.Rig));
    }

    [Fact]
    public void EverySkillAndBulletKindIsUsed()
    {
        // Ordinary enemies count as users of a bullet too; those that do not shoot give null,
        // which OfType drops.
        var bullets = Skills.SelectMany(BulletsOf).Concat(EnemyType.All.Values.Select(type => type.Shoot?.Bullet).OfType<string>());

        Assert.Empty(Enum.GetValues<BossSkillKind>().Except(Skills.Select(skill => skill.Kind)));
        Assert.Empty(Enum.GetValues<BulletKind>().Except(bullets.Select(name => BulletData.All[name].Kind)));
    }

    [Theory]
    [MemberData(nameof(Templates))]
    public void ItHasAllThatItsSkillsNeed(string template)
    {
        using var game = GameSession.Bare();
        var foe = ToughFoeData.All[template];
        var animations = foe.SkillList.SelectMany(skill => skill.SkillAnimSequenceList).Select(step => step.StepAnim);

        // A template with "Boss" in its name must carry that same name as its BossName; any other
        // must have none.
        Assert.Equal(template.Contains("Boss", StringComparison.Ordinal) ? template : null, foe.BossName?.ToString());
        Assert.Empty(animations.Concat([BaseToughFoe.RunAnimName, BaseToughFoe.DeathAnimName]).Except(RigData.Get(foe.Rig).AnimationNames));
        Assert.Empty(foe.SkillList.Select(skill => FaultOf(skill) is { } fault ? $"{skill.Kind}: {fault}" : null).OfType<string>());
    }

    // The first skill that is due takes the foe, so a greedy one can keep the others from ever starting.
    [Theory]
    [MemberData(nameof(Templates))]
    public void EachOfItsSkillsGetsATurnAndHurts(string template)
    {
        using var game = GameSession.AtHome();
        game.StartBareRun(chapter: 3);
        var foe = game.SpawnToughFoe(ToughFoeData.All[template], Vector2Int.Zero);
        // The test waits for stepped skills to start; skills of other types are not tracked.
        var waiting = foe.SkillList.OfType<SteppedBossSkill>().ToList();
        var isHurt = false;
        Hub.OnBulletHitPlayer.Listen(foe, _ => isHurt = true);
        Hub.OnOtherDmgHitPlayer.Listen(foe, _ => isHurt = true);
        Hub.OnCollisionHitplayer.Listen(foe, (_, _, _) => isHurt = true);

        // The loop runs for at most 45 seconds of game time. It stops early once every tracked
        // skill has started, the hero was hurt and the foe is free to perform again, so a skill
        // under way gets to finish.
        for (var step = 0; step < 45 * Time.StepsPerSecond && (waiting.Count > 0 || !isHurt || !foe.CanPerformSkill); step++)
        {
            // The hero is put back beside the foe before each step, so neither can drift out of
            // reach. He stands 3 units off while a cooldown skill is waiting, and half a unit off
            // otherwise.
            PlayerController.Instance.PlaceAt(foe.Position + (waiting.Exists(skill => skill is BossCooldownSkill) ? 3 : 0.5f) * -Vector2.UnitY);
            game.Step();
            waiting.RemoveAll(skill => skill.IsPerforming);
        }

        Assert.Empty(waiting);
        Assert.True(isHurt);
    }

    /// <summary>
    /// Names may repeat, and may be missing from BulletData.All: FaultOf checks that before
    /// HasWhatItsKindNeeds looks them up.
    /// </summary>
    private static IEnumerable<string> BulletsOf(BossSkillData skill) =>
        ShotsOf(skill).Select(shot => shot.Bullet).Concat(skill.Objects.Select(circle => circle.Bullet));

    private static IEnumerable<ShotData> ShotsOf(BossSkillData skill) => skill.Bombs.Select(bomb => bomb.Shot).Append(skill.Shot).OfType<ShotData>();

    /// <summary>
    /// The first matching arm wins, so the order matters. The two poison kinds are settled before
    /// the demands for steps and sound. An empty step list is caught before the first step is read,
    /// and unknown bullets before HasWhatItsKindNeeds indexes BulletData.All. A first step of 0.4
    /// seconds is too short, 0.5 passes, and a shot in step 0 fails whatever its length.
    /// </summary>
    private static string? FaultOf(BossSkillData skill) => skill switch
    {
        { Kind: BossSkillKind.PoisonTrail } => skill.Trail is { TrailDuration: > 0 } ? null : "no trail",
        { Kind: BossSkillKind.PoisonStep } =>
            skill.Puddle is { StepCooldown: > 0, Frames: > 0 } drip && ToxicData.All.ContainsKey(drip.Pool) ? null : "no puddle",
        { SkillAnimSequenceList: [] } => "no steps",
        { Sound.Recipe: null } or { Sound: null } => "no sound",
        _ when skill.AimingStepDict.Concat(skill.ShootStepDict).Any(step => step >= skill.SkillAnimSequenceList.Count) => "no such step",
        _ when skill.SkillAnimSequenceList[0].StepDuration < LeastWarningSeconds || skill.ShootStepDict.Contains(0)
            || skill.ShootTimeList.Any(time => time < LeastWarningSeconds) => "it strikes without warning",
        _ when !BulletsOf(skill).All(BulletData.All.ContainsKey) => "no such bullet",
        _ when ShotsOf(skill).Any(shot => shot is { BulletCount: < 1 } or { BulletDuration: <= 0 }) => "a shot needs bullets and a life",
        _ => HasWhatItsKindNeeds(skill) ? null : "it lacks what its kind needs",
    };

    /// <summary>
    /// Expects a skill that passed the earlier arms of FaultOf. A beam needs one duration for each
    /// shoot time, and a missing beam gives null, which equals no count. For SpawnEnemy the larger
    /// of a cell's two distances counts: a cell at (2, -3) needs a GroupRadius of at least 3.
    /// </summary>
    private static bool HasWhatItsKindNeeds(BossSkillData skill) => skill.Kind switch
    {
        BossSkillKind.Charge => skill.AimingStepDict.Count > 0 && skill.SkillAnimSequenceList.Any(step => step.IsChargeStep),
        BossSkillKind.FlameBreath or BossSkillKind.LazeAim => skill.Beam?.DurationList.Count == skill.ShootTimeList.Count,
        BossSkillKind.LazeSweeper => skill is { Beam: not null, ShootStepDict.Count: > 0 },
        BossSkillKind.MeleeAttack => skill is { DetectRange: > 0, EffectAreaRadius: > 0, ShootStepDict.Count: > 0 },
        BossSkillKind.PoopBomb => skill.Bombs.Count > 0 && skill.Bombs.All(bomb => bomb is { ScaleCount: > 0, Duration: > 0 }),
        BossSkillKind.SpawnObject => skill.Objects.Count > 0 && BulletsOf(skill).All(name => BulletData.All[name].Kind == BulletKind.FollowAnchor),
        BossSkillKind.SpawnEnemy => skill.Summon is { } summon && EnemyType.All.ContainsKey(summon.EnemyID)
            && summon.GroupLayout.All(cell => Math.Max(Math.Abs(cell.X), Math.Abs(cell.Y)) <= summon.GroupRadius),
        BossSkillKind.ThrowPoison => skill.Shot is { } shot && BulletData.All[shot.Bullet].Kind == BulletKind.Poison,
        BossSkillKind.ShootSequence => skill is { Shot: not null, TimeBetweenTurn: > 0, ShootStepDict.Count: > 0 },

        // Without a first step that charges, the first cast's rings would stand still.
        BossSkillKind.ChargeAndSpawnBullet => skill is { Shot: not null, TimeBetweenTurn: > 0, SkillAnimSequenceList: [{ IsChargeStep: true }, ..] },
        _ => skill is { Shot: not null, ShootTimeList.Count: > 0 },
    };
}
