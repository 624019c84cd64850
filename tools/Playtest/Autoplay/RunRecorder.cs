/*
 * Gathers one run's figures in two ways: handlers on the hub's events note level-ups, boss fights
 * and the outcome, while the hook after each update samples foes and health. Report() joins these
 * with the GameManager's totals as they stand at that moment, so call it before that state is
 * reset. Its lists are handed over as they are, not copied.
 */
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Skills;

namespace Drevanth.Playtest.Autoplay;

/// <summary>Watches a run from inside its scene, for the report. Its seconds are those of play: boss fights count, popups don't.</summary>
internal sealed class RunRecorder : Node
{
    private readonly List<int> levelUps = [];
    private readonly List<int> bossFights = [];
    private readonly List<int> bossDamage = [];
    private readonly List<int> healthByMinute = [];
    private readonly double startedAt = Time.Game;
    private int bossCameAt;
    private int peakFoes;
    private int evolvedBeforeBoss;
    private bool isBossAlive;
    private bool? isWon;

    public bool HasEnded => isWon is not null;

    private static GameManager State => GameManager.Instance;
    private static int Evolved => State.ActiveSkillDict.Values.Count(grade => grade == Grade.Evolved);
    private int Seconds => (int)Math.Round(Time.Game - startedAt);

    public RunReport Report() => new()
    {
        Won = isWon == true,
        Seconds = State.CurrentTimeInSecond,
        Level = State.CurrentLevel,
        Kills = State.KillCount,
        Bosses = State.KillBossCount,
        PeakFoes = peakFoes,
        Evolved = Evolved,
        EvolvedBeforeBoss = evolvedBeforeBoss,
        Gold = State.GoldCollected,
        LostToBoss = isWon == false && isBossAlive,
        BossDamage = [.. bossDamage.Select(damage => 100 * damage / State.PlayerEntranceHP)],
        BossFights = bossFights,
        LevelUps = levelUps,
        HealthByMinute = healthByMinute,
        Weapons = [.. State.ActiveSkillDamageList.Select(Describe)],
    };

    /// <summary>
    /// Stored grades count from 0, hence the + 1: the report's level 6 is a stored 5.
    /// </summary>
    private static string Describe(SkillDamageData entry) => $"{entry.SkillType} {State.ActiveSkillDict[entry.SkillType] + 1}: {entry.CapDamage}";

    protected override void OnCreate()
    {
        Hub.OnLevelUp.Listen(this, () => levelUps.Add(Seconds));
        Hub.OnBossSpawn.Listen(this, (_, _) =>
        {
            (bossCameAt, evolvedBeforeBoss, isBossAlive) = (Seconds, Evolved, true);
            // The last entry of both lists belongs to the current fight. The other handlers write
            // to [^1], which would throw if no fight had been opened.
            bossFights.Add(0);
            bossDamage.Add(0);
        });

        // Of twins, the later death ends the fight.
        Hub.OnBossDie.Listen(this, (_, _, _) => (bossFights[^1], isBossAlive) = (Seconds - bossCameAt, false));
        Hub.OnPlayerTakeDmg.Listen(this, damage =>
        {
            if (isBossAlive)
            {
                bossDamage[^1] += damage;
            }
        });
        Hub.OnShowWinGame.Listen(this, () => isWon = true);
        Hub.OnShowLoseGame.Listen(this, () =>
        {
            isWon = false;
            // An unfinished fight still holds its 0, so [41, 0] becomes [41]. bossDamage keeps its
            // entry for the lost fight.
            bossFights.Remove(0);
        });
    }

    protected override void OnAfterUpdate()
    {
        peakFoes = Math.Max(peakFoes, WaveSpawner.Instance.TotalEnemy);
        while (healthByMinute.Count <= Seconds / 60)
        {
            healthByMinute.Add(100);
        }

        // The lowest value so far is the upper bound, so a minute can only fall: 45 of 150 HP
        // gives 30, but after a 20 it stays 20.
        healthByMinute[^1] = Math.Clamp(100 * State.PlayerCurrentHP / State.PlayerMaxHP, 0, healthByMinute[^1]);
    }
}
