using System.Runtime.CompilerServices;

namespace Drevanth.Game.Foundation.Localization;

/// <summary>The interface's texts by name. Each reads the row of its own name, or its English default until a table has loaded.</summary>
public sealed partial class GlobalStringInGame : AppService<GlobalStringInGame>
{
    /// <summary>The index counts from 0. A chapter that does not exist has no name.</summary>
    public static string GetMapName(int mapIndex) => new Caption($"MapName_{mapIndex + 1}").Text();

    public static string GetMapInfo(int mapIndex) => new Caption($"MapInfo_{mapIndex + 1}").Text();

    private static string Translated(string english, [CallerMemberName] string key = "") =>
        LocalizationManager.InstanceOrNull?.CurrentStringTable?[key] ?? english;
}
