/*
 * Composes village buildings from walls, a roof and ready-made fittings, along with a fountain and
 * a balloon. Fronts face +Z, so doors and front windows take a z of half the wall's depth, and the
 * number given to OnBothGables is the wall's width; both must follow when a wall is resized.
 * Storeys stack by plates, three to a course.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The houses and street furniture of a country village.</summary>
public static class Village
{
    /// <summary>
    /// The walls end at 2 + 18 = 20 and the roof starts at 19, an overlap that leaves no slit. The
    /// doorstep begins at z 6.5, where the foundation ends.
    /// </summary>
    public static BrickModel Cottage(Plastic walls, Plastic roof) =>
    [
        Block(19, 13, 2, LightGrey).Centred(),
        Wall(18, 12, 6, walls).Centred(y: 2),
        Roof(20, 15, roof, walls, plates: 14).At(0, 19, 0),
        Fittings.Chimney(Rust).At(5, 27, -1),
        Fittings.Door(roof.Shaded(0.8f)).At(0, 2, 6),
        Fittings.WindowWithFlowers(Red).At(5.6f, 7, 6).BothSides(),
        Fittings.Window(White).At(0, 7, 0).OnBothGables(18),
        Plate(5, 2, LightGrey).Centred(z: 7.5f),
    ];

    /// <summary>A house in few pieces, for far away.</summary>
    public static BrickModel DistantHouse(Plastic walls, Plastic roof) =>
    [
        Tile(14, 10, walls, plates: 16).Centred(),
        Ridge(15, 12, roof, plates: 12).Centred(y: 16),
        Print(2.4f, 6, Slate).At(-5.2f, 6, 5.3f).Repeated(3, x: 4),
    ];

    /// <summary>
    /// The roof is turned by 90 degrees so that a gable faces the street. The small window sits in
    /// that gable, at 37, above the walls' top of 34; it is scaled before At, which would otherwise
    /// be scaled as well.
    /// </summary>
    public static BrickModel Townhouse(Plastic walls, Plastic roof) =>
    [
        Wall(14, 12, 6, Cream).Centred(),
        Plate(15, 13, White).Centred(y: 18),
        Wall(14, 12, 5, walls).Centred(y: 19),
        Roof(14, 17, roof, walls, plates: 18).Turned(90).At(0, 33, 0),
        Fittings.Door(DarkGreen).At(-3.5f, 0, 6),
        Fittings.Window(White).At(3, 5, 6),
        Fittings.WindowWithFlowers(Pink).At(3.3f, 22, 6).BothSides(),
        Fittings.Window(White).Scaled(0.65f).At(0, 37, 6),
        Fittings.Window(White).At(0, 22, 0).OnBothGables(14),
    ];

    /// <summary>
    /// The crates start at x -2, 1.3 and 4.6, which keeps them clear of the door on the left. The
    /// sign is 0.4 deep and centred at z 6.2, so its back touches the wall at 6.
    /// </summary>
    public static BrickModel Shop(Plastic walls, Plastic awning) =>
    [
        Wall(18, 12, 9, walls).Centred(),
        Block(19, 13, 2, White).Centred(y: 27),
        Pyramid(18, 12, Slate, plates: 8, inset: 3).Centred(y: 29),
        Fittings.Awning(9, awning).At(0, 16, 6),
        Fittings.Door(awning).At(-5.5f, 0, 6),
        Fittings.Window(White).At(0.5f, 4, 6).Repeated(2, x: 4.5f),
        Tile(10, 0.4f, Cream, plates: 4.5f).Centred(y: 21.5f, z: 6.2f),
        BrickModel.Of(3, i => [Brick(3, 2, Caramel).At(i * 3.3f - 2, 0, 7), Plate(3, 2, i == 1 ? Lime : Orange).At(i * 3.3f - 2, 3, 7)]),
    ];

    public static BrickModel ClockTower()
    {
        // The face is pitched upright towards +Z and the hands lie in front of it. The long one
        // points up and the short one to +X, so it reads three o'clock.
        BrickModel clock =
        [
            RoundTile(7, White, plates: 0.6f).Centred().Tilted(pitch: 90),
            Print(0.5f, 7, Black).At(-0.25f, -0.6f, 0.4f),
            Print(2, 1.2f, Black).At(0, -0.6f, 0.4f),
        ];
        // The clocks sit at 56.5, midway up the upper storey (46 to 67), and at z 5, half its
        // width, before Around copies them to the four sides. The flag starts two plates below the
        // roof's tip at 94 and so is rooted in it.
        return
        [
            Wall(12, 12, 6, LightGrey).Centred(),
            Wall(10, 10, 9, Tan).Centred(y: 18),
            Plate(12, 12, White).Centred(y: 45).Repeated(2, y: 22),
            Wall(10, 10, 7, Rust).Centred(y: 46),
            clock.At(0, 56.5f, 5).Around(4),
            Pyramid(12, 12, Teal, plates: 26).Bonded().Centred(y: 68),
            Fittings.Flag(Red).At(0, 92, 0),
            Fittings.Door(Brown).At(0, 0, 6),
            Fittings.Window(White).At(0, 27, 5).Around(4),
        ];
    }

    public static BrickModel Fountain() =>
    [
        Round(10, LightGrey, sides: 8).Centred(),
        RoundTile(8, Azure, sides: 8).Centred(y: 2.4f),
        Round(1.5f, White, plates: 6, sides: 6).Centred(y: 3),
        Cone(1.5f, White, plates: 2, top: 5, sides: 8).Centred(y: 9),
        Dome(3.6f, SkyBlue, plates: 6, sides: 6).Centred(y: 11),
    ];

    /// <summary>
    /// Each ring starts at the width and height where the one below ends: 11 at y 22, 15 at 31 and
    /// 38. The ropes reach 13, one plate into the envelope.
    /// </summary>
    public static BrickModel HotAirBalloon(Plastic first, Plastic second) =>
    [
        Wall(3, 3, 2, Caramel).Centred(),
        Tile(0.2f, 0.2f, DarkBrown, plates: 7).At(1.2f, 6, 1.2f).BothSides(),
        Cone(3.5f, first, plates: 10, top: 11, sides: 10).Centred(y: 12),
        Cone(11, second, plates: 9, top: 15, sides: 10).Centred(y: 22),
        Round(15, first, plates: 7, sides: 10).Centred(y: 31),
        Dome(15, second, plates: 15, sides: 10).Centred(y: 38),
    ];
}
