using Drevanth.Game.DevTools.Sheets;

namespace Drevanth.Playtest.Driving;

public sealed partial class GameSession
{
    /// <summary>A veteran at home, with the development tools switched on.</summary>
    public static GameSession Developer(SessionOptions? options = null) => Veteran((options ?? new SessionOptions()) with { Dev = true });

    /// <summary>Clicks a text field and types over what it holds.</summary>
    public void Fill(string field, string text)
    {
        Tap(field);
        Type(new string('\b', ((TextInput)Platform.Ui.Controls.Named(field)[0]).Text.Length) + text);
    }

    /// <summary>Presses a button of the import panel and waits for the reply, which takes the machine's time and not the game's.</summary>
    public void Import(string button)
    {
        Tap(button);
        var panel = Find<LoadLevelDataFromGoogleSheet>();
        while (!panel.IsIdle)
        {
            Thread.Sleep(1);
            Step();
        }
    }
}
