/*
 * Binds each switch of the settings to the manager that owns its state, SoundManager for music,
 * sound and vibration and GameManager for the joystick, damage text and reduced effects, by
 * handing the base class a getter and a switching method.
 */
using Drevanth.Game.Run;

namespace Drevanth.Game.Shell.Options;

/// <summary>
/// The getter is a lambda and not a value, so the base class can ask again as it animates and tint
/// the icon by the present state.
/// </summary>
public sealed class MusicSettingRowContainer(SoundManager sound) : SettingRowContainer(
    "Music", LocaliKey.SettingMenu_MusicText, Icons.Music, () => sound.IsBGMusicOn, sound.SwitchBGSound);

public sealed class SettingSoundRowContainer(SoundManager sound) : SettingRowContainer(
    "Sound", LocaliKey.SettingMenu_SoundText, Icons.Sound, () => sound.IsFXMusicOn, sound.SwitchFXSound);

public sealed class VibrationSettingRowContainer(SoundManager sound) : SettingRowContainer(
    "Vibration", LocaliKey.SettingMenu_VibrationText, Icons.Vibrate, () => sound.IsHapticOn, sound.SwitchHaptic);

public sealed class ShowJoystickRowContainer(GameManager run) : SettingRowContainer(
    "ShowJoystick", LocaliKey.SettingMenu_ShowJoyStickText, "home/frame/joystick", () => run.IsJoyStickOn, run.SwitchShowJoyStick);

public sealed class ShowDamageTextRowContainer(GameManager run) : SettingRowContainer(
    "ShowDamageText", LocaliKey.SettingMenu_ShowDamageSettingText, Icons.Attack, () => run.IsShowingDmgText, run.SwitchShowDmgText);

public sealed class ReducedVFXSettingRowContainer(GameManager run) : SettingRowContainer(
    "ReducedVFX", LocaliKey.SettingMenu_ReducedVFXText, "home/frame/effects", () => run.IsReduceVFX, run.SwitchReduceVFX);
