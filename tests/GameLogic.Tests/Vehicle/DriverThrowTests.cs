namespace Vorn.Tests;

public sealed class DriverThrowTests : HostedTest
{
    /// <summary>
    /// The whole push, the car's speed over the ground and the lift alike, is turned into the car's axes and then given as it
    /// comes out. The car moves at (3, 0, 10) and the hips weigh 4, so each unit of the push is a quarter unit a second.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 7.5f, 20, 25)]
    [InlineData(0, 0, 180, -7.5f, -20, 25)]
    [InlineData(180, 0, 0, 7.5f, -20, -25)]
    [InlineData(0, 90, 0, -25, 20, 7.5f)]
    public void The_driver_is_thrown_by_the_push_turned_into_the_cars_axes(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var car = new SceneObject("Car");
        var body = car.Add(new Body { Mass = 1000, UseGravity = false });
        var vehicle = car.Add(new VehicleController { Enabled = false, body = body, driver = car.AddChild("Driver").Transform });
        var doll = new SceneObject("Doll");
        doll.SetActive(false);
        var hips = doll.AddChild("Hips").Add(new Body { Mass = 4, UseGravity = false });
        vehicle.driverRagdoll = doll.Transform;
        FrameRate = 50;
        Frames();

        body.Transform.Rotation = Quaternion.Euler(pitch, yaw, roll);
        body.Velocity = new Vector3(3, 0, 10);
        vehicle.ThrowDriverRagdoll();
        Frames();
        Assert.False(vehicle.driver.Object.ActiveSelf);
        Assert.True(doll.ActiveSelf);
        Assert.Equal(x, hips.Velocity.X, 0.01f);
        Assert.Equal(y, hips.Velocity.Y, 0.01f);
        Assert.Equal(z, hips.Velocity.Z, 0.01f);
    }
}
