using Drevanth.Game.Scenes;

namespace Drevanth.Game;

/// <summary>Where the window, the playtest tool and the tests all start the game.</summary>
public static class GameApp
{
    /// <summary>Starts the engine. The first step opens the loading scene; <see cref="Engine.Stop"/> quits.</summary>
    public static void Start(Host host)
    {
        Engine.Start(host);
        Stage.Register(GameConfig.LOADING_SCENE, LoadingScene.Nodes);
        Stage.Register(GameConfig.HOME_SCENE, MainUIScene.Nodes);
        Stage.Register(GameConfig.PLAY_SCENE, GameplayScene.Nodes);
        Stage.Register(GameConfig.PLAY_GOLD_SCENE, GameplayScene.Nodes);
        if (host.Dev)
        {
            Stage.Register(GameConfig.FETCH_SCENE, DevScenes.FetchLevelData);
            Stage.Register(GameConfig.TEST_SCENE, DevScenes.Test);
        }

        Stage.Load(GameConfig.LOADING_SCENE);
    }
}
