/*
 * Takes the game from its start to the menus and checks the progress shown, the stored
 * preferences, the handling of unreadable saves and the switch of scenes behind the loading
 * screen. Each test makes its own game; a restart keeps the data folder, so the second start reads
 * what the first one wrote or what the test planted in between. WaitForMenus is the gate between
 * the steps, and Stored reads the file on disk rather than the running game's memory.
 */
using System.Text.Json.Nodes;
using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

public class StartUpTests
{
    private static GameManager Manager => GameManager.Instance!;

    [Fact]
    public void The_first_start_reaches_the_menus_behind_a_rising_percentage_and_the_second_keeps_the_id()
    {
        using var game = new Playtest.Game();
        var shown = new List<int>();
        // Collects each percentage on the screen in each frame, repeats included: "42%" gives 42.
        // A text such as "4.5%" would make int.Parse throw.
        game.FrameEnded += () => shown.AddRange(game.Texts.Where(text => text.EndsWith('%')).Select(text => int.Parse(text[..^1])));
        WaitForMenus(game);

        // A list equal to its sorted self never falls; equal neighbours are allowed.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal((0, 100), (shown[0], shown[^1]));
        var stored = Stored(game);
        // The settings are stored as a string that itself holds JSON, hence the cast before
        // comparing.
        Assert.Equal("""{"Music":true,"Sfx":true}""", (string?)stored["settings"]);

        game.Restart();
        WaitForMenus(game);
        Assert.Equal((string?)stored["userid"], PlayerData.Self.Profile.Id);
        game.CheckNoErrors();
    }

    [Fact]
    public void An_unreadable_save_is_logged_and_kept_and_the_game_starts_all_the_same()
    {
        using var game = new Playtest.Game();
        // The outer JSON is whole and only the player's entry breaks off, so the preferences load
        // and the failure comes from reading the player.
        game.Restart(() => File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), """{"userid":"p1","p1":"{\"Prof"}"""));
        WaitForMenus(game);

        var error = game.Errors.Single();
        // The first line must carry the exception's type and message, and a stack trace must
        // follow.
        Assert.Matches(@"^Fatal Error in initializing services [\w.]+Exception: .+\n\s+at ", error);
        Assert.Single(game.Logged, line => line is { Level: LogLevel.Warning } && line.Text.Contains("a new player")
            && line.Text.Contains("'p1-unreadable-1'"));
        Assert.Equal("{\"Prof", (string?)Stored(game)["p1-unreadable-1"]);
        Assert.True(PlayerDataManager.Instance.IsRegionUnlocked(Catalog.Regions()[0].Id));
    }

    [Theory]
    [InlineData("RegionProgressions")]
    [InlineData("Blueprints")]
    public void A_save_without_a_region_or_a_car_counts_as_unreadable(string lostMember)
    {
        using var game = new Playtest.Game();
        WaitForMenus(game);
        var (id, whole) = (PlayerData.Self.Profile.Id!, SaveFormat.Write(PlayerData.Self));
        // Renaming the member leaves the JSON well formed, so the save must be refused for what it
        // lacks and not for its syntax.
        var misspelt = whole.Replace($"\"{lostMember}\"", "\"Other\"");
        PlayerPrefsManager.SetValue(id, misspelt);
        PlayerPrefsManager.Save();

        game.Restart();
        WaitForMenus(game);

        // Nothing was played before the save was spoilt, so a new player under the same id writes
        // out as the very same text.
        Assert.Equal(whole, SaveFormat.Write(PlayerData.Self));
        Assert.Equal(misspelt, (string?)Stored(game)[$"{id}-unreadable-1"]);
    }

    [Fact]
    public void A_slow_down_begun_in_the_old_scene_does_not_halt_the_switch()
    {
        using var game = new Playtest.Game();
        WaitForMenus(game);
        Manager.SwitchToScene(GameManager.Scenes.MenuScene);
        // Lets the switch get under way, so that the slow-down begins in the middle of it.
        game.Wait(0.35f);

        var calledBack = false;
        Manager.OnTimeScaleStop(0.3f, 0, () => calledBack = true);
        WaitForMenus(game);

        Assert.Equal((1, false), (Time.Scale, calledBack));
    }

    [Fact]
    public void The_loading_screen_takes_the_pointer_and_fits_every_tip()
    {
        using var game = new Playtest.Game();
        WaitForMenus(game);
        var behind = Kit.Interface("Behind", Kit.Button("Trap", () => { }));
        (behind.SortOrder, behind.Object.SurvivesSceneLoads) = (100, true);
        game.Frames();
        Assert.True(game.CanClick("Trap"));

        Manager.SwitchToScene(GameManager.Scenes.MenuScene);
        game.Frames();
        Assert.False(game.CanClick("Trap"));
        game.WaitFor(() => Scene.ActiveIndex == (int)GameManager.Scenes.PreLoader);
        // Time stands still while the tips are tried, to stay on the loading screen; it must run
        // again before the wait for the menus.
        Time.Scale = 0;
        foreach (var tip in Manager.tooltips)
        {
            Manager.tooltipText.Text = tip;
            game.Frames();
            Assert.False(game.CanClick("Trap"));
            // Only parts within the loading screen's canvas are checked for layout.
            game.CheckLayout(skip: part => !part.Transform.IsWithin(Manager.TransitionCanvas.Transform));
        }

        Time.Scale = 1;
        WaitForMenus(game);
        Assert.True(game.CanClick("Trap"));
    }

    /// <summary>
    /// The scene alone is not enough, since the transition's canvas can still cover the menus.
    /// While there is no instance the pattern is simply false.
    /// </summary>
    private static void WaitForMenus(Playtest.Game game) =>
        game.WaitFor(() => GameManager.Instance is { CurrentScene: GameManager.Scenes.MenuScene, TransitionCanvas.Enabled: false });

    private static JsonNode Stored(Playtest.Game game) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)))!;
}
