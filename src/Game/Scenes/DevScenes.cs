using Drevanth.Game.DevTools.Demos;
using Drevanth.Game.DevTools.Sheets;

namespace Drevanth.Game.Scenes;

/// <summary>The two scenes that exist only while the development tools are on.</summary>
public static class DevScenes
{
    public static IEnumerable<Node> FetchLevelData() => [new Camera(), new LoadLevelDataFromGoogleSheet()];

    public static IEnumerable<Node> Test() =>
        [new Camera(), new DemoPage(), new TestDontDestroy(), new EquipmentManager(), new Evol(), new TestPopup()];
}
