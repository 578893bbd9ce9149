/*
 * Assembles the item models from basic bricks; BlueprintDesign scales the preview to its stage, so
 * proportions matter here rather than size.
 */
using static Vorn.Content.Bricks;
using static Vorn.Content.Plastic;

namespace Vorn.Content;

/// <summary>The models of the item blueprints.</summary>
public static class Gear
{
    public static BrickModel Lantern() =>
    [
        Round(6, Red).Centred(),
        Cone(6, Red, plates: 2, top: 4.4f).Centred(y: 3),
        Round(4, Lamp, plates: 10).Centred(y: 5),
        Bar(11, DarkGrey).Centred(1.7f, 4.5f, 1.7f).Around(4),
        RoundPlate(5.6f, Red).Centred(y: 15),
        Cone(5, Red, plates: 4, top: 2).Centred(y: 16),
        RoundTile(2.4f, Gold).Centred(y: 20),
        Arch(0.6f, 4.4f, Gold, plates: 8, leg: 0.5f).Smooth().Centred(y: 18).Turned(90),
    ];

    public static BrickModel SpikedTyre()
    {
        const int Spikes = 14;
        // The base is 9.5 plates from the axle and the cone 3 tall, so its tip reaches 12.5, the
        // height the wheel is raised by. Spike 7 of 14 turns by 180 degrees and just touches the
        // ground.
        var spike = Cone(0.9f, Silver, plates: 3).Smooth().Centred(0.6f, 9.5f).BothSides();
        return BrickModel.Of(Wheel(2, 1.4f, Azure), BrickModel.Of(Spikes, i => spike.Tilted(pitch: 360f * i / Spikes)))
            .Turned(90).At(0, 12.5f, 0);
    }
}
