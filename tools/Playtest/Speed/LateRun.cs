using Drevanth.Game.Foes.Waves;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Drops;
using Drevanth.Game.Run.Hero;
using Drevanth.Game.Skills;

namespace Drevanth.Playtest.Speed;

/// <summary>A run at its busiest: a hero with six evolved weapons circles in a crowd that is made up again as fast as it dies.</summary>
internal sealed class LateRun
{
    private const int HeroDamage = 100, FoeHP = 3000, FoeTypes = 6, LevelWithoutEnd = 500, SecondOfWidestView = 267;
    private const float FoeSpeed = 0.7f, DegreesPerStep = 0.5f;

    private static readonly Vector2 Thumb = Screen.Center + Joystick.JoystickInitPos;
    private static readonly SkillType[] Weapons =
        [SkillType.Kunai, SkillType.Guardian, SkillType.RPG, SkillType.Molotov, SkillType.LightningEmitter, SkillType.Boomerang];

    private readonly GameSession game;
    private readonly int foes;
    private readonly List<Vector2Int> cells = [];

    public LateRun(GameSession game, int foes)
    {
        (this.game, this.foes) = (game, foes);
        GameManager.Instance.SetPlayerEntranceDamage(HeroDamage);
        game.StartRun(chapter: 2);
        GameManager.Instance.OnOffImmortality();
        WaveSpawner.Instance.LoadLevelData(new LevelData());

        // Each tick takes the camera one stage further out.
        Hub.OnChangeIngameTime.Raise(SecondOfWidestView);
        Hub.OnChangeIngameTime.Raise(SecondOfWidestView);
        Array.ForEach(Weapons, weapon => game.Grant(weapon, Grade.Evolved));

        // Experience is still dropped and collected, but no level comes to change the build.
        Hub.OnSetGameplayLevel.Raise(LevelWithoutEnd);
    }

    /// <summary>Steers and replaces the fallen. Call it before each step.</summary>
    public void Tend()
    {
        if (GameManager.Instance.IsPauseGame)
        {
            throw new PlaytestException($"The run has paused, with {string.Join(", ", game.Controls)}.");
        }

        game.Hold(Pointer.Held ? Thumb + Vector2.FromDegrees(Time.Step * DegreesPerStep) * Joystick.Radius : Thumb);
        cells.Clear();
        for (var alive = WaveSpawner.Instance.TotalEnemy; alive < foes; alive++)
        {
            var offset = Rng.Rules.Direction() * Rng.Rules.Range(0.6f, 1) * new Vector2(9, 16);
            cells.Add(Cells.Of(PlayerController.Instance.Position + offset));
        }

        if (cells.Count > 0)
        {
            var type = 1 + (int)(Time.Step % FoeTypes);
            WaveSpawner.Instance.SpawnEnemy(new(type, cells, FoeHP, 1, FoeSpeed, DropItemType.SmallXP, false, WaveIndex: -1));
        }
    }
}
