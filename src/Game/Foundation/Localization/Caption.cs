namespace Drevanth.Game.Foundation.Localization;

/// <summary>
/// A row of the string tables that has no <see cref="LocaliKey"/>. Its key has a dot, as in "Store.PayLater".
/// Write the key as a literal in <c>Caption.Of</c>, where the content check finds it.
/// </summary>
public readonly record struct Caption(string Key)
{
    public static Caption Of(string key) => new(key);

    /// <summary>Lets a widget take either kind of key through one parameter.</summary>
    public static implicit operator Caption(LocaliKey key) => new(key.ToString());

    /// <summary>In the current language; empty before the first table has loaded.</summary>
    public string Text() => LocalizationManager.InstanceOrNull?.CurrentStringTable?[Key] ?? "";

    public string Text(params object[] arguments) => string.Format(Text(), arguments);
}
