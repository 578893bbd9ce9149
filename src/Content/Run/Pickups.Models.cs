/*
 * Builds pickup models out of simple bricks, in functions that Pickup runs only when a mesh is
 * first needed. Heights are counted in plates. Pickup centres the finished model vertically and
 * enlarges it, so only the places of the parts relative to each other matter.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

// The bricks that each pickup is made of.
public static partial class Pickups
{
    /// <summary>
    /// The two posts stand at x = -1.2 and 0.1, so the handle on them is centred at -0.55.
    /// </summary>
    private static BrickModel FuelCan() =>
    [
        Tile(3, 1.6f, Yellow, plates: 9).Centred(),
        Tile(1.9f, 1.7f, Red, plates: 4).Centred(y: 2.5f),
        Tile(0.4f, 0.6f, Amber, plates: 1.5f).Centred(-1.2f, 9).Repeated(2, x: 1.3f),
        Tile(1.7f, 0.6f, Amber).Centred(-0.55f, 10.5f),
        RoundTile(0.9f, Black, plates: 2).Centred(0.95f, 9),
    ];

    private static BrickModel Coin() => BrickModel.Of(
        RoundTile(2.6f, Yellow, sides: 10).Centred(y: -0.5f),
        RoundTile(1.6f, Amber, plates: 1.6f, sides: 8).Centred(y: -0.8f)).Tilted(pitch: 90);

    private static BrickModel Parcel() =>
    [
        Tile(3, 3, Teal, plates: 6).Centred(),
        Tile(3.1f, 0.8f, White, plates: 6.2f).Centred().Around(4),
        Cone(0.5f, White, plates: 3.5f, top: 1.4f, sides: 6).Smooth().Centred().Tilted(roll: 55).At(0, 6.5f, 0).BothSides(),
    ];

    /// <summary>
    /// The prints lie at z = 1.52, just outside the face at 1.5, so the two never share a plane.
    /// </summary>
    private static BrickModel Die() =>
    [
        Tile(3, 3, White, plates: 7.5f).Centred(),
        BrickModel.Of(3, i => Print(0.6f, 1.5f, Purple).At(-1.1f + 0.8f * i, 1 + 2 * i, 1.52f)).Around(4),
    ];

    private static BrickModel Toolbox() =>
    [
        Tile(4, 2, Blue, plates: 4).Centred(),
        Pyramid(4.2f, 2.2f, Azure, plates: 2, inset: 0.4f).Smooth().Centred(y: 4),
        Tile(0.7f, 2.4f, Yellow, plates: 2).Centred(y: 3),
        Tile(0.4f, 0.4f, Silver, plates: 1.5f).Centred(0.9f, 6).BothSides(),
        Tile(2.2f, 0.4f, Silver).Centred(y: 7.5f),
    ];

    /// <summary>
    /// The lobes, 1.2 wide and centred at 1 and -1, leave a notch of 0.8.
    /// </summary>
    private static BrickModel Heart() =>
    [
        Tile(1, 1, Coral, plates: 1.6f).Centred(),
        Tile(2.4f, 1, Coral, plates: 1.6f).Centred(y: 1.6f),
        Tile(3.8f, 1, Coral, plates: 3.2f).Centred(y: 3.2f),
        Plate(1.2f, 1, Coral).Centred(1, 6.4f).BothSides(),
    ];
}
