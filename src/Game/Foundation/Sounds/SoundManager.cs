/*
 * Sends music through one source and effects through another, and keeps a mute switch for each
 * plus one for vibration. Registration restores the three switches from Prefs and starts the home
 * theme; from then on each loaded scene picks its own track. Effects of every kind end in
 * PlayEffect, with skill sounds first passing a throttle that drops those arriving too soon after
 * the last one of the same skill.
 */
using Drevanth.Game.Run;
using Drevanth.Game.Skills;

namespace Drevanth.Game.Foundation.Sounds;

/// <summary>Plays each scene's music and every effect, and keeps the player's switches for music, effects and vibration.</summary>
public sealed class SoundManager : AppService<SoundManager>
{
    public const string BGMusicSetting = "BGMusicSetting";
    public const string SFXSetting = "SFXSetting";
    public const string HapticSetting = "HapticSetting";

    private const string HomeMusic = "Background Music/MainThemeBG";
    private const int RunThemes = 5;
    private const float RunVolume = 0.7f;
    /// <summary>
    /// Used for TipsShow in place of whatever delay the caller passes.
    /// </summary>
    private const float TipsDelay = 0.15f;

    private readonly MusicSource bgAudioSource = new(Engine.Host.Audio) { Volume = 0.8f };
    private readonly EffectSource sfxAudioSource = new(Engine.Host.Audio);
    /// <summary>
    /// Hits and skill sounds have separate throttles, so a skill's hit does not use up the gap of
    /// its own skill sound.
    /// </summary>
    private readonly SkillThrottle hitSounds = new(gap: 0.15);
    private readonly SkillThrottle skillSounds = new(gap: 0.1);

    /// <summary>
    /// Built from every value of the enumeration, so a defined name is always found. Renaming a
    /// value also changes the recipe it asks for.
    /// </summary>
    public IReadOnlyDictionary<SoundHomeName, Sound> SoundHomeDict { get; } =
        Enum.GetValues<SoundHomeName>().ToDictionary(name => name, name => Sound.Named($"ui/{name}"));

    public bool IsBGMusicOn => !bgAudioSource.Mute;

    public bool IsFXMusicOn => !sfxAudioSource.Mute;

    public bool IsHapticOn { get; private set; } = true;

    public void PlayEffect(Sound? clip, float pitch = 1, float volume = 1)
    {
        // Catches both a missing sound and one without a recipe: the call is logged and dropped,
        // and the caller carries on.
        if (clip?.Recipe is null)
        {
            Log.Error("null sound");
            return;
        }

        sfxAudioSource.PlayOneShot(clip, pitch, volume);
    }

    public void PlayEffectClick() => PlayEffectUIHome(SoundHomeName.Button_Click_Big);

    public void PlayEffectUIHome(SoundHomeName name) => PlayEffect(SoundHomeDict[name]);

    /// <summary>Waits in real time, so that a popup which pauses the run is heard as it opens and not as it closes.</summary>
    public void PlayEffectUIHome(SoundHomeName name, float delayTime) =>
        this.AfterReal(name == SoundHomeName.TipsShow ? TipsDelay : delayTime, () => PlayEffectUIHome(name));

    /// <summary>Plays at once; it is the callback that is delayed.</summary>
    public void PlayEffectWithDelay(Sound? clip, Action? callback, float delayTime, float pitch = 1, float volume = 1)
    {
        PlayEffect(clip, pitch, volume);
        if (callback is not null)
        {
            this.AfterReal(delayTime, callback);
        }
    }

    public void PlaySkillHitSound(Sound? clip, SkillType skillType)
    {
        if (hitSounds.TryPass(skillType))
        {
            PlayEffect(clip);
        }
    }

    public void PlaySkillSound(Sound? clip, SkillType skillType)
    {
        if (skillSounds.TryPass(skillType))
        {
            PlayEffect(clip);
        }
    }

    public void SwitchBGSound()
    {
        // IsBGMusicOn is the opposite of Mute, so this assignment flips the switch, and the next
        // line reads the new state. With music on, Mute becomes true and false is saved.
        bgAudioSource.Mute = IsBGMusicOn;
        Prefs.SetBool(BGMusicSetting, IsBGMusicOn);
    }

    public void SwitchFXSound()
    {
        sfxAudioSource.Mute = IsFXMusicOn;
        Prefs.SetBool(SFXSetting, IsFXMusicOn);
    }

    public void SwitchHaptic()
    {
        IsHapticOn = !IsHapticOn;
        Prefs.SetBool(HapticSetting, IsHapticOn);
    }

    public void Vibrate()
    {
        // Reads the stored switch again at each call, which replaces the value held in IsHapticOn.
        IsHapticOn = Prefs.GetBool(HapticSetting);
        if (IsHapticOn)
        {
            Engine.Host.Haptics.HeavyImpact();
        }
    }

    protected override void OnRegistered()
    {
        // The mutes are set before Play, so a player who turned music off does not hear it start.
        bgAudioSource.Mute = !ReadSwitch(BGMusicSetting);
        sfxAudioSource.Mute = !ReadSwitch(SFXSetting);
        IsHapticOn = ReadSwitch(HapticSetting);
        bgAudioSource.Play(HomeMusic);
    }

    protected override void OnStart() => Stage.Loaded.Listen(this, PlaySceneMusic);

    private static bool ReadSwitch(string key)
    {
        // A switch that was never saved is stored as on.
        if (!Prefs.HasKey(key))
        {
            Prefs.SetBool(key, true);
        }

        return Prefs.GetBool(key);
    }

    private void PlaySceneMusic(string scene)
    {
        if (scene == GameConfig.HOME_SCENE)
        {
            bgAudioSource.Play(HomeMusic);
            return;
        }

        // Chapters cycle through the five themes: chapter 1 gives 0 and so Theme_1, chapter 5
        // gives Theme_5, chapter 6 is Theme_1 again. Max keeps a chapter below 1 from giving a
        // negative remainder.
        var theme = scene == GameConfig.PLAY_SCENE
            ? Math.Max(GameManager.Instance.CurrentChapter - 1, 0) % RunThemes
            : Rng.Looks.Range(0, RunThemes);
        bgAudioSource.Volume = RunVolume;
        bgAudioSource.Play($"Background Music/Theme_{theme + 1}_BGM");
    }
}
