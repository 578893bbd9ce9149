namespace ProjectVORN;

/// <summary>The configuration's clock settings.</summary>
public class TimeConfig
{
    public int TimeOffsetInSeconds;
    public int DailyResetHour;
}
