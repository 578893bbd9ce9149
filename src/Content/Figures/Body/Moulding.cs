namespace Vorn.Content;

/// <summary>Builds one smooth piece of a figure from soft shapes. Sizes are whole extents; turns are Euler angles.</summary>
/// <param name="detail">1 for a close-up, less for a figure that is seen small.</param>
public sealed partial class Moulding(float detail)
{
    /// <summary>Roundness, from 1 (a circle) towards 0 (a square), of the head and the torso.</summary>
    public const float Plump = 0.72f;

    private const float Boxy = 0.4f;
    private const float Rimmed = 0.3f;

    public Mesh Mesh { get; } = new();

    public Moulding Ball(Plastic plastic, Vector3 at, float diameter) => Ball(plastic, at, new Vector3(diameter));

    public Moulding Ball(Plastic plastic, Vector3 at, Vector3 size, Vector3 turn = default) =>
        Add(plastic, Arc(size, 1), 1, at, size, turn);

    /// <summary>Between a ball and a box.</summary>
    public Moulding Pillow(Plastic plastic, Vector3 at, Vector3 size, Vector3 turn = default) =>
        Add(plastic, Arc(size, Plump), Plump, at, size, turn);

    public Moulding Box(Plastic plastic, Vector3 at, Vector3 size, Vector3 turn = default) =>
        Add(plastic, Arc(size, Boxy), Boxy, at, size, turn);

    /// <summary>An upright cylinder with soft rims.</summary>
    public Moulding Drum(Plastic plastic, Vector3 at, Vector3 size, Vector3 turn = default) =>
        Add(plastic, Arc(size, Rimmed), 1, at, size, turn);

    /// <summary>A flat slice of a pillow, to go round a head or a waist.</summary>
    public Moulding Band(Plastic plastic, Vector3 at, Vector3 size, Vector3 turn = default) =>
        Add(plastic, Arc(size, Rimmed), Plump, at, size, turn);

    /// <summary>The upper half of a pillow, standing on <paramref name="at"/>.</summary>
    public Moulding Dome(Plastic plastic, Vector3 at, Vector3 size, Vector3 turn = default) =>
        Add(plastic, [.. Underside, .. Arc(size, 0.85f, from: 0)], Plump, at, size with { Y = size.Y * 2 }, turn);

    /// <summary>Stands on <paramref name="at"/> and narrows to a share of its width.</summary>
    public Moulding Cone(Plastic plastic, Vector3 at, Vector3 size, float top = 0, Vector3 turn = default)
    {
        var side = new Vector2(1, 1 - top);
        Ring[] outline = [.. Underside, new(new(1, 0), side), new(new(top, 1), side), new(new(top, 1), Vector2.UnitY),
            new(Vector2.UnitY, Vector2.UnitY)];
        return Add(plastic, outline, 1, at, size with { Y = size.Y * 2 }, turn);
    }

    /// <summary>A capsule between two points, which may swell towards the second.</summary>
    public Moulding Rod(Plastic plastic, Vector3 from, Vector3 to, float diameter, float swell = 1)
    {
        var size = new Vector3(diameter);
        var length = Vector2.UnitY * Vector3.Distance(from, to) * 2 / diameter;
        Ring[] outline = [.. Arc(size, 1, to: 0),
            .. Arc(size, 1, from: 0).Select(ring => ring with { Point = ring.Point * swell + length })];
        return Add(plastic, outline, 1, from, size, Quaternion.FromTo(Vector3.Up, to - from).EulerAngles);
    }

    /// <summary>A hoop lying flat; the size's height is the thickness of its tube.</summary>
    public Moulding Hoop(Plastic plastic, Vector3 at, Vector3 size, Vector3 turn = default)
    {
        var tube = size.Y / size.X;
        var outline = Arc(new(size.Y), 1, from: -180, to: 180).Select(ring => new Ring(
            new(1 - tube + ring.Point.X * tube, ring.Point.Y), ring.Normal with { X = ring.Normal.X / tube }));
        return Add(plastic, [.. outline], 1, at, size, turn);
    }

    /// <summary>Adds shapes twice, for side 1 (the figure's right, +X) and side -1.</summary>
    public Moulding Pair(Action<float> add)
    {
        add(1);
        add(-1);
        return this;
    }

    /// <summary>The front (1) or back (-1) half of a pillow, with a print laid flat over it.</summary>
    public Moulding PrintedHalf(Plastic plastic, Vector3 size, float facing)
    {
        var half = Revolve(plastic, Arc(size, Plump), Plump, Sides(size) / 2, sweep: 180);
        Mesh.Append(half, Matrix4x4.FromPose(Vector3.Zero, Quaternion.Euler(0, facing > 0 ? 0 : 180, 0), size / 2));
        return this;
    }
}
