/*
 * Introduces a trial as the run starts. OnStart reads the mode from GameManager: outside a trial
 * the popup destroys itself at once, while a trial shows its rules and pauses the game. Closing
 * the intro hides it and resumes under the same TrialMode key that the pause used.
 */
using Drevanth.Game.Run.Hud;

namespace Drevanth.Game.Run.Popups;

/// <summary>Opens a trial with the rules that it adds, and brings the darkness of the hardest.</summary>
public sealed class TrialModeManager : Popup
{
    private const float Grace = 0.5f;
    private const float ReadingDelay = 0.5f;

    /// <summary>
    /// How many entries TrialModList shows, counted from its top: Cruel takes fury, doomsday and
    /// evolve. Reordering that list therefore changes which rules each difficulty announces, and a
    /// TrialMode without an entry here throws in OnStart.
    /// </summary>
    private static readonly Dictionary<TrialMode, int> ModCountDict =
        new() { [TrialMode.Normal] = 1, [TrialMode.Cruel] = 3, [TrialMode.Merciless] = 5 };

    private static readonly (string Icon, LocaliKey Title, LocaliKey Text)[] TrialModList =
    [
        ("fury", LocaliKey.Trial_Fury_Title, LocaliKey.Trial_Fury_Desc),
        ("doomsday", LocaliKey.Trial_Doom_Title, LocaliKey.Trial_Doom_Desc),
        ("evolve", LocaliKey.Trial_Evolve_Title, LocaliKey.Trial_Evolve_Desc),
        ("evernight", LocaliKey.Trial_Evernight_Title, LocaliKey.Trial_Evernight_Desc),
        ("gemini", LocaliKey.Trial_Twin_Title, LocaliKey.Trial_Twin_Desc),
    ];

    protected override void OnStart()
    {
        var run = GameManager.Instance;
        if (run.GameMode != GameMode.Trial)
        {
            ClosePanel();
            return;
        }

        ShowTrialMode(ModCountDict[run.TrialMode]);
        if (run.TrialMode == TrialMode.Merciless)
        {
            // Added to the stage and not to this popup's view, so that it remains when the intro
            // hides.
            Stage.Add(new EternalDarkness());
        }

        run.PauseGame(GameplayPopupType.TrialMode, Grace);
    }

    private static Image RowOf((string Icon, LocaliKey Title, LocaliKey Text) rule)
    {
        var row = Card(Hue.Navy).Width(920).Pad(32, 20, 40, 28).AsRow(gap: 32,
            Icon($"run/trial-rules/{rule.Icon}", 152),
            Column(gap: 4, Text(rule.Title, TextStyle.Accent).Left(), Prose(rule.Text, TextStyle.Body).Left()).Grow());
        // Each row starts at full height with no width and unfolds sideways, in real time because
        // the game is paused meanwhile.
        row.Scale = new Vector2(0, 1);
        row.ScaleTo(1, 0.25f).Delay(ReadingDelay).RealTime();
        return row;
    }

    private void ShowTrialMode(int modCount)
    {
        var greyBG = new DarkPanel().Named("TrialIntro");
        View.With(greyBG, Column(gap: 48,
            new Ribbon(LocaliKey.Trial, Hue.Red).Scaled(1.2f),
            Column(gap: 16, TrialModList.Take(modCount).Select(RowOf)),
            TapHint(LocaliKey.Gameplay_Close)));
        Show();
        // The backdrop gets its close action only after the delay, as the rows begin to unfold, so
        // an early tap does not dismiss rules that nobody has seen.
        this.AfterReal(ReadingDelay, () => greyBG.CloseAction = HideOtherThanDarknessLayer);
    }

    private void ClosePanel()
    {
        Destroy();
        GameManager.Instance.ResumeGame(GameplayPopupType.TrialMode);
    }

    private void HideOtherThanDarknessLayer()
    {
        Hide();
        GameManager.Instance.ResumeGame(GameplayPopupType.TrialMode);
    }
}
