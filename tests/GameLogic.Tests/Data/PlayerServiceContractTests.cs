/*
 * Pins down what callers may rely on in player ids, player records, the preference store and sound
 * events. Tests for the local services start from SmallWorld, whose AddServices gives a controller
 * with a template for new players; ids and records then pass through PlayerPrefsManager, which
 * holds values in memory until they are saved to a file in DataFolder. The callbacks have run by
 * the time a call returns, so tests catch what they are given in local variables and check it on
 * the next line. FileServices exists to exercise the base controller's own way of keeping an id.
 */
using System.Text.Json.Nodes;
using ProjectVORN.Data;

namespace Vorn.Tests.Data;

/// <summary>What the player services and the preference store promise the rest of the game, case by case.</summary>
public class PlayerServiceContractTests : HostedTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so changes to this world do not carry
    /// over.
    /// </summary>
    private readonly SmallWorld _world = new();

    [Fact]
    public void A_first_start_stores_a_new_id_alone_and_hands_over_a_new_player_that_is_not_saved()
    {
        PlayerData? handed = null;
        var services = _world.AddServices();
        services.Initialize(() => handed = PlayerData.Self, failure => Assert.Fail(failure.Message));

        var id = PlayerPrefsManager.LoadString(ServicesController.KEY_USER_ID)!;
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", id);
        // The id is the only key in memory and in the file, which shows that the new player's
        // record was handed over without being stored.
        Assert.Equal(["userid"], PlayerPrefsManager.Keys());
        Assert.Equal(["userid"], JsonNode.Parse(File.ReadAllText(Path.Combine(DataFolder, Preferences.FileName)))!.AsObject().Select(pair => pair.Key));
        // CreatePlayerData builds another object, so the two players are compared by their saved
        // text; the controller's Player, in contrast, must be the very object handed over.
        Assert.Equal(SaveFormat.Write(services.PlayerDataService.CreatePlayerData(id)), SaveFormat.Write(handed!));
        Assert.Same(handed, services.Player);
    }

    [Fact]
    public void A_record_that_cannot_be_loaded_is_reported_before_the_success_and_before_the_services_count_as_started()
    {
        PlayerPrefsManager.SetValue(ServicesController.KEY_USER_ID, "p1");
        // Records are stored under the player's id as key. This text is valid JSON but reads as no
        // data at all, which takes the load down its failure path.
        PlayerPrefsManager.SetValue("p1", "null");
        PlayerPrefsManager.Save();
        var services = _world.AddServices();
        Assert.True(services.Object.SurvivesSceneLoads);

        var calls = new List<string>();
        // Each callback notes whether Instance is set at that moment, so the list shows both the
        // order of the calls and the point at which the services count as started. A failed load
        // is not the end: success still follows it.
        services.Initialize(
            () => calls.Add($"success, started {ServicesController.Instance is not null}"),
            failure => calls.Add($"{failure.Message}, started {ServicesController.Instance is not null}"));

        Assert.Equal(["Data is null after load, started False", "success, started True"], calls);
    }

    [Fact]
    public void The_id_is_flushed_on_every_start_and_a_failing_success_callback_reaches_the_failure_callback()
    {
        var services = _world.AddServices();
        var file = Path.Combine(DataFolder, Preferences.FileName);
        // SetValue changes memory only, so finding the id in the file afterwards proves that
        // GetActivePlayerId wrote it out, even though the id already existed.
        PlayerPrefsManager.SetValue(ServicesController.KEY_USER_ID, "kept");
        Assert.Equal("kept", services.GetActivePlayerId());
        Assert.Contains("\"kept\"", File.ReadAllText(file));

        var store = services.PlayerDataServiceLocal;
        Exception? reported = null;
        // The failure callback also receives what the caller's own success callback throws, so a
        // caller may see its failure handler run after its success handler has begun.
        store.LoadPlayerData("kept", _ => throw new InvalidOperationException("thrown by the caller"), failure => reported = failure);
        Assert.Equal("thrown by the caller", reported?.Message);

        var record = store.CreatePlayerData("kept");
        PlayerData? handed = null;
        // Saving the inventory reports success and hands back the same record, but stores nothing
        // under the player's id. Code that needs the data kept must call SavePlayerData.
        store.SavePlayerInventory(record, done => handed = done, failure => Assert.Fail(failure.Message));
        Assert.Same(record, handed);
        Assert.False(PlayerPrefsManager.HasKey("kept"));
    }

    [Fact]
    public void New_players_come_from_the_template_and_share_nothing_with_it_or_with_each_other()
    {
        // A service made on its own has no template, so its players get both currencies at 0 and
        // no regions.
        var bare = new PlayerDataServiceLocal().CreatePlayerData("bare");
        Assert.Equal("bare", bare.Profile.Id);
        Assert.Equal([("SC", 0), ("HC", 0)], bare.Wallet.Currencies.Select(currency => (currency.Id!, currency.Amount)));
        Assert.Empty(bare.Progression.RegionProgressions);

        var store = _world.AddServices().PlayerDataServiceLocal;
        var (first, second) = (store.CreatePlayerData("a"), store.CreatePlayerData("b"));
        var home = Assert.Single(first.Progression.RegionProgressions);
        Assert.All(home.LocationsData, location => Assert.Equal(LocationStatus.Discovered, location.Status));
        // The changes go to three depths: an entry in a list, a list's length, and a field of an
        // object inside nested lists. A copy that shared any of these would show 999, the stranger
        // or the New status in the second player or the template.
        first.Wallet.Currencies[0] = new(Currency.Coins, 999);
        first.Inventory.DiscoveredNPC.Add("stranger");
        home.LocationsData[0].Status = LocationStatus.New;

        Assert.Equal((50, 50), (second.Wallet.Currencies[0].Amount, _world.Template.PlayerData.Wallet.Currencies[0].Amount));
        Assert.Empty(second.Inventory.DiscoveredNPC);
        Assert.Empty(_world.Template.PlayerData.Inventory.DiscoveredNPC);
        Assert.Equal(LocationStatus.Discovered, second.Progression.RegionProgressions[0].LocationsData[0].Status);
        Assert.Equal(("a", "b"), (first.Profile.Id, second.Profile.Id));
    }

    [Fact]
    public void A_record_with_an_empty_id_is_saved_and_a_missing_one_is_not()
    {
        var store = _world.AddServices().PlayerDataServiceLocal;
        // An empty id is an ordinary key here, and the record can be loaded back under it; only
        // null is refused, through the failure callback and not by an exception.
        var record = store.CreatePlayerData("");
        PlayerData? saved = null;
        store.SavePlayerData(record, done => saved = done, failure => Assert.Fail(failure.Message));
        Assert.Same(record, saved);
        Assert.Equal(SaveFormat.Write(record), PlayerPrefsManager.LoadString(""));

        record.Profile.Id = null;
        Exception? refused = null;
        store.SavePlayerData(record, _ => Assert.Fail("Saved without an id."), failure => refused = failure);
        Assert.Equal("Id is null", refused?.Message);
    }

    [Fact]
    public void The_base_services_keep_the_id_in_a_file_of_its_own()
    {
        var services = new SceneObject("Services").Add(new FileServices());
        var file = Path.Combine(DataFolder, "userid");

        // With no file yet, the first call makes a GUID and writes it. The second call must return
        // the same one, so it comes from the file.
        var made = services.GetActivePlayerId();
        Assert.True(Guid.TryParse(made, out _));
        Assert.Equal((made, made), (File.ReadAllText(file), services.GetActivePlayerId()));

        // The file's content is the id exactly as it stands: spaces and the line end are kept, and
        // it need not be a GUID.
        File.WriteAllText(file, " kept as it is\n");
        Assert.Equal(" kept as it is\n", services.GetActivePlayerId());
        Assert.False(PlayerPrefsManager.HasKey(ServicesController.KEY_USER_ID));
    }

    [Fact]
    public void The_store_wrapper_gives_defaults_without_making_keys_and_writes_only_when_saved()
    {
        var file = Path.Combine(DataFolder, Preferences.FileName);
        Assert.Equal(("x", null, 4, 0.5f), (PlayerPrefsManager.LoadString("absent", "x"), PlayerPrefsManager.LoadString("absent"),
            PlayerPrefsManager.LoadInt("absent", 4), PlayerPrefsManager.LoadFloat("absent", 0.5f)));
        // Asking with a default must not leave the key behind, or later HasKey checks would take
        // it for a saved value.
        Assert.False(PlayerPrefsManager.HasKey("absent"));
        // Without a default, a missing number throws, whereas a missing string above came back as
        // null.
        Assert.Equal("Key not found when trying to load an int from PlayerPrefs -- Key: absent",
            Assert.Throws<KeyNotFoundException>(() => PlayerPrefsManager.LoadInt("absent")).Message);
        // Deleting a key that does not exist passes without an exception.
        PlayerPrefsManager.DeleteKey("absent");

        PlayerPrefsManager.SetValue("text", "t");
        PlayerPrefsManager.SetValue("whole", 3);
        PlayerPrefsManager.SetValue("fraction", 1.5f);
        // The file does not exist until Save, so values that were set but not saved would be lost
        // with the process.
        Assert.False(File.Exists(file));
        PlayerPrefsManager.Save();
        Assert.Equal(("t", 3, 1.5f), (PlayerPrefsManager.LoadString("text"), PlayerPrefsManager.LoadInt("whole"), PlayerPrefsManager.LoadFloat("fraction")));
        // The number is stored as a JSON number with a space after the colon, not as a quoted
        // text.
        Assert.Contains("\"whole\": 3", File.ReadAllText(file));

        PlayerPrefsManager.DeleteKey("text");
        Assert.False(PlayerPrefsManager.HasKey("text"));
    }

    [Fact]
    public void Sound_requests_reach_their_listeners_in_order_and_without_any_are_dropped_quietly()
    {
        // This request must come before any listener is added: it shows that a sound nobody hears
        // neither throws nor logs.
        SoundEvents.PlayFX("finish");
        Assert.Empty(Logged);

        var heard = new List<string>();
        SoundEvents.OnOkPressedEvent += () => heard.Add("ok");
        SoundEvents.OnConfirmPressedEvent += () => heard.Add("confirm");
        SoundEvents.OnBackPressedEvent += () => heard.Add("back");
        SoundEvents.OnPlayButtonEvent += id => heard.Add($"button {id}");
        SoundEvents.ActivatePlayRegionEvent += id => heard.Add($"region {id}");
        SoundEvents.ActivatePlayStateEvent += id => heard.Add($"state {id}");
        SoundEvents.ActivatePlayViewEvent += id => heard.Add($"view {id}");
        SoundEvents.OnPlayFXEvent += id => heard.Add($"fx {id}");
        // A second listener on the same event checks that listeners are called in the order they
        // subscribed.
        SoundEvents.OnPlayFXEvent += id => heard.Add($"fx again {id}");
        SoundEvents.OnPlayCollectibleEvent += id => heard.Add($"collectible {id}");

        // Each request carries its own letter and each listener its own word, so a request raised
        // on the wrong event would show in the list.
        SoundEvents.OnOkPressed();
        SoundEvents.OnConfirmPressed();
        SoundEvents.OnBackPressed();
        SoundEvents.OnButtonPressed("b");
        SoundEvents.OnRegionActive("r");
        SoundEvents.OnStateActive("s");
        SoundEvents.OnViewActive("v");
        SoundEvents.PlayFX("f");
        SoundEvents.PlayCollectibleFX("c");

        Assert.Equal(["ok", "confirm", "back", "button b", "region r", "state s", "view v", "fx f", "fx again f", "collectible c"], heard);
    }

    /// <summary>
    /// Initialize only reports success, and GetActivePlayerId is inherited unchanged, so the test
    /// sees the base behaviour.
    /// </summary>
    private sealed class FileServices : ServicesController
    {
        public override void Initialize(Action onSuccess, Action<Exception> onError) => onSuccess();
    }
}
