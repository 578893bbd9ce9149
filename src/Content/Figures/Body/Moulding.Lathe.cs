/*
 * Makes the meshes behind the shapes of Moulding. Squircle supplies the points for both the
 * outline, through Arc, and the path round the axis, in Revolve. Revolve works at unit scale,
 * where a radius of 1 is half the width, and Add stretches, turns and places the result in the
 * shared Mesh. Ring carries each outline point with its normal.
 */
namespace Vorn.Content;

// Every shape is an outline of radius and height, turned about the Y axis and then stretched to its size.
public sealed partial class Moulding
{
    private const int FewestSides = 8;

    /// <summary>
    /// A flat base from the axis to the rim, facing down. The outline that follows repeats the rim
    /// with another normal, which keeps the edge sharp.
    /// </summary>
    private static readonly Ring[] Underside = [new(Vector2.Zero, -Vector2.UnitY), new(Vector2.UnitX, -Vector2.UnitY)];

    /// <summary>A point of a rounded square and the normal there, at an angle from +X.</summary>
    private static Ring Squircle(float degrees, float roundness)
    {
        // Keeps the sign, as a negative number to a fractional power is not a number. Tiny values
        // become 0: the cosine of 90 degrees comes out near -4e-8, and to the power 0.3 that would
        // leave a hole of 0.006 at the pole.
        static float Power(float value, float exponent) =>
            MathF.Abs(value) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);

        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        // At 45 degrees and roundness 0.4 the point moves out from 0.71 to 0.87 each way. The
        // normal's length isn't 1, so Revolve normalizes it.
        return new(new(Power(cos, roundness), Power(sin, roundness)), new(Power(cos, 2 - roundness), Power(sin, 2 - roundness)));
    }

    private static Mesh Revolve(Plastic plastic, Ring[] outline, float roundness, int sides, float sweep)
    {
        var mesh = new Mesh();
        var isPrinted = sweep < 360;
        foreach (var (point, normal) in outline)
        {
            // One vertex more than there are sides: on a full turn the last repeats the first
            // place, and each ring has the same number.
            for (var side = 0; side <= sides; side++)
            {
                var (around, outwards) = Squircle(sweep * side / sides, roundness);
                var position = new Vector3(around.X * point.X, point.Y, around.Y * point.X);
                var facing = new Vector3(outwards.X * normal.X, normal.Y, outwards.Y * normal.X).Normalized;
                // Projects the print flat from the front: +X is the left edge, and the top of the
                // shape is the top of the picture.
                var uv = isPrinted ? (Vector2.One - position.XY) / 2 : Vector2.Zero;
                mesh.Add(new Vertex(position, facing, plastic.Colour, uv, finish: plastic.Finish));
            }
        }

        for (var ring = 0; ring < outline.Length - 1; ring++)
        {
            // Two rings at the same point only change the normal, so they get no faces between
            // them.
            for (var side = 0; side < sides && outline[ring].Point != outline[ring + 1].Point; side++)
            {
                // With 8 sides a ring has 9 vertices, so ring 1, side 2 gives 11, and 20 above it.
                var below = ring * (sides + 1) + side;
                var above = below + sides + 1;
                // At a pole the ring is a single point, and this triangle would have no area; the
                // check below does the same for the upper ring.
                if (outline[ring].Point.X > 0)
                {
                    mesh.AddTriangle(below, above + 1, below + 1);
                }

                if (outline[ring + 1].Point.X > 0)
                {
                    mesh.AddTriangle(below, above, above + 1);
                }
            }
        }

        return mesh;
    }

    /// <summary>Larger shapes get more sides, always a multiple of four.</summary>
    private int Sides(Vector3 size) => Math.Max(FewestSides, 4 * Maths.RoundToInt(detail * 5.5f * MathF.Sqrt(MathF.Max(size.X, size.Z))));

    /// <summary>
    /// Flat shapes need fewer steps, so width counts only up to twice the height. The belt, 0.15
    /// high, counts as 0.3 wide: 12 sides at full detail, hence 6 steps for half a turn. Keep arcs
    /// to 90 degrees or more, which gives at least 2 steps; none would divide zero by zero.
    /// </summary>
    private Ring[] Arc(Vector3 size, float roundness, float from = -90, float to = 90)
    {
        var steps = (int)(Sides(size with { X = MathF.Min(size.X, 2 * size.Y), Z = MathF.Min(size.Z, 2 * size.Y) }) * (to - from) / 360);
        return [.. Enumerable.Range(0, steps + 1).Select(step => Squircle(float.Lerp(from, to, (float)step / steps), roundness))];
    }

    private Moulding Add(Plastic plastic, Ring[] outline, float roundness, Vector3 at, Vector3 size, Vector3 turn)
    {
        // Halves the size because the outline runs from -1 to 1.
        Mesh.Append(Revolve(plastic, outline, roundness, Sides(size), sweep: 360),
            Matrix4x4.FromPose(at, Quaternion.Euler(turn), size / 2));
        return this;
    }

    /// <summary>
    /// X is the distance from the axis and Y the height.
    /// </summary>
    private readonly record struct Ring(Vector2 Point, Vector2 Normal);
}
