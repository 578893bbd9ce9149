/*
 * Hangs a moon and stars on part of a sphere around the camera. AddTo is the way in: it gives the
 * level a child with the mesh and with this component, which moves it to the camera after each
 * frame. The mesh is built on first use and then shared between levels, so it must not be altered
 * for one of them.
 */
namespace Vorn.Content;

/// <summary>The moon and the stars, which travel with the camera and so never get any nearer.</summary>
internal sealed class NightSky(Transform camera) : Component
{
    private const int Stars = 260;

    /// <summary>Beyond the mountains and the clouds, and short of the end of the camera's view.</summary>
    private const float Radius = 500;

    private static readonly Lazy<Mesh> Firmament = new(BuildFirmament);

    public static void AddTo(SceneObject level, Camera camera)
    {
        var sky = level.AddChild("Night Sky");
        var starlight = new Material { Lit = false, Hazy = false, DoubleSided = true };
        sky.Add(new MeshRenderer { Mesh = Firmament.Value, Material = starlight, CastsShadow = false });
        sky.Add(new NightSky(camera.Transform));
    }

    /// <summary>
    /// Only the position follows. The rotation is left alone, so the stars keep their bearings when
    /// the camera turns.
    /// </summary>
    protected override void OnAfterFrame() => Transform.Position = camera.Position;

    private static Mesh BuildFirmament()
    {
        var mesh = new Mesh();
        // A fixed seed gives the same sky on each run.
        var random = new Random(11);
        void Hang(Mesh shape, float bearing, float height, float size)
        {
            var turn = Quaternion.Euler(-height, bearing - 90, 0);
            mesh.Append(shape, Matrix4x4.FromPose(turn * Vector3.Forward * Radius, turn, new Vector3(size)));
        }

        Mesh[] stars = [.. new[] { Plastic.White, Plastic.Cream, Plastic.SkyBlue }
            .Select(tint => Bricks.Print(1, 2.5f, tint).Centred(y: -1.25f).Tilted(roll: 45).ToMesh())];
        for (var i = 0; i < Stars; i++)
        {
            // Bearings run from -55 to 75 degrees and heights from 2 to 22. Each ninth star is
            // large, and since 9 is a multiple of the three tints, the large ones are all white.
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
