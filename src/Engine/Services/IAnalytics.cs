/*
 * Contract for reporting player events, screen visits and tutorial progress, with switches for
 * what is collected; custom events may omit values.
 */
using System.Globalization;

namespace Vorn.Engine;

/// <summary>Counts what players do.</summary>
public interface IAnalytics
{
    bool Enabled { get; set; }
    bool DeviceStatistics { get; set; }
    bool PerformanceReporting { get; set; }

    void CustomEvent(string name, IReadOnlyDictionary<string, object>? values = null);

    void ScreenVisit(string screen);

    void TutorialStart();

    void TutorialComplete();
}
