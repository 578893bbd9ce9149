using ProjectVORN;
using ProjectVORN.Levels;
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>What there is to pick up on the road: one template for each kind.</summary>
public static partial class Pickups
{
    public const float HoverHeight = 2.1f;

    /// <summary>Coins ride above the rest, so that two rows on the same stretch both show.</summary>
    private const float CoinHeight = 4;

    /// <summary>Larger than life, to be seen coming at speed.</summary>
    private const float Magnification = 1.25f;

    private static readonly Lazy<Material> Glow = new(() => new Material
    {
        Texture = Painting.Sprite(64, 64, 1, canvas =>
        {
            canvas.Disc(32, 32, 31, Painting.Halo(32, 31, Colour.White.WithAlpha(0.9f), Colour.White.WithAlpha(0.25f)));
            canvas.Disc(32, 32, 29.5f, Painting.Pen(Colour.White, 3));
        }).Texture,
        Lit = false,
        Blend = Blend.Alpha,
        DoubleSided = true,
    });

    /// <summary>A square that faces the camera's side of the road.</summary>
    private static readonly Lazy<Mesh> GlowSquare = new(() =>
    {
        static Vertex Corner(float u, float v) => new(new Vector3(0, 1 - 2 * v, 2 * u - 1), Vector3.Right, Colour.White, new Vector2(u, v));
        var square = new Mesh();
        square.AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        return square;
    });

    public static List<Template> All { get; } =
    [
        Pickup(CollectableType.Fuel, FuelCan, Palette.Yellow, reach: 2.6f),
        Pickup(CollectableType.Coin, Coin, height: CoinHeight),
        Pickup(CollectableType.Collectible, Parcel, Palette.Teal, reach: 2.6f),
        Pickup(CollectableType.RandomUpgrade, Die, Palette.Purple),
        Pickup(CollectableType.CommonBrick, () => Brick(2, 3, Red)),
        Pickup(CollectableType.RareBrick, () => Brick(2, 4, Purple.Shaded(1.3f)).Scaled(1.15f), Palette.Purple),
        Pickup(CollectableType.Upgrade, Toolbox, Palette.Sky),
        Pickup(CollectableType.Heal, Heart, Palette.Red),
        FinishLine(),
    ];

    /// <param name="glow">Sets the rarer kinds off against the landscape.</param>
    private static Template Pickup(
        CollectableType kind, Func<BrickModel> model, Colour? glow = null, float reach = 1.4f, float height = HoverHeight)
    {
        var mesh = new Lazy<Mesh>(() => AboutItsMiddle(model()).Scaled(Magnification).ToMesh());
        return new Template(kind.ToString(), () =>
        {
            var root = new SceneObject("");
            root.Add(new Collectible { OffsetFromGround = height });
            var look = root.AddChild("Model");
            look.AddBricks(mesh.Value, StudDetail.Modelled);
            look.Add<Hover>();
            if (glow is { } colour)
            {
                AddGlow(root, colour);
            }

            AddTrigger(root, new SphereCollider { Radius = reach }).Add(new CollectibleTrigger(kind));
            return root;
        });
    }

    /// <summary>The gate is picked up, for its sound, just before the car crosses the line, which ends the run.</summary>
    private static Template FinishLine()
    {
        var gate = new Lazy<Mesh>(() => Roadside.StartGate().ToMesh());
        return new Template(nameof(CollectableType.FinishLine), () =>
        {
            var root = new SceneObject("");
            root.Add(new Collectible { OffsetFromGround = 0 });
            root.AddBricks(gate.Value);

            // Too tall to be jumped, and deep enough for a car on a bridge above or a road below. The flag's trigger lies
            // one level down, away from the gate's collectible: touched, it only switches itself off, and the gate stays.
            var flag = AddTrigger(root.AddChild("Flag"), new BoxCollider { Center = new Vector3(0, 20, 1.5f), Size = new Vector3(60, 120, 3) });
            flag.Add(new CollectibleTrigger(CollectableType.FinishLine));
            var line = AddTrigger(root, new BoxCollider { Center = new Vector3(0, 20, 4), Size = new Vector3(60, 120, 2) });
            line.Add(new LevelTrigger(EnvirontmentTriggerType.Finish));
            var confetti = Effects.Confetti(root.AddChild("Cannon", new Vector3(0, 3, 10)));
            root.Add(new WhenGone(line, confetti.Play));
            return root;
        });
    }

    private static void AddGlow(SceneObject root, Colour colour)
    {
        var disc = root.AddChild("Glow", new Vector3(-0.3f, 0.1f, 0));
        disc.Transform.LocalScale = new Vector3(HoverHeight);
        disc.Add(new MeshRenderer { Mesh = GlowSquare.Value, Material = Glow.Value, Tint = colour.Lighter(0.55f), CastsShadow = false });
    }

    private static BrickModel AboutItsMiddle(BrickModel model) => model.Centred(y: -model.Bounds.Center.Y / PlateHeight);

    private static SceneObject AddTrigger(SceneObject root, Collider shape)
    {
        var trigger = root.AddChild("Trigger");
        shape.IsTrigger = true;
        trigger.Add(shape);
        return trigger;
    }

    /// <summary>Turns and bobs, each pickup of a row a little behind the one before.</summary>
    private sealed class Hover : Component
    {
        protected override void OnFrame()
        {
            var phase = Time.Now * 2.5f + Transform.Parent!.Position.Z * 0.25f;
            Transform.SetLocalPose(Vector3.Up * 0.18f * MathF.Sin(phase), Quaternion.Euler(0, phase * 50, 10));
        }
    }
}
