/*
 * Opens the upgrade picker and the display's upgrade cards without driving to a toolbox, and
 * checks what is shown and clickable. OpenPicker sends the pickup event straight to the game mode
 * and waits until time has stopped; the top-level test does the same by hand so that it can
 * replace the offers in between. Waits are tuned to the animations, so a changed duration in the
 * game can break a test here.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;

namespace Vorn.Tests;

/// <summary>The mechanic's picker and the upgrade cards of the head-up display, as the player sees them.</summary>
public sealed class UpgradePickerTests : RunTest
{
    private static UIViewVehicleUpgrade Picker => Mode.UpgradeView;

    private static Transform Stage => Picker._npcCameraSpawnpoint;

    [Fact]
    public void A_pick_fills_its_bar_and_a_toolbox_soon_after_opens_fresh_offers_with_the_same_mechanic()
    {
        // Without rules the road has no pickups, so the picker opens only when the test asks for
        // it.
        StartWith();
        Drive(until: () => Result.Distance > 20);
        // The damage brings Repair into the offers, whose text is checked below.
        BatterDownTo(40);
        var health = Run.Player.Health;
        var heal = ((ActiveRunUpgrade)Upgrades.Repair).HitPoints;

        OpenPicker();
        var mechanic = Stage.GetChild(0).Object;
        Assert.True(mechanic.ActiveSelf);
        Assert.False(Game.CanClick("Pause"));
        Assert.True(Game.Sees(FormattableString.Invariant($"Health: {health:F0} -> {health + heal}")));

        var picked = Picker.Upgrades[^1];
        var bar = Picker.Items[^1].UpgradeContainer.Items[0];
        // Copied to a list of its own, so the first offers can still be examined once the picker
        // holds new ones.
        var offers = Picker.Items.ToList();
        Game.Click(picked.Name);
        Game.Wait(0.45f);
        // Time is still stopped 0.45 seconds after the click, which leaves the player a moment to
        // see the bar fill.
        Assert.Equal(0, Time.Scale);
        // One pick gives three levels, so with a maximum of 10 the bar stands at 0.3 and the text
        // reads "LVL: 3 -> 4 / 10".
        Assert.Equal(3 / bar.MaxValue, bar.DefaultValueBar.FillAmount, tolerance: 0.001f);
        Assert.True(Game.Sees(FormattableString.Invariant($"LVL: 3 -> 4 / {bar.MaxValue}")));
        Game.WaitFor(() => Time.Scale == 1 && Game.CanClick("Pause"), seconds: 1.5f);

        // The mechanic is due to leave a little later in game time, while the game slows for the second opening.
        Game.Wait(0.2f);
        OpenPicker();
        Game.Wait(0.5f);
        // One child, the same object and still active: the pending departure must not remove the
        // mechanic from the second opening, nor may a second one be built.
        Assert.Equal((1, mechanic, true), (Stage.ChildCount, Stage.GetChild(0).Object, mechanic.ActiveSelf));
        Assert.All(offers, offer => Assert.False(offer.IsAlive()));
        Assert.True(Game.Sees("Pick an upgrade"));
    }

    [Fact]
    public void The_brick_counters_stay_put_while_the_picker_hides_the_pause_button()
    {
        StartWith();
        Drive(until: () => Result.Distance > 20);
        // A local function, so the positions are measured afresh at each call.
        Rect[] Counters() => [.. new[] { Display.CommonBricks, Display.RareBricks }.Select(count => count.Require<RectTransform>().ScreenRect)];
        var before = Counters();

        OpenPicker();
        Assert.False(Game.CanClick("Pause"));
        Assert.Equal(before, Counters());
    }

    [Fact]
    public void An_upgrade_at_its_top_level_reads_MAX_on_a_full_bar_and_cannot_be_taken()
    {
        StartWith();
        Drive(until: () => Result.Distance > 20);
        var offered = Run.Player.CarData.Upgrades.Take(3).ToList();
        Car.UpgradeCar(offered[0], (int)offered[0].FindVehicleMaxLevelValue(Run.Player.CarData));

        // The game draws its offers at random; these three are put in their place before the picker shows.
        Mode.OnCollectablePickup(new CollectableTriggerEvent(CollectableType.Upgrade));
        Picker.Initialize(offered, Car.Upgrades, Run.Player, Mode.VehicleUpgradeViewCallback);
        Game.WaitFor(() => Picker.Object.ActiveSelf && Time.Scale == 0, seconds: 1);
        Game.Wait(0.4f);

        Assert.Equal(1, Picker.Items[0].UpgradeContainer.Items[0].DefaultValueBar.FillAmount);
        Assert.True(Game.Sees("MAX"));
        // Only the first of the three was raised to its maximum, so it alone refuses the click.
        Assert.Equal([false, true, true], offered.Select(upgrade => Game.CanClick(upgrade.Name)));
    }

    [Fact]
    public void The_card_of_a_picked_upgrade_pops_up_stays_a_second_and_goes()
    {
        StartWith();
        Game.WaitFor("Ready?");
        var upgrade = Run.Player.CarData.Upgrades[0];
        var arrived = false;
        Display.UpgradeContainer.ShowUpgrade(upgrade, () => arrived = true);
        var card = Display.UpgradeContainer.RandomUpogradeItemParent.Object.GetInChildren<UIRandomUpgrade>()!;

        var scales = new List<float>();
        for (var at = 0.1f; at < 1.6f; at += 0.1f)
        {
            Game.Wait(0.1f);
            // A destroyed card is recorded as -1, a value no scale takes here.
            scales.Add(card.IsAlive() ? card.Transform.LocalScale.X : -1);
            // Repeated adding of 0.1 is not exact in floating point, so 0.6 is matched with a
            // tolerance.
            if (MathF.Abs(at - 0.6f) < 0.01f)
            {
                Assert.True(Game.Sees(upgrade.Name));
            }
        }

        Assert.True(arrived);
        Assert.InRange(scales[0], 0.2f, 0.95f);
        // Entry 0 is taken after 0.1 seconds, so entries 4 to 8 cover 0.5 to 0.9 seconds, when the
        // card must stand at full size.
        Assert.All(scales[4..9], scale => Assert.Equal(1, scale, tolerance: 0.001f));
        Assert.Equal(-1, scales[^1]);
    }

    private void OpenPicker()
    {
        Mode.OnCollectablePickup(new CollectableTriggerEvent(CollectableType.Upgrade));
        // Time slows down gradually, so an active picker alone is not enough; the extra 0.4
        // seconds let it settle before the caller reads or clicks.
        Game.WaitFor(() => Picker.Object.ActiveSelf && Time.Scale == 0, seconds: 1);
        Game.Wait(0.4f);
    }
}
