/*
 * Lists the names of the popups, home tabs and run modes that a player can reach, and tells which
 * of them are up now. All builds the full list by reflection and from the enums, while Shown walks
 * the live stage. Both use IsScreen and NameOf, so their names can be compared.
 */
using Drevanth.Game.Equipment.Inventory;
using Drevanth.Game.Run;
using Drevanth.Game.Run.Resume;
using Drevanth.Game.Shell;
using Drevanth.Game.Shell.Startup;
using Drevanth.Game.Shop.Purchases;

namespace Drevanth.Playtest.Sturdiness;

/// <summary>Names the places where a player can be. Popups are found by their type, so a new one is missed until the monkey reaches it.</summary>
public static class Screens
{
    private static readonly Type[] Covers = [typeof(LoadingScreen), typeof(PlaceholderAdCard), typeof(TestStoreDialog), typeof(ResumePopup)];

    public static IEnumerable<string> All =>
    [
        .. typeof(Popup).Assembly.GetTypes().Where(IsScreen).Select(type => type.Name),
        .. Enum.GetValues<KeyScreen>().Select(NameOf),
        .. new[] { GameMode.Chapter, GameMode.Trial, GameMode.DailyEvent }.Select(NameOf),
    ];

    public static bool IsAtHome => Stage.SceneName == GameConfig.HOME_SCENE;

    public static bool IsInRun => Stage.SceneName is GameConfig.PLAY_SCENE or GameConfig.PLAY_GOLD_SCENE;

    public static IEnumerable<string> Shown()
    {
        // The pattern takes either type before the && applies, so a Canvas too must be shown and
        // count as a screen. The filter runs only as the result is enumerated.
        var popups = Stage.Nodes().Where(node => node is Canvas or PanelPopUp && IsShown(node) && IsScreen(node.GetType()))
            .Select(node => node.GetType().Name);
        return IsAtHome ? popups.Append(NameOf(Common.KeyScreenCurrent)) : IsInRun ? popups.Append(NameOf(GameManager.Instance.GameMode)) : popups;
    }

    /// <summary>
    /// IsSubclassOf is false for the type itself, so a bare Popup is no screen. A type without a
    /// namespace passes the DevTools test, since null is not true.
    /// </summary>
    private static bool IsScreen(Type type) =>
        !type.IsAbstract && type != typeof(InventoryScroller) && type.Namespace?.Contains(".DevTools") != true
        && (type.IsSubclassOf(typeof(Popup)) || type.IsSubclassOf(typeof(PanelPopUp)) || Covers.Contains(type));

    /// <summary>
    /// Being active is not enough: a Popup answers by its own flag, the rest, SmallDarkPopup
    /// included, by having an active child.
    /// </summary>
    private static bool IsShown(Node node) =>
        node.IsActive && (node is Popup popup and not SmallDarkPopup ? popup.IsShown : node.Children.Any(child => child.IsActive));

    private static string NameOf(KeyScreen tab) => $"{tab}Tab";

    private static string NameOf(GameMode mode) => $"{mode}Run";
}
