/*
 * Defines one car as data, which Fleet.All lists by its property. The handling numbers are set
 * once, when Fleet is initialised, but voice, wheel and body are lambdas, so no bricks are made
 * here until a caller invokes them, and their code runs again on each call. The body is a frame
 * plus front, rear, centre and roof lists, put together from Fleet's shared fittings and the
 * imported brick builders. Initialisers spread over the parts of a partial class run in no
 * guaranteed order, so this one must not read another car.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

// An old farm pickup with a load of hay: no racer, but thrifty, sure-footed and hard to dent.
public static partial class Fleet
{
    /// <summary>
    /// Track, Braking and Sag are not set, so they keep the defaults of Handling. Wheelbase is 5
    /// and the mudguards sit at z = 5 and z = -5, but these are separate literals: a new wheelbase
    /// means moving the guards by hand. Heights count in plates, x and z in studs. A seatAt of 0.4
    /// puts the cushion at z = 0.4 - 1.2 = -0.8 and the steering wheel at z = 2.4; Seat is a value
    /// of its own and does not follow it.
    /// </summary>
    public static CarDesign Hauler { get; } = new()
    {
        Id = "hauler",
        Name = "Hay Hauler",
        Description = "Sips its fuel and shrugs off the bumps.",
        Handling = new Handling
        {
            Mass = 1600,
            TopSpeed = 31,
            Acceleration = 15,
            RearDrive = 0.6f,
            OffRoadGrip = 1.3f,
            FuelUse = 2.4f,
            CenterHeight = 0.4f,
            NoseLift = 0.95f,
            AirControl = 6.5f,
            Downforce = 7,
            Wheelbase = 5,
            WheelRadius = 0.9f,
            WheelWidth = 0.65f,
            SpringLength = 0.85f,
            Damping = 0.6f,
        },
        Armour = 0.8f,
        Voice = () => EngineVoices.Truck,
        Wheel = (radius, width) => Wheel(radius, width, Cream, hub: Silver, spokes: 8, rimShare: 0.58f),
        Body = () => new Bodywork
        {
            Paint = [Teal, Yellow, Caramel],
            Frame = Floor(12, Brown, seatAt: 0.4f),
            Seat = new(0, 0.2f, 0.2f),
            WingMount = new(0, 2.8f, 0.2f),
            BoosterMount = new(0, -0.1f, -3.8f),
            Front =
            [
                [Tile(6.4f, 0.7f, Silver, 1.4f).Centred(y: -1.4f, z: 7.9f), Headlamp(1.2f, Silver).At(2.5f, 5, 7.1f).BothSides()],
                [Curve(4, 4, Teal).At(-2, 5, 3.5f), Tile(3, 0.3f, Silver, 5).Centred(z: 7.6f)],
                Mudguard(5, Teal, plates: 5).At(2, -1, 5).BothSides(),
                [Block(4, 4, 4, Teal).At(-2, 1, 3.5f), Block(4, 1.5f, 2, Teal).At(-2, -1, 6)],
            ],
            Rear =
            [
                [Brick(4, 2, Yellow).At(-2, 10, -5.5f), Tile(4.1f, 0.3f, Brown, 3.1f).Centred(y: 10, z: -4.5f)],
                [Block(4, 2, 6, Amber).At(-2, 4, -4.4f), Block(4, 2, 6, Yellow).At(-2, 4, -6.6f)],
                [
                    Tile(0.4f, 5.4f, Caramel, 1.3f).At(2.3f, 4.6f, -7.6f).Repeated(2, y: 2).BothSides(),
                    Tile(0.3f, 0.5f, Brown, 5).At(2.7f, 3.6f, -7.3f).Repeated(3, z: 2.1f).BothSides(),
                ],
                [Mudguard(5, Teal, plates: 5).At(2, -1, -5).BothSides(), Tile(0.8f, 0.3f, RedLamp, 1.5f).At(1.1f, 2, -7.9f).BothSides()],
                [Brick(4, 5.6f, Teal).At(-2, 1, -7.6f), Tile(6, 0.7f, Silver, 1.4f).Centred(y: -1, z: -7.7f),
                    Block(4, 1.4f, 2, DarkGrey).At(-2, -1, -7.4f)],
            ],
            Centre =
            [
                [Bar(13, Silver, 0.6f).At(2.9f, 1, -2.2f), Cone(0.6f, Black, 1.2f, top: 0.9f).At(2.75f, 14, -2.35f)],
                [Block(1, 3.5f, 3, Teal).At(2, 1, -1).BothSides(), Tile(1, 3.5f, Cream).At(2, 4, -1).BothSides()],
                [Block(6, 1, 6, Teal).At(-3, 1, -2), Block(5, 1, 4, Teal).At(-2.5f, 4, 2.5f)],
                [Block(1, 5, 2, Teal).At(2, -1, -2.5f).BothSides(), Tile(1.6f, 5, Black, 0.8f).At(2, -1.8f, -2.5f).BothSides()],
            ],
            Roof =
            [
                [Plate(6, 3, Cream).At(-3, 12, -1), Curve(6, 1.4f, Cream, 1).At(-3, 12, 2), Curve(6, 1, Cream, 1).Facing(Side.Back).At(-3, 12, -2)],
                [Slope(4.8f, 0.8f, Glass, 4, ledge: 0.3f).Smooth().At(-2.4f, 8, 2.6f), Tube((4, 3.1f), (12, 2.7f), Cream).At(2.7f, 0, 0).BothSides()],
                [Tile(1, 1, Cream, 5).At(2, 7, -2).BothSides(), Tile(4, 0.4f, Glass, 5).At(-2, 7, -1.8f)],
            ],
        },
    };
}
