namespace ProjectVORN;

/// <summary>The configuration's clock settings, which nothing reads.</summary>
public class TimeConfig
{
    public int TimeOffsetInSeconds;
    public int DailyResetHour;
}
