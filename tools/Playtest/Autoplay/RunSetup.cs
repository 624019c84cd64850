using Drevanth.Game.Equipment;
using Drevanth.Game.Run;

namespace Drevanth.Playtest.Autoplay;

/// <summary>A run for the autoplayer, and the hero that it plays.</summary>
public sealed record RunSetup(int Chapter = 1, RunMode Mode = RunMode.Chapter)
{
    public WeaponType Weapon { get; init; } = WeaponType.Dagger;

    /// <summary>The hero's damage and HP, in multiples of those that the chapter is made for.</summary>
    public float Power { get; init; } = 1;

    public bool Idle { get; init; }

    /// <summary>Plays the run that a new player is put into, with its tutorial, instead of setting one up.</summary>
    public bool FirstLaunch { get; init; }

    /// <summary>Boots the game, plays the run and goes home from its end screen.</summary>
    public RunReport Play(SessionOptions options)
    {
        using var game = GameSession.Start(options);
        if (FirstLaunch)
        {
            game.StepUntil(() => Stage.SceneName == GameConfig.PLAY_SCENE);
        }
        else
        {
            Start(game);
        }

        var report = new Autoplayer(game, options.Seed) { Idle = Idle }.Play();
        if (GameManager.Instance.IsShowingEndgamePopup)
        {
            game.Tap("Confirm");
        }

        game.StepUntil(() => Stage.SceneName == GameConfig.HOME_SCENE);
        game.StepSeconds(3);
        return report;
    }

    public void Start(GameSession game)
    {
        game.GoHome();
        var run = GameManager.Instance;
        run.CurrentWeapon = Weapon;
        run.SetPlayerEntranceDamage(Math.Max(1, Maths.RoundToInt(Power * GameManager.GetBaseDmgRequireForChapters(Chapter))));
        run.SetPlayerEntranceHP(Math.Max(1, Maths.RoundToInt(Power * GameManager.GetBaseHPRequireForChapters(Chapter))));
        var (chapter, mode, trial) = Mode switch
        {
            RunMode.Chapter => (Chapter, GameMode.Chapter, TrialMode.Normal),
            RunMode.Gold => (1, GameMode.DailyEvent, TrialMode.Normal),
            _ => (Chapter, GameMode.Trial, Enum.Parse<TrialMode>(Mode.ToString())),
        };
        game.StartRun(chapter, mode, trial);
    }
}
