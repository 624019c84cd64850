/*
 * Formats seconds as whole minutes and seconds without hours: 3725 gives "62m 5s".
 */
namespace Drevanth.Game.Foundation;

public static class StringFormatter
{
    /// <summary>125.7 gives "2m 5s".</summary>
    public static string FormatStringOfMinuteAndSecond(float seconds) => $"{Maths.FloorToInt(seconds / 60)}m {Maths.FloorToInt(seconds % 60)}s";
}
