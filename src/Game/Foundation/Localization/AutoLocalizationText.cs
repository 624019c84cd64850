using Drevanth.Platform.Ui;

namespace Drevanth.Game.Foundation.Localization;

/// <summary>A label that shows one row of the string tables and follows the language.</summary>
public sealed class AutoLocalizationText(Caption stringKey, float fontSize = 40) : Label(stringKey.Text, fontSize)
{
    /// <summary>Fills the row's placeholders, now and after every change of language.</summary>
    public void SetParams(params object[] arguments) => Source = () => stringKey.Text(arguments);
}
