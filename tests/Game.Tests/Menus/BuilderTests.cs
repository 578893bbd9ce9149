/*
 * Tests the screen on which bricks are paid into a blueprint, from the growing instalments to the
 * saved record. The constructor gives the player the Hopper blueprint; Open then sets its cost and
 * the wallet, and reaches the builder by way of the adventure choice. The tests press the build
 * button or the add buttons of single rows and compare the wallet, the blueprint and the screen.
 * In the blueprint's list of resources, common bricks come first and rare ones second, and many
 * assertions rely on that order.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;

namespace Vorn.Tests;

public sealed class BuilderTests : LocationTest
{
    /// <summary>
    /// The player's own blueprint, which the builder pays into, so tests can read progress from it
    /// directly. After a restart the saved one has to be fetched from the player data instead.
    /// </summary>
    private readonly Blueprint _blueprint;

    public BuilderTests() => _blueprint = Give(Blueprints.Hopper);

    /// <summary>
    /// Waits for the screen and looks it up on each use, so no reference to an earlier one is kept.
    /// </summary>
    private StateBlueprintBuilder Builder => Game.WaitFor<StateBlueprintBuilder>();

    [Fact]
    public void Holding_pays_in_growing_steps_exactly_the_cost_and_announces_the_completion_once()
    {
        var steps = new List<int>();
        // Records the payments in common bricks only; a payment in rare bricks adds nothing to the
        // list.
        PlayerWalletManager.OnCurrencyDecreasedEvent += paid => steps.AddRange(paid.Id == Currency.CommonBricks ? [paid.UpdateAmount] : []);
        Outside.Analytics.Enabled = true;
        Open(cost: (250, 4), wallet: (1000, 10));
        CheckSettledLayout();
        Game.Hold("Hold to build", 30);

        Assert.Equal([2, 3, 3], steps[..3]);
        // Drops each step equal to the one before, so 2, 3, 3, 3, 2, 1 becomes 2, 3, 2, 1. The
        // instalments grow to 3 and shrink at the end, so that exactly 250 is paid and 750 of 1000
        // remain.
        Assert.Equal([2, 3, 2, 1], steps.Where((step, i) => i == 0 || step != steps[i - 1]));
        Assert.Equal((750, 6), (Balance(Currency.CommonBricks), Balance(Currency.RareBricks)));
        Assert.Single(Sounds, "blueprintcomplete");
        Assert.Single(Game.Logged, line => line.Text.Contains("Blueprint Completed, blueprint=Dune Hopper"));
        CheckSettledLayout();
        Game.Click("OK");
        Game.WaitFor("Play");
    }

    [Fact]
    public void Every_instalment_grows_while_held_within_the_wallet_and_only_letting_go_sets_them_back()
    {
        Open(cost: (250, 4), wallet: (1000, 0));
        Game.Hover("Hold to build");
        // The button is fed by hand because the amounts have to be read while it is still down.
        Input.FeedMouseButton(down: true);
        Game.Wait(1);
        // The common instalment has grown to 3, while the rare one is held at 0 by the empty
        // wallet.
        Assert.Equal([3, 0], _blueprint.CollectedResources.Select(resource => resource.AddAmount));
        Assert.Equal(0, _blueprint.CollectedResources[1].CurrentAmount);

        Input.FeedMouseButton(down: false);
        Game.Frames();
        // Letting go puts both instalments back to 1, even the one that had fallen to 0.
        Assert.Equal([1, 1], _blueprint.CollectedResources.Select(resource => resource.AddAmount));
        Assert.Equal((true, false), (Game.CanClick("Hold to build"), Builder.NotEnoughBricksText.Object.ActiveSelf));
    }

    [Fact]
    public void A_short_wallet_is_emptied_and_what_was_paid_is_saved_on_leaving()
    {
        Open(cost: (1000, 4), wallet: (7, 0));
        Game.Hold("Hold to build", 3);
        CheckSettledLayout();
        Assert.Equal((false, true), (Game.CanClick("Hold to build"), Builder.NotEnoughBricksText.Object.ActiveInHierarchy));
        // With nothing left in the wallet the add button must change nothing: 1000 - 7 leaves 993
        // to pay.
        Game.Hold("Add", 1);
        Assert.True(Game.Sees("993x"));

        // Leaving by this button is what saves, so the restart that follows must find the 7 bricks
        // paid in.
        Game.Click("Back");
        Restart();
        var saved = PlayerDataManager.Instance.TryGetBlueprint(_blueprint.Id).CollectedResources;
        // The instalment is back at its starting value of 1 in the saved record too.
        Assert.Equal([(7, 1), (0, 1)], saved.Select(resource => (resource.CurrentAmount, resource.AddAmount)));
        Assert.Equal(0, Balance(Currency.CommonBricks));
    }

    [Theory]
    [InlineData(250, true)]
    [InlineData(900, false)]
    public void A_game_closed_in_the_builder_keeps_what_leaving_it_would_and_nothing_else_is_saved_on_the_way_out(
        int commonCost, bool completes)
    {
        // With 600 common bricks a cost of 250 can be met and one of 900 cannot, while the 4 rare
        // ones are affordable in both cases.
        Open(cost: (commonCost, 4), wallet: (600, 10));
        Game.Hold("Hold to build", 30);
        Assert.Equal(completes, Game.Sees("Well built!"));
        // Noted before the restart, since the screen and its blueprint belong to the session that
        // is about to end.
        var paid = _blueprint.CollectedResources.Select(resource => resource.CurrentAmount).ToList();

        Restart();
        var saved = PlayerDataManager.Instance.TryGetBlueprint(_blueprint.Id);
        Assert.Equal(paid, saved.CollectedResources.Select(resource => resource.CurrentAmount));
        Assert.Equal(completes, saved.Completed);
        // The wallet must match the payments: 600 - 250 = 350 when completed, 600 - 600 = 0 when
        // not.
        Assert.Equal((600 - paid[0], 6), (Balance(Currency.CommonBricks), Balance(Currency.RareBricks)));

        // Elsewhere the record waits for a screen that saves, as before.
        GiveBricks(5, 0);
        Restart();
        Assert.Equal(600 - paid[0], Balance(Currency.CommonBricks));
    }

    [Fact]
    public void The_add_buttons_pay_their_own_row_and_leave_the_bar_the_model_and_the_sound_to_the_build_button()
    {
        Open(cost: (5, 1), wallet: (9, 9));
        var model = Builder.Previews.VehicleVisual.Controller!;
        // Counts the renderers on the model; the number must stay the same while only the add
        // buttons are used.
        int PartsShown() => model.GetAllInChildren<MeshRenderer>().Count();
        var atFirst = PartsShown();

        // One click pays a single brick, 9 to 8. Holding then pays the other four of the row's
        // five and stops there.
        Game.Click("Add");
        Game.Wait(1);
        Assert.Equal((8, 9), (Balance(Currency.CommonBricks), Balance(Currency.RareBricks)));
        Game.Hold("Add", 4);
        Assert.Equal((4, 9, 0f), (Balance(Currency.CommonBricks), Balance(Currency.RareBricks), Builder.BlueprintProgressBar.FillAmount));
        Assert.Equal(atFirst, PartsShown());

        // An unusual scale, so that the last check can tell a return to the former size from a
        // reset to one.
        Builder.OkButton.Transform.LocalScale = new Vector3(0.9f);
        // The common row is full by now, so this click reaches the rare row and pays the last
        // brick.
        Game.Click("Add");
        Game.WaitFor("Well built!");
        Assert.Equal((0f, "In Progress"), (Builder.BlueprintProgressBar.FillAmount, Builder.BlueprintProgressText.Text));
        Assert.DoesNotContain("blueprintcomplete", Sounds);
        Assert.True(Builder.Confettis.ActiveSelf);
        Game.Wait(1);
        Assert.Equal(new Vector3(0.9f), Builder.OkButton.Transform.LocalScale);
    }

    [Fact]
    public void A_row_that_the_build_button_fills_keeps_its_add_button_and_the_title_is_left_as_made()
    {
        Open(cost: (3, 1), wallet: (9, 9));
        // So short a press pays one instalment of each kind, which already fills the rare row with
        // its single brick.
        Game.Hold("Hold to build", 0.05f);
        Assert.Equal((8, 8), (Balance(Currency.CommonBricks), Balance(Currency.RareBricks)));

        // The second add button must still be there to be held, but a full row takes nothing more.
        Game.Hold("Add", 0.1f, index: 1);
        Assert.Equal((8, 8), (Balance(Currency.CommonBricks), Balance(Currency.RareBricks)));
        Assert.Equal("Blueprint", Builder.BlueprintNameText?.Text);
    }

    [Fact]
    public void Debug_mode_lends_the_bricks_and_takes_the_progress_back()
    {
        // Debug mode is set on the screen before it is opened.
        var builder = Scene.Find<StateBlueprintBuilder>()!;
        (builder.DebugMode, builder.DebugCurrencyOffset) = (true, 3);
        Game.ChooseAdventure();

        Assert.True(Game.BuildBlueprint());
        // The build succeeds, yet no progress stays behind and the wallet holds the 3 lent rare
        // bricks.
        Assert.Equal((0f, 3), (_blueprint.BuildProgress, Balance(Currency.RareBricks)));
    }

    private void Open((int Common, int Rare) cost, (int Common, int Rare) wallet)
    {
        (_blueprint.CollectedResources[0].TargetAmount, _blueprint.CollectedResources[1].TargetAmount) = cost;
        // Cost and wallet are both set before the builder opens, so its rows start out with these
        // numbers.
        GiveBricks(wallet.Common, wallet.Rare);
        Game.ChooseAdventure();
        Game.Click("Build");
    }

    [Theory]
    [InlineData("vehicle")]
    [InlineData("construction")]
    [InlineData("item")]
    public void A_vehicle_or_a_construction_is_shown_on_its_table_and_an_item_only_by_its_plan(string type)
    {
        var (blueprint, region, location) = type switch
        {
            "vehicle" => (Blueprints.Hopper, "", ""),
            "construction" => (Blueprints.Lighthouse, "Clover Valley", CloverValley.MirrorLake.Name),
            _ => (Blueprints.Lantern, "Sunbake Canyon", SunbakeCanyon.OldMine.Name),
        };
        // The constructor has already given the Hopper. The other two must be given here, and
        // their builder is reached through a location on the map.
        if (type == "vehicle")
        {
            Game.ChooseAdventure();
        }
        else
        {
            Give(blueprint);
            Scene.Find<DevConsole>(includeInactive: true)!.UnlockLocations();
            Game.Click("Home");
            Game.OpenMap(region);
            Game.OpenLocation(location);
        }

        Game.Click("Build");
        Game.Wait(1);
        var ui = MainMenuUIManager.Instance;
        var previews = Builder.Previews;
        Assert.Equal((type == "vehicle", type != "vehicle"), (ui.CarCamera.Enabled, ui.ItemCamera.Enabled));
        // An item has a live model on neither table, so both values are false for it.
        Assert.Equal((type == "vehicle", type == "construction"), (previews.VehicleVisual.Controller.IsAlive(), previews.ItemVisual.Controller.IsAlive()));
        // Gathers the images on show that use the blueprint's icon; exactly one may do so, the
        // plan itself.
        var pictured = Playtest.Sight.Graphics().Select(shown => shown.Graphic).OfType<Image>().Where(image => image.Sprite == blueprint.Asset.Icon);
        Assert.Equal([Builder.BlueprintImage], pictured);
    }
}
