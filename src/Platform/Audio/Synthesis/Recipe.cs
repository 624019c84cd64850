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

    public float[] Render()
    {
        float[] samples = Layer.Render(layers);
        if (room > 0)
        {
            Array.Resize(ref samples, samples.Length + Samples.In(RoomSeconds));
            var tail = new float[samples.Length];
            Room.Reverberate(samples, tail, tail, RoomSeconds);
            Samples.Mix(samples, tail, room * 0.7f);
        }

        float wanted = Samples.Gain(StandardLoudness + level - Samples.PeakLoudness(samples));
        var result = new float[samples.Length];
        Samples.Mix(result, samples, Math.Min(wanted, Ceiling / Math.Max(Samples.Peak(samples), 1e-6f)));
        return result;
    }
}
