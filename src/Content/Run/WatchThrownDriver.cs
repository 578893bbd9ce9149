namespace Vorn.Content;

/// <summary>Turns the camera to the driver once a wreck has thrown them out, instead of after the bare frame that slides on.</summary>
public sealed class WatchThrownDriver(VehicleController vehicle, VirtualCamera camera) : Component
{
    protected override void OnFrame()
    {
        if (vehicle.driverRagdoll is { Object.ActiveSelf: true } ragdoll)
        {
            camera.LookAt = ragdoll.FindBelow("Body");
            Enabled = false;
        }
    }
}
