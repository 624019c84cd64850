namespace Drevanth.Game.Shell.Prompts;

/// <summary>The privacy sentence of the consent prompt. A link to the web opens in the browser; any other is only announced.</summary>
public sealed class GDPRPopup : Label
{
    public GDPRPopup(Func<string> text) : base(text)
    {
        TextStyle.Hint.Apply(this).Named("PrivacyLink").Wide().Wrap();
        LinkClicked = OnLink;
    }

    /// <summary>(the link's visible text)</summary>
    public static Signal<string> ClickedOnLink { get; } = new();

    /// <summary>The title of the prompt that it stands in.</summary>
    public Label? Title { get; set; }

    /// <summary>Presents the consent text without its title.</summary>
    public void Show() => Title?.Text = "";

    private static void OnLink(string id, string text)
    {
        if (id.StartsWith("http://", StringComparison.Ordinal) || id.StartsWith("https://", StringComparison.Ordinal))
        {
            WebAddress.Open(id);
        }
        else
        {
            ClickedOnLink.Raise(text);
        }
    }
}
