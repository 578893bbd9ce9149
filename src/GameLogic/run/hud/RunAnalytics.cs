namespace ProjectVORN;

/// <summary>The values that go with the analytics events at a run's start and end.</summary>
internal static class RunAnalytics
{
    /// <summary>Writes the run's values into the map that an event keeps for itself, and returns it.</summary>
    /// <remarks>Each event writes the same keys every time, so a map that is reused holds nothing of an earlier run.</remarks>
    public static Dictionary<string, object> Describe(
        Dictionary<string, object> values, ActiveRunData run, params ReadOnlySpan<(string Key, object Value)> more)
    {
        values["location"] = run.Region.CurrentLocation?.Name ?? "";
        values["vehicle"] = run.Player.CarData.Name;
        foreach (var (key, value) in more)
        {
            values[key] = value;
        }

        return values;
    }
}
