using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Foes.Tough.BossSkills;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Skills;
using Drevanth.Game.Skills.Weapons;

namespace Drevanth.Playtest.Speed;

/// <summary>
/// Shows, each for the first time in the process, all that the home screen opens and what those open in turn, a run's popups, every
/// weapon, every tough foe, and every skill of every tough foe; last, a run resumed after a restart and its first boss as its own
/// schedule brings it.
/// </summary>
internal sealed class Tour(GameSession game, WatchedWindow window, IReadOnlyList<string>? only = null, double? homeSeconds = null)
{
    private const double SkillPatienceSeconds = 12;

    /// <summary>A player looks at the home screen for a while before opening what a short tour opens at once.</summary>
    public const double HomeSecondsBeforeFew = 5;

    // Ways back out of whatever a control opened, the Home tab last.
    private static readonly string[] Ways = ["StoreCancel", "AdClose", "Close", "Back", "CloseMenu", "HomeTab"];

    // Controls that leave for a run, which would end the tour of the home screen.
    private static readonly HashSet<string> Departures = ["Start", "StartMine", "Begin", "Resume"];

    private static readonly Vector2Int FoeOffset = new(0, 4);

    // A square arena, which no other part of the tour plays.
    private const int ResumedChapter = 3;

    // The resumed run starts this long before its first boss, whose warning comes five seconds ahead.
    private const int SecondsBeforeBoss = 8;

    public void Take()
    {
        if (only is not null)
        {
            TourFew(only);
            return;
        }

        TourHome();
        TourRun();
        TourToughFoes();
        TourResumedRun();
    }

    // Each path is the controls to tap from the home screen, such as "PatrolButton > QuickEarnings", and each step is shown as
    // the whole tour shows it.
    private void TourFew(IEnumerable<string> paths)
    {
        game.GoHome();
        game.UnlockEverything();

        game.StepSeconds(homeSeconds ?? HomeSecondsBeforeFew);
        foreach (var taps in paths.Select(path => path.Split('>', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)))
        {
            for (var depth = 1; depth <= taps.Length; depth++)
            {
                var control = taps[depth - 1];
                Show(string.Join(" > ", taps[..depth]), () => game.Tap(control));
            }

            BackOut();
        }
    }

    private void TourHome()
    {
        game.GoHome();
        game.UnlockEverything();
        game.StepSeconds(1);
        var home = game.Controls.Distinct().ToList();
        foreach (var control in home.Where(name => !Departures.Contains(name)))
        {
            Show(control, () => game.Tap(control));
            // One level further: what a popup or a tab opens from itself.
            var opened = game.Controls.Distinct().Except(home).Except(Ways).Where(name => !Departures.Contains(name)).ToList();
            foreach (var inner in opened)
            {
                if (!game.CanTap(inner))
                {
                    continue;
                }

                Show($"{control} > {inner}", () => game.Tap(inner));
                TourDeeper(control, inner, [.. home, .. opened]);
                BackTo(control);
            }

            BackOut();
        }
    }

    // Two levels down: what a popup that a popup or tab opened opens in turn. Each is reached again from the home screen.
    private void TourDeeper(string control, string inner, HashSet<string> known)
    {
        var deeper = game.Controls.Distinct().Where(name => !known.Contains(name) && !Ways.Contains(name) && !Departures.Contains(name)).ToList();
        foreach (var innermost in deeper.Where(game.CanTap))
        {
            Show($"{control} > {inner} > {innermost}", () => game.Tap(innermost));
            BackOut();
            foreach (var way in (string[])[control, inner])
            {
                if (game.CanTap(way))
                {
                    game.Tap(way);
                    game.StepSeconds(0.3);
                }
            }
        }
    }

    private void TourRun()
    {
        Show("scene: run", () => game.StartRun());
        GameManager.Instance.OnOffImmortality();
        Show("Pause", () => game.Tap("Pause"));
        Show("Summary", () => game.Tap("Summary"));

        game.StartWeaponRun(SkillType.Kunai).DisableSkill();
        game.SpawnCrowd();
        game.StepSeconds(0.5);
        foreach (var weapon in ActiveSkillTemplates.All.Except([SkillType.Kunai]))
        {
            Show($"{weapon}", () => game.Grant(weapon, Grade.Last));
            Show($"{weapon}", () => game.Grant(weapon, Grade.Evolved));
            Hub.OnRemoveSkillType.Raise(weapon);
        }
    }

