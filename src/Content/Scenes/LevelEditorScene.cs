/*
 * Builds a dialog with three lists, whose selections are stored as indices in settings that
 * outlast the scene. Starting turns those indices back into a level, a quest and a car, prepares
 * the run with them and loads the game scene. The lists on screen and the collections read at the
 * start must therefore keep the same order.
 */
using ProjectVORN;
using ProjectVORN.Data;
using static Vorn.Content.Kit;

namespace Vorn.Content;

/// <summary>Picks a level, a quest and a car, and starts a test run with them.</summary>
public static class LevelEditorScene
{
    /// <summary>Kept from one visit to the next.</summary>
    private static readonly PerGame<LevelEditorSettings> Settings = new(() => new LevelEditorSettings());

    public static void Build()
    {
        new SceneObject("Level Editor").Add<LevelEditor>();
        var choice = Settings.Value.playTestSettings;
        var (levels, cars) = (Catalog.Levels(), Catalog.Cars());
        // The leading null is the free run: index 0 means no quest, and the first pooled quest is
        // index 1.
        List<QuestAsset?> quests =
            [null, .. Catalog.Regions().SelectMany(region => region.RegionLocations).SelectMany(location => location.QuestPool)];

        Interface("Level Editor",
            Backdrop(Palette.Slate),
            Dialog("Level editor", null,
                Row(14,
                    Choices("Level", levels.Select(level => level.Name), choice.selectedLocation, i => choice.selectedLocation = i),
                    Choices("Quest", quests.Select(quest => quest?.Name ?? "Free run"), choice.selectedQuest, i => choice.selectedQuest = i),
                    Choices("Car", cars.Select(car => car.Name), choice.selectedVehicle, i => choice.selectedVehicle = i)),
                Button("Test run", Start, icon: Icons.Play)));

        void Start()
        {
            choice.quest = quests[choice.selectedQuest];
            // Preparation comes before loading, since the game scene reads its run data while it
            // is being built.
            TestRun.Prepare(levels[choice.selectedLocation], choice.quest, cars[choice.selectedVehicle]);
            Scene.Load((int)GameManager.Scenes.GameScene);
        }
    }

    private static StackLayout Choices(string title, IEnumerable<string> names, int selected, Action<int> select)
    {
        var group = new ToggleGroup();
        // A toggle going off is ignored, so only the one going on reports its index.
        var toggles = names.Select((name, i) => Choice(name, toggle => { if (toggle.IsOn) { select(i); } }, group)).ToArray();
        // A stored index beyond the end of the list, or an empty list, throws here.
        toggles[selected].IsOn = true;
        return Column(8, Heading(title), Well(ScrollList(List(4, toggles)).Sized(330, 340)));
    }
}
