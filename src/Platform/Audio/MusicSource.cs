namespace Drevanth.Platform.Audio;

/// <summary>Plays the music. Muted, it plays on unheard, so that it comes back where it would have been.</summary>
public sealed class MusicSource(IAudioDevice device)
{
    private float volume = 1;
    private bool mute;

    public float Volume { get => volume; set => Set(value, mute); }

    public bool Mute { get => mute; set => Set(volume, value); }

    public void Play(string name)
    {
        Set(volume, mute);
        device.PlayMusic(Music.Named(name));
    }

    private void Set(float newVolume, bool newMute)
    {
        (volume, mute) = (newVolume, newMute);
        device.MusicVolume = mute ? 0 : volume;
    }
}
