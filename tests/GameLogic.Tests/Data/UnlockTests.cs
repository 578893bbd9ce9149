/*
 * Checks what a player can discover and open: locations with their regions, figures and
 * blueprints, and the cheats that unlock them in bulk. Each test begins with a new player in the
 * small world and a DevConsole in the scene. Unlocks go through UnlockManager, the data manager or
 * the console and end up in the player's record, which is read back through `Player` or
 * `PlayerData.Self`. The last test follows that record through a reset and a restart into the
 * stored preferences.
 */
using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Tests.Data;

public class UnlockTests : HostedTest
{
    private readonly SmallWorld _world;
    private readonly DevConsole _cheats;

    /// <summary>
    /// The tuple is evaluated from left to right, so the world is entered before the console is
    /// added.
    /// </summary>
    public UnlockTests() => (_world, _cheats) = (new SmallWorld().Enter(), new SceneObject("Console").Add<DevConsole>());

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void Finding_a_location_opens_its_region_with_the_starting_locations()
    {
        Assert.False(Player.IsLocationFound("cave") || Player.IsRegionUnlocked("away"));

        Assert.Equal(LocationStatus.New, Player.UnlockRegionLocation("cave")?.Status);

        // Reef came along as a starting location when cave opened the region, so there is nothing
        // left to unlock and the result is null.
        Assert.Null(Player.UnlockRegionLocation("reef"));
        Assert.Equal(["port", "reef", "cave"], Player.GetRegionProgression(_world.Away, false)!.LocationsData.Select(place => place.LocationId));
        // Mill is authored but not found yet, and asking for its data throws instead of returning
        // null.
        Assert.Equal(
            "Could not find location progression data with id: mill",
            Record.Exception(() => Player.GetRegionLocationData("mill"))?.Message);
    }

    /// <summary>
    /// An NPC unlock records its id next to the attached figure when the two differ, as "alias
    /// baker" shows. The guide is a tutorial figure and is left out. Mill is found only by a
    /// Location unlock; as the id of a Quest unlock it just brings the figure. Farm is known
    /// already, but its figure is still recorded.
    /// </summary>
    [Theory]
    [InlineData(ContentUnlockTriggerType.NPC, "baker", true, "baker", false)]
    [InlineData(ContentUnlockTriggerType.NPC, "alias", true, "alias baker", false)]
    [InlineData(ContentUnlockTriggerType.NPC, "guide", false, "", false)]
    [InlineData(ContentUnlockTriggerType.Location, "mill", true, "baker", true)]
    [InlineData(ContentUnlockTriggerType.Location, "mill", false, "", true)]
    [InlineData(ContentUnlockTriggerType.Location, "farm", true, "baker", false)]
    [InlineData(ContentUnlockTriggerType.Quest, "mill", true, "baker", false)]
    public void An_unlock_is_recorded_once_with_its_figure(
        ContentUnlockTriggerType type, string id, bool byBaker, string figures, bool findsMill)
    {
        var unlock = new ContentUnlockData { ContentType = type, unlockID = id, NPC = byBaker ? _world.Baker : _world.Guide };
        var run = new RunResultData();

        UnlockManager.ProcessUnlock(unlock, run);
        // The repeat must add nothing, neither to the player's figures nor to the list of this
        // run.
        UnlockManager.ProcessUnlock(unlock, run);

        var discovered = PlayerData.Self.Inventory.DiscoveredNPC;
        Assert.Equal((figures, discovered.Count), (string.Join(' ', discovered), run.FoundNPCUnlocks.Count));
        Assert.Equal(findsMill, Player.IsLocationFound("mill"));
    }

    [Fact]
    public void The_data_manager_logs_quest_news_and_warns_of_a_figure_without_an_id()
    {
        var progress = new QuestProgressData(SmallWorld.Quest("q1")) { Status = QuestStatus.InProgress };
        Player.OnQuestUpdated(null, progress);
        Player.OnQuestFinished(SmallWorld.Quest("q1"), progress);
        // The second question is asked only because the first gives false, so these two account
        // for two of the three expected warnings and the unlock below for the third.
        Assert.False(Player.IsNpcDiscovered(null) || Player.IsNpcDiscovered(""));
        UnlockManager.ProcessUnlock(new() { ContentType = ContentUnlockTriggerType.Quest, NPC = new() { Id = "" } }, new RunResultData());

        const string NoId = "Tried to find if an NPC is discovered, but the Id is null or empty, returning false...";
        Assert.Equal(
            [(LogLevel.Info, "Quest q1 Updated. Current status: InProgress"), (LogLevel.Info, "Quest finished q1"),
                (LogLevel.Warning, NoId), (LogLevel.Warning, NoId), (LogLevel.Warning, NoId)],
            Logged.Where(line => line.Text.StartsWith("Quest") || line.Text == NoId));
    }

    [Fact]
    public void A_location_is_playable_once_its_blueprint_is_built_and_rare_bricks_weigh_more()
    {
        _world.Farm.RequiredBlueprint = _world.Buggy;
        Assert.False(Player.IsLocationPlayable(_world.Farm));

        _cheats.UnlockBlueprints();
        var buggy = Player.TryGetBlueprint("buggy");
        // Index 1 is the rare bricks. Two of them at weight 5 are worth 10 of 20, so the progress
        // is 0.5, while the text counts pieces and shows 2 of 12.
        buggy.CollectedResources[1].CurrentAmount = 2;
        // Unlocking a second time must keep the bricks collected so far.
        _cheats.UnlockBlueprints();
        Assert.Equal((0.5f, "2/12", false), (buggy.BuildProgress, buggy.BuildProgressToString(), Player.IsLocationPlayable(_world.Farm)));

        _cheats.CompleteAllBlueprintsByType(BlueprintType.Vehicle);
        Assert.True(Player.IsLocationPlayable(_world.Farm));
        // The bridge is of type Construction, so completing the vehicles leaves it unfinished.
        Assert.Equal([true, false], PlayerData.Self.Inventory.Blueprints.Select(blueprint => blueprint.Completed));
    }

    [Fact]
    public void The_cheats_unlock_everything_and_the_reset_saves_a_new_player_under_the_same_id()
    {
        // Taken before any cheat runs, since this text, with the id in it, is what the reset must
        // bring back.
        var (id, fresh) = (PlayerData.Self.Profile.Id!, SaveFormat.Write(PlayerData.Self));
        _cheats.UnlockLocations();
        _cheats.UnlockNPCs();
        _cheats.ResetResources();
        _cheats.AddResource(Currency.Gems);
        Assert.True(Player.IsLocationFound("mill") && Player.IsLocationFound("cave"));
        Assert.Equal(["baker"], PlayerData.Self.Inventory.DiscoveredNPC);
        // The reset leaves the coins in the list at 0 instead of removing them.
        Assert.Equal([new(Currency.Coins, 0), new Currency(Currency.Gems, 1000)], PlayerData.Self.Wallet.Currencies);

        _cheats.ResetProgress();
        Assert.Equal(fresh, SaveFormat.Write(PlayerData.Self));
        Restart();
        // The preferences hold the player's id under "userid" and the whole record under that id.
        Assert.Equal((id, fresh), (PlayerPrefsManager.LoadString("userid"), PlayerPrefsManager.LoadString(id)));
    }
}
