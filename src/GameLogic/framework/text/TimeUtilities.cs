/// <summary>Calendar time, Unix time and short texts for durations.</summary>
public static class TimeUtilities
{
    public const int HOUR_AS_SECONDS = 3600;
    public const int DAY_AS_SECONDS = 86400;

    /// <summary>The hour of the daily reset, in UTC.</summary>
    public const int DAILY_RESET_HOURS = 16;

    private const string NoDuration = ":0m";

    /// <summary>Seconds added to the clock.</summary>
    public static int timeOffset;

    private static int _serverTime;
    private static int _serverSyncDelay;

    /// <summary>
    /// The constructor runs once, before the class is first used, so the handler is attached a
    /// single time. Static fields outlive a run that stops without ending the process, hence the
    /// return to zero.
    /// </summary>
    static TimeUtilities() => Host.Stopped += () => (timeOffset, _serverTime, _serverSyncDelay) = (0, 0, 0);

    public static int CurrentUnixTime => UnixTimeNow() + timeOffset;

    public static DateTime CurrentTime => Time.UtcNow.AddSeconds(timeOffset);

    public static DateTime DailyResetTime => CurrentTime.Date.AddHours(DAILY_RESET_HOURS);

    public static int CurrentTimeInSeconds => _serverTime + SecondsSinceStart;

    private static int SecondsSinceStart => (int)Time.RealNow;

    public static void SaveServerTime(int serverTime) => (_serverTime, _serverSyncDelay) = (serverTime, SecondsSinceStart);

    public static int GetServerTime() => _serverTime;

    /// <summary>
    /// Cutting off the time of day and adding a day gives the next midnight in UTC. At midnight
    /// itself the result is a full day ahead: 86400 gives 172800.
    /// </summary>
    public static int GetNextResetServerTime() => ConvertToUnixTime(DateTime.UnixEpoch.AddSeconds(CurrentTimeInSeconds).Date.AddDays(1));

    public static int CalculateTargetTime(int waitingTime) => waitingTime + CurrentTimeInSeconds;

    /// <summary>
    /// Counts from Time.UtcNow shifted by timeOffset, whereas the int overload counts from the
    /// saved server time. Pass the result to the RemainingTime overload of the same type, or two
    /// clocks get mixed.
    /// </summary>
    public static DateTime CalculateTargetTime(TimeSpan waitingTime) => CurrentTime + waitingTime;

    public static TimeSpan RemainingTime(int finishTime) => TimeSpan.FromSeconds(RemainingTimeInSeconds(finishTime));

    public static TimeSpan RemainingTime(DateTime finishDateTime) => finishDateTime - CurrentTime;

    public static int RemainingTimeInSeconds(int finishTime) => finishTime - CurrentTimeInSeconds;

    /// <summary>
    /// Drops fractions of a second. The subtraction ignores the kind of the DateTime, so the target
    /// must already be in UTC.
    /// </summary>
    public static int ConvertToUnixTime(DateTime target) => (int)(target - DateTime.UnixEpoch).TotalSeconds;

    public static int UnixTimeNow() => ConvertToUnixTime(Time.UtcNow);

    public static string GetTimeHHMMSS(TimeSpan span) =>
        Join(Field("", (int)span.TotalHours, "h"), Field(" ", span.Minutes, "m"), SecondsUnderAMinute(span));

    public static string GetTimeDDHHMM(TimeSpan span) => Join(DaysAndHours(span), Field(" ", span.Minutes, "m"));

    public static string GetTimeDDHHMMSS(TimeSpan span) =>
        Join(DaysAndHours(span), Field(":", span.Minutes, "m"), SecondsUnderAMinute(span));

    /// <summary>Days count from the second one on: a span of one day and some hours names the hours alone.</summary>
    private static string DaysAndHours(TimeSpan span) =>
        (span.Days > 1 ? $"{span.Days}d " : "") + Field("", span.Hours, "h");

    /// <summary>
    /// Tests the whole length, so seconds appear only when there are no hours or minutes to show:
    /// 59 seconds give 59s, 61 seconds give just 1m.
    /// </summary>
    private static string SecondsUnderAMinute(TimeSpan span) => span.TotalSeconds is > 0 and < 60 ? $" {span.Seconds}s" : "";

    private static string Field(string before, int value, string after) => value > 0 ? $"{before}{value}{after}" : "";

    /// <summary>
    /// A zero or negative span leaves every field empty, because Field accepts only values above
    /// zero; the fallback text then stands in for it.
    /// </summary>
    private static string Join(params string[] fields) => string.Concat(fields) is { Length: > 0 } text ? text : NoDuration;
}
