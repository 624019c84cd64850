using Drevanth.Game.Foes.Tough;
using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Skills;

namespace Drevanth.Playtest.Driving;

public sealed partial class GameSession
{
    private byte blowCount;

    /// <summary>An elite or a boss on a cell, without the arena and the announcements that a wave would bring.</summary>
    public BaseToughFoe SpawnToughFoe(ToughFoeData data, Vector2Int cell, int hp = 1000, int damage = 10)
    {
        var (foe, waves) = (data.Create(Cells.Center(cell)), Find<WaveSpawner>());
        foe.Spawn(PlayerController.Instance, hp, damage, waves.CurrentLayout, waves, cell);
        return foe;
    }

    /// <summary>A weapon's blow on the spot where a tough foe stands; a new one unless its instance is given.</summary>
    public void Strike(BaseToughFoe foe, int damage, byte? instance = null) => Hub.OnTriggerDamage_Tough.Raise(
        new([], 0, foe.Position, instance ?? ++blowCount, new(SkillType.Kunai, 0), damage, default, 0, false, default));
}
