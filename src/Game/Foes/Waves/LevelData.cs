using Drevanth.Game.Run.Arena;

namespace Drevanth.Game.Foes.Waves;

/// <summary>The wave table of a chapter. Its last row is the final boss.</summary>
public sealed class LevelData
{
    public List<WaveData> WavesInLevel = [];

    public static string ResourceOf(int chapter) => chapter == ChapterLayouts.GoldMine ? "LevelData/Level_Gold" : $"LevelData/Level_{chapter}";
}
