/*
 * Drives cars in real runs and photographs them at set points. Each shot begins with DriveOff,
 * which starts a run and has the autopilot drive until the car is past Z 45, and then acts on the
 * vehicle directly. The steps of Crash build on one another, so a picture shows what the steps
 * before it did to the car.
 */
using ProjectVORN.Data;
using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>Every car on the road with its gadgets, and the starter as it is battered, mended and wrecked.</summary>
public sealed class CrashShots : ShotList
{
    /// <summary>
    /// Looked up at each use, so it follows the run that DriveOff has just started.
    /// </summary>
    private static VehicleController Vehicle => Configuration.ActiveRun.Player.VehicleController;

    public override IEnumerable<Shot> Shots() =>
    [
        .. Fleet.All.Select(car => new Shot($"fitted-{car.Id}", studio => ShowFitted(studio, car), VornGame.FirstScene)),
        new("crash", Crash, VornGame.FirstScene),
    ];

    private static void ShowFitted(Studio studio, CarDesign car)
    {
        DriveOff(studio, car);
        studio.Snap("plain");
        List<BaseGadget> gadgets = [Gadgets.Wings, Gadgets.LandingBooster];

        // Gadgets are mounted on a level car, as at the start of a run.
        Vehicle.body.Transform.Rotation = Quaternion.Identity;
        Vehicle.Require<GadgetControl>().InitializeGadgets(gadgets);
        // InstantiatedEffect may be null, so it is read only after InitializeGadgets has been
        // given the gadgets.
        gadgets.ForEach(gadget => gadget.InstantiatedEffect!.Play());
        studio.Game.Hold(Key.Right, 0.15f);
        studio.Snap("gadgets");
    }

    private static void Crash(Studio studio)
    {
        DriveOff(studio, Fleet.Pipit);
        Smash(studio, Props.Crates);
        studio.Snap("1-crates");
        Smash(studio, Props.Barrels);
        Smash(studio, Props.Snowman);
        studio.Snap("2-battered");
        Vehicle.UpgradeCar(Upgrades.Repair);
        studio.Game.Wait(0.6f);
        studio.Snap("3-mending");
        studio.Game.Wait(1);
        Vehicle.ChassisComponent.CheckBodyStage(BrickController.Position.Center, 500, Vehicle.body.Position);
        studio.Game.Wait(0.9f);
        studio.Snap("4-wreck");
    }

    private static void DriveOff(Studio studio, CarDesign car)
    {
        studio.Game.StartRun(carId: car.Id);
        new Autopilot(studio.Game, Skill.Careful).Drive(until: () => Vehicle.body.Position.Z > 45);
    }

    private static void Smash(Studio studio, Template prop)
    {
        // The ray falls from 10 above the car and 8 ahead of it, and ends 20 below the car's
        // height, so the prop gets the height of the road where it stands and not that of the car.
        Physics.Raycast(Vehicle.body.Position + new Vector3(0, 10, 8), Vector3.Down, out var road, 30, Layers.Mask(Layers.Environment));
        prop.Instantiate(road.Point, Quaternion.Identity);
        studio.Game.Hold(Key.Right, 0.45f);
    }
}
