using Drevanth.Game.Run;

namespace Drevanth.Game.Shell.Options;

/// <summary>One switch of the settings. The state is its owner's, and so is the storing.</summary>
public sealed class SettingRowContainer : Element
{
    private readonly Image texture;
    private readonly Func<bool> isOn;

    private SettingRowContainer(string name, LocaliKey label, Picture icon, Func<bool> isOn, Action flip)
    {
        this.isOn = isOn;
        this.Named($"{name}SettingRow").Wide().AsRow(Spacing,
            texture = Icon(icon, 72),
            Text(label, TextStyle.Body with { Size = 42 }).Left().Grow(),
            new Toggle(name, isOn, flip));
    }

    public static IEnumerable<SettingRowContainer> SoundRows(SoundManager sound) =>
    [
        new("Music", LocaliKey.SettingMenu_MusicText, Icons.Music, () => sound.IsBGMusicOn, sound.SwitchBGSound),
        new("Sound", LocaliKey.SettingMenu_SoundText, Icons.Sound, () => sound.IsFXMusicOn, sound.SwitchFXSound),
        new("Vibration", LocaliKey.SettingMenu_VibrationText, Icons.Vibrate, () => sound.IsHapticOn, sound.SwitchHaptic),
    ];

    public static IEnumerable<SettingRowContainer> DisplayRows(GameManager run) =>
    [
        new("ShowJoystick", LocaliKey.SettingMenu_ShowJoyStickText, "home/frame/joystick", () => run.IsJoyStickOn, run.SwitchShowJoyStick),
        new("ShowDamageText", LocaliKey.SettingMenu_ShowDamageSettingText, Icons.Attack, () => run.IsShowingDmgText, run.SwitchShowDmgText),
        new("ReducedVFX", LocaliKey.SettingMenu_ReducedVFXText, "home/frame/effects", () => run.IsReduceVFX, run.SwitchReduceVFX),
    ];

    protected override void OnAnimate() => texture.Color = isOn() ? Color.White : Palette.Spent;
}
