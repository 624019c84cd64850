/*
 * Each shot chooses random cells around the hero's and throws one flask at each. A flask's flight
 * and the danger zone at its target both last BulletDuration, so the ring is full as the flask
 * lands.
 */
using Drevanth.Game.Foes.Bullets;
using Drevanth.Game.Foes.Tough.Hazards;
using Drevanth.Game.Foes.Toxic;
using Drevanth.Game.Run;

namespace Drevanth.Game.Foes.Tough.BossSkills;

/// <summary>Throws flasks at cells around the hero, and marks where they will land.</summary>
public sealed class BossSkill_ThrowPoison(BaseToughFoe foe, BossSkillData data) : TimedShotSkill(foe, data)
{
    /// <summary>
    /// A quarter of a cell either way keeps the target inside the chosen cell.
    /// </summary>
    private const float Scatter = 0.25f * GameConfig.CellSize;

    private readonly List<Vector2Int> aroundGridList = [.. Cells.Square(data.RandomGridRadius)];

    protected override void Fire()
    {
        foreach (var offset in ChooseOffsets(Shot.BulletCount))
        {
            var cell = Hero.CurrentPosInGrid + offset;
            var spot = Cells.Center(cell) + new Vector2(Rng.Rules.Range(-Scatter, Scatter), Rng.Rules.Range(-Scatter, Scatter));
            var flask = (EnemyBullet_Fly_Poison)Shot.Take(Muzzle);
            flask.SetPoisonData(Foe.BaseDmg, cell);
            // Speed follows from distance, not from BulletSpeed: a spot 6 units away with a
            // duration of 1.5 gives 4 units a second.
            Shot.Shoot(flask, (spot - Muzzle) / Shot.BulletDuration, ShotDamage, Hero);
            DangerZone.Show(spot, ToxicData.All[flask.Data.Pool].Radius, Shot.BulletDuration);
        }
    }

    private List<Vector2Int> ChooseOffsets(int count)
    {
        // With more flasks than cells, random cells are repeated. They stay in the field, so later
        // shots find it long enough.
        while (aroundGridList.Count < count)
        {
            aroundGridList.Add(Rng.Rules.Pick(aroundGridList));
        }

        // Chosen from a copy, because the removals below would otherwise use up the cells for
        // later shots.
        List<Vector2Int> chosen = [.. aroundGridList];
        // Random removals leave a random subset: 9 cells and 3 flasks take 6 removals.
        while (chosen.Count > count)
        {
            chosen.RemoveAt(Rng.Rules.Range(0, chosen.Count));
        }

        return chosen;
    }
}
