/*
 * Stages bosses and elites for pictures, either as rigs pinned to a board or live in a run. The
 * live exhibits go through Meet, which starts a run with a single wave and returns the foe as soon
 * as it exists. ShowDeath, ShowAttack and ShowCornered then step the game to the moment wanted.
 * Attack exhibits are derived from the foes' skill data, so a new skill with steps gets its
 * picture without a change here.
 */
using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Foes.Tough.BossSkills;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Arena;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Playtest.Gallery;

/// <summary>The line-ups of bosses and elites, a boss's entrance and end, and each of them in the middle of each of its attacks.</summary>
internal sealed class ToughFoeGallery : IGallery
{
    /// <summary>
    /// Counted in steps, as StepUntil takes it: a minute of game time.
    /// </summary>
    private const int BossPatience = 60 * Time.StepsPerSecond;

    public IEnumerable<Exhibit> Exhibits() =>
    [
        Exhibit.Bare("bosses/line-up", _ => ShowLineUp(bosses: true)),
        Exhibit.Bare("elites/line-up", _ => ShowLineUp(bosses: false)),
        new("bosses/appearance", game => Meet(game, "Boss_16")) { Settle = 150 },
        new("bosses/death", ShowDeath) { Settle = 16 },
        new("bosses/warning", game => ShowAttack(game, "Boss_31", skillIndex: 1, seconds: 0.7f)) { Settle = 0 },
        .. ToughFoeData.All.SelectMany(foe => AttacksOf(foe.Key, foe.Value)),
        .. CorneredChapters.SelectMany(GameSession.WavesOf).Select(row => WaveController.TemplateOf(row, isGoldMine: false)).Distinct()
            .Where(template => ToughFoeData.All.TryGetValue(template, out var foe) && foe.BossName.HasValue)
            .Select(template => new Exhibit($"bosses/cornered-{Path.GetFileName(ToughFoeData.All[template].Rig)}", game => ShowCornered(game, template))),
    ];

    /// <summary>
    /// Their waves are reduced to distinct templates, of which only those with a boss name get a
    /// cornered exhibit.
    /// </summary>
    private static readonly int[] CorneredChapters = [1, 11];

    /// <summary>
    /// Skills without steps are skipped, but the index is taken before that, so the number in a
    /// name is the skill's place in the full list. The moment is the first step's length plus the
    /// kind's own delay: a first step of 1 s before a Circle gives 2.7 s.
    /// </summary>
    private static IEnumerable<Exhibit> AttacksOf(string template, ToughFoeData foe) =>
        from skill in foe.SkillList.Index()
        let steps = skill.Item.SkillAnimSequenceList
        where steps.Count > 0
        let seconds = steps[0].StepDuration + BestMomentOf(skill.Item.Kind)
        select new Exhibit($"{foe.Rig}-{skill.Index + 1}", game => ShowAttack(game, template, skill.Index, seconds)) { Settle = 0 };

    // Seconds after the wind-up.
    private static float BestMomentOf(BossSkillKind kind) => kind switch
    {
        BossSkillKind.MeleeAttack or BossSkillKind.LazeAim => 0.2f,
        BossSkillKind.Circle or BossSkillKind.ShootSequence or BossSkillKind.PoopBomb => 1.7f,
        _ => 0.8f,
    };

    private static void ShowLineUp(bool bosses)
    {
        var foes = ToughFoeData.All.Values.Where(foe => foe.BossName.HasValue == bosses).ToList();
        var board = Stage.Add(Board.For(foes.Count));
        foreach (var foe in foes)
        {
            // Both frames are centred on x = 0 and start at y = -40; bosses get a square of 520,
            // elites one of 380.
            board.Pin(Path.GetFileName(foe.Rig), new Rig(foe.Rig), bosses ? new Rect(-260, -40, 520, 520) : new Rect(-190, -40, 380, 380));
        }
    }

    private static void ShowDeath(GameSession game)
    {
        var boss = Meet(game, "Boss_14");
        // Meet returns once the foe exists, which may be before it is alive, so the blow waits for
        // that.
        game.StepUntil(() => boss.IsAlive);
        game.Strike(boss, boss.CurrentHP);
    }

    private static void ShowAttack(GameSession game, string template, int skillIndex, float seconds)
    {
        var foe = Meet(game, template);
        var skill = (SteppedBossSkill)foe.SkillList[skillIndex];
        var spot = foe.Position;
        // The factors make a distance of about 0.96 of the detection range, which keeps the hero
        // just inside it: a range of 4 puts him at (3, -2.4), 3.84 away. A skill without a range
        // gets a fixed gap.
        var gap = skill.Data.DetectRange > 0 ? new Vector2(0.75f, -0.6f) * skill.Data.DetectRange : new(1.3f, -3);
        // Hold stands first in the condition so that it runs at every check, pinning both in place
        // until the skill performs. After that they are free, and the seconds count from there.
        game.StepUntil(() => Hold(foe, spot, gap) && skill.IsPerforming, BossPatience);
        game.StepSeconds(seconds);
    }

    // The hero run into the lower right corner of the boss's arena: he stands against its spikes wholly in sight, the boss on his heels.
    private static void ShowCornered(GameSession game, string template)
    {
        var boss = Meet(game, template);
        GameManager.Instance.OnOffImmortality();
        game.StepUntil(() => boss.IsAlive, BossPatience);
        for (var step = 0; step < 4 * Time.StepsPerSecond; step++)
        {
            PlayerController.Instance.MovePlayer(Vector2.Normalize(new(1, -1)));
            game.Step();
        }
    }

    /// <summary>
    /// The result is always true, only so that the call can be part of a condition.
    /// </summary>
    private static bool Hold(BaseToughFoe foe, Vector2 spot, Vector2 gap)
    {
        foe.Position = spot;
        PlayerController.Instance.PlaceAt(spot + gap);
        return true;
    }

    // On the ground of the chapter that casts it latest, and as wide as the view is by the time of a boss.
    private static BaseToughFoe Meet(GameSession game, string template)
    {
        // Latest means the greatest start time within a run, not the highest chapter: a start at
        // 300 in chapter 3 beats one at 240 in chapter 9. A template that no wave casts makes
        // MaxBy throw.
        var (chapter, row) = Enumerable.Range(1, GameManager.MaxChapter).Append(ChapterLayouts.GoldMine)
            .SelectMany(GameSession.WavesOf, (chapter, row) => (Chapter: chapter, Row: row))
            .Where(cast => WaveController.TemplateOf(cast.Row, cast.Chapter == ChapterLayouts.GoldMine) == template)
            .MaxBy(cast => cast.Row.StartTime);
        // The gold mine has no chapter number to start, so it runs as the daily event on chapter
        // 1.
        var isGoldMine = chapter == ChapterLayouts.GoldMine;
        game.StartBareRun(isGoldMine ? 1 : chapter, isGoldMine ? GameMode.DailyEvent : GameMode.Chapter);
        Stage.Add(new BossBorderScript());
        // The row is copied with its start moved to 0, so the time of 1 raised next is already
        // past it.
        WaveSpawner.Instance.LoadLevelData(new LevelData { WavesInLevel = [row with { StartTime = 0 }] });
        Hub.OnChangeIngameTime.Raise(1);
        game.Find<CameraFollower>().SetCameraZoom(GameManager.Instance.MapLayout == LayoutEnum.VerticalLayout ? 3.125f : 3.6f);
        game.StepUntil(() => Stage.Find<BaseToughFoe>() is not null);
        return game.Find<BaseToughFoe>();
    }
}
