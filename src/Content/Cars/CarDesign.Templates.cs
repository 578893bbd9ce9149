using static BrickController;

namespace Vorn.Content;

// The templates of the body, the wheel and the showroom model.
public sealed partial class CarDesign
{
    /// <summary>What a hit is multiplied by without armour and with all of it. A good knock is meant to cost a stage.</summary>
    private const float SoftestDamage = 3, HardestDamage = 1.1f;

    /// <summary>The share of the damage to an outer part that costs health. Once the part is gone, twice as much does.</summary>
    private const float DamageToHealth = 0.18f;

    /// <summary>What an outer part regains for each point of health.</summary>
    private const float HealToParts = 2.5f;

    /// <summary>Scales the push back from props, so that one at top speed costs a car of a tonne a few units a second.</summary>
    private const float PropPush = 0.15f;

    /// <summary>As a share of the car's speed.</summary>
    private const float CentreBurst = 0.5f;

    /// <summary>Low enough that returning bricks are in view all the way.</summary>
    private const float HealHeight = 7;

    private const float BuildSeconds = 1.2f;

    private Dictionary<Position, List<Template>> Parts => field ??= new()
    {
        [Position.Center] = StagedModel.Stages(Shell.Centre, StudDetail.Modelled),
        [Position.Front] = StagedModel.Stages(Shell.Front, StudDetail.Modelled),
        [Position.Rear] = StagedModel.Stages(Shell.Rear, StudDetail.Modelled),
        [Position.Roof] = StagedModel.Stages(Shell.Roof, StudDetail.Modelled),
    };

    private Template Frame => field ??= StagedModel.Solid("Frame", Shell.Frame);

    private Template WheelModel => field ??= StagedModel.Solid("Tyre", WheelBricks);

    private Template LooseBricks => field ??= LooseBrickPool.Of(Shell.Paint);

    private BrickController BuildBricks(SceneObject root)
    {
        var bricks = StagedModel.AddTo(root, Parts[Position.Center]);
        bricks.MaxDamage = SoftestDamage;
        bricks.MinDamage = HardestDamage;
        bricks.MaxDelay = BuildSeconds;
        foreach (var position in (Position[])[Position.Front, Position.Rear, Position.Roof])
        {
            var part = bricks.AddGroup(position, Parts[position]);
            part.DamageConnects.Add(new() { ConnectedGroup = bricks.MainGroup, EffectPros = DamageToHealth });
        }

        foreach (var group in bricks.Groups)
        {
            // Thrown along with the car, an outer stage stays in the picture for longest. The centre bursts outwards.
            group.PartsVelocitySpeed = group == bricks.MainGroup ? CentreBurst : 0;
            group.DetachMove = Vector3.Up / 2;
            group.DamageStrength = Armour;
            group.HealAttachHeight = HealHeight;
        }

        return bricks;
    }

    private CarChassis BuildChassis()
    {
        var root = new SceneObject("");
        var bricks = BuildBricks(root);
        bricks.BaseBodyMesh = Frame.Instantiate(root.Transform).Require<MeshRenderer>();
        foreach (var part in bricks.Groups.Where(group => group != bricks.MainGroup))
        {
            bricks.MainGroup.DamageConnects.Add(new()
            {
                ConnectedGroup = part,
                EffectPros = HealToParts,
                Type = BrickGroup.ConnectType.Heal,
            });
        }

        var gauge = root.AddChild("Length Gauge").Transform;
        gauge.LocalRotation = VehicleRig.LengthAlongX;
        return root.Add(new CarChassis
        {
            VehicleBrickController = bricks,
            Roof = bricks.Groups.Find(group => group.Position == Position.Roof),
            BodyVisual = gauge,
            HitParticle = Effects.Sparks(root),
            PartPoolPrefab = LooseBricks,
            BodyHitForceTriggerModifier = PropPush,
            EngineSmokeStartHealth = 55,
            EngineSmokeMaxEmission = 40,
            GadgetPlaces =
            [
                new() { name = "Wings", Position = Shell.WingMount, VehiclePosition = Position.Roof },
                new() { name = "Booster", Position = Shell.BoosterMount, VehiclePosition = Position.Rear },
            ],
        });
    }

    private SceneObject BuildWheel()
    {
        var wheel = WheelModel.Instantiate();
        var loose = wheel.AddChild("Loose Collider");
        loose.Layer = GameLayers.Debris;
        loose.SetActive(false);
        loose.Add(new SphereCollider { Radius = Handling.WheelRadius });
        return wheel.Add(new VisualWheel { CollidersParent = loose }).Object;
    }

    /// <summary>The frame is always there to build on, and the wheels come one at a time.</summary>
    private SceneObject BuildPreview()
    {
        var root = new SceneObject("");
        var car = root.AddChild("Car", Vector3.Up * Handling.RideHeight);
        Frame.Instantiate(car.Transform);
        BuildBricks(car).AddGroup(Position.None, PreviewWheels).HealAttachHeight = HealHeight;
        return root;
    }

    private List<Template> PreviewWheels => field ??= StagedModel.Stages(RestingWheels);

    private IEnumerable<BrickModel> RestingWheels =>
        RestingHubs.Select(hub => WheelBricks.At(hub.X / Bricks.Stud, hub.Y / Bricks.PlateHeight, hub.Z / Bricks.Stud));
}
