namespace ProjectVORN;

/// <summary>The values that go with the analytics events at a run's start and end.</summary>
internal static class RunAnalytics
{
    public static Dictionary<string, object> Describe(ActiveRunData run, params ReadOnlySpan<(string Key, object Value)> more)
    {
        var values = new Dictionary<string, object>
        {
            ["location"] = run.Region.CurrentLocation?.Name ?? "",
            ["vehicle"] = run.Player.CarData.Name,
        };
        foreach (var (key, value) in more)
        {
            values[key] = value;
        }

        return values;
    }
}
