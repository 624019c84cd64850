namespace Drevanth.Game.Shell.Options;

/// <summary>One language, under its own name for itself.</summary>
public sealed class LanguageItem : ActionButton
{
    private readonly Image tick = Icon(Icons.Tick, 72).At(Anchor.Right, -40, 8);
    private Action<LangCode>? callback;

    public LanguageItem(LangCode language) : base(language.ToString(), LocalizationManager.StringNameLanguageDict[language], null)
    {
        (LangCodeItem, Label.Language, Clicked) = (language, language.Tag(), OnClickBtnSeft);
        this.Wide().Height(136).With(tick);
    }

    public LangCode LangCodeItem { get; }

    /// <param name="onChosen">Told the language in force after a press: a switch asked for during another is dropped.</param>
    public void Init(LangCode localesCurrent, Action<LangCode> onChosen)
    {
        callback = onChosen;
        SetSpriteImageItem(LangCodeItem == localesCurrent);
    }

    public void SetSpriteImageItem(bool isChoose) => (Role, tick.Active) = (isChoose ? ButtonRole.Main : ButtonRole.Plain, isChoose);

    private void OnClickBtnSeft()
    {
        LocalizationManager.Instance.ChangeLocale(LangCodeItem);
        callback?.Invoke(LocalizationManager.Instance.CurrentLanguage);
    }
}
