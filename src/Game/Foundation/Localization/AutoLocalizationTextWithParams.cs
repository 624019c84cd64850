namespace Drevanth.Game.Foundation.Localization;

/// <summary>A label for a row that has placeholders.</summary>
public sealed class AutoLocalizationTextWithParams(LocaliKey stringKey) : AutoLocalizationText(stringKey)
{
    /// <summary>Fills the placeholders, now and after every change of language.</summary>
    public void SetParams(params object[] args) => Source = () => StringKey.Text(args);
}
