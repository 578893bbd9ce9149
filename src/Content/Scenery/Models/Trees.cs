/*
 * Grows trees by stacking crowns on a trunk, lighter shades higher up to set the layers apart. The
 * conifers repeat one tier by formula, each narrower and higher than the last, while the
 * broad-leaved trees are laid out by hand. Trunks often run up into the crown, so that no gap
 * opens between them. The apple tree is built on the oak and depends on its measurements.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>Trees. Like all scenery models they stand on the origin with their front towards +Z.</summary>
public static class Trees
{
    public static BrickModel Oak(Plastic leaves) =>
    [
        Wall(2, 2, 5, Brown).Centred(),
        Block(6, 6, 3, leaves.Shaded(0.8f)).Centred(y: 12),
        Wall(10, 8, 2, leaves).Centred(y: 15),
        Pyramid(10, 8, leaves.Shaded(1.08f), plates: 4, inset: 2).Bonded().Centred(y: 21),
        Wall(4, 4, 2, leaves.Shaded(1.12f)).Centred(-3, 17, 4),
        Block(3, 2, 3, leaves.Shaded(1.16f)).Centred(0.5f, 25),
    ];

    /// <summary>
    /// Each apple is sunk into the oak's front and sticks out by about half its depth: the first
    /// covers z 3.6 to 4.6 where the crown ends at 4, the second 5.6 to 6.6 where the side clump
    /// ends at 6. A change to the oak must move them too.
    /// </summary>
    public static BrickModel Apple() =>
    [
        Oak(Green),
        Brick(1, 1, Red).At(2, 16, 3.6f),
        Brick(1, 1, Red).At(-4, 18, 5.6f),
        Brick(1, 1, Red).At(-0.5f, 20, 3.4f),
    ];

    /// <summary>
    /// The bark marks lie at z 0.55, just in front of the trunk's face at 0.5, or they would be
    /// lost in it.
    /// </summary>
    public static BrickModel Birch(Plastic leaves) =>
    [
        Wall(1, 1, 7, White).Centred(),
        Print(0.6f, 1, Black).At(-0.5f, 4, 0.55f).Repeated(2, x: 0.4f, y: 6),
        Block(4, 4, 3, leaves.Shaded(0.85f)).Centred(y: 14),
        Wall(6, 6, 3, leaves).Centred(y: 17),
        Pyramid(6, 6, leaves.Shaded(1.1f), plates: 7, inset: 2).Bonded().Centred(y: 26),
    ];

    public static BrickModel Poplar(Plastic leaves) =>
    [
        Block(1, 1, 6, Brown).Centred(),
        Wall(4, 4, 6, leaves).Centred(y: 6),
        Pyramid(4, 4, leaves.Shaded(1.1f), plates: 12, inset: 1.5f).Bonded().Centred(y: 24),
    ];

    public static BrickModel Pine(Plastic needles) =>
    [
        Block(2, 2, 6, Brown).Centred(),
        BrickModel.Of(4, tier => Bough(tier, needles.Shaded(0.88f + tier * 0.08f))),
    ];

    /// <summary>
    /// A bough's top, 11 - 2 * tier less 2, is as wide as the snow on it. The snow ends where the
    /// next bough starts: 10 + 3 = 13 = 5 + 8. The last snow, 3 wide with an inset of 1.5, closes
    /// to a point.
    /// </summary>
    public static BrickModel SnowyPine() =>
    [
        Block(2, 2, 6, DarkBrown).Centred(),
        BrickModel.Of(4, tier =>
        [
            Pyramid(11 - tier * 2, 11 - tier * 2, DarkGreen, plates: 5, inset: 1).Bonded().Centred(y: 5 + tier * 8),
            Pyramid(9 - tier * 2, 9 - tier * 2, White, plates: tier == 3 ? 6 : 3, inset: 1.5f).Centred(y: 10 + tier * 8),
        ]),
    ];

    public static BrickModel Palm()
    {
        // The inner half climbs at 18 degrees and ends near y 3, z 3.7, where the outer half
        // starts and droops.
        BrickModel frond = [Plate(2, 4, Green).At(-1, 0, 0).Tilted(pitch: -18),
            Plate(2, 4, Lime.Shaded(0.85f)).At(-1, 0, 0).Tilted(pitch: 32).At(0, 3, 3.7f)];
        // The square of i bends the trunk more and more, to x 1.92 at the last piece, so the ring
        // of fronds is moved to x 2 after Around has made it.
        return
        [
            BrickModel.Of(5, i => Cone(1.3f, i % 2 == 0 ? Caramel : DarkTan, plates: 6, top: 2, sides: 5).Centred(i * i * 0.12f, i * 6)),
            frond.Around(6).At(2, 30, 0),
            Brick(1, 1, DarkBrown).At(1.5f, 26, 0.8f),
        ];
    }

    /// <summary>A tree in few pieces, for far away.</summary>
    public static BrickModel DistantOak(Plastic leaves) =>
    [
        Block(2, 2, 9, Brown).Centred(),
        Wall(9, 9, 3, leaves).Centred(y: 9),
        Pyramid(9, 9, leaves.Shaded(1.1f), plates: 5, inset: 2.5f).Centred(y: 18),
    ];

    public static BrickModel DistantPine(Plastic needles, Plastic top) =>
        [Pyramid(10, 10, needles, plates: 16, inset: 3).Centred(), Pyramid(7, 7, top, plates: 18).Centred(y: 16)];

    /// <summary>Three distant trees that stand together, the second of another kind.</summary>
    public static BrickModel Copse(BrickModel tree, BrickModel other) =>
        [tree, other.Scaled(0.8f).Turned(25).At(9, 0, 4), tree.Scaled(0.72f).Turned(-20).At(-8, 0, 3)];

    /// <summary>
    /// Meant for tiers 0 to 3. Widths run 11, 9, 7, 5, and an inset of 2 leaves the last a tip 1
    /// wide; a tier of 4 would be 3 wide, less than its two insets.
    /// </summary>
    private static BrickModel Bough(int tier, Plastic needles) =>
        Pyramid(11 - tier * 2, 11 - tier * 2, needles, plates: tier == 3 ? 10 : 8, inset: 2).Bonded().Centred(y: 5 + tier * 8);
}
