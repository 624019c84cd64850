using Drevanth.Platform.Audio.Synthesis;
using Microsoft.Xna.Framework.Audio;

namespace Drevanth.Desktop.Audio;

/// <summary>Synthesises a piece off the main thread when it is first wanted, then lets the sound card loop it, which leaves no gap.</summary>
internal sealed class MusicPlayer : IDisposable
{
    private readonly Dictionary<Score, Task<byte[]>> rendering = [];
    private readonly Dictionary<Score, SoundEffect> loaded = [];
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
        if (piece is not null && !loaded.ContainsKey(piece) && !rendering.ContainsKey(piece))
        {
            rendering[piece] = Task.Run(() => Encode(piece.Render()));
        }
    }

    public void Update(bool inBackground)
    {
        if (waitingFor is { } piece && !inBackground && TryLoad(piece) is { } loop)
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

    private static byte[] Encode((float[] Left, float[] Right) music) => Pcm.Encode(music.Left, music.Right);

    private SoundEffect? TryLoad(Score piece)
    {
        if (rendering.TryGetValue(piece, out var task) && task.IsCompleted)
        {
            rendering.Remove(piece);
            if (task.IsCompletedSuccessfully)
            {
                loaded[piece] = new SoundEffect(task.Result, Samples.Rate, AudioChannels.Stereo);
            }
            else
            {
                Log.Error($"\"{piece.Name}\" could not be synthesised.", task.Exception);
            }
        }

        return loaded.GetValueOrDefault(piece);
    }
}
