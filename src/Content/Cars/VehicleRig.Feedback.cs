namespace Vorn.Content;

// What is heard and seen of the driving.
public static partial class VehicleRig
{
    private static void AddFeedback(VehicleController vehicle)
    {
        vehicle.SoundController = vehicle.Object.Add<VehicleSoundController>();
        vehicle.EffectControl = vehicle.body.Object.Add<VehicleEffectControl>();
    }
}
