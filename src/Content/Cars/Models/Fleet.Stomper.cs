/*
 * Builds a truck whose body rides high above its axles, with private helpers for the fittings that
 * only its Body lambda uses here. The floor is lifted four plates, and the undercarriage fills the
 * gap down to the axles. Helpers return models placed around the origin, which the lambda then
 * moves and mirrors.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

// A monster truck with a dynamo on its back: four driven wheels that climb anything, on springs that swallow any landing.
public static partial class Fleet
{
    /// <summary>
    /// Only Damping, of the handling values its neighbours set, stays at the default. Wheelbase,
    /// the flares and the axles in Undercarriage all use 4.8 as separate literals, so they must
    /// change together. The bumper's five cones run from x = -2.4 in steps of 1.2 to 2.4.
    /// </summary>
    public static CarDesign Stomper { get; } = new()
    {
        Id = "stomper",
        Name = "Big Stomper",
        Description = "Sand, snow or ice: it hardly notices.",
        Handling = new Handling
        {
            Mass = 2000,
            TopSpeed = 35,
            Acceleration = 19,
            Braking = 21,
            RearDrive = 0.6f,
            OffRoadGrip = 1.6f,
            FuelUse = 3.2f,
            CenterHeight = 0.2f,
            NoseLift = 1,
            AirControl = 8,
            Downforce = 7,
            Wheelbase = 4.8f,
            Track = 3.7f,
            WheelRadius = 1.45f,
            WheelWidth = 1.1f,
            SpringLength = 1.05f,
            Sag = 0.3f,
        },
        Armour = 0.9f,
        Voice = () => EngineVoices.Electric,
        Wheel = (radius, width) => Wheel(radius, width, Lime, hub: Purple, spokes: 6, rimShare: 0.48f),
        Body = () => new Bodywork
        {
            Paint = [Purple, Lime, Purple],
            Frame = [Floor(11, Lime, seatAt: -0.4f).At(0, 4, 0), Undercarriage()],
            Seat = new(0, 1, -0.2f),
            WingMount = new(0, 3.4f, -0.3f),
            BoosterMount = new(0, 0.6f, -3.6f),
            Front =
            [
                [
                    Tile(6.6f, 0.9f, Silver, 1.8f).Centred(y: 3.6f, z: 7.4f),
                    Cone(0.9f, White, 2.6f).Centred().Tilted(roll: 180).At(-2.4f, 3.6f, 7.4f).Repeated(5, x: 1.2f),
                ],
                [Curve(2, 4, Purple, 2).At(1, 8, 3).BothSides(), Slope(2, 4, Lime, 3).At(-1, 8, 3)],
                [Brick(1, 4.5f, Purple).At(2, 5, 2.5f).BothSides(), Flare().At(0, 0, 4.8f), Headlamp(1.1f, Black).At(2.3f, 6.8f, 7.3f).BothSides()],
                [Brick(4, 4, DarkGrey).At(-2, 5, 3), Tile(3, 0.2f, Silver, 2.2f).Centred(y: 5.6f, z: 7.1f)],
            ],
            Rear =
            [
                Coil().At(1.3f, 8, -5.6f).BothSides(),
                [Tube((8, -3.2f), (15, -3), Silver, 0.6f).At(2.5f, 0, 0).BothSides(),
                    Tube((8, -6.6f), (15, -3.1f), Silver, 0.6f).At(2.5f, 0, 0).BothSides()],
                [Brick(1, 4.5f, Purple).At(2, 5, -7).BothSides(), Flare().At(0, 0, -4.8f), Tile(1, 0.3f, RedLamp, 2).At(2, 5.8f, -7.3f).BothSides()],
                [Brick(4, 4.5f, DarkGrey).At(-2, 5, -7), Tile(6.4f, 0.8f, Silver, 1.4f).Centred(y: 3.8f, z: -7.2f)],
            ],
            Centre =
            [
                [Tile(1, 3.5f, Lime).At(2, 8, -1.5f).BothSides(), Lightning().At(3, 5.8f, 0).BothSides()],
                [Block(6, 1, 3, Purple).At(-3, 8, -2.5f), Block(6, 1, 2, Purple).At(-3, 8, 2)],
                Block(1, 5, 3, Purple).At(2, 5, -2.5f).BothSides(),
                [Block(1, 3.6f, 2, Purple).At(2, 3, -1.8f).BothSides(), Tube((2.4f, -1.5f), (2.4f, 1.5f), Silver).At(3.1f, 0, 0).BothSides()],
            ],
            Roof =
            [
                [Plate(6, 4, Purple).At(-3, 15, -2.5f), Headlamp(1, Lime).At(-2.1f, 17, 1.4f).Repeated(4, x: 1.4f)],
                [Slope(5.4f, 1.6f, Glass, 5, ledge: 0.3f).Smooth().At(-2.7f, 10, 1.2f),
                    Tube((10, 2.7f), (15.2f, 1.3f), Purple).At(2.7f, 0, 0).BothSides()],
                [Tile(1, 1, Purple, 4).At(2, 11, -2.5f).BothSides(), Tile(4, 0.4f, Glass, 4).At(-2, 11, -2.3f)],
            ],
        },
    };

    /// <summary>
    /// Meant for a floor raised by four plates: the block starts at -2.5 and is 5.5 high, so its
    /// top at 3 meets the floor's underside at -1 + 4 = 3.
    /// </summary>
    private static BrickModel Undercarriage()
    {
        // The links for one corner, all drawn at x = 0 and ending near the axle. The last has
        // equal z at both ends, so Tube turns it by 180 degrees and it hangs straight down.
        BrickModel links = [Tube((3, 0.6f), (-3.4f, 4.6f), Lime, 0.6f), Tube((-2, 0), (-3.6f, 4.6f), Silver),
            Tube((3, 4.8f), (-3.4f, 4.8f), Yellow, 0.9f)];
        // BothEnds wraps links and axle together, giving twelve links and two axles; the block is
        // already central and stays outside.
        return [Block(3, 2.6f, 5.5f, Black).Centred(y: -2.5f),
            BrickModel.Of(links.At(1.8f, 0, 0).BothSides(), Axle(-3.6f, Grey).At(0, 0, 4.8f)).BothEnds()];
    }

    /// <summary>
    /// Mirrored before the caller moves it, so shift it only along z; a shift in x would push both
    /// sides the same way.
    /// </summary>
    private static BrickModel Flare() => Pyramid(2.2f, 5.2f, Black, 1.2f, inset: 0.5f).Smooth().Centred(x: 3, y: 5).BothSides();

    /// <summary>
    /// Rings at heights 0, 1.3 and 2.6 around a rod 4 plates tall, with the ball near its top.
    /// </summary>
    private static BrickModel Coil() =>
        [RoundTile(1.5f, Silver, 0.6f).Centred().Repeated(3, y: 1.3f), Bar(4, Black, 0.7f).Centred(), Ball(1.3f, Azure.Glowing()).Centred(y: 3.6f)];

    /// <summary>
    /// Ends up standing on edge, facing outwards on the right side, ready for BothSides.
    /// </summary>
    private static BrickModel Lightning()
    {
        // The small offset makes this half reach past the origin, so that it overlaps its turned
        // copy.
        var half = Wedge(0.9f, 2.3f, Yellow, 0.2f, tip: 0).At(-0.15f, 0, -0.3f);
        // Half a turn about the origin makes the second half; the lean comes before the roll,
        // while the bolt still lies flat.
        return BrickModel.Of(half, half.Turned(180)).Turned(-12).Tilted(roll: -90);
    }
}
