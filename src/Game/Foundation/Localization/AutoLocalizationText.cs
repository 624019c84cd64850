namespace Drevanth.Game.Foundation.Localization;

/// <summary>A label that shows one row of the string tables and follows the language.</summary>
public class AutoLocalizationText(LocaliKey stringKey) : Label(() => stringKey.Text())
{
    public LocaliKey StringKey => stringKey;
}
