using static Drevanth.Game.DevTools.DevWidgets;

namespace Drevanth.Game.DevTools;

/// <summary>Leads between the home screen and the two development scenes.</summary>
public sealed class TestChangeScene : Element
{
    public TestChangeScene() => this.AsRow(16,
        Operation("ChangeSceneMainUI", "Home", () => Stage.Load(GameConfig.HOME_SCENE), Hue.Teal),
        Operation("ChangeSceneFetch", "Sheets", () => Stage.Load(GameConfig.FETCH_SCENE), Hue.Teal),
        Operation("ChangeSceneTest", "Demos", () => Stage.Load(GameConfig.TEST_SCENE), Hue.Teal));
}
