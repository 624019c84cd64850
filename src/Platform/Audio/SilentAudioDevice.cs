using Drevanth.Platform.Audio.Synthesis;

namespace Drevanth.Platform.Audio;

/// <summary>Plays nothing, so that a machine without a sound card plays on in silence.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    public float MusicVolume { get; set; }

    public void PlayMusic(Score? piece)
    {
    }

    public void PlayEffect(Sound sound, float pitch, float volume)
    {
    }

    public void StopEffects()
    {
    }
}
