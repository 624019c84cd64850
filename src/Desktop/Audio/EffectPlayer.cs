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

    private readonly ConcurrentDictionary<Sound, byte[]> rendered = [];
    private readonly Dictionary<Sound, Choir> choirs = [];

    public EffectPlayer() => Task.Run(() => Log.Guard(RenderAhead));

    public void Play(Sound sound, float pitch, float volume)
    {
        if (!choirs.TryGetValue(sound, out var choir))
        {
            choirs[sound] = choir = new Choir(new SoundEffect(rendered.GetOrAdd(sound, Render), Samples.Rate, AudioChannels.Mono));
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

    /// <summary>Only the sound card's bytes are kept, so the synthesiser works outside the collected heap.</summary>
    private static byte[] Render(Sound sound)
    {
        if (sound.Recipe is not { } recipe)
        {
            return Pcm.Encode([0f]);
        }

        using var samples = new NativeArray<float>(recipe.Length);
        recipe.Render(samples.Span);
        return Pcm.Encode(samples.Span);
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
