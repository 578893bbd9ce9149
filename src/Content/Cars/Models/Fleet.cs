using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The cars, one to a file, and the fittings that several of them share.</summary>
public static partial class Fleet
{
    /// <summary>From the starter to the prize.</summary>
    public static IReadOnlyList<CarDesign> All => field ??= [Pipit, Hopper, Hauler, Bandit, Stomper, Comet];

    /// <summary>A floor with a seat and a steering wheel, for a driver who sits so many studs from the middle.</summary>
    private static BrickModel Floor(float length, Plastic seat, float seatAt = -1) =>
    [
        Block(4, length, 2, DarkGrey).Centred(y: -1),
        Block(3, 0.8f, 5, seat).Smooth().Centred(y: 1, z: seatAt - 1.2f),
        RoundTile(1.5f, Black, plates: 0.5f).Centred().Tilted(pitch: -60).At(0, 5.2f, seatAt + 2),
    ];

    /// <summary>A round lamp in a housing that looks to the front, centred on the origin.</summary>
    private static BrickModel Headlamp(float diameter, Plastic housing) =>
        BrickModel.Of(Cone(diameter * 0.6f, housing, plates: 1.6f, top: diameter).Smooth().Centred(y: -1.6f),
            Dome(diameter, Lamp, plates: 0.8f).Centred())
            .Tilted(pitch: 90);

    /// <summary>A rod in the plane x = 0 between two points, each given in plates up and studs along.</summary>
    private static BrickModel Tube((float Y, float Z) from, (float Y, float Z) to, Plastic plastic, float diameter = 0.5f)
    {
        var span = new Vector2(to.Z - from.Z, (to.Y - from.Y) * PlateInStuds);
        var pitch = float.RadiansToDegrees(MathF.Atan2(span.X, span.Y));
        return Bar(span.Length() / PlateInStuds, plastic, diameter).Centred().Tilted(pitch).At(0, from.Y, from.Z);
    }

    /// <summary>A rod from side to side, centred on the origin.</summary>
    private static BrickModel Crossbar(float width, Plastic plastic, float diameter = 0.5f) =>
        Bar(width / PlateInStuds, plastic, diameter).Centred(y: -width / PlateInStuds / 2).Tilted(roll: 90);

    private static BrickModel Axle(float y, Plastic plastic) => Crossbar(5.6f, plastic, 0.6f).At(0, y, 0);

    /// <summary>A rounded guard over a right wheel, with its middle at z = 0.</summary>
    private static BrickModel Mudguard(float length, Plastic plastic, float plates) =>
        Bow(1.3f, length, plastic, plates).At(0, 0, -length / 2);

    /// <summary>Lays a piece flat against a car's right side, with its top outwards and its middle at the origin.</summary>
    private static BrickModel OnSide(this BrickModel piece) => piece.Centred().Tilted(roll: -90);
}
