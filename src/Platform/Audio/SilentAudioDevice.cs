using Drevanth.Platform.Audio.Synthesis;

namespace Drevanth.Platform.Audio;

/// <summary>Plays nothing, but remembers what it was last asked to play.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private const int Memory = 256;

    public float MusicVolume { get; set; }

    public Score? Music { get; private set; }

    /// <summary>The latest effects, oldest first.</summary>
    public Queue<(Sound Sound, float Pitch, float Volume)> Effects { get; } = new(Memory);

    public void PlayMusic(Score? piece) => Music = piece;

    public void PlayEffect(Sound sound, float pitch, float volume)
    {
        if (Effects.Count == Memory)
        {
            Effects.Dequeue();
        }

        Effects.Enqueue((sound, pitch, volume));
    }

    public void StopEffects()
    {
    }
}
