namespace Vorn.Tests;

/// <summary>The numbers of the head-up display, which keep their width as they change.</summary>
public sealed class DisplayTests : RunTest
{
    [Fact]
    public void Time_distance_and_fuel_are_written_in_fixed_widths_and_cut_when_too_long()
    {
        (float Time, int Distance, float Fuel, string Timer, string Way, string Tank)[] cases =
        [
            (0, 0, 100, "00:00.000 ", "0M", "100%"),
            (75.5f, 350, 57.9f, "01:15.500 ", "  350M", " 57%"),
            (3599.5f, 99_999, 0.5f, "59:59.500 ", "99999M", "0%"),
            (6000, 123_456, -3, "10:00.000 ", "12345M", "0%"),
        ];
        Game.StartRun();
        Game.WaitFor("Ready?");

        foreach (var (time, distance, fuel, timer, way, tank) in cases)
        {
            (Result.TotalTime, Result.Distance, Run.Player.CurrentFuel) = (time, distance, fuel);
            Display.UpdateHUD();
            Assert.Equal((timer, way, tank), (Display.Timer.Text, Display.Distance.Text, Display.FuelMeterText.Text));
        }
    }
}
