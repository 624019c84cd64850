/*
 * Lays out the settings window from top to bottom: two groups of switches, the language row, the
 * support buttons, the player's ID and version, and the links. Layout runs once, from the panel's
 * constructor, and the panel is then only shown and hidden. What can change later is therefore
 * passed as a function, while the buttons call the handlers in the rest of the class.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Shell.Options;

public sealed partial class SettingsMenuPopUp
{
    /// <summary>The game has no accounts, so every player has the same.</summary>
    private const string PlayerId = "00000001";

    private static readonly string? Version = typeof(SettingsMenuPopUp).Assembly.GetName().Version?.ToString(3);

    private static Image Group(params IEnumerable<Node> rows) => Inset(rows).Wide().Pad(32, 16).Gap(0, 8);

    private static PressButton Link(string name, LocaliKey text, Action onClick) =>
        new PressButton(name, onClick).Grow().Height(96).With(Text(text, TextStyle.Hint with { Color = Palette.Sky }));

    private PopupWindow Layout()
    {
        // Both are read while the panel is being constructed, so the two managers have to exist
        // before it does.
        var (sound, run) = (SoundManager.Instance, GameManager.Instance);
        // Hands over the method and not its result, so the button's text is not fixed to the
        // language in force at construction.
        var languageNameCurrentText = Phrase.Of(LocalizationManager.Instance.GetTextNameLanguageCurrent);
        return Window(LocaliKey.SettingMenu_SettingText, OnCloseButtonClicked,
            Group(new MusicSettingRowContainer(sound), new SettingSoundRowContainer(sound), new VibrationSettingRowContainer(sound)),
            Group(new ShowJoystickRowContainer(run), new ShowDamageTextRowContainer(run), new ReducedVFXSettingRowContainer(run)),
            Group().AsRow(Spacing,
                Icon(Icons.Globe, 72),
                Text(LocaliKey.SettingMenu_Language, TextStyle.Body with { Size = 42 }).Left().Grow(),
                new ActionButton("Language", languageNameCurrentText, OnLanguageButtonClicked).Compact().Width(304)),
            Row(Spacing,
                new ActionButton("Feedback", LocaliKey.SettingMenu_FeedBackText, OnFeedbackButtonClicked, ButtonRole.Second).Compact().Grow(),
                new ActionButton("FixErrors", LocaliKey.SettingMenu_FixErrorText, OnFixErrorsButtonClicked, ButtonRole.Second).Compact().Grow()).Wide(),
            Row(Spacing,
                Column(4,
                    Text(() => Labelled.Join(LocaliKey.SettingMenu_PlayerIDText.Text(), PlayerId, spaced: ""), TextStyle.Hint).Left(),
                    Text(() => Labelled.Join(LocaliKey.SettingMenu_VersionText.Text(), Version ?? "", spaced: ""), TextStyle.Hint).Left()).Pad(left: 16).Grow(),
                new ActionButton("CopyID", LocaliKey.SettingMenu_CopyIDText, OnCopyIDButtonClicked, ButtonRole.Plain).Compact().Width(304)).Wide(),
            Divider(),
            Row(
                Link("TermsOfService", LocaliKey.SettingMenu_TermsOfServiceText, OnTermsOfServiceClicked),
                Link("PrivacyPolicy", LocaliKey.SettingMenu_PrivacyPolicyText, OnPrivacyPolicyClicked)).Wide().Margin(0, -24));
    }
}
