/*
 * Opens the level selection view by itself, with a line template and a list built here, and checks
 * that showing it twice does not double its entries and that a click hands the right level to the
 * callback given to Initialize.
 */
using ProjectVORN.Assets;
using ProjectVORN.UI;
using Vorn.Content;
using static Vorn.Content.Kit;

namespace Vorn.Tests;

public sealed class LevelListTests : StageTest
{
    private static readonly Template<UILevelSelectionItem> Line = new("Level", () =>
    {
        // The line exists before its card because the card needs its click handler, and the two
        // texts are stored in it while they are passed on as content.
        var line = new UILevelSelectionItem();
        return Entry(line, CardButton("Level", line.OnItemClicked, Palette.Blue, line.LevelNameText = Text(""), line.LevelIdText = Text("")));
    });

    [Fact]
    public void It_lists_each_level_once_however_often_it_is_shown_and_reports_the_one_clicked()
    {
        var view = new UIViewLevelSelection { LevelSelectionItemPrefab = Line };
        Open(() => Interface("Levels", View(view, ScrollList(view.LevelItemsCollection = List(4).With(new UICollection())).Fill())));
        var (levels, chosen) = (MasterCatalog.AllLevels.LevelList, new List<LevelAssetData>());
        view.Initialize(chosen.Add);
        view.Show();
        view.Deactivate();
        view.Show();

        // The second level is clicked, so a view that reported the first one regardless would
        // fail.
        Game.Click($"Id: {levels[1].Id}");
        Assert.Equal([levels[1]], chosen);
        Assert.Equal(levels.Count, view.LevelItemsCollection.Items.Count);
    }
}
