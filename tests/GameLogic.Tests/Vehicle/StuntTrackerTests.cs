/*
 * Times jumps and wheelies on a StuntTracker and collects the reward levels and landing judgements
 * that it raises. The constructor builds a disabled vehicle with four wheels off the ground and
 * listens to both events. Each test starts a routine, lets simulated time pass with Run, and ends
 * it by setting the wheels down or by a direct call. It then runs on, so that a reward or
 * judgement given too late would still be caught.
 */
using static StuntTracker;

namespace Vorn.Tests;

public sealed class StuntTrackerTests : HostedTest
{
    private readonly VehicleController _vehicle;
    private readonly StuntTracker _tracker;
    private readonly List<(int Level, StuntType Type)> _rewards = [];
    private readonly List<bool> _landings = [];

    public StuntTrackerTests()
    {
        var root = new SceneObject("Vehicle");
        _vehicle = root.Add(new VehicleController
        {
            Enabled = false,
            body = root.Add(new Body { UseGravity = false }),
            NewWheels = [.. Enumerable.Range(0, 4).Select(i => root.AddChild($"Wheel{i}").Add(new WheelController { Enabled = false, hasHit = false }))],
        });
        _tracker = root.Add(new StuntTracker { Vehicle = _vehicle });
        OnRewardIncrease += (level, type) => _rewards.Add((level, type));
        _vehicle.OnLanding += _landings.Add;
    }

    /// <param name="spread">Seconds from the first wheel down to the last.</param>
    /// <param name="landing">How the tracker judged the landing: "" for not at all, else "perfect" or "rough".</param>
    [Theory]
    [InlineData(0.45f, 0, "", "")]
    [InlineData(1.1f, 0, "1 2", "perfect")]
    [InlineData(1.6f, 0.1f, "1 2 3", "rough")]
    public void A_jump_earns_a_level_each_half_second_and_only_a_long_one_has_its_landing_judged(
        float seconds, float spread, string levels, string landing)
    {
        _tracker.AirTimeStart();
        Run(seconds);
        foreach (var wheel in _vehicle.NewWheels)
        {
            wheel.hasHit = true;
            // Four wheels have three gaps between them, so a third of the spread after each puts
            // the last one down exactly one spread after the first.
            Run(spread / 3);
        }

        Run(0.5f);
        // In the air for 1.1 s, the levels fall at 0.5 and 1.0. The half second on the ground
        // afterwards must not add a third.
        Assert.Equal(levels, string.Join(' ', _rewards.Select(reward => reward.Level)));
        Assert.All(_rewards, reward => Assert.Equal(StuntType.Air, reward.Type));
        Assert.Equal(landing, string.Join(' ', _landings.Select(isPerfect => isPerfect ? "perfect" : "rough")));
    }

    [Fact]
    public void A_landing_raised_by_the_body_ends_the_jump_without_a_judgement()
    {
        _tracker.AirTimeStart();
        Run(1);
        _vehicle.LandingEvent(0, false);
        Array.ForEach(_vehicle.NewWheels, wheel => wheel.hasHit = true);
        Run(0.5f);
        // The single false comes from the landing event itself; a judgement by the tracker would
        // add a second entry.
        Assert.Equal([false], _landings);
        Assert.False(_tracker.AirRoutineRunning);
    }

    /// <summary>
    /// Nothing by 0.75 s but two levels by 1.4 s, half a second apart, puts the first reward
    /// between 0.75 and 0.9 s.
    /// </summary>
    [Theory]
    [InlineData(0.75f, "")]
    [InlineData(1.4f, "1 2")]
    public void A_wheelie_is_rewarded_after_its_first_moments_and_then_every_half_second(float seconds, string levels)
    {
        _tracker.StartWheelieRoutine();
        Run(seconds);
        _tracker.EndWheelieRoutine();
        Run(1);
        Assert.Equal(levels, string.Join(' ', _rewards.Where(reward => reward.Type == StuntType.Wheelie).Select(reward => reward.Level)));
    }
}
