/*
 * Models lakeside buildings, a camp and a boat by stacking parts, with the y of a part taken from
 * the heights beneath it.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>What stands on the shore of a woodland lake, and what floats on it.</summary>
public static class Lakeside
{
    /// <summary>
    /// Even courses are 16 by 13 and odd ones 17 by 12, so the log ends jut out by turns at the
    /// corners. Six courses of 3 on a base of 2 end at 20, and the roof starts one plate lower to
    /// close the seam.
    /// </summary>
    public static BrickModel LogCabin(Plastic roof, bool lit = false) =>
    [
        Block(17, 13, 2, Grey).Centred(),
        BrickModel.Of(6, i => Tile(16 + i % 2, 13 - i % 2, i % 2 == 0 ? Brown : Caramel.Shaded(0.8f), plates: 3).Centred(y: 2 + i * 3)),
        Roof(16, 20, roof, Caramel, plates: 17).Turned(90).At(0, 19, 0),
        Fittings.Door(DarkRed).At(-3.5f, 2, 6.5f),
        Fittings.Window(Cream, lit).At(3.5f, 7, 6.5f),
        Fittings.Window(Cream, lit).Scaled(0.7f).At(0, 23, 7),
        Fittings.Chimney(Grey).At(-5, 25, -2),
    ];

    /// <summary>
    /// The base starts 2 plates below zero and ends at 6, where five stages of 11 plates carry the
    /// tower to 61.
    /// </summary>
    public static BrickModel Lighthouse() =>
    [
        Pyramid(20, 20, Grey, plates: 8, inset: 3).Centred(y: -2),
        BrickModel.Of(5, i =>
            Cone(11 - i * 0.8f, i % 2 == 0 ? Red : White, plates: 11, top: 10.2f - i * 0.8f, sides: 10).Centred(y: 6 + i * 11)),
        Round(10, DarkGrey, plates: 2, sides: 10).Centred(y: 61),
        Round(5, Lamp, plates: 8, sides: 8).Centred(y: 63),
        Cone(8, Red, plates: 8, sides: 10).Centred(y: 71),
        Fittings.Door(Navy).Scaled(0.7f).At(0, 6, 5.2f),
    ];

    /// <summary>
    /// BothEnds joins two mirrored halves along Z, and the turn then points the hull along X, under
    /// the deck.
    /// </summary>
    public static BrickModel Sailboat(Plastic hull, Plastic sail) =>
    [
        InvertedSlope(4, 6, hull, plates: 4, foot: 3.5f).At(-2, 0, 0).BothEnds().Turned(90),
        Plate(11, 3, Tan).Centred(y: 4),
        Tile(0.4f, 0.4f, Brown, plates: 30).Centred(1, 5),
        Slope(0.2f, 6.5f, White, plates: 26, ledge: 0).Turned(-90).At(0.7f, 8, 0),
        Slope(0.2f, 4.5f, sail, plates: 21, ledge: 0).Turned(90).At(1.4f, 7, 0),
    ];

    /// <summary>
    /// Around comes before At for the logs, so they cross at the fire's own centre instead of
    /// circling the tent.
    /// </summary>
    public static BrickModel Camp(Plastic canvas) =>
    [
        Ridge(8, 9, canvas, plates: 14).Centred().Turned(90),
        Ridge(0.2f, 4, DarkBrown, plates: 10).Centred().Turned(90).At(0, 0, 4),
        Tile(3, 0.7f, Brown, plates: 1.5f).Centred().Around(3).At(7, 0, 4),
        Pyramid(1.6f, 1.6f, Orange.Glowing(), plates: 6).Centred(7, 1.5f, 4),
    ];

    /// <summary>
    /// The middle log lies at 4 plates, less than its thickness of 5, so it settles between the
    /// other two.
    /// </summary>
    public static BrickModel LogPile() =>
        BrickModel.Of(3, i => Round(2, Caramel, plates: 14, sides: 6).Lying(Side.Front).Centred(i - 1, i == 1 ? 4 : 0));
}
