/*
 * Runs the lessons as a chain in which each step sets CurrentStep and hands the next one to a
 * one-time listener. Steps 1 and 3 pause the run until the joystick is dragged, step 2 lets it go
 * on until experience changes, and step 4 passes on to the skill choice by a signal. A stored key
 * makes the canvas destroy itself on later runs.
 */
namespace Drevanth.Game.Run.Popups;

/// <summary>The lessons of the very first run: drag to move, collect experience, then the skill choice's own hints.</summary>
public sealed partial class GameplayTutorial : Canvas
{
    public const string GameplayTutorialKey = "GameplayTutorial";

    private const float Grace = 1;

    public int CurrentStep { get; private set; }

    protected override void OnStart()
    {
        if (Prefs.HasKey(GameplayTutorialKey))
        {
            Destroy();
            return;
        }

        // Written before the first lesson, so a tutorial broken off halfway is not shown again.
        Prefs.SetInt(GameplayTutorialKey, 1);
        Run(Begin());
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.NextStep;
        SetTutorialStep_1();
    }

    private void SetTutorialStep_1()
    {
        CurrentStep = 1;
        WaitForDrag(MoveHandTutorial(), then: SetTutorialStep_2);
    }

    private void SetTutorialStep_2()
    {
        CurrentStep = 2;
        Once(Hub.OnChangeExp, SetTutorialStep_3);
    }

    private void SetTutorialStep_3()
    {
        CurrentStep = 3;
        WaitForDrag(LootEnergyTutorial(), then: SetTutorialStep_4);

        // Or the finger that is still steering would dismiss the hint at once.
        Hub.OnStoppingJoystick.Raise();
    }

    private void SetTutorialStep_4()
    {
        CurrentStep = 4;
        Hub.OnShowTutorialOnSkillChoice.Raise();
    }

    private void WaitForDrag(Element hint, Action then)
    {
        Add(hint);
        Once(Hub.OnDragJoyStick, () =>
        {
            hint.Destroy();
            // Must name the same popup type as the PauseGame call below, and comes before the next
            // step, which may raise signals of its own.
            GameManager.Instance.ResumeGame(GameplayPopupType.Tutorial);
            then();
        });
        GameManager.Instance.PauseGame(GameplayPopupType.Tutorial, Grace);
        Hub.OnShowingTutorial_JoyStick.Raise();
    }

    private void Once<T>(Signal<T> signal, Action action)
    {
        signal.Listen(this, Handle);

        void Handle(T _)
        {
            // Removed before the action runs, so that a signal raised again from within the action
            // does not call it twice.
            signal.Remove(Handle);
            action();
        }
    }
}
