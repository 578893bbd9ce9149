namespace Vorn.Content;

public static partial class Bricks
{
    /// <summary>The upright edge, in studs, that is left at the foot of a slope.</summary>
    private const float Lip = 0.2f;

    private const int CurveSteps = 4;

    /// <summary>Falls towards the front from a studded ledge at the back. A slope one stud long has no ledge.</summary>
    public static BrickModel Slope(float width, float length, Plastic plastic, float plates = BrickPlates, float ledge = 1)
    {
        var height = plates * PlateInStuds;
        return Extruded(width, plastic,
            [new(0, 0), new(length, 0), new(length, Lip), new(length > ledge ? ledge : 0, height), new(0, height)]);
    }

    /// <summary>Overhangs towards the front from a foot at the back, with studs all over the top.</summary>
    public static BrickModel InvertedSlope(float width, float length, Plastic plastic, float plates = BrickPlates, float foot = 1)
    {
        var height = plates * PlateInStuds;
        return Extruded(width, plastic,
            [new(0, 0), new(length > foot ? foot : 0, 0), new(length, height - Lip), new(length, height), new(0, height)]);
    }

    /// <summary>A smooth slope that rounds off towards the front.</summary>
    public static BrickModel Curve(float width, float length, Plastic plastic, float plates = BrickPlates)
    {
        var rise = plates * PlateInStuds - Lip;
        var arc = QuarterCircle().Select(point => new Vector2(point.X * length, Lip + point.Y * rise));
        return Extruded(width, plastic, [new(0, 0), new(length, 0), .. arc]);
    }

    /// <summary>Falls to the front and to the back from a ridge across the middle: a roof top or a gable.</summary>
    public static BrickModel Ridge(float width, float length, Plastic plastic, float plates = BrickPlates) =>
        Extruded(width, plastic, [new(0, 0), new(length, 0), new(length, Lip), new(length / 2, plates * PlateInStuds), new(0, Lip)]);

    /// <summary>A shingled roof, centred on the origin with its ridge along X, that overhangs its gables by a stud.</summary>
    public static BrickModel Roof(float width, float length, Plastic shingles, Plastic gables, float plates)
    {
        const float thickness = 0.7f;
        var height = plates * PlateInStuds;
        var half = Shape.FromSide(width, [new(0, height), new(length / 2, 0), new(length / 2, thickness), new(0, height + thickness)], false);
        var shingled = half with { Faces = [.. half.Faces.Select(face => face.Normal.Y > 0.1f ? face with { Bond = new(2, 1.5f) } : face)] };
        return [Mould(shingled, shingles).At(-width / 2, 0, 0).BothEnds(), Ridge(width - 2, length - 1, gables, plates).Centred()];
    }

    /// <summary>Slopes on all four sides, drawn in by the inset; without one it runs to a point or a ridge.</summary>
    public static BrickModel Pyramid(
        float width, float length, Plastic plastic, float plates = BrickPlates, float inset = float.MaxValue) =>
        Mould(Shape.Tapered(new Vector3(width, plates * PlateInStuds, length), Math.Min(inset, Math.Min(width, length) / 2)), plastic);

    /// <summary>Spans its length on two legs, open from side to side: a gateway or a mudguard.</summary>
    public static BrickModel Arch(float width, float length, Plastic plastic, float plates = BrickPlates, float leg = 1, float crown = 1)
    {
        var height = plates * PlateInStuds;
        var opening = new Vector2(length / 2 - leg, height - crown * PlateInStuds);
        var arc = QuarterCircle().Select(point => new Vector2(length / 2 - point.X * opening.X, point.Y * opening.Y));
        var half = Extruded(width, plastic, [new(0, height), new(0, 0), .. arc, new(length / 2, height)]);
        return half.At(0, 0, -length / 2).BothEnds().At(0, 0, length / 2);
    }

    /// <summary>An arch that is as round on the outside as on the inside.</summary>
    public static BrickModel Bow(float width, float length, Plastic plastic, float plates, float thickness = 0.45f)
    {
        var outer = new Vector2(length / 2, plates * PlateInStuds);
        var inner = outer - new Vector2(thickness);
        Vector2[] arc = [.. QuarterCircle()];
        var half = BrickModel.Of(CurveSteps, i =>
            Extruded(width, plastic, [arc[i] * inner, arc[i] * outer, arc[i + 1] * outer, arc[i + 1] * inner]));
        return half.Smooth().BothEnds().At(0, 0, length / 2);
    }

    /// <summary>From (1, 0) to (0, 1), exact at both ends.</summary>
    private static IEnumerable<Vector2> QuarterCircle(int steps = CurveSteps) =>
        Enumerable.Range(0, steps + 1).Select(i => new Vector2(float.CosPi(0.5f * i / steps), float.SinPi(0.5f * i / steps)));

    private static BrickModel Extruded(float width, Plastic plastic, Vector2[] outline) =>
        Mould(Shape.FromSide(width, [.. outline.Distinct()], studs: true), plastic);
}