    private void TourToughFoes()
    {
        game.StartBareRun();
        GameManager.Instance.OnOffImmortality();
        foreach (var (name, data) in ToughFoeData.All)
        {
            // First the foe as it arrives, then each of its skills on a stand-in that needs no arrival and is always due.
            var foe = Spawn(name, data with { SkillList = [] });
            game.StepUntil(() => foe.IsAlive);
            game.StepSeconds(0.6);
            window.Subject = null;
            foe.Destroy();
            foreach (var skill in data.SkillList)
            {
                ShowSkill($"{name} {skill.Kind}", data with { BossName = null, SkillList = [skill with { SkillCooldown = 0 }] });
            }
        }
    }

    private void TourResumedRun()
    {
        var bossSecond = GameSession.WavesOf(ResumedChapter).Where(row => row.EnemyGrade == EnemyGrade.Boss).Min(row => row.StartTime);
        game.StartRun(ResumedChapter);
        game.Grant(SkillType.Kunai);
        var run = GameManager.Instance;
        run.InitGameplayCache();
        run.CurrentTimeInSecond = bossSecond - SecondsBeforeBoss;
        run.SaveGameplayCache();

        game.Restart();
        game.GoHome();
        game.StepSeconds(1);
        if (!game.CanTap("ResumeRun"))
        {
            Hub.OnShowResumePopup.Raise();
            game.StepSeconds(0.5);
        }

        Show("scene: resumed run", () => game.Tap("ResumeRun"));
        GameManager.Instance.OnOffImmortality();
        window.Subject = () => "boss arrival";
        game.StepUntil(() => Stage.Find<BaseBoss>() is { IsAlive: true }, (SecondsBeforeBoss + 10) * Time.StepsPerSecond);
        game.StepSeconds(1);
        window.Subject = null;
    }

    private void ShowSkill(string subject, ToughFoeData data)
    {
        var foe = Spawn(subject, data);
        var skill = foe.SkillList.Single();
        var limit = (int)(SkillPatienceSeconds * Time.StepsPerSecond);
        if (skill is SteppedBossSkill stepped)
        {
            // A blow waits for the hero to come near, which a foe that does not chase may never do.
            StepWhile(() => !stepped.IsPerforming, limit);
            StepWhile(() => stepped.IsPerforming, limit);
        }

        // Shots that are timed past the last step, and what the passive skills leave behind them.
        game.StepSeconds(Math.Max(1.5, skill.Data.ShootTimeList.DefaultIfEmpty().Max()));
        window.Subject = null;
        foe.Destroy();
    }

    private void StepWhile(Func<bool> condition, int limit)
    {
        for (var steps = 0; steps < limit && condition(); steps++)
        {
            game.Step();
        }
    }

    private BaseToughFoe Spawn(string subject, ToughFoeData data)
    {
        window.Subject = () => subject;
        return game.SpawnToughFoe(data, PlayerController.Instance.CurrentPosInGrid + FoeOffset);
    }

    private void Show(string subject, Action open)
    {
        window.Subject = () => subject;
        open();
        game.StepSeconds(0.6);
        window.Subject = null;
    }

    // Out of the inner popup, and into the outer one again if it closed as well.
    private void BackTo(string outer)
    {
        BackOut();
        if (game.CanTap(outer) && !Ways.SkipLast(1).Any(game.CanTap))
        {
            game.Tap(outer);
            game.StepSeconds(0.3);
        }
    }

    private void BackOut()
    {
        for (var tries = 0; tries < 3 && Ways.FirstOrDefault(game.CanTap) is { } way; tries++)
        {
            game.Tap(way);
            game.StepSeconds(0.3);
            if (way == "HomeTab")
            {
                break;
            }
        }

        if (!game.CanTap("Start"))
        {
            game.GoHome();
        }
    }
}
