/*
 * Moves the car to the first segment of the road and stops it; the generator, run controller and
 * vehicle are looked up on the first press and kept.
 */
using ProjectVORN;

/// <summary>Puts the vehicle of a test run back at the beginning of the live road.</summary>
public sealed class TestResetButton : Component
{
    public Button? button;
    public LevelGenerator? levelGenerator;
    public RunController? runController;
    public Transform? vehicle;
    public Vector3 offset = new(0, 5, 25);

    public void ResetVehiclePosition()
    {
        levelGenerator ??= Scene.Find<LevelGenerator>();
        runController ??= Scene.Find<RunController>();
        var instance = runController?.ActiveRunData.Player.VehicleInstance?.Transform;
        vehicle ??= instance?.Find("Body") ?? instance;
        if (vehicle is null || levelGenerator?.Segments is not [LevelSegment first, ..])
        {
            return;
        }

        // A trigger position of exactly zero counts as unset. With an entrance at Z 40, the
        // default offset then gives Z 65.
        vehicle.Position = (first.startTriggerPosition == Vector3.Zero ? first.Entrance.Position : first.startTriggerPosition) + offset;
        vehicle.Object.GetInParent<Body>()?.Velocity = Vector3.Zero;
    }
}
