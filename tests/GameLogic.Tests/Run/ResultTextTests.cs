/*
 * Checks how the results screen words a value or a time, by calling the static text methods of
 * StateRunResults directly, without a scene. Both tests run under a decimal-comma culture, so
 * separators that followed the system's format would show up as a different string.
 */
using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Tests;

/// <summary>The words that the results screen has for a value, whatever the system's number format.</summary>
public sealed class ResultTextTests
{
    /// <summary>
    /// Only collectibles get grouped thousands; the two distance kinds just add "m". Other kinds,
    /// and no objective at all, give the bare number.
    /// </summary>
    [Theory]
    [InlineData(1500, QuestObjectiveType.Collectible, "1,500x")]
    [InlineData(350, QuestObjectiveType.Distance, "350m")]
    [InlineData(1200, QuestObjectiveType.Freerun, "1200m")]
    [InlineData(1500, QuestObjectiveType.TimeAttack, "1500")]
    [InlineData(-3, QuestObjectiveType.FindLocation, "-3")]
    [InlineData(7, null, "7")]
    public void A_value_is_worded_by_the_kind_of_quest(int value, QuestObjectiveType? objective, string text)
    {
        using var comma = new DecimalComma();
        Assert.Equal(text, StateRunResults.ValueText(value, objective));
    }

    [Fact]
    public void A_time_reads_minutes_seconds_and_milliseconds()
    {
        using var comma = new DecimalComma();
        // Minutes are not carried into hours: 6000 seconds read as 100 minutes.
        Assert.Equal(["0:00.000", "1:15.500", "100:00.000"], new[] { 0, 75.5f, 6000 }.Select(StateRunResults.TimeText));
    }
}
