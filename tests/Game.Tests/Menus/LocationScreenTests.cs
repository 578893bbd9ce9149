/*
 * Takes the page of a location through its quests, its adventure and the blueprint a closed place
 * waits for, and compares what is shown with the player's records. Most tests change a record
 * first and then open the page again, since the list on screen does not follow the log by itself.
 * What opening does depends on the page shown last: the same location only loses its finished
 * quests, while a different one has its list built from the log. Tests that need a fresh list
 * therefore use Offer or visit another location in between.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;

namespace Vorn.Tests;

public sealed class LocationScreenTests : LocationTest
{
    private IEnumerable<string> Listed =>
        Game.WaitFor<StateLocation>().QuestCollection.Items.Select(entry => ((UIQuestItem)entry).QuestNameText.Text);

    [Fact]
    public void A_found_resident_covers_their_own_shadow()
    {
        Game.Click("Adventure");
        var row = Game.WaitFor<StateLocation>().ManniksItem;
        row.Initialize(totalAmount: 2, unlockedAmount: 1);
        Game.Wait(2);

        var drawn = Playtest.Sight.Graphics().Select(shown => shown.Graphic).OfType<Image>()
            .Where(image => image.Sprite == row.Sprite).ToList();
        // Graphics come in drawing order: two black shadows for the total of 2, then one white
        // picture for the single resident found. Sharing its X with the first shadow, the white
        // one lies on top of it.
        Assert.Equal([Colour.Black, Colour.Black, Colour.White], drawn.Select(image => image.Colour));
        Assert.Equal(drawn[0].Transform.Position.X, drawn[2].Transform.Position.X, tolerance: 0.5f);
    }

    [Fact]
    public void Reopening_the_page_shown_last_only_drops_finished_quests_until_another_location_is_opened()
    {
        var first = Assert.Single(Listed);
        var second = Offer(quest => quest.Name != first).Name;
        Assert.Equal([first, second], Listed);

        var third = Village.QuestPool.Find(quest => quest.Name != first && quest.Name != second)!;
        // One quest finishes and a third joins the log before the page is reopened. Only the first
        // change shows: the finished quest goes, and the third does not appear yet.
        VillageRecord.ActiveQuestLog[0].Status = QuestStatus.Finished;
        VillageRecord.ActiveQuestLog.Add(new QuestProgressData(third));
        Game.Click("Back");
        Game.OpenLocation(Village.Name);
        Assert.Equal([second], Listed);

        // The finished quest still holds index 0 of the log, so this removes the second one. It
        // stays listed all the same, because reopening drops quests for being finished and not for
        // being absent.
        VillageRecord.ActiveQuestLog.RemoveAt(1);
        Game.Click("Back");
        Game.OpenLocation(Village.Name);
        Assert.Equal([second], Listed);

        var neighbour = Home.RegionLocations[1];
        PlayerDataManager.Instance.UnlockRegionLocation(neighbour.Id);
        PlayerDataManager.Instance.GetRegionLocationData(neighbour.Id).Status = LocationStatus.Discovered;
        // An entry whose id matches no quest in the pool must be passed over when the list is
        // built. The log now holds a finished quest, the third and this one, which leaves only the
        // third to show.
        VillageRecord.ActiveQuestLog.Add(new QuestProgressData { Id = "not-in-the-pool" });
        Game.Click("Home");
        Game.OpenMap();
        // Opening the neighbour makes it the page shown last, so the village's list is built anew
        // on return.
        Game.OpenLocation(neighbour.Name);
        Game.Click("Back");
        Game.OpenLocation(Village.Name);
        Assert.Equal([third.Name], Listed);
        CheckSettledLayout();

        // A log of finished quests still opens on the quests page, empty; only an empty log opens the adventure.
        var page = Game.WaitFor<StateLocation>();
        VillageRecord.ActiveQuestLog.ForEach(progress => progress.Status = QuestStatus.Finished);
        Game.Click("Back");
        Game.OpenLocation(Village.Name);
        Game.Wait(0.5f);
        Assert.Empty(Listed);
        Assert.False(Game.Sees("Start adventure") || page.NoQuestsText.Object.ActiveSelf);

        VillageRecord.ActiveQuestLog.Clear();
        Game.Click("Back");
        Game.OpenLocation(Village.Name);
        Game.WaitFor("Start adventure");
        Assert.True(page.NoQuestsText.Object.ActiveSelf);
    }

    [Fact]
    public void A_quest_keeps_its_blueprint_secret_and_only_accepting_it_prepares_the_run()
    {
        var quest = Offer(quest => quest.Rewards.RewardBlueprint == Blueprints.Hopper.Asset);
        var view = Game.WaitFor<StateLocation>().QuestInfoView;
        Game.Click(quest.Name);
        Game.WaitFor("?");
        Game.Click("Close");
        // Looking at a quest and closing it leaves the run without quest information; only Accept
        // fills it in.
        Assert.Null(Run.QuestInformation);

        Give(Blueprints.Hopper);
        Game.Click(quest.Name);
        // The dialog is open for the second time here, so these counts also show that its earlier
        // entries were not kept beside the new ones.
        Assert.Single(view.ObjectivesCollection.Items);
        Assert.Equal(quest.Rewards.RewardCurrencies.Count, view.RewardItemContainer.Items.Count);
        Game.Click("Accept");
        Assert.Equal((quest, QuestStatus.InProgress), (Run.QuestInformation!.Quest, Run.QuestInformation.QuestProgress.Status));
        // A quest without a level of its own is run on the village's adventure level.
        Assert.Equal(quest.Level ?? Village.AdventureLevel, Run.Level.LevelAsset);

        Game.Click("Back");
        Game.ChooseAdventure();
        // Choosing the adventure replaces the accepted quest in the run, and its level with it.
        Assert.Equal((true, Village.AdventureLevel), (Run.QuestInformation.IsAdventure, Run.Level.LevelAsset));
    }

    [Fact]
    public void A_closed_location_opens_once_its_blueprint_is_owned_and_built()
    {
        Scene.Find<DevConsole>(includeInactive: true)!.UnlockLocations();
        Game.Click("Home");
        Game.OpenMap();
        Assert.Equal((true, false), (Lake().Find("Building")!.Object.ActiveInHierarchy, LighthouseStands()));
        Game.OpenLocation(CloverValley.MirrorLake.Name);
        CheckSettledLayout();
        // The location is unlocked but its blueprint is not owned, so the page offers neither
        // building nor the adventure.
        Assert.Equal((false, false), (Game.CanClick("Build"), Game.CanClick("Adventure")));

        Give(Blueprints.Lighthouse);
        Game.Click("Back");
        Game.OpenLocation(CloverValley.MirrorLake.Name);
        // Owning the blueprint is not enough: without bricks the build does not finish and the
        // adventure stays shut.
        Assert.False(Game.BuildBlueprint());
        Assert.False(Game.CanClick("Adventure"));

        GiveBricks(common: 1000, rare: 100);
        // The bricks change nothing on the map until they are built in.
        Assert.False(LighthouseStands());
        Assert.True(Game.BuildBlueprint());
        Game.Click("Back");
        Game.WaitForMap();
        Assert.True(LighthouseStands());
        Game.OpenLocation(CloverValley.MirrorLake.Name);
        Game.ChooseAdventure();

        // On the map the lake's building is what it waits for, and it stands only once built.
        static Transform Lake() => Scene.FindAll<MapLocationObject>().Single(place => place.LocationId == CloverValley.MirrorLake.Id).Transform;
        static bool LighthouseStands() => Lake().FindBelow("Construction")!.Object.ActiveInHierarchy;
    }

    [Fact]
    public void Every_location_and_every_quest_fits_its_page_in_every_shape_of_window()
    {
        var console = Scene.Find<DevConsole>(includeInactive: true)!;
        console.UnlockLocations();
        console.UnlockBlueprints();
        console.CompleteAllBlueprints();
        // From the last, so that the first page opened is not the one shown already, which would only be pruned.
        foreach (var location in Catalog.Regions().SelectMany(region => region.RegionLocations).Reverse())
        {
            Game.Click("Home");
            Game.OpenMap(location.ParentRegion.Name);
            // The log is replaced by the location's whole pool, so the page has to fit every quest
            // it can offer at once.
            PlayerDataManager.Instance.GetRegionLocationData(location.Id).ActiveQuestLog =
                location.QuestPool.ConvertAll(quest => new QuestProgressData(quest));
            Game.OpenLocation(location.Name);
            CheckSettledLayout();
            foreach (var quest in location.QuestPool)
            {
                Game.Click(quest.Name);
                CheckSettledLayout();
                CheckDescriptionUnderDialog();
                Game.Click("Close");
            }

            Game.Click("Adventure");
            CheckSettledLayout();
        }
    }

    /// <summary>At 16:9, 4:3 and 21:9 the quest dialog hides the page's description wholly or leaves it be: an edge across it would cut its lines.</summary>
    private void CheckDescriptionUnderDialog()
    {
        var page = Game.WaitFor<StateLocation>();
        // The size is put back at the end, because the caller goes on clicking and checking
        // layouts in its own window.
        var (width, height) = (Screen.Width, Screen.Height);
        foreach (var shape in new[] { (1280, 720), (960, 720), (1680, 720) })
        {
            Screen.Resize(shape.Item1, shape.Item2);
            // A frame has to pass after the resize before the rectangles are read, or they could
            // still belong to the previous shape.
            Game.Frames();
            var dialog = page.QuestInfoView.Transform.FindBelow("Dialog")!.Object.Require<RectTransform>().ScreenRect;
            var words = page.LocationDescriptionText.Object.Require<RectTransform>().ScreenRect;
            var shared = dialog.Intersect(words);
            // The shared area equals the description when the dialog covers it wholly and is empty
            // when they are apart. A description 100 high with 40 of it under the dialog shares
            // only those 40 and fails.
            Assert.True(shared.IsEmpty || shared == words, $"At {shape} the dialog {dialog} cuts across the description {words}.");
        }

        Screen.Resize(width, height);
        Game.Frames();
    }

    /// <summary>
    /// Both cases earn two stars, from opposite directions. A distance of 3000 passes 600 and 2500
    /// but not 6000; a time of 55.5 seconds is under 1:15 and 1:00 but not under 0:48.
    /// </summary>
    [Theory]
    [InlineData(0, 3000, "3000 M", new[] { "600 M", "2500 M", "6000 M" })]
    [InlineData(1, 55.5f, "0:55.500", new[] { "01:15", "01:00", "00:48" })]
    public void The_adventure_shows_its_stars_targets_and_best_and_the_page_stays_under_an_offer(
        int index, float best, string bestText, string[] targets)
    {
        var location = Home.RegionLocations[index];
        PlayerDataManager.Instance.UnlockRegionLocation(location.Id);
        var record = PlayerDataManager.Instance.GetRegionLocationData(location.Id);
        ((AdventureObjective)record.AdventureQuest.MainObjective).CurrentBest = best;
        (record.ActiveQuestLog, record.Status) = ([new QuestProgressData(location.QuestPool[0])], LocationStatus.Discovered);
        Game.Click("Home");
        Game.OpenMap();
        Game.OpenLocation(location.Name);
        Game.Click("Adventure");
        Game.Wait(2);

        var page = Game.WaitFor<StateLocation>();
        Assert.All(targets.Append(bestText), text => Assert.True(Game.Sees(text), $"No \"{text}\" among {string.Join(", ", Game.Texts)}."));
        // The stars appear twice, on the location and on its adventure, and both sets must agree.
        foreach (var stars in (UIStarsItem[])[page.LocationStarsItem, page.StarsItem])
        {
            Assert.Equal([true, true, false], new[] { stars.FirstStar, stars.SecondStar, stars.ThirdStar }.Select(star => star.Object.ActiveSelf));
            // The first star is mirrored by its negative X scale, which has to survive being
            // shown.
            Assert.Equal((new Vector3(-1, 1, 1), Vector3.One), (stars.FirstStar.Transform.LocalScale, stars.SecondStar.Transform.LocalScale));
        }

        Game.Click("Quests");
        Game.Click(location.QuestPool[0].Name);
        Game.WaitFor("Accept");
        // The popup must be the last sound asked for, so nothing may sound after the offer opens.
        Assert.Equal("popup", Sounds[^1]);
        Assert.True(page.QuestAndAdventurePanel.ActiveInHierarchy && page.LocationDescriptionText.Object.ActiveInHierarchy);
    }
}
