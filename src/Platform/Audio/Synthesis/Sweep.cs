namespace Drevanth.Platform.Audio.Synthesis;

/// <summary>A value that glides through points: "800", "800>200", "C5>G5>E5", or "160>50@0.06" to arrive after 0.06 s.</summary>
internal sealed class Sweep(float[] points, float? duration)
{
    public static Sweep? Option(SourceLine line, string key) => line.Option(key) is { } text ? Parse(line, text) : null;

    public static Sweep Parse(SourceLine line, string text)
    {
        string[] parts = text.Split('@', 2);
        float[] points = [.. parts[0].Split('>').Select(point => Notes.Key(point) is { } key ? Notes.Hertz(key) : line.ToNumber(point))];
        float? duration = parts.Length > 1 ? line.ToNumber(parts[1]) : null;
        return points.Min() > 0 && duration is null or > 0 ? new(points, duration) : throw line.Error($"'{text}' must stay above zero");
    }

    /// <summary>Moves by ratios, not differences, because that is how pitch and brightness are heard.</summary>
    public float At(float time, float length)
    {
        float position = time / (duration ?? length) * (points.Length - 1);
        int index = (int)position;
        return index >= points.Length - 1 ? points[^1] : points[index] * MathF.Pow(points[index + 1] / points[index], position - index);
    }
}
