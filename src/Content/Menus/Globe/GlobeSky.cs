/*
 * Puts a sunburst and fourteen bricks under the globe's world and keeps them in step with the
 * camera. AddTo builds the objects and hands their transforms to the component, which after each
 * frame copies the rotation of the camera's rig, turns the burst and the bricks, and gives the
 * camera its light. The camera must already hang under its rig when the first frame ends.
 */
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The sunburst and the drifting bricks behind the globe. They and the sun go round with the camera.</summary>
public sealed class GlobeSky : Component
{
    private const int Rays = 28;
    private const int DriftingBricks = 14;
    private const float BurstDepth = 40;
    private const float BurstDegreesPerSecond = 2;
    private const float TumbleDegreesPerSecond = 14;
    private static readonly Vector3 TowardsSun = new(-0.45f, 0.7f, -0.7f);
    private static readonly Plastic[] BrickColours = [Red, Yellow, Green, Orange, White, Purple, Lime];
    private static readonly Lazy<Mesh> Sunburst = new(BuildSunburst);

    /// <summary>
    /// One piece per colour, two studs wide and two to four long. Moving it down by half its height
    /// before scaling lets it tumble about its middle.
    /// </summary>
    private static readonly Lazy<Mesh[]> Pieces = new(() =>
        [.. BrickColours.Select((colour, i) => Bricks.Brick(2, 2 + (i % 3), colour).Centred(y: -1.5f).Scaled(1.5f).ToMesh())]);

    private Camera _camera = null!;
    private Transform _burst = null!;
    private Transform _bricks = null!;
    private Atmosphere? _light;

    public static void AddTo(SceneObject world, Camera camera)
    {
        var sky = world.AddChild("Sky");
        var burst = sky.AddChild("Sunburst", new Vector3(0, 0, BurstDepth));
        burst.Add(new MeshRenderer { Mesh = Sunburst.Value, Material = new Material { Lit = false, Hazy = false }, CastsShadow = false });
        var bricks = sky.AddChild("Bricks");
        // Brick 5, for example, stands at x = -(22 + 2 * 3.1) = -28.2, and in the upper half,
        // since 5 % 4 is below 2.
        for (var i = 0; i < DriftingBricks; i++)
        {
            // Half on each side of the globe, in a zigzag that keeps clear of the corners and the arrows.
            var place = new Vector3((22 + (i / 2 * 3.1f)) * (i % 2 == 0 ? 1 : -1), (7 + (Noise.Cell(i, 1) * 4)) * (i % 4 < 2 ? 1 : -1.4f), 8);
            var brick = bricks.AddChild("Brick", place);
            brick.Transform.LocalEulerAngles = new Vector3(Noise.Cell(i, 2), Noise.Cell(i, 3), Noise.Cell(i, 4)) * 360;
            brick.AddBricks(Pieces.Value[i % BrickColours.Length], StudDetail.Modelled).CastsShadow = false;
        }

        sky.Add(new GlobeSky { _camera = camera, _burst = burst.Transform, _bricks = bricks.Transform });
    }

    protected override void OnAfterFrame()
    {
        // Copying the rotation is enough, as the rig and the sky turn about the same point. It
        // comes before the sun's direction is worked out, which depends on it.
        Transform.Rotation = _camera.Transform.Parent!.Rotation;
        _burst.Rotate(Vector3.UnitZ * BurstDegreesPerSecond * Time.Delta);
        for (var i = 0; i < _bricks.ChildCount; i++)
        {
            _bricks.GetChild(i).Rotate(Vector3.One * TumbleDegreesPerSecond * Time.Delta);
        }

        var sun = Transform.TransformDirection(TowardsSun);
        // A new Atmosphere is made only when the sun has moved, or on the first frame, when _light
        // is null. While the camera rests, the old one is used again.
        if (_light?.SunDirection != sun)
        {
            _light = new Atmosphere { SunDirection = sun, HazeStart = 200, ShadowDistance = 50, GroundLight = new(0.5f, 0.55f, 0.68f) };
        }

        _camera.Atmosphere = _light;
    }

    /// <summary>Wedges of two shades, bright around the globe and deep blue towards the corners.</summary>
    private static Mesh BuildSunburst()
    {
        (float Radius, Colour Colour)[] rings = [(12, Palette.Sky.Lighter(0.4f)), (34, Palette.Blue), (70, Palette.Navy), (200, Palette.Ink)];
        var mesh = new Mesh();
        // Each wedge adds corners of its own, so the shades meet in a sharp edge, while along a
        // wedge the colours blend from ring to ring. Rays must stay even, or two wedges of the
        // same shade would meet where the circle closes.
        for (var ray = 0; ray < Rays; ray++)
        {
            Vertex At(int edge, int ring) => new(
                new Vector3(MathF.Cos(edge * MathF.Tau / Rays), MathF.Sin(edge * MathF.Tau / Rays), 0) * rings[ring].Radius,
                -Vector3.UnitZ,
                rings[ring].Colour.Lighter(ray % 2 * 0.06f));

            for (var ring = 1; ring < rings.Length; ring++)
            {
                mesh.AddQuad(At(ray, ring - 1), At(ray + 1, ring - 1), At(ray + 1, ring), At(ray, ring));
            }
        }

        return mesh;
    }
}
