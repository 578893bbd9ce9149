/*
 * Counts the confirm events raised when the player clicks on from the summary of a quest or an
 * adventure, and requires exactly one for each click.
 */
using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Tests;

public sealed class MenuSoundTests : LocationTest
{
    [Theory]
    [InlineData("quest", "Continue")]
    [InlineData("adventure", "Continue")]
    [InlineData("adventure", "Next")]
    public void Each_way_on_from_the_summary_clicks_once(string run, string control)
    {
        if (run == "quest")
        {
            Game.ChooseQuest();
            Game.ComeBackWith(new RunResultData { ResultType = RunResultData.RunResultType.OutOfFuel });
        }
        else
        {
            Game.ChooseAdventure();
            // Two found residents make the summary offer Next, while a single one leads to
            // Continue.
            Game.ComeBackWith(new RunResultData { FoundNPCUnlocks = Home.RegionUnlocks.Take(control == "Next" ? 2 : 1).ToList() });
        }

        Game.WaitFor(control, 20);
        var clicks = 0;
        SoundEvents.OnOkPressedEvent += Count;
        try
        {
            Game.Click(control);
            // The extra second lets a late second event be counted too.
            Game.Wait(1);
        }
        finally
        {
            // The handler comes off even if the click throws, or it would go on receiving events
            // after this test.
            SoundEvents.OnOkPressedEvent -= Count;
        }

        Assert.Equal(1, clicks);
        if (control == "Continue")
        {
            Game.WaitForMap();
        }

        void Count() => clicks++;
    }
}
