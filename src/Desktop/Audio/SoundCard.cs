/*
 * Opens the sound hardware and hands each request to one of two players, one for a looping piece
 * of music and one for short effects. Open is the only way to get an instance. Music needs a
 * regular Update, because PlayMusic only asks for a piece and Update starts it once it is
 * synthesised.
 */
using Drevanth.Platform.Audio;
using Drevanth.Platform.Audio.Synthesis;
using Microsoft.Xna.Framework.Audio;

namespace Drevanth.Desktop.Audio;

/// <summary>The machine's loudspeakers.</summary>
internal sealed class SoundCard : IAudioDevice, IDisposable
{
    private readonly MusicPlayer music = new();
    private readonly EffectPlayer effects = new();

    private SoundCard()
    {
    }

    public float MusicVolume { get => music.Volume; set => music.Volume = value; }

    /// <summary>Null, after one message, on a machine without one.</summary>
    public static SoundCard? Open()
    {
        try
        {
            // Must precede Initialize, which is when the library would print its complaints.
            Alsa.Hush();
            SoundEffect.Initialize();
            // Built only after Initialize succeeds, as the effect player starts synthesising on
            // construction.
            return new SoundCard();
        }
        catch (Exception fault) when (fault is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            Log.Warning("No sound card was found, so the game is silent.");
            return null;
        }
    }

    public void PlayMusic(Score? piece) => music.Play(piece);

    public void PlayEffect(Sound sound, float pitch, float volume) => effects.Play(sound, pitch, volume);

    public void StopEffects() => effects.Stop();

    /// <summary>Starts music that has become ready, and holds it while the window is minimised.</summary>
    public void Update(bool inBackground) => music.Update(inBackground);

    public void Dispose()
    {
        effects.Dispose();
        music.Dispose();
    }
}
