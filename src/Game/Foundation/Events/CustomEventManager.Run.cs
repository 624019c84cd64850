/*
 * Declares the hub's signals for the hero, the course of a run, loot and levels, the tutorial and
 * the test controls. They are fields of the same static class as the combat signals, so a name
 * must be unique across both groups. Payloads are positional: OnChangeHealValue passes four
 * integers and OnZoomOutCamera two floats, and a mistaken order there still compiles. Signals
 * without type arguments only say that something happened, and a listener has to get further
 * details elsewhere.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Skills;

namespace Drevanth.Game.Foundation.Events;

public static partial class CustomEventManager
{
    // The hero

    public static readonly Signal OnReleaseJoyStick = new();
    /// <summary>
    /// Death and revival are two bare signals, so a listener that stops something on the first
    /// needs the second to start it again. Neither carries health, which has signals of its own,
    /// such as OnSetNewPlayerHP.
    /// </summary>
    public static readonly Signal OnPlayerDie = new();
    public static readonly Signal OnPlayerRevive = new();

    /// <summary>(playerGridPos)</summary>
    public static readonly Signal<Vector2Int> OnPlayerChangeGridPos = new();

    /// <summary>(joystickDirection)</summary>
    public static readonly Signal<Vector2> OnDragJoyStick = new();

    /// <summary>(playerTransform)</summary>
    public static readonly Signal<Node> OnSetPlayerTransform = new();

    /// <summary>(collisionDamage, collisionEnemyPos, enemyVelocity)</summary>
    public static readonly Signal<int, Vector2, float> OnCollisionHitplayer = new();

    /// <summary>(bulletDmg)</summary>
    public static readonly Signal<int> OnBulletHitPlayer = new();

    /// <summary>(hitDamage)</summary>
    public static readonly Signal<int> OnOtherDmgHitPlayer = new();

    /// <summary>(hpHeal, playerPosition)</summary>
    public static readonly Signal<int, Vector2> OnPlayerHeal = new();

    /// <summary>(damage)</summary>
    public static readonly Signal<int> OnPlayerTakeDmg = new();

    /// <summary>(initHP)</summary>
    public static readonly Signal<int> OnInitPlayerHP = new();

    /// <summary>(newHP)</summary>
    public static readonly Signal<int> OnSetNewPlayerHP = new();

    /// <summary>(meatHealValue, meatSkillHealValue, regenValue, levelUpHealValue)</summary>
    public static readonly Signal<int, int, int, int> OnChangeHealValue = new();

    /// <summary>(msMulti)</summary>
    public static readonly Signal<float> OnChangeMSMulti = new();

    /// <summary>(coinMulti)</summary>
    public static readonly Signal<float> OnChangeCoinMulti = new();

    /// <summary>(expMulti)</summary>
    public static readonly Signal<float> OnChangeExpMulti = new();

    /// <summary>(lootRangeMultiplier)</summary>
    public static readonly Signal<float> OnChangeLootRadiusMulti = new();

    // The course of a run

    public static readonly Signal OnPauseGame = new();
    /// <summary>
    /// Carries no count or reason for the pause, so a listener cannot tell from the signal which of
    /// several pauses has ended.
    /// </summary>
    public static readonly Signal OnResumeGame = new();
    /// <summary>
    /// Passes the same LayoutEnum that OnSpawnBossBorder passes with the boss's cell, so a new
    /// layout value concerns the listeners of both.
    /// </summary>
    public static readonly Signal<LayoutEnum> OnSetMapLayout = new();
    public static readonly Signal OnShowWinGame = new();
    public static readonly Signal OnShowLoseGame = new();
    public static readonly Signal OnShowAnalyticPanel = new();
    /// <summary>
    /// Says nothing about the result. Winning and losing are told apart only by OnShowWinGame and
    /// OnShowLoseGame.
    /// </summary>
    public static readonly Signal OnEndGame = new();

    /// <summary>(currentSecond)</summary>
    public static readonly Signal<int> OnChangeIngameTime = new();

    /// <summary>(halfCameraWidth, halfCameraHeight)</summary>
    public static readonly Signal<float, float> OnZoomOutCamera = new();

    // Loot and levels

    public static readonly Signal OnLevelUp = new();
    public static readonly Signal OnShowExpBar = new();
    public static readonly Signal OnLootChest = new();
    /// <summary>
    /// Unlike OnDetonateBomb, it passes neither damage nor a bomb index, so a handler cannot be
    /// shared between the two without supplying those values.
    /// </summary>
    public static readonly Signal OnDetonateBombFromRevive = new();

    /// <summary>(increaseExp)</summary>
    public static readonly Signal<int> OnChangeExp = new();

    /// <summary>(level)</summary>
    public static readonly Signal<int> OnSetGameplayLevel = new();

    /// <summary>(goldCollected)</summary>
    public static readonly Signal<int> OnLootGold = new();

    /// <summary>(boxPosition, boxGridPos)</summary>
    public static readonly Signal<Vector2, Vector2Int> OnBoxExplode = new();

    /// <summary>(position, cell)</summary>
    public static readonly Signal<Vector2, Vector2Int> OnBoxBroken = new();

    /// <summary>(bombDamage, bombIndex)</summary>
    public static readonly Signal<int, byte> OnDetonateBomb = new();

    // The first run

    public static readonly Signal OnShowingTutorial_JoyStick = new();
    /// <summary>
    /// The tutorial signals carry no step or name, so a listener has to know from the signal itself
    /// which hint is meant.
    /// </summary>
    public static readonly Signal OnStoppingJoystick = new();
    public static readonly Signal OnHidingTutorial = new();
    public static readonly Signal OnShowTutorialOnSkillChoice = new();

    // Test controls

    public static readonly Signal OnSpawnTest = new();
    /// <summary>
    /// Passes only the type, whereas OnSelectSkillType also passes a grade index. It can name a
    /// skill to remove but not a single grade of it. OnRemovePassiveType works the same way.
    /// </summary>
    public static readonly Signal<SkillType> OnRemoveSkillType = new();
    public static readonly Signal<PassiveType> OnRemovePassiveType = new();

    /// <summary>(isShowing)</summary>
    public static readonly Signal<bool> OnShowHideUI_Test = new();

    /// <summary>(currentChapter)</summary>
    public static readonly Signal<int> OnChangeBackground = new();

    /// <summary>(multiplier)</summary>
    public static readonly Signal<int> OnChangeEnemySpawnMultiplier = new();
}
