namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>How to make one effect. Every effect comes out equally loud unless its recipe says otherwise, and none clips.</summary>
public sealed class Recipe
{
    public const float StandardLoudness = -19;
    public const float Ceiling = 0.7f;

    private const float RoomSeconds = 0.7f;

    private readonly Layer[] layers;
    private readonly float level, room;

    private Recipe(SourceLine line)
    {
        if (line[0] != "sound" || line.Children.Count == 0)
        {
            throw line.Error("expected 'sound NAME' with indented layers under it");
        }

        level = line.Number("level", 0);
        room = line.Number("room", 0);
        line.RejectUnknownOptions();
        layers = [.. line.Children.Select(child => new Layer(child, inInstrument: false))];
    }

    /// <exception cref="InvalidDataException">Names the file and row of the first mistake.</exception>
    public static Dictionary<string, Recipe> ParseAll(string file, string text)
    {
        Dictionary<string, Recipe> recipes = [];
        foreach (var line in SourceLine.ReadBlocks(file, text))
        {
            if (!recipes.TryAdd(line[1], new Recipe(line)))
            {
                throw line.Error($"'{line[1]}' is defined twice");
            }
        }

        return recipes;
    }

    /// <summary>The samples that the effect lasts, its room's answer included.</summary>
    public int Length => Layer.SampleCount(layers) + (room > 0 ? Samples.In(RoomSeconds) : 0);

    /// <summary>Fills the first <see cref="Length"/> samples of <paramref name="into"/>.</summary>
    public void Render(Span<float> into)
    {
        int length = Length;
        using var work = new NativeArray<float>(2 * length);
        Span<float> samples = work.Span[..length], tail = work.Span[length..];
        Layer.Render(layers, samples);
        if (room > 0)
        {
            Room.Reverberate(samples, tail, tail, RoomSeconds);
            Samples.Mix(samples, tail, room * 0.7f);
        }

        float wanted = Samples.Gain(StandardLoudness + level - Samples.PeakLoudness(samples));
        into = into[..length];
        into.Clear();
        Samples.Mix(into, samples, Math.Min(wanted, Ceiling / Math.Max(Samples.Peak(samples), 1e-6f)));
    }
}
