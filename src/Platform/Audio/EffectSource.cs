namespace Drevanth.Platform.Audio;

/// <summary>Plays effects, which may overlap. Muting also cuts off those that still ring.</summary>
public sealed class EffectSource(IAudioDevice device)
{
    public bool Mute
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                device.StopEffects();
            }
        }
    }

    public void PlayOneShot(Sound sound, float pitch, float volume)
    {
        if (!Mute)
        {
            device.PlayEffect(sound, pitch, volume);
        }
    }
}
