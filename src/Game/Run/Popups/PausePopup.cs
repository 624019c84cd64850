/*
 * OpenPopup pauses the run, shows the window and refreshes everything in it from GameManager and
 * SoundManager, so nothing here needs to follow changes while it is hidden. ClosePopup resumes the
 * run and hides the window. The way out only shows ExitPopup on top, and the run stays paused if
 * the player decides to stay.
 */
using Drevanth.Game.Skills;

namespace Drevanth.Game.Run.Popups;

/// <summary>Holds the run and shows the hero's skills, with the sound switches, the damage summary and the way out.</summary>
public sealed partial class PausePopup : Popup
{
    private const float Grace = 0.5f;

    public void OpenPopup()
    {
        var run = GameManager.Instance;
        run.PauseGame(GameplayPopupType.PausePopup, Grace);
        Show();
        CommonTweener.SpringOpen(selfPopup);
        // An active skill's icon depends on its grade as well, a passive one's only on its kind.
        Fill(activeSkillElements, [.. run.ActiveSkillDict.Select(skill => (SkillIcons.Of(skill.Key, skill.Value), skill.Value))]);
        Fill(passiveSkillElements, [.. run.PassiveTypeDict.Select(passive => (SkillIcons.Of(passive.Key), passive.Value))]);
        InitSoundState();
        InitMusicState();
    }

    private static void Fill(PausePopupElement[] elements, List<(Picture Icon, byte Grade)> skills)
    {
        foreach (var (index, element) in elements.Index())
        {
            // Past the end of the list this gives a default icon and grade 0. With two skills,
            // slots 2 to 5 are overwritten this way, so nothing remains from an earlier opening.
            var (icon, grade) = skills.ElementAtOrDefault(index);
            element.SetElementData(icon, grade);
        }
    }

    private static void ShowSwitch(ActionButton button, bool isOn, Picture on, Picture off) =>
        (button.Symbol, button.Role) = isOn ? (on, ButtonRole.Second) : (off, ButtonRole.Plain);

    private static void OpenAnalyticPopup() => Hub.OnShowAnalyticPanel.Raise();

    private void OpenExitPopup() => exitPopup.Show();

    private void ClosePopup()
    {
        // Must pass the same popup type that OpenPopup paused with.
        GameManager.Instance.ResumeGame(GameplayPopupType.PausePopup);
        Hide();
    }

    private void SwitchSoundState()
    {
        SoundManager.Instance.SwitchFXSound();
        // Read back from SoundManager after the switch, so the button keeps no state of its own
        // that could drift.
        InitSoundState();
    }

    private void SwitchMusicState()
    {
        SoundManager.Instance.SwitchBGSound();
        InitMusicState();
    }

    private void InitSoundState() => ShowSwitch(switchSoundStateButton, SoundManager.Instance.IsFXMusicOn, SoundOn, SoundOff);

    private void InitMusicState() => ShowSwitch(switchMusicStateButton, SoundManager.Instance.IsBGMusicOn, MusicOn, MusicOff);
}
