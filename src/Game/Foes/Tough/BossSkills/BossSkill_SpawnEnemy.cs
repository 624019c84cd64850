/*
 * On each step listed in ShootStepDict the skill summons GroupCount groups, each around its own
 * random cell near the foe's starting cell. SummonGroup keeps the group within the arena, shows a
 * burst on each cell and hands the cells to the foe's wave spawner. The enemies' HP and damage
 * come from Strength, scaled by the summon's and the skill's multipliers.
 */
using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Summons groups of ordinary enemies around the middle of the arena, whatever the waves' caps.</summary>
public sealed class BossSkill_SpawnEnemy(BaseToughFoe foe, BossSkillData data) : BossCooldownSkill(foe, data)
{
    /// <summary>
    /// Passed to the spawner as the wave index of all summons.
    /// </summary>
    public const int WaveIndex = 999999;

    // A trial's harder difficulties don't strengthen summons.
    private static FoeStrength Strength => GameManager.Instance is { GameMode: GameMode.Trial, CurrentChapter: var chapter }
        ? new(GameManager.GetBaseDmgRequireForChapters(chapter), GameManager.GetBaseHPRequireForChapters(chapter))
        : FoeStrength.Of(GameManager.Instance);

    protected override void PerformSkillStep(int stepIndex, BossSkillStepData step)
    {
        if (!Data.ShootStepDict.Contains(stepIndex))
        {
            return;
        }

        PlaySound();
        for (var group = 0; group < Data.Summon!.GroupCount; group++)
        {
            SummonGroup(Data.Summon);
        }
    }

    private void SummonGroup(SummonData summon)
    {
        // No cell of the layout lies beyond GroupRadius, so taking it off keeps the whole group
        // inside: a border 10 cells away and a radius of 2 let the middle stray 8 cells.
        var halfHeight = Maths.FloorToInt(GameConfig.BossBorderHalfSize / GameConfig.CellSize) - summon.GroupRadius;
        var halfWidth = Foe.LayoutEnum == LayoutEnum.SquareLayout
            ? halfHeight
            : Cells.HalfSizeOf(LayoutEnum.VerticalLayout).X - summon.GroupRadius - 1;
        // Counted from where the foe started, not from where it stands now, because the arena
        // doesn't move with it.
        var middle = Foe.InitGridPos + new Vector2Int(Rng.Rules.Range(-halfWidth, halfWidth), Rng.Rules.Range(-halfHeight, halfHeight));
        // The casts cut towards zero, so an offset of -1.5 becomes -1.
        List<Vector2Int> cells = [.. summon.GroupLayout.Select(offset => middle + new Vector2Int((int)offset.X, (int)offset.Y))];
        cells.ForEach(cell => BurstData.Named("summon").Spawn(Cells.Center(cell)));
        Foe.WaveSpawner.SpawnEnemy(new(
            summon.EnemyID, cells, Strength.HP(summon.HPMulti), Strength.Damage(Data.DamageMultiplier),
            summon.MoveSpeed, summon.DropItemType, summon.IsIgnoreCollision, WaveIndex));
    }
}
