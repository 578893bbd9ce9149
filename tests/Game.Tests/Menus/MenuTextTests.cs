/*
 * Checks that two animated headings, the garage's and the run summary's, keep changing shape while
 * their screens are open. The test goes through the garage by way of an adventure, steps back to
 * take a quest, and returns from a failed run to reach the summary.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;

namespace Vorn.Tests;

public sealed class MenuTextTests : LocationTest
{
    [Fact]
    public void The_moving_headings_of_the_garage_and_the_summary_keep_moving_on_their_screens()
    {
        var blueprint = Give(Blueprints.Hopper);
        (blueprint.IsNew, blueprint.CollectedResources[0].CurrentAmount) = (false, 5);
        Game.ChooseAdventure();
        Game.ChooseCar(Fleet.Hopper.Name);
        AssertMoves(Game.WaitFor<StateGarage>().CarBuildStateInfoText);

        Game.Click("Back");
        Game.ChooseQuest();
        Game.ComeBackWith(new RunResultData { ResultType = RunResultData.RunResultType.OutOfFuel });
        Game.WaitFor("Quest Failed");
        AssertMoves(Game.WaitFor<StateRunSummary>().QuestResultHeaderText);
    }

    private void AssertMoves(Label label)
    {
        var shapes = new List<Vector3[]>();
        // Four samples 0.3 seconds apart must all differ, so a heading that moves once and then
        // stops fails. ToArray keeps a copy of each moment to compare.
        for (var step = 0; step < 4; step++)
        {
            Game.Wait(0.3f);
            shapes.Add(label.Glyphs.Positions.ToArray());
        }

        Assert.True(label.Object.ActiveInHierarchy && Game.Sees(label.Text));
        Assert.Equal(4, shapes.DistinctBy(shape => string.Join(";", shape)).Count());
    }
}
