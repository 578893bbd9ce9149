using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The templates for one reward in a list.</summary>
public static class RewardRow
{
    /// <summary>Icon, name and amount side by side, for a column at least 320 wide.</summary>
    public static Template<UIRewardItem> Wide { get; } = new("Reward", () =>
    {
        var row = NewEntry();
        return Entry(row, Card(
            BlueprintGlow(row),
            row.RewardIcon = Icon(Icons.Coin, 48),
            row.RewardNameText = Text("").Aligned(Align.Start).Grow(),
            row.RewardAmountText = Heading("").Tinted(Palette.Yellow)).Padded(new Insets(14, 7, 20, 11)).AtLeast(320, 0));
    });

    /// <summary>The same one above the other on a tile of 132 by 140, for a row.</summary>
    public static Template<UIRewardItem> Tile { get; } = new("Reward", () =>
    {
        var tile = NewEntry();
        return Entry(tile, Card(
            BlueprintGlow(tile),
            tile.RewardIcon = Icon(Icons.Coin, 62).At(Anchor.Top, 0, 9),
            tile.RewardAmountText = Heading("").Tinted(Palette.Yellow).Width(114).At(Anchor.Bottom, 0, 36),
            tile.RewardNameText = Text("", 19).Width(116).At(Anchor.Bottom, 0, 13)).Sized(132, 140));
    });

    private static UIRewardItem NewEntry() => new() { UnknownBlueprintIcon = Icons.UnknownBlueprint };

    private static Image BlueprintGlow(UIRewardItem entry)
    {
        var glow = Surface("Blueprint", Surfaces.Tile(Palette.Purple.Shaded(0.2f))).Fill().Inactive();
        entry.BlueprintBackground = glow.Object;
        return glow;
    }
}
