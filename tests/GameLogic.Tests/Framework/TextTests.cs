/*
 * Pins down how numbers, distances, times and positions read as text, through extension methods, a
 * fixed-width character buffer and static duration formatters. The format tests compare whole
 * strings, so separators, padding and cut-off digits are part of the contract. The buffer tests
 * build one StaticString of a set width and read the result back from its Value.
 */
using VantorelUnifiedUtilities;

namespace Vorn.Tests.Framework;

public class TextTests : HostedTest
{
    [Fact]
    public void Amounts_distances_and_times_read_the_same_with_a_decimal_comma()
    {
        using var culture = new DecimalComma();
        Assert.Equal("1,234,567", 1234567.ToMoneyFormat("sc-coin"));
        Assert.Equal("1,000<sprite=1>", 1000.ToMoneyFormat("HC"));
        Assert.Equal("1,500x", 1500.ToUnitAmountFormat());
        // Distances are cut, not rounded: 99.9 stays at 99.
        Assert.Equal("99 M", 99.9f.ToDistanceFormat());
        Assert.Equal("1:15.500", 75.5f.ToLapTimeFormat());
        Assert.Equal("01:15", 75.5f.ToLapSecondsTimeFormat());
        Assert.Equal("15:05", 905f.ToLapSecondsTimeFormat());
    }

    [Fact]
    public void Only_the_first_three_positions_have_a_suffix_of_their_own()
    {
        int[] positions = [1, 2, 3, 4, 11, 12, 13, 21, 22, 23, 101, 111];
        Assert.Equal("1st 2nd 3rd 4th 11th 12th 13th 21th 22th 23th 101th 111th", string.Join(' ', positions.Select(p => p.ToPositionFormat())));
        Assert.Equal("<size=40>2<size=20>nd <size=40>22<size=20>th", $"{2.ToPositionFormat(40, 20)} {22.ToPositionFormat(40, 20)}");
    }

    [Theory]
    [InlineData(42, "   42")]
    [InlineData(-42, "  -42")]
    [InlineData(0, "0")]
    [InlineData(123456, "12345")]
    [InlineData(int.MinValue, "-2147")]
    [InlineData(0f, "00000")]
    [InlineData(57.9f, "   57")]
    [InlineData(-5.5f, "   -5")]
    [InlineData(0.4f, "    0")]
    [InlineData(-0.4f, "    0")]
    public void The_buffer_aligns_numbers_to_the_right_and_cuts_what_is_too_long(object number, string expected)
    {
        // The type of the boxed number picks the overload. Both cut to five characters from the
        // left, so 123456 loses its 6, but they treat zero differently: the int gives a bare "0",
        // the float five zeros, and -0.4f a padded 0 without its sign.
        var buffer = new StaticString(5);
        if (number is int whole)
        {
            buffer.Set(whole);
        }
        else
        {
            buffer.Set((float)number);
        }

        Assert.Equal(expected, buffer.Value);
    }

    [Theory]
    [InlineData(0f, "00:00.000 ")]
    [InlineData(75.0625f, "01:15.062 ")]
    [InlineData(6000f, "10:00.000 ")]
    public void The_buffer_writes_times_without_allocating(float seconds, string expected)
    {
        var buffer = new StaticString(10);
        // A first call with another time keeps one-time costs out of the measurement and leaves
        // old digits to overwrite. The fields take 2+1+2+1+3 = 9 characters, hence the trailing
        // space in a buffer of ten; 100 minutes keep only "10".
        buffer.SetTime(61.5f, ':', '.', 2, 2, 3);
        Assert.Equal(0, Allocated(() => buffer.SetTime(seconds, ':', '.', 2, 2, 3)));
        Assert.Equal(expected, buffer.Value);
    }

    [Theory]
    [InlineData("0:00:00:00", ":0m", ":0m", ":0m")]
    [InlineData("0:00:00:42", " 42s", ":0m", " 42s")]
    [InlineData("0:03:05:42", "3h 5m", "3h 5m", "3h:5m")]
    [InlineData("1:00:00:00", "24h", ":0m", ":0m")]
    [InlineData("1:05:00:00", "29h", "5h", "5h")]
    [InlineData("2:01:30:00", "49h 30m", "2d 1h 30m", "2d 1h:30m")]
    public void Durations_name_their_largest_units(string span, string inHours, string inDays, string inDaysWithSeconds)
    {
        // The span reads days:hours:minutes:seconds, so 2:01:30:00 is 49h 30m in hours and 2d 1h
        // 30m in days.
        var duration = TimeSpan.Parse(span);
        Assert.Equal(inHours, TimeUtilities.GetTimeHHMMSS(duration));
        Assert.Equal(inDays, TimeUtilities.GetTimeDDHHMM(duration));
        Assert.Equal(inDaysWithSeconds, TimeUtilities.GetTimeDDHHMMSS(duration));
    }
}
