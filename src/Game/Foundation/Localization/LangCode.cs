namespace Drevanth.Game.Foundation.Localization;

/// <summary>The game's languages. The number is what the preferences store; the name heads a column of the string tables.</summary>
public enum LangCode
{
    EN,
    JP,
    KR,
    TW,
}

public static class LangCodeExtensions
{
    /// <summary>What a label needs to choose the language's own forms of shared characters.</summary>
    public static string Tag(this LangCode language) => language switch
    {
        LangCode.JP => "ja",
        LangCode.KR => "ko",
        LangCode.TW => "zh-Hant",
        _ => "en",
    };

    /// <summary>Whether words stand apart and take half-width punctuation, as in English and Korean.</summary>
    public static bool SpacesWords(this LangCode language) => language is not (LangCode.JP or LangCode.TW);
}
