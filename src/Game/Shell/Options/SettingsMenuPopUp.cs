using Drevanth.Game.Run;

namespace Drevanth.Game.Shell.Options;

/// <summary>The player's switches and the way to the language popup.</summary>
public sealed class SettingsMenuPopUp : PanelPopUp
{
    /// <summary>The game has no accounts, so every player has the same.</summary>
    private const string PlayerId = "00000001";

    public SettingsMenuPopUp()
    {
        // The dimmer closes it. A press on the language popup is a press outside, and must not.
        IsNotUsedFuncHide = true;
        var version = typeof(SettingsMenuPopUp).Assembly.GetName().Version?.ToString(3);
        var language = Phrase.Of(LocalizationManager.Instance.GetTextNameLanguageCurrent);
        this.Stretch().Hidden().With(Window(LocaliKey.SettingMenu_SettingText, () => Active = false,
            Inset(SettingRowContainer.SoundRows(SoundManager.Instance)).Wide().Pad(32, 16).Gap(0, 8),
            Inset(SettingRowContainer.DisplayRows(GameManager.Instance)).Wide().Pad(32, 16).Gap(0, 8),
            Inset().Wide().Pad(32, 16).AsRow(Spacing,
                Icon(Icons.Globe, 72),
                Text(LocaliKey.SettingMenu_Language, TextStyle.Body with { Size = 42 }).Left().Grow(),
                new ActionButton("Language", language, () => Hub.OnShowPopup.Raise(KeyPopup.LanguagePopup)).Compact().Width(304)),
            Row(Spacing,
                Plain("Feedback", LocaliKey.SettingMenu_FeedBackText, "OnFeedbackButtonClicked").Grow(),
                Plain("FixErrors", LocaliKey.SettingMenu_FixErrorText, "OnFixErrorsButtonClicked").Grow()).Wide(),
            Row(Spacing,
                Column(4,
                    Text(() => LocaliKey.SettingMenu_PlayerIDText.Text() + PlayerId, TextStyle.Hint).Left(),
                    Text(() => LocaliKey.SettingMenu_VersionText.Text() + version, TextStyle.Hint).Left()).Pad(left: 16).Grow(),
                Plain("CopyID", LocaliKey.SettingMenu_CopyIDText, "OnCopyIDButtonClicked", Hue.Navy).Width(304)).Wide(),
            Divider(),
            Row(
                Link("TermsOfService", LocaliKey.SettingMenu_TermsOfServiceText, "OnTermsOfServiceClicked"),
                Link("PrivacyPolicy", LocaliKey.SettingMenu_PrivacyPolicyText, "OnPrivacyPolicyClicked")).Wide().Margin(0, -24)));
    }

    private static ActionButton Plain(string name, LocaliKey text, string logName, Hue hue = Hue.Blue) =>
        new ActionButton(name, text, Logging(logName), hue).Compact();

    private static PressButton Link(string name, LocaliKey text, string logName) =>
        new PressButton(name, Logging(logName)).Grow().Height(96).With(Text(text, TextStyle.Hint with { Color = Palette.Sky }));

    /// <summary>These buttons have no destination.</summary>
    private static Action Logging(string logName) => () => Log.Info($"{logName} activated");
}
