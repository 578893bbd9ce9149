namespace Vorn.Tests;

public sealed class SkidmarkTests : HostedTest
{
    /// <summary>
    /// One wheel, step by step: g for on the ground, s for slipping past half the dirt slip, f for at top speed. A mark that
    /// goes on the strip before is a "+", the start of a new strip a "*", and no mark a ".".
    /// </summary>
    [Theory]
    [InlineData("gs gs gs", "* + +")]
    [InlineData("gs g gs", "* . *")]
    [InlineData("gs s gs", "* . *")]
    [InlineData("gs gsf gs", "* . *")]
    public void A_slipping_wheel_below_top_speed_lays_one_strip_until_it_grips_or_leaves_the_ground(string steps, string marks)
    {
        var root = new SceneObject("Vehicle");
        var wheel = root.AddChild("Wheel").Add(new WheelController { Enabled = false });
        var vehicle = root.Add(new VehicleController
        {
            Enabled = false,
            body = root.Add(new Body { UseGravity = false }),
            NewWheels = [wheel],
            maxSpeed = 30,
        });
        var skids = root.Add(new SkidmarkController { Vehicle = vehicle, SkidmarkManager = root.AddChild("Marks").Add<SkidMarkStrip>() });

        var laid = new List<string>();
        foreach (var step in steps.Split(' '))
        {
            (wheel.hasHit, wheel.fFriction.slip, vehicle.currentSpeed) = (step.Contains('g'), step.Contains('s') ? -0.2f : 0.05f, step.Contains('f') ? 30 : 10);
            var before = skids.Variables[0].lastSkidmark;
            skids.UpdateWheelSkidMarks();
            var after = skids.Variables[0].lastSkidmark;
            laid.Add(after == SkidMarkStrip.NoMark ? "." : before == SkidMarkStrip.NoMark ? "*" : "+");
        }

        Assert.Equal(marks, string.Join(' ', laid));
    }
}
