using System.Collections.Concurrent;
using System.Diagnostics;
using Drevanth.Platform.Audio;
using Drevanth.Platform.Audio.Synthesis;
using Microsoft.Xna.Framework.Audio;

namespace Drevanth.Desktop.Audio;

/// <summary>Gives each effect a few voices that take turns, so that a burst of one sound can neither deafen nor crowd out the others.</summary>
internal sealed class EffectPlayer : IDisposable
{
    private const int VoicesPerSound = 4;

    // Copies that start closer together than this are heard as one, only louder.
    private static readonly TimeSpan ShortestGap = TimeSpan.FromMilliseconds(30);

    // A sound's bytes until the card has its own copy; then null, so that the worker does not synthesise it again.
    private readonly ConcurrentDictionary<Sound, NativeArray<byte>?> rendered = [];
    private readonly Dictionary<Sound, Choir> choirs = [];
    private byte[] upload = [];

    public EffectPlayer() => Task.Run(() => Log.Guard(RenderAhead));

    public void Play(Sound sound, float pitch, float volume)
    {
        if (!choirs.TryGetValue(sound, out var choir))
        {
            choirs[sound] = choir = new Choir(Load(sound));
        }

        choir.Sing(pitch, volume);
    }

    public void Stop()
    {
        foreach (var voice in choirs.Values.SelectMany(choir => choir.Voices))
        {
            voice.Stop();
        }
    }

    public void Dispose()
    {
        foreach (var choir in choirs.Values)
        {
            choir.Dispose();
        }
    }

    private static NativeArray<byte> Render(Sound sound)
    {
        var length = sound.Recipe?.Length ?? 1;
        using var samples = new NativeArray<float>(length);
        sound.Recipe?.Render(samples.Span);
        var pcm = new NativeArray<byte>(Pcm.SizeOf(length, 1));
        Pcm.Encode(samples.Span, pcm.Span);
        return pcm;
    }

    /// <summary>The card copies the bytes, so they go up through one array, and the synthesised ones are let go.</summary>
    private SoundEffect Load(Sound sound)
    {
        using var pcm = rendered.GetOrAdd(sound, Render) ?? Render(sound);
        rendered[sound] = null;
        if (upload.Length < pcm.Length)
        {
            upload = new byte[Math.Max(pcm.Length, Sound.All().Max(any => Pcm.SizeOf(any.Recipe?.Length ?? 1, 1)))];
        }

        pcm.Span.CopyTo(upload);
        return new SoundEffect(upload, 0, pcm.Length, Samples.Rate, AudioChannels.Mono, 0, pcm.Length / Pcm.SizeOf(1, 1));
    }

    private void RenderAhead()
    {
        foreach (var sound in Sound.All())
        {
            rendered.GetOrAdd(sound, Render);
        }
    }

    private sealed class Choir(SoundEffect effect) : IDisposable
    {
        private int next;
        private long lastStart;

        public SoundEffectInstance[] Voices { get; } = [.. Enumerable.Range(0, VoicesPerSound).Select(_ => effect.CreateInstance())];

        public void Sing(float pitch, float volume)
        {
            if (Stopwatch.GetElapsedTime(lastStart) < ShortestGap)
            {
                return;
            }

            var voice = Voices[next];
            (next, lastStart) = ((next + 1) % Voices.Length, Stopwatch.GetTimestamp());
            voice.Stop();
            (voice.Pitch, voice.Volume) = (MathF.Log2(Math.Clamp(pitch, 0.5f, 2)), Math.Clamp(volume, 0, 1));
            try
            {
                voice.Play();
            }
            catch (InstancePlayLimitException)
            {
                // Every channel of the card is busy; one effect fewer will not be missed.
            }
        }

        public void Dispose()
        {
            Array.ForEach(Voices, voice => voice.Dispose());
            effect.Dispose();
        }
    }
}
