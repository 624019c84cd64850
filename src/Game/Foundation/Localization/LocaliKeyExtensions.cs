/*
 * Looks up texts by LocaliKey, with an empty string and no English fallback until a table has
 * loaded.
 */
namespace Drevanth.Game.Foundation.Localization;

/// <summary>The short way to a text: <c>LocaliKey.Ok.Text()</c>, <c>LocaliKey.Gameplay_Chapter.Text(3)</c>.</summary>
public static class LocaliKeyExtensions
{
    public static string Text(this LocaliKey key) => LocalizationManager.InstanceOrNull?.GetLocalizedString(key) ?? "";

    /// <summary>
    /// Without a table the format is empty, so the arguments vanish without an error.
    /// </summary>
    public static string Text(this LocaliKey key, params object[] arguments) => string.Format(key.Text(), arguments);
}
