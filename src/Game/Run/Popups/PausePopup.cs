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
        Fill(activeSkillElements, [.. run.ActiveSkillDict.Select(skill => (SkillIcons.Of(skill.Key, skill.Value), skill.Value))]);
        Fill(passiveSkillElements, [.. run.PassiveTypeDict.Select(passive => (SkillIcons.Of(passive.Key), passive.Value))]);
        ShowSwitches();
    }

    private static void Fill(PausePopupElement[] elements, List<(Picture Icon, byte Grade)> skills)
    {
        foreach (var (index, element) in elements.Index())
        {
            var (icon, grade) = skills.ElementAtOrDefault(index);
            element.SetElementData(icon, grade);
        }
    }

    private void ClosePopup()
    {
        GameManager.Instance.ResumeGame(GameplayPopupType.PausePopup);
        Hide();
    }

    private void SwitchSoundState()
    {
        SoundManager.Instance.SwitchFXSound();
        ShowSwitches();
    }

    private void SwitchMusicState()
    {
        SoundManager.Instance.SwitchBGSound();
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        var sounds = SoundManager.Instance;
        (soundButton.Symbol, soundButton.Hue) = sounds.IsFXMusicOn ? (Icons.Sound, Hue.Blue) : (SoundOff, Hue.Navy);
        (musicButton.Symbol, musicButton.Hue) = sounds.IsBGMusicOn ? (Icons.Music, Hue.Blue) : (MusicOff, Hue.Navy);
    }
}
