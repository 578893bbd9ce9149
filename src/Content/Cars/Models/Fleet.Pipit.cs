/*
 * Defines the car that leans on defaults: it passes an untouched Handling and sets no seat, wing
 * or booster mount, so a change to the defaults of Handling or Bodywork changes this car too. Only
 * its armour, voice, colours and bricks are its own. The wheel and body lambdas build their models
 * when called.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

// The starter: a little red runabout with a white roof, which does everything well enough.
public static partial class Fleet
{
    /// <summary>
    /// The Id is "default", not the name, so a lookup by Id has to use that word. Inside the Wheel
    /// lambda, Wheel is the static brick builder and not the property being set, so nothing
    /// recurses. The white stripe is made of pieces laid edge to edge: the middle one covers x = -1
    /// to 1, the red one 1 to 3, and its mirror image -3 to -1. Each front arch starts at z = 1.5
    /// and is 5 long, which centres it on z = 4, with the rear pair centred on -4.
    /// </summary>
    public static CarDesign Pipit { get; } = new()
    {
        Id = "default",
        Name = "Pipit",
        Description = "Small, cheerful and up for anything.",
        Handling = new Handling(),
        Armour = 0.35f,
        Voice = () => EngineVoices.Buggy,
        Wheel = (radius, width) => Wheel(radius, width, White, hub: Red),
        Body = () => new Bodywork
        {
            Paint = [Red, White, Red],
            Frame = Floor(10, Tan),
            Front =
            [
                [Tile(6.4f, 0.8f, Silver, 1.4f).Centred(y: -1, z: 6.8f), Headlamp(1.3f, Silver).At(2.2f, 4.2f, 6.6f).BothSides()],
                [Curve(2, 3.5f, White, 2).At(-1, 4, 3), Curve(2, 3.5f, Red, 2).At(1, 4, 3).BothSides()],
                Arch(1, 5, Red, plates: 6, leg: 0.5f).At(2, -2, 1.5f).BothSides(),
                [Block(4, 1.5f, 5, Red).At(-2, -1, 5), Tile(3, 0.2f, Black, 2.4f).Centred(y: 1, z: 6.6f)],
                [Block(4, 3, 2, Grey).At(-2, 1, 2), RoundPlate(1, Silver).At(0.4f, 3, 3).Repeated(2, z: 1).BothSides()],
            ],
            Rear =
            [
                [Tile(6.4f, 0.8f, Silver, 1.4f).Centred(y: -1, z: -6.8f), Tile(1, 0.3f, RedLamp, 2).At(2, 2, -6.8f).BothSides()],
                [Curve(2, 2.5f, White).Facing(Side.Back).At(-1, 4, -6.5f), Curve(2, 2.5f, Red).Facing(Side.Back).At(1, 4, -6.5f).BothSides()],
                Arch(1, 5, Red, plates: 6, leg: 0.5f).At(2, -2, -6.5f).BothSides(),
                [Block(4, 1.5f, 5, Red).At(-2, -1, -6.5f), Block(4, 2, 3, Grey).At(-2, 1, -5)],
            ],
            Centre =
            [
                [Plate(1, 4, White).At(2, 4, -3).BothSides(), Tile(0.6f, 0.4f, White, 1.4f).At(3, 5.5f, 1.6f).BothSides()],
                [Block(1, 3, 4, Red).At(2, 0, -1.5f).BothSides(), RoundTile(1.4f, White, 0.3f, 12).OnSide().At(3, 2, 0).BothSides()],
                [Block(6, 2, 2, Red).At(-3, 4, 1), Brick(6, 1, Red).At(-3, 4, -4)],
                Block(1.2f, 3, 2, DarkGrey).At(2, -2, -1.5f).BothSides(),
            ],
            Roof =
            [
                [Plate(6, 4, White).At(-3, 11, -3), Curve(6, 1, White, 1).At(-3, 11, 1), Curve(6, 1, White, 1).Facing(Side.Back).At(-3, 11, -4)],
                [Slope(5.6f, 1.6f, Glass, plates: 5, ledge: 0.4f).Smooth().At(-2.8f, 6, 1.3f),
                    Tube((6, 2.8f), (11, 1.6f), White, 0.4f).At(2.8f, 0, 0).BothSides()],
                [Slope(1, 1.6f, White, plates: 4, ledge: 0.8f).Facing(Side.Back).At(2, 7, -4.4f).BothSides(),
                    Tile(4, 0.4f, Glass, 4).At(-2, 7, -3.8f)],
            ],
        },
    };
}
