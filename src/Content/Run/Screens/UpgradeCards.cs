using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The place in the head-up display where won upgrades pop up, with the developer's god-mode switch beside it.</summary>
public static class UpgradeCards
{
    /// <summary>How far in front of the camera the studs set off from.</summary>
    private const float StudDepth = 30;

    private static readonly Template<UIRandomUpgrade> Won = new("Upgrade Card", () =>
    {
        var card = new UIRandomUpgrade();
        var look = Card(Palette.Purple,
            Column(2, card.RandomUpgradeImage = Icon(null, 76), card.UpgradeNameText = Text("", 22).Width(150))).PassThrough();
        card.RandomUpgradeContainer = look.Object;
        return Pile(look.At(Anchor.Centre)).Sized(190, 140).At(Anchor.Centre).With(card);
    });

    public static UpgradeContainer Strip(UIViewHUD hud)
    {
        var strip = hud.UpgradeContainer = new UpgradeContainer { ViewHud = hud, RandomUpgradeItemPrefab = Won };
        var place = Pile().Named("Cards").Sized(190, 140).At(Anchor.Centre, 250, 120);
        place.Transform.LocalPosition = place.Transform.LocalPosition with { Z = StudDepth };
        strip.RandomUpogradeItemParent = place.Transform;

        var cheats = Pill(strip.GodModeToggle = Choice("God mode", _ => strip.ApplyGodMode())).Inactive();
        strip.DebugUpgradeContainer = cheats.Transform;
        var tools = Row(IconButton("Cheats", Icons.Wrench, strip.ToggleDebugContainerVisibility, Palette.Slate, 56), cheats);
        return Pile(place, tools.At(Anchor.Left, Margin).DeveloperOnly()).Named("Upgrades").Fill().With(strip);
    }
}
