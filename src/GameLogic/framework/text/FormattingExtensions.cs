using System.Globalization;

/// <summary>The game's texts for amounts, distances, times, percentages and positions.</summary>
public static class FormattingExtensions
{
    public static string ToMoneyFormat(this int toConvert, string? currencyId = null) => Grouped(toConvert) + currencyId switch
    {
        "SC" => "<sprite=0>",
        "HC" => "<sprite=1>",
        _ => "",
    };

    public static string ToUnitAmountFormat(this int amount) => $"{Grouped(amount)}x";

    public static string ToDistanceFormat(this int distance) => $"{distance} M";

    public static string ToDistanceFormat(this float distance) => ToDistanceFormat((int)distance);

    /// <summary>75.5 seconds read 1:15.500.</summary>
    public static string ToLapTimeFormat(this float toConvert)
    {
        var time = new LapTime(toConvert);
        return $"{time.Minutes:#0}:{time.Seconds:00}.{time.Milliseconds:000}";
    }

    /// <summary>75.5 seconds read 01:15.</summary>
    public static string ToLapSecondsTimeFormat(this float toConvert)
    {
        var time = new LapTime(toConvert);
        return $"{TwoDigits(time.Minutes)}:{TwoDigits(time.Seconds)}";
    }

    public static string ToPercentageFormat(this float value) => $"{value:P0}";

    public static string ToValueAddFormat(this float toConvert) => toConvert > 0 ? $"+{toConvert}" : $"{toConvert}";

    public static string ToPositionFormat(this int pos) => $"{pos}{OrdinalSuffix(pos)}";

    public static string ToPositionFormat(this int pos, int numberSize, int suffixSize) =>
        $"<size={numberSize}>{pos}<size={suffixSize}>{OrdinalSuffix(pos)}";

    /// <summary>A "0" before any number below 10, a negative one too.</summary>
    private static string TwoDigits(int value) => value < 10 ? $"0{value}" : $"{value}";

    private static string Grouped(int amount) => amount.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>Only the first three places have a suffix of their own; 21 and 22 read 21th and 22th.</summary>
    private static string OrdinalSuffix(int pos) => pos switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };
}
