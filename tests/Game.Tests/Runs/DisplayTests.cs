/*
 * Sets the values of a run by hand and compares the texts, the notices and the warning sound that
 * the display makes of them. No test here drives: each starts a run, waits for "Ready?", assigns
 * the time, distance or fuel and calls the display's update method itself.
 */
using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Tests;

/// <summary>The numbers of the head-up display, which keep their width as they change.</summary>
public sealed class DisplayTests : RunTest
{
    /// <summary>
    /// Fractions of a percent are dropped, so 57.9 gives 57 and 0.5 gives 0, while an empty or
    /// negative tank reads "000%". Numbers that are too long keep their leading digits: 6000
    /// seconds are 100 minutes and show as "10", and 123456 metres show as "12345M". A distance of
    /// 0 is the one that is not padded.
    /// </summary>
    [Fact]
    public void Time_distance_and_fuel_are_written_in_fixed_widths_and_cut_when_too_long()
    {
        (float Time, int Distance, float Fuel, string Timer, string Way, string Tank)[] cases =
        [
            (0, 0, 100, "00:00.000 ", "0M", "100%"),
            (75.5f, 350, 57.9f, "01:15.500 ", "  350M", " 57%"),
            (3599.5f, 99_999, 0.5f, "59:59.500 ", "99999M", "  0%"),
            (3600, 7, 0, "60:00.000 ", "    7M", "000%"),
            (6000, 123_456, -3, "10:00.000 ", "12345M", "000%"),
        ];
        Game.StartRun();
        Game.WaitFor("Ready?");

        foreach (var (time, distance, fuel, timer, way, tank) in cases)
        {
            (Result.TotalTime, Result.Distance, Run.Player.CurrentFuel) = (time, distance, fuel);
            // No frame passes between setting the values and reading the texts, so the running
            // game cannot overwrite them.
            Display.UpdateHUD();
            Assert.Equal((timer, way, tank), (Display.Timer.Text, Display.Distance.Text, Display.FuelMeterText.Text));
        }
    }

    /// <summary>The proving ground's stars go at 50, 65 and 90 seconds.</summary>
    [Theory]
    [InlineData(0, "00:50 00:40 00:14 00:24 00:00", 91)]
    [InlineData(80, "00:50 00:40 00:14 00:00 00:00", 66)]
    public void A_timed_adventure_counts_down_to_each_star_and_gives_up_at_the_best_reached_before(float best, string shown, float lastMark)
    {
        Game.StartRun();
        Game.WaitFor("Ready?");
        ((AdventureObjective)Progress.MainObjective).CurrentBest = best;
        Display.Initialize(Run);

        var texts = new List<string>();
        // Without a best, the times give 50 - 0, 50 - 10, 65 - 51 and 90 - 66 seconds, then
        // nothing is left at 91. A best of 80 already holds the star at 90, so once 65 has passed
        // there is nothing better to win and the countdown ends at 66.
        foreach (var time in (float[])[0, 10, 51, 66, 91])
        {
            Result.TotalTime = time;
            Display.UpdateStarObjective();
            Display.UpdateStarObjective();
            texts.Add(Display.DistanceToStar.Text);
            // Leaves the floater time to go away before its state is checked.
            Game.Wait(0.3f);
            Assert.Equal(time < lastMark, Display.NextStarFloater.ActiveSelf);
        }

        Assert.Equal(shown, string.Join(" ", texts));
    }

    [Fact]
    public void The_low_fuel_warning_sounds_once_each_time_the_tank_falls_below_a_quarter()
    {
        var warnings = 0;
        // Kept in a variable so that the very same delegate can be taken off the event again.
        SoundEvents.OnPlayFX count = id => warnings += id == "lowfuel" ? 1 : 0;
        Game.StartRun();
        Game.WaitFor("Ready?");
        SoundEvents.OnPlayFXEvent += count;
        try
        {
            var seen = new List<(int, bool)>();
            // The limit lies between 0.3 and 0.2. Falling on to 0.1 stays below it and makes no
            // second sound; filling up to 1 hides the notice and readies the warning, so the next
            // 0.2 sounds again.
            foreach (var share in (float[])[0.3f, 0.2f, 0.1f, 1, 0.2f])
            {
                Run.Player.CurrentFuel = share * Run.Player.MaxFuel;
                Display.UpdateFuel();
                seen.Add((warnings, Display.FuelLowNotification.Object.ActiveSelf));
            }

            Assert.Equal([(0, false), (1, true), (1, true), (1, false), (2, true)], seen);
        }
        finally
        {
            SoundEvents.OnPlayFXEvent -= count;
        }
    }
}
