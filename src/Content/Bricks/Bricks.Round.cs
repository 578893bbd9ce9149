namespace Vorn.Content;

// Round pieces take their diameter in studs. They get as many sides as their size needs, unless told otherwise.
public static partial class Bricks
{
    public static BrickModel Round(float diameter, Plastic plastic, float plates = BrickPlates, int sides = 0) =>
        Cone(diameter, plastic, plates, top: diameter, sides);

    public static BrickModel RoundPlate(float diameter, Plastic plastic, int sides = 0) => Round(diameter, plastic, 1, sides);

    public static BrickModel RoundTile(float diameter, Plastic plastic, float plates = 1, int sides = 0) =>
        Round(diameter, plastic, plates, sides).Smooth();

    /// <summary>A thin upright rod: a pole, an aerial, or lying down a rail or an exhaust pipe.</summary>
    public static BrickModel Bar(float plates, Plastic plastic, float diameter = 0.4f) => RoundTile(diameter, plastic, plates, sides: 6);

    /// <summary>Runs from one diameter at the foot to another at the top, which may also be the wider one.</summary>
    public static BrickModel Cone(float diameter, Plastic plastic, float plates = BrickPlates, float top = 0, int sides = 0) =>
        Spun([new(diameter / 2, 0), new(top / 2, plates * PlateInStuds)], plastic, sides, studs: top >= 1);

    /// <summary>Half a ball, unless it is given another height.</summary>
    public static BrickModel Dome(float diameter, Plastic plastic, float plates = 0, int sides = 0)
    {
        var size = new Vector2(diameter / 2, plates > 0 ? plates * PlateInStuds : diameter / 2);
        return Spun([.. QuarterCircle(Rings(diameter, sides)).Select(point => point * size)], plastic, sides);
    }

    public static BrickModel Ball(float diameter, Plastic plastic, int sides = 0)
    {
        Vector2[] upper = [.. QuarterCircle(Rings(diameter, sides))];
        var lower = upper[1..].Reverse().Select(point => point with { Y = -point.Y });
        return Spun([.. lower.Concat(upper).Select(point => (point + Vector2.UnitY) * diameter / 2)], plastic, sides);
    }

    private static int Sides(float diameter, int wanted) => wanted > 0 ? wanted : diameter <= 1 ? 8 : diameter <= 3 ? 12 : 16;

    private static int Rings(float diameter, int sides) => Math.Max(2, Sides(diameter, sides) / 4);

    private static BrickModel Spun(Vector2[] outline, Plastic plastic, int sides, bool studs = false) =>
        Mould(Shape.Spun(outline, Sides(2 * outline.Max(point => point.X), sides), studs), plastic);
}
