/*
 * Works the settings screen as a player would: its switches, and the language list that opens
 * above it. The constructor taps Settings once the session is at home, so each test starts with
 * the screen open, and results are read from Prefs, from the texts shown or from the language
 * items.
 */
using Drevanth.Game.Shell.Options;

namespace Drevanth.Tests.Shell;

public sealed class SettingsTests : IDisposable
{
    private readonly GameSession game = GameSession.AtHome();

    public SettingsTests() => game.Tap("Settings");

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachSwitchFlipsItsOwnPreference()
    {
        (string Name, string Key, int Flipped)[] rows =
        [
            ("Music", "BGMusicSetting", 0), ("Sound", "SFXSetting", 0), ("Vibration", "HapticSetting", 0),
            ("ShowJoystick", "JoyStickSetting", 0), ("ShowDamageText", "ShowDamageSetting", 0), ("ReducedVFX", "ReduceVFXSetting", 1),
        ];
        foreach (var (name, key, flipped) in rows)
        {
            game.Tap(name);
            // The default of -1 is neither state, so a switch that writes no key, or the wrong
            // one, fails here.
            Assert.Equal(flipped, Prefs.GetInt(key, -1));
        }
    }

    [Fact]
    public void TheLanguageChangesLiveAndTheSettingsStayOpenBehindIt()
    {
        game.Tap("Language");
        game.Tap("JP");
        game.Step(5);
        Assert.True(game.Shows("設定") && game.Shows("バトル") && game.Shows("貯金箱"));
        Assert.DoesNotContain("Music", game.Texts);

        game.Tap("LanguagePopup/Close");
        // Controls are found by name, not by label, so "Music" can be tapped although its text is
        // now Japanese.
        Assert.True(game.CanTap("Music") && game.Shows("日本語"));
    }

    [Fact]
    public void TheMarkStaysWhenTheSwitchIsDropped()
    {
        game.Tap("Language");
        LocalizationManager.Instance.ChangeLocale(LangCode.KR);
        var items = Stage.Nodes().OfType<LanguageItem>().ToDictionary(item => item.LangCodeItem);
        // No frame passes between the two changes, so this one comes while the first is fresh and
        // the mark has to stay on KR.
        items[LangCode.TW].Clicked!();

        Assert.Equal([LangCode.KR], items.Keys.Where(language => items[language].Hue == Hue.Gold));
    }
}
