/*
 * Builds a wrench button and the hidden dialog of cheat commands that it opens. Most buttons call
 * the console directly and then have the main menu brought up to date, while the reset also
 * replaces the run data and loads the menu scene again. The console is attached to the outer pile,
 * which is marked as developer only.
 */
using ProjectVORN;
using ProjectVORN.Data;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>The developer commands, behind a button on the main menu that players do not see.</summary>
public static class DeveloperPanel
{
    private static readonly Vector2 CellSize = new(250, 60);

    public static DevConsole Build(StateMainMenu mainMenu)
    {
        var console = new DevConsole();
        // Created empty and filled afterwards, because the dialog's close action has to refer to
        // it.
        var sheet = Pile().Fill().Inactive();
        // Adds the same two main menu calls to each command's button, so a new command made
        // through this helper needs no wiring of its own.
        Button Command(string caption, Action run, Colour? colour = null) =>
            CardButton(caption, run, colour ?? Palette.Blue, Text(caption, 22).Outlined())
                .Calling(mainMenu.SetRegionButton).Calling(mainMenu.OnOkPressed);

        sheet.Holding(Dim(), Dialog("Developer", () => sheet.Object.SetActive(false), Grid(3, CellSize, 12,
            Command("Add coins", () => console.AddResource(Currency.Coins)),
            Command("Add gems", () => console.AddResource(Currency.Gems)),
            Command("Add bricks", () => console.AddResource(Currency.CommonBricks)),
            Command("Add rare bricks", () => console.AddResource(Currency.RareBricks)),
            Command("Find all locations", console.UnlockLocations),
            Command("Find all figures", console.UnlockNPCs),
            Command("Own all blueprints", console.UnlockBlueprints),
            Command("Build all blueprints", console.CompleteAllBlueprints),
            Command("Empty the wallet", console.ResetResources, Palette.Orange),
            Command("Reset progress", () => StartOver(console, mainMenu.ActiveRunData), Palette.Red))));
        var opener = IconButton("Developer", Icons.Wrench, () => sheet.Object.SetActive(true), Palette.Purple, size: 64);
        return Pile(opener.At(Anchor.BottomLeft, Margin, Margin), sheet).Named("Developer Panel").Fill().With(console).DeveloperOnly();
    }

    /// <summary>The open screens and the shared run data still speak of the old record, so the scene is built afresh.</summary>
    private static void StartOver(DevConsole console, ActiveRunData run)
    {
        // The saved progress and the run data are cleared before the switch, so that the new scene
        // does not start from the old values. The run is read from the main menu at the press, not
        // when the panel is built.
        console.ResetProgress();
        run.Region = new RunRegionData();
        run.QuestInformation = null;
        run.Player = new RunPlayerData();
        GameManager.Instance!.SwitchToScene(GameManager.Scenes.MenuScene);
    }
}
