/*
 * Checks the mark on a new quest and the tick on a filled resource row by what is on screen. One
 * test changes a quest's status and rebuilds the list; the other holds the build button and
 * follows the row's icon frame by frame.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;

namespace Vorn.Tests;

/// <summary>The small marks on the menu pages that tell the player what is new and what is done.</summary>
public sealed class MenuMarkTests : LocationTest
{
    [Fact]
    public void Only_a_quest_not_yet_taken_up_carries_the_mark_of_a_new_one()
    {
        var page = Game.WaitFor<StateLocation>();
        // The entry is fetched on each call because the refresh below rebuilds the list, and one
        // kept from before could be out of date.
        UIQuestItem Entry() => (UIQuestItem)Assert.Single(page.QuestCollection.Items);
        bool Marked() => Playtest.Sight.Graphics().Any(shown => shown.Graphic == Entry().NotificationIcon);
        Game.Wait(0.5f);
        Assert.True(Marked());

        Entry().QuestProgressData.Status = QuestStatus.InProgress;
        page.RefreshQuestLogUI(clearLog: true);
        Game.Wait(0.5f);
        Assert.False(Marked());
        Assert.True(Game.Sees(Village.QuestPool.Find(quest => quest.Id == Entry().QuestProgressData.Id)!.Name));
    }

    [Fact]
    public void A_filled_row_trades_its_amount_for_a_tick_that_swells_once()
    {
        var blueprint = Give(Blueprints.Hopper);
        (blueprint.CollectedResources[0].TargetAmount, blueprint.CollectedResources[1].TargetAmount) = (1, 50);
        // There are bricks to spare, so the half second of holding decides the outcome: a target
        // of 1 is filled in it, one of 50 is not.
        GiveBricks(9, 99);
        Game.ChooseAdventure();
        Game.Click("Build");
        var rows = Game.WaitFor<StateBlueprintBuilder>().ResourceItemContainer.Object.GetAllInChildren<UIBlueprintResourceItem>().ToList();
        Game.Wait(0.5f);
        Assert.Equal(["1x", "50x"], rows.Select(row => row.ResourceValueText.Text));

        Game.Hover("Hold to build");
        Input.FeedMouseButton(down: true);
        var largest = 0f;
        for (var seconds = 0f; seconds < 0.5f; seconds += Time.Delta)
        {
            Game.Frames();
            // The swell is over before the button is released, so its peak has to be caught during
            // the loop.
            largest = MathF.Max(largest, rows[0].ResourceIcon.Transform.LocalScale.X);
        }

        Input.FeedMouseButton(down: false);
        Game.Frames();
        Assert.Equal(("", Icons.Check), (rows[0].ResourceValueText.Text, rows[0].ResourceIcon.Sprite));
        Assert.InRange(largest, 1.1f, 1.25f);
        Assert.Equal(Vector3.One, rows[0].ResourceIcon.Transform.LocalScale);
        Assert.NotEqual(Icons.Check, rows[1].ResourceIcon.Sprite);
        Assert.True(Game.Sees(rows[1].ResourceValueText.Text));
    }
}
