using Drevanth.Platform.Audio.Synthesis;

namespace Drevanth.Platform.Audio;

/// <summary>The pieces under content/music, by the name on their first line.</summary>
public static class Music
{
    private static readonly Lazy<List<Score>> Pieces = new(() => Score.ParseAll(
        Content.List("music", ".txt").Select(file => ($"content/music/{file}.txt", Content.ReadText($"music/{file}.txt")))));

    public static IReadOnlyList<Score> All => Pieces.Value;

    /// <summary>A bad name is logged as an error.</summary>
    public static Score? Named(string name)
    {
        var piece = Pieces.Value.Find(piece => piece.Name == name);
        if (piece is null)
        {
            Log.Error($"Missing music \"{name}\".");
        }

        return piece;
    }
}
