using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>Windows, doors and other parts that buildings share. Each is centred on x = 0 and looks towards +Z from z = 0.</summary>
public static class Fittings
{
    private static readonly Plastic _pane = Of(0x6FB4E6);

    public static BrickModel Window(Plastic frame, bool lit = false) =>
    [
        Tile(4, 0.2f, frame, plates: 10).At(-2, 0, 0),
        Print(1.4f, 3.6f, lit ? Amber.Shaded(1.2f).Glowing() : _pane).At(0.15f, 1, 0.3f).BothSides().Repeated(2, y: 4.3f),
    ];

    public static BrickModel WindowWithFlowers(Plastic flowers) =>
        [Window(White), Tile(4, 1, Brown, plates: 1.5f).At(-2, -1.5f, 0), Plate(4, 1, flowers).At(-2, 0, 0)];

    public static BrickModel Door(Plastic leaf) =>
    [
        Tile(4.6f, 0.2f, White, plates: 16).At(-2.3f, 0, 0),
        Print(3.4f, 14.6f, leaf).At(-1.7f, 0, 0.3f),
        Print(2, 4, _pane).At(-1, 9, 0.4f),
        Print(0.5f, 1.2f, Gold).At(0.9f, 6, 0.4f),
    ];

    public static BrickModel Awning(int stripes, Plastic colour) =>
        BrickModel.Of(stripes, i => Slope(2, 3, i % 2 == 0 ? colour : White, plates: 4, ledge: 0).At(2 * i - stripes, 0, 0));

    public static BrickModel Chimney(Plastic plastic) => [Wall(2, 2, 4, plastic).Centred(), Plate(3, 3, DarkGrey).Centred(y: 12)];

    public static BrickModel Flag(Plastic cloth) =>
        [Tile(0.3f, 0.3f, LightGrey, plates: 14).Centred(), Tile(3.5f, 0.15f, cloth, plates: 5).At(0.15f, 8.5f, -0.07f)];

    /// <summary>The same fitting on the left and the right wall of a building of this width.</summary>
    public static BrickModel OnBothGables(this BrickModel fitting, float width) => fitting.Turned(90).At(width / 2, 0, 0).BothSides();
}
