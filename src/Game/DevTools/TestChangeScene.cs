/*
 * Lays out three buttons in a row, each with a handler that passes one scene name to Stage.Load.
 * The row does not check which scene is showing, so the current scene's button asks for it again.
 */
using static Drevanth.Game.DevTools.DevWidgets;

namespace Drevanth.Game.DevTools;

/// <summary>Leads between the home screen and the two development scenes.</summary>
public sealed class TestChangeScene : Element
{
    public TestChangeScene() => this.AsRow(16,
        Operation("ChangeSceneMainUI", "Home", OnChangeSceneMainUI, ButtonRole.Second),
        Operation("ChangeSceneFetch", "Sheets", OnChangeSceneFetch, ButtonRole.Second),
        Operation("ChangeSceneTest", "Demos", OnChangeSceneTest, ButtonRole.Second));

    private static void OnChangeSceneMainUI() => Stage.Load(GameConfig.HOME_SCENE);

    private static void OnChangeSceneFetch() => Stage.Load(GameConfig.FETCH_SCENE);

    private static void OnChangeSceneTest() => Stage.Load(GameConfig.TEST_SCENE);
}
