namespace Drevanth.Game.Shell.Options;

/// <summary>One language, under its own name for itself.</summary>
public sealed class LanguageItem : ActionButton
{
    private readonly Image tick = Icon(Icons.Tick, 72).At(Anchor.Right, -40, 8);

    public LanguageItem(LangCode language, Action<LangCode> callback)
        : base(language.ToString(), LocalizationManager.StringNameLanguageDict[language], () => callback(language))
    {
        (LangCodeItem, Label.Language) = (language, language.Tag());
        this.Wide().Height(136).With(tick);
    }

    public LangCode LangCodeItem { get; }

    public void SetSpriteImageItem(bool isChoose) => (Hue, tick.Active) = (isChoose ? Hue.Gold : Hue.Navy, isChoose);
}
