/*
 * Places and creates the single elite or boss of a row, as the counterpart to the grouped spawning
 * of ordinary enemies. TriggerSpawn calls SpawnElite or SpawnBoss once; each picks a cell by arena
 * layout and passes it to CreateToughFoe, which looks up the template by name. Only SpawnBoss
 * announces its foe, and only after creation succeeded.
 */
using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;

namespace Drevanth.Game.Foes.Waves;

public sealed partial class WaveController
{
    private static readonly Vector2Int AboveHero = new(0, 6);
    private static readonly Vector2Int TwinOffset = new(2, 0);

    /// <summary>Such as "Elite_3" or "GoldBoss_12".</summary>
    public static string TemplateOf(WaveData row, bool isGoldMine) => $"{(isGoldMine ? "Gold" : "")}{row.EnemyGrade}_{row.MonsterID}";

    private string TemplateName => TemplateOf(row, GameManager.Instance.GameMode == GameMode.DailyEvent);

    private void SpawnElite()
    {
        var ahead = WaveSpawner.CurrentPlayerGridPos + AboveHero;
        // The square arena draws a cell around its own centre, regardless of the hero; the other
        // layouts start six cells above him.
        CreateToughFoe(spawner.CurrentLayout switch
        {
            LayoutEnum.SquareLayout => new(Rng.Rules.Range(-5, 6), Rng.Rules.Range(-5, 6)),
            LayoutEnum.VerticalLayout => ahead with { X = Rng.Rules.Range(-2, 3) },
            _ => ahead,
        });
    }

    private void SpawnBoss()
    {
        var ahead = WaveSpawner.CurrentPlayerGridPos + AboveHero;
        // Raised before any boss exists, and at the cell above the hero even where the boss will
        // stand elsewhere.
        Hub.OnKillAllEnemyBeforeSpawningBoss.Raise(Cells.Center(ahead));

        var center = spawner.CurrentLayout switch
        {
            LayoutEnum.SquareLayout => Vector2Int.Zero,
            LayoutEnum.VerticalLayout => ahead with { X = 0 },
            _ => ahead,
        };
        var hasTwin = GameManager.Instance is { GameMode: GameMode.Trial, TrialMode: TrialMode.Merciless };
        // Twins stand two cells to either side of the centre. Both are created before the check
        // below, and the last one supplies the announced name.
        Vector2Int[] cells = hasTwin ? [center + TwinOffset, center - TwinOffset] : [center];

        // An arena with no boss in it would stop the clock for good.
        if (cells.Select(CreateToughFoe).ToList()[^1] is not BaseBoss boss)
        {
            return;
        }

        Hub.OnSpawnBossBorder.Raise(center, spawner.CurrentLayout);
        Hub.OnBossSpawn.Raise(Cells.Center(center), boss.BossName);
        if (isLastWave)
        {
            // Two for twins, otherwise one.
            GameManager.Instance.SetLastBossCount(cells.Length);
        }
    }

    /// <summary>Creates the row's elite or boss; null if there is no such template.</summary>
    private BaseToughFoe? CreateToughFoe(Vector2Int cell)
    {
        // A missing template is logged, not thrown: SpawnElite ignores the null, and SpawnBoss
        // stops before its border and boss events.
        if (!ToughFoeData.All.TryGetValue(TemplateName, out var data))
        {
            Log.Error($"There is no foe template \"{TemplateName}\".");
            return null;
        }

        var foe = data.Create(Cells.Center(cell));
        foe.Spawn(PlayerController.Instance, HP, Damage, spawner.CurrentLayout, spawner, cell);
        (foe as BaseBoss)?.SetLastBoss(isLastWave);
        return foe;
    }
}
