using System.Globalization;

namespace Vorn.Engine;

/// <summary>Writes the events to the log, while it is enabled. It starts switched off: nothing is noted before the player agrees.</summary>
internal sealed class LoggedAnalytics : IAnalytics
{
    public bool Enabled { get; set; }
    public bool DeviceStatistics { get; set; }
    public bool PerformanceReporting { get; set; }

    public void CustomEvent(string name, IReadOnlyDictionary<string, object>? values = null) =>
        Report(name + string.Concat(values?.Select(pair => string.Create(CultureInfo.InvariantCulture, $", {pair.Key}={pair.Value}")) ?? []));

    public void ScreenVisit(string screen) => Report($"screen visit {screen}");

    public void TutorialStart() => Report("tutorial start");

    public void TutorialComplete() => Report("tutorial complete");

    private void Report(string what)
    {
        if (Enabled)
        {
            Log.Info($"Analytics: {what}");
        }
    }
}
