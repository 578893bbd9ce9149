namespace Vorn.Content;

/// <summary>The moon and the stars. A camera of their own films them, which turns with the main one but never gets any nearer.</summary>
internal sealed class NightSky(Camera main, Camera far) : Component
{
    private const int Stars = 260;
    private const float Radius = 500;

    /// <summary>Further below the road than either camera can see.</summary>
    private static readonly Vector3 Stage = new(0, -3000, 0);

    private static readonly Lazy<Mesh> Firmament = new(BuildFirmament);

    public static void AddTo(SceneObject level, Camera main)
    {
        var stage = level.AddChild("Night Sky", Stage);
        var starlight = new Material { Lit = false, Hazy = false, DoubleSided = true };
        stage.Add(new MeshRenderer { Mesh = Firmament.Value, Material = starlight, CastsShadow = false });
        var far = stage.AddChild("Far Camera").Add(new Camera
        {
            Clear = CameraClear.Colour,
            Background = Colour.Clear,
            FarClip = main.FarClip,
            Atmosphere = Atmosphere.Day with { ShadowDistance = 0 },
        });

        var picture = new Material { Lit = false, Hazy = false, DoubleSided = true, Blend = Blend.Alpha };
        var quad = level.AddChild("Far Quad");
        quad.Add(new MeshRenderer { Mesh = Quad(), Material = picture, CastsShadow = false });
        stage.Add(new BackgroundRenderTexture { farCamera = far, nearCamera = main, farQuad = quad.Transform, targetMaterial = picture });
        stage.Add(new NightSky(main, far));
    }

    protected override void OnAfterFrame() => (far.Transform.Rotation, far.FieldOfView) = (main.Transform.Rotation, main.FieldOfView);

    private static Mesh Quad()
    {
        static Vertex Corner(float u, float v) => new(new Vector3(u - 0.5f, 0.5f - v, 0), Vector3.Back, Colour.White, new Vector2(u, v));
        var mesh = new Mesh();
        mesh.AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        return mesh;
    }

    private static Mesh BuildFirmament()
    {
        var (mesh, random) = (new Mesh(), new Random(11));
        void Hang(Mesh shape, float bearing, float height, float size)
        {
            var turn = Quaternion.Euler(-height, bearing - 90, 0);
            mesh.Append(shape, Matrix4x4.FromPose(turn * Vector3.Forward * Radius, turn, new Vector3(size)));
        }

        Mesh[] stars = [.. new[] { Plastic.White, Plastic.Cream, Plastic.SkyBlue }
            .Select(tint => Bricks.Print(1, 2.5f, tint).Centred(y: -1.25f).Tilted(roll: 45).ToMesh())];
        for (var i = 0; i < Stars; i++)
        {
            Hang(stars[i % stars.Length], random.NextSingle() * 130 - 55, 2 + random.NextSingle() * 20, i % 9 == 0 ? 4.4f : 2.4f);
        }

        BrickModel moon =
        [
            Bricks.RoundTile(10, Plastic.Cream, sides: 20).Centred(),
            Bricks.RoundTile(2.4f, Plastic.Tan).Centred(-2, 0.5f, 1.5f),
            Bricks.RoundTile(1.6f, Plastic.Tan).Centred(2, 0.5f, -2),
            Bricks.RoundTile(1.2f, Plastic.Tan).Centred(1.6f, 0.5f, 2.4f),
        ];
        Hang(moon.Tilted(pitch: -90).Scaled(7).ToMesh(), bearing: 26, height: 5, size: 1);
        return mesh;
    }
}
