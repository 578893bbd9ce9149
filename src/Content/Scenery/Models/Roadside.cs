using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>Fences, lamps and poles that line a road. Those meant for rows run along X.</summary>
public static class Roadside
{
    public static BrickModel PicketFence() =>
        [Print(8, 1, White).Centred(y: 1.5f).Repeated(2, y: 2.5f), Tile(0.8f, 0.3f, White, plates: 7).At(-3.4f, 0, 0).Repeated(4, x: 2)];

    public static BrickModel RailFence(Plastic wood) =>
        [Block(1, 1, 8, wood).Centred(-3.5f), Tile(8, 0.4f, wood.Shaded(1.2f)).Centred(y: 2.5f).Repeated(2, y: 3)];

    public static BrickModel StreetLamp() =>
    [
        Pyramid(1.6f, 1.6f, Navy, inset: 0.5f).Centred(),
        Tile(0.5f, 0.5f, Navy, plates: 17).Centred(y: 3),
        Tile(1.3f, 1.3f, Lamp, plates: 4).Centred(y: 20),
        Pyramid(2.2f, 2.2f, Navy, plates: 2).Centred(y: 24),
    ];

    public static BrickModel Lantern() =>
    [
        Block(1, 1, 22, DarkBrown).Centred(),
        Tile(4, 0.8f, DarkBrown, plates: 1.5f).At(-0.5f, 19, -0.4f),
        Pyramid(1.8f, 1.8f, Black, plates: 2).Centred(2.8f, 17),
        Tile(1.2f, 1.2f, Lamp, plates: 3.5f).Centred(2.8f, 13.5f),
    ];

    public static BrickModel TelegraphPole() =>
    [
        Block(0.8f, 0.8f, 36, Brown).Centred(),
        Tile(6, 0.6f, Brown, plates: 1.2f).Centred(y: 31, z: 0.6f),
        Tile(0.6f, 0.6f, Mint, plates: 1.6f).At(2, 32.2f, 0.3f).BothSides(),
    ];

    public static BrickModel SnowPole() => BrickModel.Of(4, i => Tile(0.5f, 0.5f, i % 2 == 0 ? White : Red, plates: 4).Centred(y: i * 4));

    /// <summary>A striped barrier across a road, which runs along Z.</summary>
    public static BrickModel RoadBlock() =>
    [
        Wall(2, 2, 5, DarkGrey).Centred(9).BothSides(),
        BrickModel.Of(8, i => Brick(2, 2, i % 2 == 0 ? Red : White).At(2 * i - 8, 3, -1).Repeated(2, y: 6)),
        Round(1.4f, Amber.Glowing()).Centred(9, 15).BothSides(),
    ];

    /// <summary>The chequered gate beside a road that runs along Z. It stands on the far side, so that it never hides the car.</summary>
    public static BrickModel StartGate()
    {
        BrickModel pole =
        [
            Block(3, 3, 14, DarkGrey).Centred(y: -12),
            BrickModel.Of(6, i => Round(1.4f, i % 2 == 0 ? Red : White, plates: 6, sides: 8).Centred(y: 2 + i * 6)),
            Fittings.Flag(Yellow).Scaled(0.7f).At(0, 38, 0),
        ];
        var banner = BrickModel.Of(7 * 2, i => Block(2, 1, 5, (i / 2 + i) % 2 == 0 ? White : Black).At(i / 2 * 2 - 7, 26 + i % 2 * 5, -0.5f));
        return BrickModel.Of(pole.At(7.6f, 0, 0).BothSides(), banner).Turned(90).At(-11.5f, 0, 0);
    }

    /// <summary>Chequers painted across a level road that runs along Z.</summary>
    public static BrickModel StartLine() =>
        BrickModel.Of(8 * 2, i => Tile(2, 2, (i / 2 + i) % 2 == 0 ? White : Black, plates: 0.2f).At(i / 2 * 2 - 8, 0, i % 2 * 2 - 2));
}
