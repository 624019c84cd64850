/*
 * Builds the consent window and stores the player's answer under one preference key. At start it
 * opens by itself only if the settings ask for consent and no answer is stored; ShowPopup opens it
 * without either check. Both buttons end in Answer, which saves, hides and then notifies whoever
 * asked.
 */
namespace Drevanth.Game.Shell.Prompts;

/// <summary>Records whether the player agrees to data being used for personalised ads and analytics.</summary>
public sealed class PopupGDPR : Popup
{
    public const string KeyConsent = "IronSource_Consent";
    private const int Agreed = 1, Declined = 2;

    /// <summary>
    /// Null when the prompt opened by itself, since nobody waits for that answer.
    /// </summary>
    private Action? callback;

    public PopupGDPR() : base(Layers.Toast)
    {
        var privacy = new GDPRPopup(() => Caption.Of("Consent.Privacy").Text(PrivacyLink));
        var window = View.Add(Window(Caption.Of("Consent.Title"), null,
            Prose(Caption.Of("Consent.Intro"), TextStyle.Body),
            Inset(
                Purpose(Icons.Ad, Caption.Of("Consent.Ads")),
                Divider(),
                Purpose(Icons.Chart, Caption.Of("Consent.Analytics")),
                Divider(),
                Purpose(Icons.Globe, Caption.Of("Consent.Audiences"))).Wide(),
            privacy,
            Row(Spacing,
                new ActionButton("NoAgree", Caption.Of("Consent.Decline"), OnClikNoAgree, ButtonRole.Second).Grow(),
                new ActionButton("Agree", Caption.Of("Consent.Agree"), OnClickAgree).Grow()).Wide()));
        privacy.Title = window.Title.Label;
    }

    private static string PrivacyLink =>
        $"<link={PromptSettings.Current.PrivacyPage}><color=#7fd4ff>{LocaliKey.SettingMenu_PrivacyPolicyText.Text()}</color></link>";

    public void ShowPopup(Action? answered)
    {
        callback = answered;
        Show();
    }

    protected override void OnStart()
    {
        // Tests that the key exists, not its value, so a stored refusal (2) also keeps the prompt
        // closed.
        if (PromptSettings.Current.AskConsent && !Prefs.HasKey(KeyConsent))
        {
            Show();
        }
    }

    private static Element Purpose(Picture icon, Caption text) =>
        Row(Spacing, Icon(icon, 88), Text(text, TextStyle.Hint).Wrap().Left().Grow()).Wide();

    private void OnClickAgree() => Answer(Agreed);

    private void OnClikNoAgree() => Answer(Declined);

    private void Answer(int consent)
    {
        Prefs.SetInt(KeyConsent, consent);
        Hide();
        var answered = callback;
        // Cleared before the call: a callback that reopens the prompt sets a new one, which
        // clearing afterwards would lose.
        callback = null;
        answered?.Invoke();
    }
}
