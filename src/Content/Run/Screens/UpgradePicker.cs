/*
 * Builds the mechanic's upgrade dialog: a portrait stage beside a column that starts empty. The
 * picker gets that column as its container and Offer as the template for entries, so the choices
 * are made at run time, not here.
 */
using ProjectVORN.UI;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The mechanic's offer of upgrades.</summary>
public static class UpgradePicker
{
    private static readonly Template<UIUpgradeSelectionItem> Offer = new("Upgrade", () =>
    {
        var entry = new UIUpgradeSelectionItem();
        var bar = new HUDUpgradeItem();
        // The yellow upgrade bar is held inside the green one, so the two values share one track
        // and can be compared.
        entry.ButtonComponent = CardButton("Upgrade", null, Palette.Cobalt,
            entry.Logo = Icon(null, 64),
            Column(4,
                entry.Text = Heading("").Width(440).Aligned(Align.Start),
                Row(
                    Bar(out bar.DefaultValueBar, Palette.Green, 270, 22).Holding(bar.UpgradeValueBar = BarFill(Palette.Yellow)).With(bar),
                    bar.Header = Text("", 20).Width(170).Aligned(Align.End))));
        // This container belongs to a single card and holds just its one bar; it is not the HUD's
        // strip of won upgrades.
        entry.UpgradeContainer = entry.ButtonComponent.With(new UpgradeContainer { Items = [bar], FillAnimationLenght = 0.4f });
        return entry.ButtonComponent.With(entry);
    });

    public static UIViewVehicleUpgrade Build(UIViewHUD hud)
    {
        var stage = Portrait.Build(place: 0);
        var offers = Column(8);
        // The default upgrades are those in the catalogue with the healing id; if none matched,
        // the list would be empty.
        var picker = new UIViewVehicleUpgrade
        {
            BehaviourAtStart = UIViewBase.ViewFlags.Deactivated,
            UpgradeSelectionPrefab = Offer,
            SelectionContainer = offers.Transform,
            DefaultUpgrades = Catalog.Upgrades().FindAll(upgrade => upgrade.Id == UpgradeContainer.HealId),
            _npcCameraSpawnpoint = stage.Floor,
            _npcCamera = stage.Lens.Transform,
            _mechanicNPC = Cast.Mechanic.Template,
            HUD = hud,
        };
        return View(picker, Dim(), Dialog("Pick an upgrade", null, Row(20, stage, offers)));
    }
}
