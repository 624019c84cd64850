using Drevanth.Platform.Audio.Synthesis;

namespace Drevanth.Platform.Audio;

/// <summary>The loudspeakers: one looping piece of music and any number of overlapping effects.</summary>
public interface IAudioDevice
{
    float MusicVolume { get; set; }

    /// <summary>Loops a piece from its start. Null is silence.</summary>
    void PlayMusic(Score? piece);

    /// <param name="pitch">A ratio of speed: 2 is an octave up.</param>
    void PlayEffect(Sound sound, float pitch, float volume);

    void StopEffects();
}
