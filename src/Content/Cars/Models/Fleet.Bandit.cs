/*
 * Describes one car as data for CarDesign, which derives the templates, icon and game values from
 * it. The handling is set at once, but the voice, wheel and body are functions, so no bricks are
 * made until CarDesign calls them, and it keeps the body and wheel that it gets. Within each part
 * the order of the stages is the order in which they are knocked off, so moving an entry changes
 * how the car falls apart. Bricks are placed in studs along and across and in plates upwards,
 * whereas the seat and the mounts are in world units.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

// A long, low muscle car with a blower through its bonnet: fast on tarmac, skittish off it, and thirsty.
public static partial class Fleet
{
    /// <summary>
    /// The centre of mass follows from these numbers. The ride height is 0.85 + 0.65 * 0.73 = 1.32,
    /// which puts the centre about 0.9 behind the middle, just inside the limit of 0.2 * 4.8 =
    /// 0.96. An acceleration below about 19.2 would reach that limit, and the nose would then lift
    /// less than NoseLift asks. A full tank of 100 lasts about 24 seconds at 4.13 a second.
    /// </summary>
    public static CarDesign Bandit { get; } = new()
    {
        Id = "bandit",
        Name = "Blue Bandit",
        Description = "All engine, and always thirsty.",
        Handling = new Handling
        {
            Mass = 1200,
            TopSpeed = 37,
            Acceleration = 20,
            Braking = 22,
            RearDrive = 0.9f,
            OffRoadGrip = 0.9f,
            FuelUse = 4.13f,
            CenterHeight = 0,
            NoseLift = 1.1f,
            Downforce = 10,
            Wheelbase = 4.8f,
            WheelRadius = 0.85f,
            WheelWidth = 0.75f,
            SpringLength = 0.65f,
            Damping = 0.65f,
        },
        Armour = 0.55f,
        Voice = () => EngineVoices.Muscle,
        Wheel = (radius, width) => Wheel(radius, width, Silver, hub: Yellow, spokes: 6, rimShare: 0.68f),
        Body = () => new Bodywork
        {
            Paint = [Blue, Yellow, Blue],
            Frame = Floor(11, Black, seatAt: -1.4f).At(0, -1.5f, 0),
            Seat = new(0, -0.1f, -0.7f),
            WingMount = new(0, 2.2f, -0.8f),
            BoosterMount = new(0, 0.2f, -3.8f),
            Front =
            [
                [Tile(6.3f, 0.6f, Silver, 1.2f).Centred(y: -1.6f, z: 8.1f),
                    Headlamp(0.9f, Silver).At(1.4f, 1.4f, 8.2f).Repeated(2, x: 1).BothSides()],
                [Block(2, 2, 2, Silver).Smooth().At(-1, 4.5f, 3.6f), InvertedSlope(2.2f, 2.4f, Red, 1.8f, foot: 1.6f).Smooth().At(-1.1f, 6.5f, 3.6f)],
                [Curve(2, 6, Blue, 2).At(1, 3, 2).BothSides(), Curve(2, 6, White, 2).At(-1, 3, 2)],
                [Arch(1, 4.8f, Blue, 5.5f, leg: 0.35f, crown: 0.6f).At(2, -2.5f, 2.4f).BothSides(), Tile(6, 0.8f, Blue, 5).At(-3, -2, 7.2f)],
                [Block(4, 5.2f, 3.5f, DarkGrey).At(-2, -0.5f, 2), Tile(2, 0.2f, Black, 2.4f).Centred(y: 0.2f, z: 8.1f)],
            ],
            Rear =
            [
                [Slope(6.4f, 1.6f, Yellow, 1.2f, ledge: 0.4f).Smooth().At(-3.2f, 7, -8.3f),
                    Tube((4.5f, -7), (7.2f, -7.6f), Black, 0.4f).At(2, 0, 0).BothSides()],
                [Tile(6.3f, 0.6f, Silver, 1.2f).Centred(y: -1, z: -8.1f), Tile(2.4f, 0.3f, RedLamp, 1.4f).At(0.6f, 1.4f, -8.3f).BothSides()],
                [Block(2, 5, 2, Blue).At(1, 3, -8).BothSides(), Block(2, 5, 2, White).At(-1, 3, -8)],
                [Arch(1, 4.8f, Blue, 5.5f, leg: 0.35f, crown: 0.6f).At(2, -2.5f, -7.2f).BothSides(), Tile(6, 0.8f, Blue, 4.5f).At(-3, -1.5f, -8)],
                Block(4, 4, 3.5f, DarkGrey).At(-2, -0.5f, -7.2f),
            ],
            Centre =
            [
                Tube((-2.4f, -2.5f), (-2.4f, 2.3f), Silver, 0.6f).At(3.3f, 0, 0).Repeated(2, y: 1.3f).BothSides(),
                [Tile(1, 5, White, 0.5f).At(2, 3, -3).BothSides(), Tile(4, 1, Black, 2).At(-2, 3, 1)],
                [Block(1, 4.8f, 3.5f, Blue).At(2, -0.5f, -2.4f).BothSides(), Flames().At(3, 1.4f, 2.3f).BothSides()],
                Block(1, 4.8f, 2, Navy).At(2, -2.5f, -2.4f).BothSides(),
            ],
            Roof =
            [
                [Tile(1.8f, 3.6f, Blue).At(1, 9.5f, -3).BothSides(), Tile(2, 3.6f, White).At(-1, 9.5f, -3)],
                [Slope(5.2f, 2.2f, Glass, 5, ledge: 0.3f).Smooth().At(-2.6f, 4.6f, 0.2f),
                    Tube((3.4f, 2.6f), (10, 0.5f), Blue, 0.4f).At(2.6f, 0, 0).BothSides()],
                [Curve(1, 4, Blue, 5.5f).Facing(Side.Back).At(1.8f, 5, -7).BothSides(),
                    Curve(3.6f, 3.8f, Glass, 5.2f).Facing(Side.Back).At(-1.8f, 5, -6.8f)],
            ],
        },
    };

    /// <summary>Tongues of fire on a right side, licking backwards from the origin.</summary>
    private static BrickModel Flames()
    {
        // The mirrored half makes a tongue with its point in the middle. The half turn sends the
        // point backwards, and the roll then stands the tongue upright with its thickness facing
        // outwards. Scaling halves the length too, so 9 becomes 4.5 studs, which fits the side
        // block of 4.8 that the flames are set on.
        BrickModel Tongue(float length, Plastic colour, float thickness) =>
            Wedge(0.6f, length, colour, thickness, tip: 0).BothSides().Scaled(0.5f).Turned(180).Tilted(roll: -90);

        // The tongues share one plane, so thickness decides which shows on top: the yellow one at
        // 0.4 stands out from the orange ones at 0.2 and 0.25.
        return [Tongue(9, Orange, 0.2f), Tongue(6, Orange, 0.25f).At(0, 1, 0), Tongue(6, Orange, 0.25f).At(0, -1, 0), Tongue(5, Yellow, 0.4f)];
    }
}
