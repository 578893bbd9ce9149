/*
 * Drives the garage page with clicks and waits, and checks which car it shows, which button it
 * offers, how a new blueprint's lock opens and when its sounds stop. Every test starts on the
 * village page that the base class opens and goes in from there, with ChooseAdventure or by
 * clicking through where the first moments matter. Blueprints are given before the garage is
 * entered, because what it shows first depends on what the player owns and has already seen.
 * Several tests leave with Back and enter again to see what one visit hands on to the next.
 */
using ProjectVORN.UI;
using Vorn.Content;

namespace Vorn.Tests;

public sealed class GarageTests : LocationTest
{
    /// <summary>
    /// The state is looked up on each read, so no test holds on to a garage from an earlier visit.
    /// </summary>
    private StateGarage Garage => Game.WaitFor<StateGarage>();

    [Fact]
    public void A_double_click_on_the_way_in_does_not_start_the_run()
    {
        Game.Click("Adventure");
        Game.Click("Start adventure");
        Game.Wait(0.1f);
        // This click goes to a position and not to a name, so it lands where Play stands whether
        // or not the button can be used 0.1 seconds after the way in.
        Game.Click(Garage.PlayButton.Transform.Position.XY);
        // A run started by mistake needs time to leave the garage; checked at once, the state
        // would prove nothing.
        Game.Wait(3);
        Assert.IsType<StateGarage>(Game.State);
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Back")]
    public void A_car_still_flying_together_falls_silent_with_the_garage(string way)
    {
        Game.ChooseAdventure();
        // The sound must have been heard once, or the last check would also pass for a car that
        // never made it.
        Game.WaitFor(() => Sounds.Contains("kobubuild"));

        Game.Click(way);
        // Clearing after the click leaves only what is asked for once the player is on the way
        // out.
        Sounds.Clear();
        Game.Wait(3);
        Assert.DoesNotContain("kobubuild", Sounds);
    }

    [Fact]
    public void Only_a_finished_car_can_be_played_and_the_last_one_shown_is_the_one_that_drives()
    {
        // With IsNew cleared on both, the visit opens without an unlock, and Hopper stays
        // unfinished with 5 of its first resource.
        var (begun, built) = (Give(Blueprints.Hopper), Give(Blueprints.Hauler));
        (begun.IsNew, built.IsNew, begun.CollectedResources[0].CurrentAmount) = (false, false, 5);
        built.CollectedResources.ForEach(resource => resource.CurrentAmount = resource.TargetAmount);
        Game.ChooseAdventure();
        (string Arrow, CarDesign Shown, string? Control, CarDesign Drives)[] steps =
        [
            ("Previous car", Fleet.Comet, null, Fleet.Pipit),
            ("Next car", Fleet.Pipit, "Play", Fleet.Pipit),
            ("Next car", Fleet.Hopper, "Build", Fleet.Pipit),
            ("Next car", Fleet.Hauler, "Play", Fleet.Hauler),
            ("Next car", Fleet.Bandit, null, Fleet.Hauler),
        ];
        // A null Control means a car with neither button, and only then is the common resources
        // text active. Drives follows the playable cars alone: passing Hopper leaves Pipit
        // driving, and going on from Hauler to Bandit leaves Hauler.
        foreach (var (arrow, shown, control, drives) in steps)
        {
            Game.Click(arrow);
            CheckSettledLayout();
            Assert.True(Game.Sees(shown.Name));
            // SingleOrDefault throws if Play and Build are both there, so this also checks that
            // they exclude each other.
            Assert.Equal(control, Game.Controls.SingleOrDefault(name => name is "Play" or "Build"));
            Assert.Equal(control is null, Garage.CommonResourcesText.Object.ActiveInHierarchy);
            Assert.Equal(drives.Data, Run.Player.CarData);
        }

        Game.Click("Back");
        Game.ChooseAdventure();
        // Bandit was on show when the player left, but the garage opens again on Hauler, the last
        // car that could be played.
        Assert.Equal(Fleet.Hauler.Name, Garage.CarNameText.Text);
        Game.ChooseGadgets(wings: true, landingBoost: true);
        Game.Click("Play");
        Assert.Empty(Game.Controls.Intersect(["Play", "Back", "Home"]));
        Game.WaitForScene(GameManager.Scenes.GameScene);
        Assert.Equal([Gadgets.Wings, Gadgets.LandingBooster], Run.Gadgets!);
    }

    [Fact]
    public void New_blueprints_are_unlocked_one_to_a_visit_and_hurrying_on_leaves_the_next_lock_shut()
    {
        Give(Blueprints.Hopper);
        Give(Blueprints.Hauler);
        Game.ChooseAdventure();
        // The lock opens at about 1.3 seconds and has shrunk away by about 1.8, so one second
        // falls before the unlock and two seconds fall after it.
        Game.Wait(1);
        Assert.Equal((Fleet.Hopper.Name, true, false), (Garage.CarNameText.Text, Garage.BluePrintGlow.ActiveSelf, Game.CanClick("Build")));
        Game.Wait(1);
        Assert.Equal((true, Vector3.Zero), (Game.CanClick("Build"), Garage.LockIcon.Transform.LocalScale));
        var lockPlace = Garage.LockIcon.AnchoredPosition;

        Game.Click("Back");
        Game.ChooseAdventure();
        Assert.Equal(Fleet.Hauler.Name, Garage.CarNameText.Text);
        // Moving on at once cuts Hauler's unlock short. The lock must then stand closed, at full
        // size and in its old place for the car now shown.
        Game.Click("Next car");
        Game.Click("Next car");
        Game.Wait(2);
        Assert.Equal((Icons.Lock, Vector3.One), (Garage.LockIcon.Require<Image>().Sprite, Garage.LockIcon.Transform.LocalScale));
        Assert.True(Vector2.Distance(lockPlace, Garage.LockIcon.AnchoredPosition) < 0.01f);

        Game.Click("Back");
        Game.ChooseAdventure();
        // Both blueprints have had their visit, the hurried one included, so the third opens on
        // Pipit without a glow.
        Assert.Equal((Fleet.Pipit.Name, false), (Garage.CarNameText.Text, Garage.BluePrintGlow.ActiveSelf));
    }

    [Fact]
    public void A_new_blueprint_shakes_its_lock_open_then_the_build_button_grows_and_the_lock_shrinks_away()
    {
        Give(Blueprints.Hopper);
        Game.Click("Adventure");
        Game.Click("Start adventure");
        // NaN stands for a moment not yet seen, and each time is written only once, in the first
        // frame that meets its condition.
        var (shaken, opened, grown, gone, closedAgain) = (0f, float.NaN, float.NaN, float.NaN, false);
        var (rest, picture) = (Garage.LockIcon.AnchoredPosition, Garage.LockIcon.Require<Image>());
        for (var seconds = 0f; seconds < 2.5f; seconds += Time.Delta)
        {
            Game.Frames();
            // Until the lock opens only its position may change: the build button stays at zero
            // size and the lock at full size.
            if (float.IsNaN(opened))
            {
                shaken = MathF.Max(shaken, Vector2.Distance(rest, Garage.LockIcon.AnchoredPosition));
                Assert.Equal((Vector3.Zero, Vector3.One), (Garage.BuilderButton.Transform.LocalScale, Garage.LockIcon.Transform.LocalScale));
            }

            opened = float.IsNaN(opened) && picture.Sprite == Icons.OpenLock ? seconds : opened;
            grown = float.IsNaN(grown) && Garage.BuilderButton.Transform.LocalScale == Vector3.One ? seconds : grown;
            gone = float.IsNaN(gone) && Garage.LockIcon.Transform.LocalScale == Vector3.Zero ? seconds : gone;
            // This is worked out anew in each frame, so after the loop it tells whether the
            // shrunken icon ended with the closed picture again.
            closedAgain = !float.IsNaN(gone) && picture.Sprite == Icons.Lock;
        }

        Assert.True(shaken > 2, $"The lock moved {shaken} at most.");
        Assert.Equal(1.3f, opened, tolerance: 0.1f);
        // Taken with the opening at 1.3 seconds, the button is full size at about 1.5 and the lock
        // gone at about 1.8.
        Assert.Equal((0.2f, 0.3f), (MathF.Round(grown - opened, 1), MathF.Round(gone - grown, 1)));
        Assert.True(closedAgain && Game.CanClick("Build"));
    }

    [Fact]
    public void A_car_begun_at_nothing_shows_beside_its_blueprint_and_one_not_owned_is_locked_away()
    {
        Give(Blueprints.Hopper).IsNew = false;
        Game.ChooseAdventure();
        Game.ChooseCar(Fleet.Hopper.Name);
        Game.Wait(1);
        // This searches the graphics that are really drawn, so a car that is active but not
        // visible does not count.
        bool CarShown() => Playtest.Sight.Graphics().Any(shown => shown.Graphic == Garage.CarRawImage);
        Assert.Equal((true, true, false), (CarShown(), Garage.BlueprintInfoContainer.ActiveInHierarchy, Garage.LockIcon.Object.ActiveSelf));
        Assert.All(Garage.BluePrintVisual.GetAllInChildren<Image>(), image => Assert.Equal(Colour.White, image.Colour));

        var rest = Garage.LockIcon.AnchoredPosition;
        Game.Click("Next car");
        // The lock is away from its rest right after the click, and half a second must bring it
        // back.
        Assert.NotEqual(rest, Garage.LockIcon.AnchoredPosition);
        Game.Wait(0.5f);
        Assert.True(Vector2.Distance(rest, Garage.LockIcon.AnchoredPosition) < 0.01f);
        Assert.Equal((false, true, Vector3.One), (CarShown(), Garage.LockIcon.Object.ActiveInHierarchy, Garage.LockIcon.Transform.LocalScale));
        Assert.All(Garage.BluePrintVisual.GetAllInChildren<Image>(), image => Assert.Equal(Garage.LockedColor, image.Colour));
    }
}
