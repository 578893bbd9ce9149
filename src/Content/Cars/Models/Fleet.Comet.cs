/*
 * Describes a rocket-shaped car as data for CarDesign, with a voice, wheel and body that are built
 * only on request. The fuselage is a chain of Hull sections, cones laid along the car, whose
 * lengths are converted from studs to plates because a cone is measured by its height. White
 * sections that meet have to agree in place and diameter, as at 5, where one ends and the next
 * begins at 3.3. They are spread over separate stages, so the nose goes first and the hull is lost
 * from the tip inwards.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

// The prize: a rocket on wheels, with a glass bubble and a tall fin. It is the fastest by far, and good at all else.
public static partial class Fleet
{
    /// <summary>
    /// With the centre of mass so low, the balance that NoseLift asks for would lie about 1.66
    /// behind the middle, but it is held at 0.2 * 5 = 1. The rear axle therefore carries 0.5 + 1 /
    /// 5 = 0.7 of the weight, and small changes to NoseLift, Acceleration or RearDrive do not move
    /// it. NoseLift starts to count only below about 0.56.
    /// </summary>
    public static CarDesign Comet { get; } = new()
    {
        Id = "comet",
        Name = "Star Comet",
        Description = "Half car, half rocket. Hold on to your hat.",
        Handling = new Handling
        {
            Mass = 1100,
            TopSpeed = 43,
            Acceleration = 22,
            Braking = 26,
            RearDrive = 0.7f,
            OffRoadGrip = 1.4f,
            FuelUse = 3.07f,
            CenterHeight = -0.5f,
            NoseLift = 1,
            AirControl = 10,
            Downforce = 14,
            Wheelbase = 5,
            Track = 3.2f,
            WheelRadius = 0.9f,
            WheelWidth = 0.7f,
            SpringLength = 0.8f,
            Damping = 0.7f,
        },
        Armour = 0.75f,
        Voice = () => EngineVoices.Turbine,
        Wheel = (radius, width) => Wheel(radius, width, Gold, hub: Azure.Glowing(), spokes: 7, rimShare: 0.72f),
        Body = () => new Bodywork
        {
            Paint = [White, Gold, Magenta],
            Frame = [Floor(11, Magenta, seatAt: -0.4f).At(0, -1.5f, 0), Axle(-2.6f, Gold).At(0, 0, 5).BothEnds()],
            Seat = new(0, -0.1f, -0.2f),
            WingMount = new(0, 2.1f, -0.8f),
            BoosterMount = new(0, 1.5f, -2.6f),
            Front =
            [
                [Hull(7.4f, 9.4f, 1.9f, 0.3f, Magenta, y: 1.2f), Hull(9.2f, 10, 0.4f, 0, Gold, y: 1.2f)],
                [Mudguard(4.8f, Magenta, 4).At(2.4f, -1, 5).BothSides(), Headlamp(0.8f, Gold).At(3, 1.4f, 7.4f).BothSides()],
                [Hull(5, 7, 3.3f, 2.2f, White, y: 1.2f), Hull(7, 7.4f, 2.3f, 2, Gold, y: 1.2f)],
                Hull(2, 5, 4.2f, 3.3f, White, y: 1.2f),
            ],
            Rear =
            [
                [
                    Slope(0.5f, 4.5f, Magenta, 7, ledge: 1.2f).Smooth().At(-0.25f, 6, -8),
                    Tile(4.6f, 1.6f, White, 0.7f).Centred(y: 13, z: -7.5f),
                    Hull(-8.4f, -6.4f, 0.7f, 0.2f, Gold, y: 13.3f).At(2.4f, 0, 0).BothSides(),
                ],
                [Hull(-8.4f, -7, 3.6f, 2.6f, DarkGrey, y: 2.6f), Hull(-9.4f, -8.4f, 0.8f, 2.6f, Azure.Glowing(), y: 2.6f)],
                Mudguard(4.8f, Magenta, 4).At(2.4f, -1, -5).BothSides(),
                [Hull(-7, -6.4f, 3.7f, 4, Gold, y: 2.6f), Hull(-6.4f, -2.4f, 4, 4.4f, White, y: 2.6f)],
            ],
            Centre =
            [
                [Hull(-2.2f, 1.4f, 1.3f, 1.5f, Navy, y: -0.6f).At(3, 0, 0).BothSides(),
                    Hull(1.4f, 2.3f, 1.5f, 0.5f, Gold, y: -0.6f).At(3, 0, 0).BothSides()],
                [Tile(0.9f, 5, Gold, 0.8f).At(1.7f, 4, -2.6f).BothSides(), Star().At(2.5f, 2.6f, -0.2f).BothSides()],
                Block(0.7f, 5, 4, White).At(1.8f, 0, -2.6f).BothSides(),
                Block(0.6f, 5, 2.5f, Navy).At(2, -2.5f, -2.6f).BothSides(),
            ],
            Roof =
            [
                Dome(5.2f, Glass.Translucent(90), plates: 7).Centred(y: 4.6f, z: -0.2f),
                [Curve(1.6f, 2.6f, Magenta, 3).Facing(Side.Back).At(-0.8f, 7, -5), Slope(2, 2, Magenta, 1.6f).At(-1, 5, 2)],
            ],
        },
    };

    /// <summary>A length of round hull between two places along the car, with a diameter at each.</summary>
    private static BrickModel Hull(float from, float to, float rear, float front, Plastic plastic, float y) =>
        Cone(rear, plastic, (to - from) / PlateInStuds, top: front, sides: 12).Smooth().Centred().Tilted(pitch: 90).At(0, y, from);

    /// <summary>
    /// Five mirrored wedges make the points. The turn has to come before the roll: it swings the
    /// point that faced forwards to the side, and the roll then brings it to the top as the star is
    /// stood upright against the car's flank. At 2.5 across, it lies on the outer face of the white
    /// block, which starts at 1.8 and is 0.7 wide.
    /// </summary>
    private static BrickModel Star() => Wedge(0.22f, 0.65f, Magenta, 0.15f, tip: 0).BothSides().Around(5).Turned(-90).Tilted(roll: -90);
}
