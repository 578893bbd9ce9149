using ProjectVORN;
using ProjectVORN.Levels;
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>What there is to pick up on the road: one template for each kind.</summary>
public static class Pickups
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

    private static BrickModel FuelCan() =>
    [
        Tile(3, 1.6f, Yellow, plates: 9).Centred(),
        Tile(1.9f, 1.7f, Red, plates: 4).Centred(y: 2.5f),
        Tile(0.4f, 0.6f, Amber, plates: 1.5f).Centred(-1.2f, 9).Repeated(2, x: 1.3f),
        Tile(1.7f, 0.6f, Amber).Centred(-0.55f, 10.5f),
        RoundTile(0.9f, Black, plates: 2).Centred(0.95f, 9),
    ];

    private static BrickModel Coin() =>
        BrickModel.Of(RoundTile(2.6f, Yellow, sides: 10).Centred(y: -0.5f), RoundTile(1.6f, Amber, plates: 1.6f, sides: 8).Centred(y: -0.8f)).Tilted(pitch: 90);

    private static BrickModel Parcel() =>
    [
        Tile(3, 3, Teal, plates: 6).Centred(),
        Tile(3.1f, 0.8f, White, plates: 6.2f).Centred().Around(4),
        Cone(0.5f, White, plates: 3.5f, top: 1.4f, sides: 6).Smooth().Centred().Tilted(roll: 55).At(0, 6.5f, 0).BothSides(),
    ];

    private static BrickModel Die() =>
    [
        Tile(3, 3, White, plates: 7.5f).Centred(),
        BrickModel.Of(3, i => Print(0.6f, 1.5f, Purple).At(-1.1f + 0.8f * i, 1 + 2 * i, 1.52f)).Around(4),
    ];

    private static BrickModel Toolbox() =>
    [
        Tile(4, 2, Blue, plates: 4).Centred(),
        Pyramid(4.2f, 2.2f, Azure, plates: 2, inset: 0.4f).Smooth().Centred(y: 4),
        Tile(0.7f, 2.4f, Yellow, plates: 2).Centred(y: 3),
        Tile(0.4f, 0.4f, Silver, plates: 1.5f).Centred(0.9f, 6).BothSides(),
        Tile(2.2f, 0.4f, Silver).Centred(y: 7.5f),
    ];

    private static BrickModel Heart() =>
    [
        Tile(1, 1, Coral, plates: 1.6f).Centred(),
        Tile(2.4f, 1, Coral, plates: 1.6f).Centred(y: 1.6f),
        Tile(3.8f, 1, Coral, plates: 3.2f).Centred(y: 3.2f),
        Plate(1.2f, 1, Coral).Centred(1, 6.4f).BothSides(),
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

    /// <summary>The gate stays where it stands, so its pickup trigger has no collider; the level trigger does the work.</summary>
    private static Template FinishLine()
    {
        var gate = new Lazy<Mesh>(() => Roadside.StartGate().ToMesh());
        return new Template(nameof(CollectableType.FinishLine), () =>
        {
            var root = new SceneObject("");
            root.Add(new Collectible { OffsetFromGround = 0 });
            root.AddBricks(gate.Value);
            root.AddChild("Kind").Add(new CollectibleTrigger(CollectableType.FinishLine));

            // Too tall to be jumped, and deep enough for a car on a bridge above or a road below.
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
