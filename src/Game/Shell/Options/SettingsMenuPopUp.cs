using System.Runtime.CompilerServices;

namespace Drevanth.Game.Shell.Options;

/// <summary>The player's switches and the way to the language popup.</summary>
public sealed partial class SettingsMenuPopUp : PanelPopUp
{
    public SettingsMenuPopUp()
    {
        // The dimmer closes it. A press on the language popup is a press outside, and must not.
        IsNotUsedFuncHide = true;
        this.Stretch().Hidden().With(Layout());
    }

    private static void OnLanguageButtonClicked() => Hub.OnShowPopup.Raise(KeyPopup.LanguagePopup);

    // These five have no destination.
    private static void OnFeedbackButtonClicked() => LogActivated();

    private static void OnFixErrorsButtonClicked() => LogActivated();

    private static void OnTermsOfServiceClicked() => LogActivated();

    private static void OnPrivacyPolicyClicked() => LogActivated();

    private static void OnCopyIDButtonClicked() => LogActivated();

    private static void LogActivated([CallerMemberName] string handler = "") => Log.Info($"{handler} activated");

    private void OnCloseButtonClicked() => Active = false;
}
