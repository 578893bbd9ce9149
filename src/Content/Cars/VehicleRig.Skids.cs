namespace Vorn.Content;

public static partial class VehicleRig
{
    /// <summary>From a rear wheel's spring top: low enough to end a wheelie well before the car could tip over backwards.</summary>
    private static readonly Vector3 SkidPlace = new(0, -0.1f, -1.3f);

    /// <summary>Unseen runners behind the rear wheels. They hang on the wheel mounts, so they suit every wheelbase.</summary>
    private static Collider[] AddSkids(VehicleController vehicle) =>
    [
        .. from wheel in vehicle.NewWheels
           where wheel.wheelPlace == WheelPlace.Rear
           select wheel.Object.AddChild("Skid", SkidPlace).Add(new SphereCollider { Radius = 0.3f, Frictionless = true }),
    ];
}
