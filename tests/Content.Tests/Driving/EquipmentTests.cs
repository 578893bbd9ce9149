/*
 * Checks what upgrades and gadgets do to a car in the running simulation. The upgrade tests park a
 * car and compare its values before and after UpgradeCar. The gadget tests fit equipment to a car
 * and watch the body, the effects or a jump. Jump restarts the world before it starts a car, so
 * one test can compare several jumps that differ in pitch or gadget alone.
 */
using ProjectVORN.Data;
using Vorn.Content;

namespace Vorn.Tests;

public sealed class EquipmentTests : DrivingTest
{
    private const float Lip = 100;

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void Each_value_upgrade_takes_exactly_its_levels_and_raises_no_other_value(string id)
    {
        Park(new TestTrack(), Design(id));
        var (data, upgrades) = (Design(id).Data, Upgrades.Tuning.OfType<ValueUpgrade>().ToList());
        float[] Values() => [.. upgrades.Select(upgrade => upgrade.FindVehicleCurrentValue(Car))];

        foreach (var (i, upgrade) in upgrades.Index())
        {
            // Goes one level past the maximum, to show that the surplus upgrade is refused. With
            // three levels, steps 1 to 3 expect [i] and step 4 expects an empty list.
            for (var level = 1; level <= upgrade.FindVehicleMaxLevelValue(data) + 1; level++)
            {
                var before = Values();
                Car.UpgradeCar(upgrade);
                int[] raised = [.. Enumerable.Range(0, before.Length).Where(other => Values()[other] != before[other])];
                Assert.Equal(level <= Design(id).Handling.UpgradeLevels ? [i] : [], raised);
            }

            Assert.Equal(1, Values()[i] / upgrade.FindVehicleMaxValue(data), 0.001f);
        }
    }

    [Fact]
    public void An_upgrade_that_the_car_does_not_list_applies_but_keeps_the_centre_of_mass_above_its_floor()
    {
        Park(new TestTrack());
        Car.TorgueStartDrop = 8;
        var upgrade = new ValueUpgrade { Id = "Unlisted", TopSpeedIncrease = 10, CenterOfMassChange = Vector3.Down };
        Car.UpgradeCar(upgrade);
        // The top speed went from 30 to 40, and the expected 6 equals 8 * 30 / 40.
        Assert.Equal((40, 6), (Car.maxSpeed, Car.TorgueStartDrop));
        Car.UpgradeCar(upgrade);
        Assert.Equal(50, Car.maxSpeed);
        // Two upgrades ask for a full unit down each, yet the centre rests at -0.7: the floor
        // stops it.
        Assert.Equal(-0.7f, Car.body.CenterOfMass.Y, 0.001f);
    }

    [Fact]
    public void Wings_carry_a_jump_further_and_the_booster_fires_only_on_a_perfect_landing()
    {
        var plain = Jump(pitch: 0);
        Assert.InRange(Jump(pitch: 0, Gadgets.Wings).Distance / plain.Distance, 1.2f, 1.9f);
        Assert.InRange(Jump(pitch: 0, Gadgets.LandingBooster).Speed - plain.Speed, 4, 8);
        // At 25 degrees the landing is not perfect, so the booster must leave the speed as it was.
        Assert.Equal(Jump(pitch: 25).Speed, Jump(pitch: 25, Gadgets.LandingBooster).Speed, 0.1f);
    }

    [Fact]
    public void A_gadget_takes_its_own_place_on_the_body_once()
    {
        Park(new TestTrack());
        var chassis = Car.ChassisComponent;
        // The same gadget is given twice: one child may appear, and the second place must stay
        // free.
        Car.Require<GadgetControl>().InitializeGadgets([Gadgets.Wings, Gadgets.Wings]);
        var wings = Assert.Single(chassis.Transform.Children, child => child.Object.Name == "Wings");
        Assert.InRange(Vector3.Distance(wings.LocalPosition, chassis.GadgetPlaces[0].Position), 0, 0.05f);
        Assert.Equal([true, false], chassis.GadgetPlaces.Select(place => place.PlaceTaken));
    }

    [Fact]
    public void The_flip_boost_waits_for_all_four_wheels()
    {
        Start(TestTrack.Jump(Lip, 12));
        Gadgets.FlipBoost.RunGadgetInitialize(Car);
        DriveUntil(() => Car.inAir && Position.Z > Lip, withinSeconds: 10);
        var (hasFired, speed) = (false, Car.body.Velocity.Z);
        // The routine starts in mid-air and calls EndAction when it fires, so the next assertion
        // sees the wheels at that moment.
        Car.StartRoutine(Gadgets.FlipBoost.RunGadgetFunctionalityWhenHitGround(Car, EndAction: () => hasFired = true));
        DriveUntil(() => hasFired, withinSeconds: 3);
        Assert.True(Car.IsAllWheelsGround && Gadgets.FlipBoost.InstantiatedEffect!.IsEmitting);
        Hold(Key.Right, 0.2f);
        Assert.InRange(Car.currentSpeed - speed, 6, 11);
    }

    /// <summary>How far beyond the lip the car lands at a pitch, and how fast it goes just afterwards.</summary>
    private (float Distance, float Speed) Jump(float pitch, params List<BaseGadget> gadgets)
    {
        Restart();
        Start(TestTrack.Jump(Lip, 12));
        Car.Require<GadgetControl>().InitializeGadgets(gadgets);
        HoldUntil(Key.Right, () => Car.inAir && Position.Z > Lip - 5);
        RunUntil(() =>
        {
            Press(PedalTowards(Pitch, pitch));
            return !Car.inAir;
        });
        // Taken at touchdown, before the 0.3 s of rolling that give a landing boost time to show
        // in the speed.
        var distance = Position.Z - Lip;
        Hold(null, 0.3f);
        return (distance, Car.currentSpeed);
    }
}
