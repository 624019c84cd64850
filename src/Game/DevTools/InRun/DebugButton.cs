/*
 * Gives each debug button its handler by assigning Clicked in the constructor, since the base
 * passes no action. Most handlers raise a hub event and leave the effect to its listeners; the
 * skills button instead pauses the game and opens the popup it was given.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.DevTools.InRun;

/// <summary>A small button at the edge of a run, named after its class. The five kinds follow.</summary>
public abstract class DebugButton : ActionButton
{
    /// <summary>
    /// GetType() gives the concrete class, so each kind gets its own name from this one line.
    /// </summary>
    protected DebugButton(string text) : base("", text, null, ButtonRole.Plain) => Compact().Width(200).Named(GetType().Name);
}

public sealed class ShowHideUIGameplay : DebugButton
{
    private bool isShowing = true;

    public ShowHideUIGameplay() : base("HUD") => Clicked = ShowHideUI;

    /// <summary>
    /// The flag is flipped inside the argument, so the first press raises false, which hides.
    /// </summary>
    private void ShowHideUI() => Hub.OnShowHideUI_Test.Raise(isShowing = !isShowing);
}

public sealed class ShowTestModifySkill : DebugButton
{
    private const float GraceSeconds = 0.5f;

    public ShowTestModifySkill(TestModifySkillPopup modifySkillPopup) : base("Skills") => Clicked = () => ShowModifySkillPopup(modifySkillPopup);

    private static void ShowModifySkillPopup(TestModifySkillPopup popup)
    {
        // The game is paused before the popup opens.
        GameManager.Instance.PauseGame(GameplayPopupType.TestSkill, GraceSeconds);
        popup.OpenPopup();
    }
}

public sealed class TestIncreaseEnemy : DebugButton
{
    public TestIncreaseEnemy() : base("Foes +") => Clicked = IncreaseEnemy;

    private static void IncreaseEnemy() => Hub.OnSpawnTest.Raise();
}

public sealed class TestDecreaseEnemy : DebugButton
{
    public TestDecreaseEnemy() : base("Foes -") => Clicked = DecreaseEnemy;

    private static void DecreaseEnemy()
    {
        // Never falls below 1: from 3, presses give 2, 1, 1. The event is raised even when the
        // value stays the same.
        GameConfig.EnemySpawnMultiplier = Math.Max(GameConfig.EnemySpawnMultiplier - 1, 1);
        Hub.OnChangeEnemySpawnMultiplier.Raise(GameConfig.EnemySpawnMultiplier);
    }
}

public sealed class TestSwitchBackground : DebugButton
{
    private static readonly int[] MapList = [1, 2, 6, 8, 11, 14, 15];

    private int currentMapIndex;

    public TestSwitchBackground() : base("Map") => Clicked = ChangeBackground;

    private void ChangeBackground()
    {
        // The index moves before it is used, so the first press shows map 2; after 15 the
        // remainder wraps it back to 1.
        currentMapIndex = (currentMapIndex + 1) % MapList.Length;
        Hub.OnChangeBackground.Raise(MapList[currentMapIndex]);
    }
}
