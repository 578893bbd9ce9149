namespace Vorn.Content;

// The colliders, and the places that a car's brick body and its driver are fitted to.
public static partial class VehicleRig
{
    private static void AddBodywork(VehicleController vehicle)
    {
        var body = vehicle.body.Object;
        body.AddChild("Belly").Add(new BoxCollider { Center = new(0, 0.3f, 0), Size = new(2.6f, 0.8f, 5.6f) });
        AddSkids(vehicle);

        vehicle.RoofCollider = body.AddChild("Roof", new(0, 2, -0.5f));
        vehicle.RoofCollider.Add(new CapsuleCollider { Axis = CapsuleAxis.X, Radius = 0.7f, Height = 2.6f });
        vehicle.driverCage = body.AddChild("Driver Cage").Transform;
        vehicle.driver = body.AddChild("Driver").Transform;
        vehicle.fxRootRear = body.AddChild("Rear Effects", new(0, 0.4f, -3)).Transform;

        var wreck = body.AddChild("Wreck");
        wreck.SetActive(false);
        vehicle.CollisionEvents = body.Add<CarBodyCollisionEvents>();
        vehicle.VisualController = vehicle.Object.Add(new VehicleVisualController { DestroyedVehicleCollider = wreck.Add<BoxCollider>() });
    }
}
