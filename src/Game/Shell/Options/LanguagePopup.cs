namespace Drevanth.Game.Shell.Options;

/// <summary>Switches the language as soon as one is pressed, and stays open.</summary>
public sealed class LanguagePopup : Popup
{
    private readonly LanguageItem[] items;

    public LanguagePopup() : base(Layers.Dialog)
    {
        items = [.. Enum.GetValues<LangCode>().Select(language => new LanguageItem(language, Choose))];
        var window = View.Add(Window(LocaliKey.SettingMenu_LanguageText, null, Inset(items).Wide().Pad(32)));

        // This popup closes without a sound, which the window's own button and dimmer would make.
        var close = CloseButton(Hide).Pin(Anchor.TopRight, -28, -28);
        close.Silent = true;
        window.Body.Width(840).Add(close);
        window.Dimmer.Add(new Button("MaskClose", Hide).Stretch());
    }

    protected override void OnCreate() => OpensOn(KeyPopup.LanguagePopup, ShowPopup, chime: false);

    private void ShowPopup()
    {
        MarkCurrent();
        Show();
    }

    private void Choose(LangCode language)
    {
        LocalizationManager.Instance.ChangeLocale(language);
        MarkCurrent();
    }

    private void MarkCurrent() =>
        Array.ForEach(items, item => item.SetSpriteImageItem(item.LangCodeItem == LocalizationManager.Instance.CurrentLanguage));
}
