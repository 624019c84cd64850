namespace Drevanth.Game.Shell.Options;

/// <summary>Switches the language as soon as one is pressed, and stays open.</summary>
public sealed class LanguagePopup : Popup
{
    private readonly Dictionary<LangCode, LanguageItem> languageItemDict =
        Enum.GetValues<LangCode>().ToDictionary(language => language, language => new LanguageItem(language));

    // Once the popup has sprung open, so that its own texts are measured at rest, and well before a player's first press.
    private const float WarmingDelay = 0.25f;

    private LangCode langCodeCurrent;

    public LanguagePopup() : base(Layers.Dialog)
    {
        var window = View.Add(Window(LocaliKey.SettingMenu_LanguageText, null, Inset(languageItemDict.Values).Wide().Pad(32)));

        // This popup closes without a sound, which the window's own button and dimmer would make.
        var closeButton = CloseButton(OnClickCloseButton).Pin(Anchor.TopRight, -28, -28);
        closeButton.Silent = true;
        window.Body.Width(840).Add(closeButton);
        window.Dimmer.Add(new Button("MaskClose", OnClickCloseButton).Stretch());
    }

    protected override void OnCreate() => OpensOn(KeyPopup.LanguagePopup, ShowPopup, chime: false);

    private void ShowPopup()
    {
        langCodeCurrent = LocalizationManager.Instance.CurrentLanguage;
        foreach (var item in languageItemDict.Values)
        {
            item.Init(langCodeCurrent, OnCallback);
        }

        Show();
        View.Run(WarmOtherLanguages());
    }

    // A switch repaints every text of the screen behind, which a frame could not do in time.
    private static IEnumerator<Wait> WarmOtherLanguages()
    {
        yield return Wait.RealSeconds(WarmingDelay);
        yield return Wait.For(LocalizationManager.Instance.WarmOtherLanguages());
    }

    private void OnCallback(LangCode langCode)
    {
        languageItemDict[langCodeCurrent].SetSpriteImageItem(false);
        languageItemDict[langCode].SetSpriteImageItem(true);
        langCodeCurrent = langCode;
    }

    private void OnClickCloseButton() => Hide();
}
