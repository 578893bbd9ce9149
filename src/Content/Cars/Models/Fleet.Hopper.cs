/*
 * Describes an open buggy whose cabin is a cage of tubes rather than solid walls. Physics numbers
 * come first, then lambdas that build the wheel and the body on demand. The cage is spread over
 * two entries of the roof list, front posts with top rails and rear posts with braces, so its
 * joints hold only while the end points in both entries agree. Most side pieces are written once
 * for the right and mirrored by BothSides.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

// A featherweight buggy on long, soft springs: quick to flip and to wheelie, and quick to break.
public static partial class Fleet
{
    /// <summary>
    /// RearDrive and Braking keep their defaults. The axles in the frame stand at z = 3.8 and -3.8
    /// to match Wheelbase, and must be changed with it. A Tube takes pairs of height in plates and
    /// z in studs at x = 0, and At then moves it outwards: the top rail from (11.5, 0.8) to (11.5,
    /// -2.7) is level and 3.5 studs long, just under the roof plate at height 12. Four roof lamps
    /// start at x = -1.5 and step by 1, ending at 1.5, so a new count needs a new start to stay
    /// centred.
    /// </summary>
    public static CarDesign Hopper { get; } = new()
    {
        Id = "hopper",
        Name = "Dune Hopper",
        Description = "Light as a flea, and as fond of jumping.",
        Handling = new Handling
        {
            Mass = 700,
            TopSpeed = 34,
            Acceleration = 18,
            OffRoadGrip = 1.25f,
            FuelUse = 2.93f,
            CenterHeight = -0.2f,
            NoseLift = 1.05f,
            AirControl = 10.5f,
            Downforce = 8,
            Wheelbase = 3.8f,
            Track = 3.3f,
            WheelRadius = 0.95f,
            WheelWidth = 0.75f,
            SpringLength = 0.9f,
            Sag = 0.3f,
            Damping = 0.55f,
        },
        Armour = 0.2f,
        Voice = () => EngineVoices.Racer,
        Wheel = (radius, width) => Wheel(radius, width, Yellow, hub: Black, spokes: 3, rimShare: 0.52f),
        Body = () => new Bodywork
        {
            Paint = [Orange, Yellow, Teal],
            Frame = [Floor(9, Teal), Axle(-2.6f, Silver).At(0, 0, 3.8f).BothEnds()],
            WingMount = new(0, 2.7f, -0.5f),
            BoosterMount = new(0, 0.3f, -2.9f),
            Front =
            [
                [Crossbar(4, Black, 0.6f).At(0, 1.5f, 6.7f), Tube((-0.5f, 5), (1.5f, 6.7f), Black).At(1.7f, 0, 0).BothSides()],
                [Headlamp(1.4f, Black).At(1.3f, 6.4f, 4.6f).BothSides(), Tile(0.4f, 0.4f, Black, 3).At(1.1f, 3, 3.9f).BothSides()],
                [Slope(2, 4.5f, Yellow, 4).At(-1, 2, 2), Slope(1, 4.5f, Orange, 4).At(1, 2, 2).BothSides()],
                [Plate(4, 4.5f, Teal).At(-2, 1, 2), InvertedSlope(4, 2, Orange, 2, foot: 0.5f).At(-2, -1, 4.5f)],
            ],
            Rear =
            [
                [Bar(12, White, 0.2f).At(-1.8f, 5, -5.2f),
                    Wedge(1.4f, 2.2f, Red, 0.3f, tip: 0).Turned(180).Tilted(roll: -90).At(-1.7f, 13.5f, -5.1f)],
                [Slope(6, 2, Yellow, 1.6f, ledge: 0.5f).Smooth().At(-3, 9.5f, -7), Tile(0.3f, 2.2f, Teal, 3).At(3, 9, -7.1f).BothSides()],
                [Tube((3, -5), (9.6f, -6), Black, 0.4f).At(1.2f, 0, 0).BothSides(),
                    Tube((3, -5), (5.5f, -7), Silver, 0.8f).At(1.9f, 0, 0).BothSides()],
                [Block(3, 2.5f, 4, Grey).At(-1.5f, 1, -5.5f), Round(1, Silver, 2).At(0.3f, 5, -5.2f).Repeated(2, z: 1.1f).BothSides()],
            ],
            Centre =
            [
                [Tile(0.8f, 5, Yellow).At(1.9f, 3, -3).BothSides(), RoundTile(1.3f, White, 0.3f, 12).OnSide().At(2.7f, 1.2f, 0).BothSides()],
                [Slope(4, 1, Orange, 5).Facing(Side.Back).At(-2, 1, -3.5f), Block(3.8f, 0.6f, 5, Orange).At(-1.9f, 1, 1.4f)],
                Block(0.7f, 5, 3, Orange).At(2, 0, -3).BothSides(),
                [Block(0.7f, 3, 1, Teal).At(2, -1, -1.5f).BothSides(), Tube((-1.2f, -1.7f), (-1.2f, 1.7f), Black).At(2.9f, 0, 0).BothSides()],
            ],
            Roof =
            [
                [Plate(5, 3, Orange).At(-2.5f, 12, -2.5f), Headlamp(0.9f, Black).At(-1.5f, 13.6f, 1.1f).Repeated(4, x: 1)],
                [Tube((4, 2.2f), (11.8f, 0.6f), Teal).At(2.2f, 0, 0).BothSides(),
                    Tube((11.5f, 0.8f), (11.5f, -2.7f), Teal).At(2.2f, 0, 0).BothSides()],
                [Tube((4, -2.8f), (11.8f, -2.5f), Teal).At(2.2f, 0, 0).BothSides(),
                    Tube((1, -5.6f), (11.5f, -2.6f), Teal).At(2.2f, 0, 0).BothSides()],
            ],
        },
    };
}
