using System.Globalization;

namespace Drevanth.Game.Foundation;

public static partial class Utils
{
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;

    /// <summary>"01d 01h", "01h 00m" or "59s".</summary>
    public static string FormatTimeToString(int value) => TimeSpan.FromSeconds(value) switch
    {
        { Days: >= 1 } span => $"{span.Days:D2}d {span.Hours:D2}h",
        { TotalMinutes: < 1 } span => $"{span.Seconds:D2}s",
        var span => HoursAndMinutes(span),
    };

    /// <summary>"01h 00m" or "59m 59s", dropping whole days.</summary>
    public static string FormatTimeToStringType2(int value) => TimeSpan.FromSeconds(value) switch
    {
        { Hours: 0 } span => $"{span.Minutes:D2}m {span.Seconds:D2}s",
        var span => HoursAndMinutes(span),
    };

    /// <summary>"01:02:05", dropping whole days.</summary>
    public static string FormatTimeToStringType3(int value) => TimeSpan.FromSeconds(value).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>"01d 02h 03m", "02h 03m" or "03m 04s".</summary>
    public static string FormatTimeToStringType4(int value) => TimeSpan.FromSeconds(value) switch
    {
        { Days: >= 1 } span => $"{span.Days:D2}d {HoursAndMinutes(span)}",
        _ => FormatTimeToStringType2(value),
    };

    /// <summary>"999", "1.9K" or "12M", never rounded up.</summary>
    public static string ConvertNumber(int value) => value switch
    {
        < Thousand or >= Thousand * Million => value.ToString(CultureInfo.InvariantCulture),
        < Million => WithTenths(value, Thousand, 'K'),
        _ => WithTenths(value, Million, 'M'),
    };

    /// <summary>"29999", "30K" or "12.3M": the header has room for more digits than a reward cell.</summary>
    public static string ConvertNumberForHeader(int value) => value switch
    {
        < 30 * Thousand => value.ToString(CultureInfo.InvariantCulture),
        < 10 * Million => $"{value / Thousand}K",
        _ => WithTenths(value, Million, 'M'),
    };

    private static string HoursAndMinutes(TimeSpan span) => $"{span.Hours:D2}h {span.Minutes:D2}m";

    private static string WithTenths(int value, int unit, char suffix)
    {
        var tenths = value % unit / (unit / 10);
        return tenths == 0 ? $"{value / unit}{suffix}" : $"{value / unit}.{tenths}{suffix}";
    }
}
