namespace Drevanth.Game.Shell.Prompts;

/// <summary>Which rating and consent prompts the home screen holds, and the pages that they lead to. An empty address opens nothing.</summary>
public sealed class PromptSettings
{
    public static PromptSettings Current => Engine.Host.Settings.Section<PromptSettings>("Prompts");

    public bool AskConsent { get; set; }

    /// <summary>The sliding rating panel in place of the popup.</summary>
    public bool SlidingRating { get; set; }

    public string PrivacyPage { get; set; } = "";

    /// <summary>The store's address up to the application's identifier.</summary>
    public string StorePage { get; set; } = "";

    public string ApplicationId { get; set; } = "drevanth";
}
