/*
 * Calls the throttle, upgrade, dirt and skid methods of a VehicleController directly and reads
 * back what they leave behind. The component is disabled, so a throttle step happens only when a
 * test asks for one. xUnit makes a new instance of the class for each case, so no state passes
 * between tests. Within a test the calls build on each other, and their order is part of what is
 * checked.
 */
using ProjectVORN.Data;
using static VehicleController;

namespace Vorn.Tests;

/// <summary>The drive model's rules that hold without a road: the throttle, the upgrades and the dirt from the tyres.</summary>
public sealed class DriveModelTests : HostedTest
{
    private readonly VehicleController _vehicle = new SceneObject("Vehicle").Add(new VehicleController { Enabled = false });

    [Fact]
    public void The_throttle_opens_in_half_a_second_and_shuts_or_reverses_at_once()
    {
        float After(float throttle, int steps = 1)
        {
            _vehicle.throttle = throttle;
            for (var step = 0; step < steps; step++)
            {
                _vehicle.CheckThrottle();
            }

            return _vehicle.CurrentThrottle;
        }

        // At 0.04 a step, 24 steps give 0.96 and 25 steps of 0.02 s make the half second. The next
        // call would reach 1.04 and must stop at 1.
        Assert.Equal(0.96f, After(1, steps: 24), 1e-5f);
        Assert.Equal(1, After(1, steps: 2));
        // A half-open throttle moves the value neither way: it stays at 1 here, and at 0 once the
        // throttle has been shut.
        Assert.Equal(1, After(0.5f));
        Assert.Equal(0, After(0));
        Assert.Equal(0, After(0.5f));
        Assert.Equal(-0.4f, After(-0.4f));
    }

    [Fact]
    public void An_upgrade_is_passed_on_once_for_each_level()
    {
        var upgrade = new ValueUpgrade();
        var heard = 0;
        // A wrong upgrade adds 100, so the sum of 4 proves both the count, 3 levels and then the
        // default of one, and the object passed.
        _vehicle.OnVehicleUpgrade += passed => heard += passed == upgrade ? 1 : 100;
        _vehicle.UpgradeCar(upgrade, 0);
        _vehicle.UpgradeCar(upgrade, -2);
        Assert.Equal(0, heard);
        _vehicle.UpgradeCar(upgrade, 3);
        _vehicle.UpgradeCar(upgrade);
        Assert.Equal(4, heard);
    }

    /// <summary>A rear wheel on gravel that does not slip, on a vehicle sliding sideways at a speed.</summary>
    [Theory]
    [InlineData(6, false, true)]
    [InlineData(4, true, false)]
    [InlineData(5, true, true)]
    [InlineData(5, false, false)]
    public void Dirt_flies_while_sliding_sideways_faster_than_five_and_stays_as_it_was_at_five(float slide, bool before, bool after)
    {
        var wheel = _vehicle.Object.AddChild("Wheel").Add(new WheelController { activeFrictionPresetEnum = WheelController.FrictionPreset.FrictionPresetEnum.Gravel });
        var dirt = new WheelDirtParticle { Particle = _vehicle.Object.AddChild("Dirt").Add(new ParticleEmitter()), ParticlePlace = WheelPlace.Rear };
        (_vehicle.NewWheels, _vehicle.throttle, _vehicle.CurrentSpeed) = ([wheel], 1, Vector3.Right * slide);
        // The emitter starts both on and off at a speed of exactly 5, to show that neither state
        // is changed there.
        if (before)
        {
            dirt.Particle.Play();
        }

        _vehicle.CheckParticleEffects([dirt], WheelController.FrictionPreset.FrictionPresetEnum.Gravel);
        Assert.Equal((after, 20f), (dirt.Particle.IsEmitting, dirt.Particle.StartSpeed));

        // Only the kind of ground asked for differs from the call before, so a wheel on another
        // ground must stop the dirt even in mid-slide.
        _vehicle.CheckParticleEffects([dirt], WheelController.FrictionPreset.FrictionPresetEnum.TarmacDry);
        Assert.False(dirt.Particle.IsEmitting);
    }

    [Fact]
    public void Without_a_slip_threshold_the_tyres_count_as_skidding_even_at_a_standstill()
    {
        Assert.False(_vehicle.IsWheelsSkid());
        _vehicle.dirtEmittingSlip = 0;
        Assert.True(_vehicle.IsWheelsSkid());
    }
}
