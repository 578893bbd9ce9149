using ProjectVORN.Data.Car;

namespace Vorn.Content;

/// <summary>All that makes one car what it is. The game's data, templates and pictures of the car are derived from it.</summary>
public sealed partial class CarDesign
{
    private readonly PerGame<CarData> _data;

    public CarDesign() => _data = new(ToData);

    public required string Id { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required Handling Handling { get; init; }

    /// <summary>From 0 to 1: how much of a hit the bricks shrug off.</summary>
    public required float Armour { get; init; }

    public required Func<CarSound> Voice { get; init; }
    public required Func<Bodywork> Body { get; init; }

    /// <summary>Makes a wheel of a radius and a width.</summary>
    public required Func<float, float, BrickModel> Wheel { get; init; }

    public CarData Data => _data;

    /// <summary>The car on its wheels, standing on the origin, for the menus to build up.</summary>
    public KobuAsset Preview => field ??= new() { Id = Id, AssetName = Name, Prefab = new Template(Name, BuildPreview) };

    public Sprite Icon => field ??= BrickPortrait.Of([Shell.Whole, .. RestingWheels]);

    private Bodywork Shell => field ??= Body();

    private BrickModel WheelBricks => field ??= Wheel(Handling.WheelRadius, Handling.WheelWidth);

    private Vector3[] WheelMounts =>
        [.. from end in (int[])[1, -1] from side in (int[])[1, -1] select new Vector3(side * Handling.Track, 0, end * Handling.Wheelbase) / 2];

    /// <summary>Where the hubs are below the spring tops when the car is at rest.</summary>
    private Vector3[] RestingHubs => [.. WheelMounts.Select(mount => mount with { Y = Handling.WheelRadius - Handling.RideHeight })];

    private CarData ToData() => new()
    {
        Id = Id,
        AssetName = Name,
        Name = Name,
        Description = Description,
        CurrentValues = Handling.ToValues(),
        Visuals = ToVisuals(),
        Sound = Voice(),
        Upgrades = [.. Upgrades.Tuning],
        WheelieUpgrade = Upgrades.WheelieFuel,
        BackFlipGadget = Gadgets.FlipBoost,
    };

    private CarVisualValues ToVisuals()
    {
        // The bumpers are placed by their distance from a point one frame's length ahead of the origin.
        var body = Shell.Whole.Bounds;
        var frameLength = Shell.Frame.Bounds.Size.Z;
        return new CarVisualValues
        {
            CarChassisPrefab = new("Chassis", BuildChassis),
            CarWheelPrefab = new("Wheel", BuildWheel),
            DriverPosition = Shell.Seat,
            FrontCollidersZPosition = MathF.Min(body.Max.Z, Handling.Reach) - VehicleRig.BumperRadius - frameLength,
            RearCollidersZPosition = MathF.Max(body.Min.Z, -Handling.Reach) + VehicleRig.BumperRadius - frameLength,
            PreviewWheelPositions = [.. RestingHubs],
        };
    }
}
