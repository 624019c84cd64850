/*
 * Records instead of sounding: the latest music replaces the one before, effects pile up in call
 * order, and pitch and volume are dropped.
 */
using Drevanth.Platform.Audio.Synthesis;

namespace Drevanth.Tests.Foundation;

/// <summary>Remembers what it was asked to play.</summary>
internal sealed class Speakers : IAudioDevice
{
    public float MusicVolume { get; set; }

    public Score? Music { get; private set; }

    public List<Sound> Effects { get; } = [];

    public void PlayMusic(Score? piece) => Music = piece;

    public void PlayEffect(Sound sound, float pitch, float volume) => Effects.Add(sound);

    public void StopEffects()
    {
    }
}
