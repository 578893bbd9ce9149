/*
 * Ends two runs of the first adventure in the brook and checks the sound states requested and the
 * usage notes logged. Requests are recorded through a static event that is released in the finally
 * block, while the notes are read from the log after both runs.
 */
using ProjectVORN;

namespace Vorn.Tests;

/// <summary>What the results screen tells the sound and the usage notes when a run ends.</summary>
public sealed class ResultsTests : RunTest
{
    [Fact]
    public void An_adventure_that_ends_in_the_river_fails_then_succeeds_and_only_the_first_run_completes_the_tutorial()
    {
        var screen = typeof(StateRunResults).FullName!;
        var requests = new List<string>();
        SoundEvents.PlayState listen = state => requests.Add(state);
        SoundEvents.ActivatePlayStateEvent += listen;
        try
        {
            Game.StartRun();
            Outside.Analytics.Enabled = true;
            for (var run = 1; run <= 2; run++)
            {
                // Cleared for each run, so the second is judged only on its own requests.
                requests.Clear();
                CreepIntoTheBrook();
                ExpectScreen("DRIVER DOWN", "Try again");
                // The order counts: the fail state, then the success state, then the plain screen
                // name.
                Assert.Equal([screen + "Fail", screen + "Success", screen], requests.Where(request => request.StartsWith(screen, StringComparison.Ordinal)));
                Game.Click("Try again");
                Game.WaitFor("Ready?");
            }
        }
        finally
        {
            SoundEvents.ActivatePlayStateEvent -= listen;
        }

        var notes = Game.Logged.Select(line => line.Text).Where(text => text.StartsWith("Analytics:", StringComparison.Ordinal)).ToList();
        // Two runs were played, so a second completion note would fail here.
        Assert.Single(notes, "Analytics: tutorial complete");
        Assert.Equal(2, notes.Count(note => note.StartsWith("Analytics: Adventure Ended", StringComparison.Ordinal)
            && note.Contains("end_result=DRIVER DOWN", StringComparison.Ordinal) && note.EndsWith("stars_collected=0", StringComparison.Ordinal)));
    }
}
