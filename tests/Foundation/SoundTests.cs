/*
 * Tests music, effects, haptics and their saved switches without real output. Sessions built from
 * the shared options get recording devices, the tests drive the sound manager, and the assertions
 * read back what those devices received. A session must be running before the device helpers are
 * used, since they read the current engine host.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Skills;

namespace Drevanth.Tests.Foundation;

public sealed class SoundTests
{
    private static readonly Sound Clip = "ui/ColectItem";

    /// <summary>
    /// Looked up on every use, so calls after a restart reach the current manager; one is added to
    /// the stage if none exists.
    /// </summary>
    private static SoundManager Sounds => SoundManager.InstanceOrNull ?? Stage.Add(new SoundManager());

    /// <summary>
    /// The lambda builds new devices each time it is applied, so recorded counts do not carry over
    /// between hosts.
    /// </summary>
    private static readonly SessionOptions Recorded = new() { Customise = host => host with { Audio = new Speakers(), Haptics = new Motor() } };

    private static Speakers Device => (Speakers)Engine.Host.Audio;

    private static int Pulses => ((Motor)Engine.Host.Haptics).Pulses;

    /// <summary>
    /// Chapter 7 expects theme 2, so the theme number is not simply the chapter number.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(7, 2)]
    public void ARunPlaysItsChaptersThemeAndHomeKeepsTheRunsVolume(int chapter, int theme)
    {
        using var game = GameSession.AtHome(Recorded);
        GameManager.Instance.CurrentChapter = chapter;

        game.LoadScene(GameConfig.PLAY_SCENE);
        Assert.Equal(($"Background Music/Theme_{theme}_BGM", 0.7f), (Device.Music?.Name, Device.MusicVolume));
        game.GoHome();
        Assert.Equal(("Background Music/MainThemeBG", 0.7f), (Device.Music?.Name, Device.MusicVolume));
    }

    [Fact]
    public void EachSkillHasItsOwnThrottlesWhichRunOnInAPause()
    {
        using var game = GameSession.Start(Recorded with { Bare = true });
        // With scaled time stopped, repeats can only come from throttles that ignore the pause.
        Time.Scale = 0;
        var heard = new List<int>();

        for (var step = 0; step < 19; step++)
        {
            Device.Effects.Clear();
            Sounds.PlaySkillSound(Clip, SkillType.Kunai);
            Sounds.PlaySkillSound(Clip, SkillType.Brick);
            Sounds.PlaySkillHitSound(Clip, SkillType.Kunai);
            heard.AddRange(Device.Effects.Select(_ => step));
            game.Step();
        }

        // Two of the sounds repeat every 6 steps (0, 6, 12, 18) and one every 9 (0, 9, 18), so all
        // three coincide at 0 and 18.
        Assert.Equal([0, 0, 0, 6, 6, 9, 12, 12, 18, 18, 18], heard);
    }

    [Fact]
    public void TheSwitchesStartOnSilenceAtOnceAndSurviveARestart()
    {
        using var game = GameSession.Start(Recorded with { Bare = true });
        Sounds.Vibrate();
        Assert.All(["BGMusicSetting", "SFXSetting", "HapticSetting"], key => Assert.Equal(1, Prefs.GetInt(key)));
        Assert.Equal(1, Pulses);

        Sounds.SwitchBGSound();
        Sounds.SwitchFXSound();
        Sounds.SwitchHaptic();
        Assert.Equal(0, Device.MusicVolume);
        game.Restart();
        Sounds.PlayEffectClick();
        Sounds.Vibrate();

        Assert.NotNull(Device.Music);
        // Zero pulses, despite the one counted earlier, relies on the restart supplying a new
        // Motor as well as on the saved switch.
        Assert.Equal((0f, 0, 0), (Device.MusicVolume, Device.Effects.Count, Pulses));
        Sounds.SwitchBGSound();
        Assert.True(Device.MusicVolume > 0 && Prefs.GetBool("BGMusicSetting"));
    }

    [Fact]
    public void TheTipSoundIgnoresItsDelayAndAMissingClipIsReported()
    {
        using var game = GameSession.Start(Recorded with { Bare = true });

        Sounds.PlayEffectUIHome(SoundHomeName.TipsShow, 2);

        // The requested delay of 2 has no effect: the sound arrives after 9 or 10 steps.
        Assert.InRange(game.StepUntil(() => Device.Effects.Count > 0), 9, 10);
        Assert.Equal(["Missing sound \"ui/none\".", "null sound"], game.ErrorsOf(() => Sounds.PlayEffect("ui/none")));
    }

    private sealed class Motor : IHaptics
    {
        public int Pulses { get; private set; }

        public void HeavyImpact() => Pulses++;
    }
}
