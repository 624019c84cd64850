namespace Drevanth.Game.Foundation;

/// <summary>The constants of the game. Sizes are in world units.</summary>
public static partial class GameConfig
{
    public const float CellSize = 0.5f;

    /// <summary>The hero's radius.</summary>
    public const float PlayerSize = 0.32f;

    /// <summary>How far from its cell's centre a foe may spawn, on each axis.</summary>
    public const float RandomOffset = 0.2f;

    /// <summary>Seconds between two frames of a foe's walk.</summary>
    public const float AnimationTime = 0.25f;

    public const int DivineMultiplier = 10;
    public const int TargetFPS = 60;
    /// <summary>From a boss's cell to the inner face of its arena's spikes, whose line stands on the next cell out.</summary>
    public const float BossBorderHalfSize = 5.12f;

    public const string LOADING_SCENE = "LoadingScene";
    public const string HOME_SCENE = "MainUI";
    public const string PLAY_SCENE = "Gameplay";
    public const string PLAY_GOLD_SCENE = "Gameplay_Gold";
    public const string FETCH_SCENE = "FetchLevelData";
    public const string TEST_SCENE = "Scene_TEST";

    static GameConfig() => Engine.OnReset(() => EnemySpawnMultiplier = 1);

    /// <summary>Changed only by the development tools.</summary>
    public static int EnemySpawnMultiplier { get; set; } = 1;
}
