namespace Drevanth.Game.Foundation.Localization;

/// <summary>The game's languages. The number is what the preferences store; the name heads a column of the string tables.</summary>
public enum LangCode
{
    EN,
    JP,
    KR,
    TW,
}
