using System.Runtime.InteropServices;
using Drevanth.Platform.Audio;
using Drevanth.Platform.Audio.Synthesis;
using Microsoft.Xna.Framework.Audio;

namespace Drevanth.Desktop.Audio;

/// <summary>
/// Synthesises a piece off the main thread when it is first wanted, then lets the sound card loop it, which leaves no gap.
/// One piece is synthesised at a time, into the same bytes each time: the sound card copies them, and fresh arrays of that size would
/// have the collector compacting its large object heap in the middle of a fight.
/// </summary>
internal sealed class MusicPlayer : IDisposable
{
    private readonly Dictionary<Score, SoundEffect> loaded = [];
    private byte[] pcm = [];
    private (Score Piece, Task<int> Bytes)? rendering;
    private Score? waitingFor;
    private SoundEffectInstance? playing;

    public float Volume
    {
        get;
        set
        {
            field = value;
            playing?.Volume = value;
        }
    }

    public void Play(Score? piece)
    {
        playing?.Dispose();
        (playing, waitingFor) = (null, piece);
        StartRendering();
    }

    public void Update(bool inBackground)
    {
        FinishRendering();
        if (waitingFor is { } piece && !inBackground && loaded.TryGetValue(piece, out var loop))
        {
            (playing, waitingFor) = (loop.CreateInstance(), null);
            (playing.IsLooped, playing.Volume) = (true, Volume);
            playing.Play();
        }

        if (inBackground && playing?.State == SoundState.Playing)
        {
            playing.Pause();
        }
        else if (!inBackground && playing?.State == SoundState.Paused)
        {
            playing.Resume();
        }
    }

    public void Dispose()
    {
        Play(null);
        foreach (var loop in loaded.Values)
        {
            loop.Dispose();
        }
    }

    private void StartRendering()
    {
        if (rendering is null && waitingFor is { } piece && !loaded.ContainsKey(piece))
        {
            rendering = (piece, Task.Run(() => Render(piece)));
        }
    }

    private void FinishRendering()
    {
        if (rendering is not ({ } piece, { IsCompleted: true } task))
        {
            return;
        }

        rendering = null;
        if (task.IsCompletedSuccessfully)
        {
            int bytes = task.Result;
            loaded[piece] = new SoundEffect(pcm, 0, bytes, Samples.Rate, AudioChannels.Stereo, 0, bytes / Pcm.SizeOf(1, 2));
        }
        else
        {
            Log.Error($"\"{piece.Name}\" could not be synthesised.", task.Exception);
            waitingFor = waitingFor == piece ? null : waitingFor;
        }

        StartRendering();
    }

    /// <summary>Leaves the piece's sound in the first bytes of <see cref="pcm"/> and says how many they are.</summary>
    private int Render(Score piece)
    {
        int length = piece.Length, bytes = Pcm.SizeOf(length, 2);
        if (pcm.Length < bytes)
        {
            // Room for the longest piece at once, since a larger array later would leave this one behind as garbage.
            pcm = new byte[Math.Max(bytes, Pcm.SizeOf(Music.All.Max(any => any.Length), 2))];
        }

        using var channels = new NativeArray<float>(2 * length);
        Span<float> left = channels.Span[..length], right = channels.Span[length..];
        // Four bytes a sample, as many as its two 16-bit channels will need once the mix is done with them.
        piece.Render(left, right, MemoryMarshal.Cast<byte, float>(pcm.AsSpan(0, bytes)));
        Pcm.Encode(left, right, pcm);
        return bytes;
    }
}
