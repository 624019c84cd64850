/*
 * Offers to stay, which only hides the popup, or to quit, which logs the finish, clears the saved
 * run and loads the home scene without opening an EndGamePopup.
 */
namespace Drevanth.Game.Run.Popups;

/// <summary>Asks whether to leave the run. Leaving grants nothing.</summary>
public sealed class ExitPopup : Popup
{
    private readonly ActionButton resumeButton, quitButton;

    public ExitPopup() : base(Layers.Dialog) => View.Add(Window(LocaliKey.Gameplay_Quit_Title, onClose: null,
        new Image("run/endings/leave"),
        Prose(LocaliKey.Gameplay_Quit_Warning, TextStyle.Body).Pad(112, 0),
        Row(gap: 32,
            quitButton = new ActionButton("Quit", LocaliKey.Gameplay_Quit, ExitGameplay, ButtonRole.Danger).Width(384),
            resumeButton = new ActionButton("Stay", LocaliKey.Gameplay_Resume, Hide).Width(384)).Margin(top: 16)));

    private void ExitGameplay()
    {
        GameManager.Instance.LogFinish(FinishGamePlay.Finish_Type.Quit);
        // Locks both buttons, so that neither a second quit nor a return to the run can be pressed
        // while the scene loads.
        resumeButton.Interactable = quitButton.Interactable = false;
        // Keeps the home scene from starting at whatever time scale the run had left.
        Time.Scale = 1;
        GameManager.Instance.ClearGameplayCache();
        Stage.Load(GameConfig.HOME_SCENE);
    }
}
