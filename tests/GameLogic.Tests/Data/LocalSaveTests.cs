/*
 * Tests that a player's record survives restarts, damaged files, edits by hand and a disk that
 * refuses to write. The store is a JSON file whose "userid" member names the player and whose
 * member of that name holds the record as JSON text; each save leaves the former store as a
 * backup. Most tests follow one path: Start, save, spoil the store, Restart, Start again, then
 * compare the record, the log and the files set aside. A second restart often follows, to show
 * that a repair lasts and is not reported twice. Failures handed to callbacks gather in _reported.
 */
using System.Text.Json.Nodes;
using ProjectVORN.Data;

namespace Vorn.Tests.Data;

public class LocalSaveTests : HostedTest
{
    /// <summary>
    /// Type name as a record would carry it, pointing at the nested class at the end of this one.
    /// </summary>
    private const string Trap = "Vorn.Tests.Data.LocalSaveTests+Tripwire, GameLogic.Tests";

    /// <summary>
    /// Each entry turns the text of a good record into a damaged one. The replacements look for
    /// exact text such as an Age of 9, so the tests save that age first. If the save format changes
    /// and the text is no longer found, Replace returns the record undamaged and the test fails for
    /// want of a warning.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> Damages = new()
    {
        ["truncated"] = save => save[..^40],
        ["trailing text"] = save => save + "{}",
        ["the text null"] = _ => "null",
        ["blank"] = _ => " ",
        ["an empty object"] = _ => "{}",
        ["an array"] = _ => "[]",
        ["text for a number"] = save => save.Replace("\"Age\":9", "\"Age\":\"nine\""),
        ["a number too large"] = save => save.Replace("\"Age\":9", "\"Age\":99999999999"),
        ["a debt"] = save => save.Replace("\"Amount\":50", "\"Amount\":-50"),
        ["a member given twice"] = save => save.Replace("\"Age\":9", "\"Age\":9,\"Age\":10"),
        ["a hole in a list"] = save => save.Replace("\"Blueprints\":[]", "\"Blueprints\":[null]"),
        ["no objectives"] = save => save.Replace("MainObjective", "Other"),
        ["no star targets"] = save => save.Replace("TargetScores", "Other"),
        ["a misplaced class"] = save => save.Replace("Data.DistanceObjective, GameLogic\"", "Data.Wallet, GameLogic\""),
        ["a game class that is no record"] = save => save.Replace("ProjectVORN.Data.PlayerLegal,", "GameManager,"),
        ["a foreign class that fits"] = save => save.Replace("ProjectVORN.Data.PlayerLegal, GameLogic", Trap),
        ["a foreign cached type"] = save => save.Replace("\"CachedType\":\"", "\"CachedType\":\"System.Uri, System\",\"x\":\""),
        ["a foreign list"] = save =>
            save.Replace("\"Blueprints\":[]", """ "Blueprints":{"$type":"System.Collections.ArrayList","$values":[]}"""),
        ["deep nesting"] = save => $"{save[..^1]},\"x\":{new string('[', 100_000)}{new string(']', 100_000)}}}",
    };

    /// <summary>Ways of writing the same store, and the same record in it, that a person editing them by hand may choose.</summary>
    private static readonly Dictionary<string, Func<JsonObject, string>> Layouts = new()
    {
        ["a compact store"] = store => store.ToJsonString(),
        ["a store indented with tabs"] = store => store.ToJsonString(new() { WriteIndented = true, IndentCharacter = '\t', IndentSize = 1 }),
        ["a store in another order"] = store => Reversed(store)!.ToJsonString(),
        ["an indented record"] = store => WithRecords(store, record => record.ToJsonString(new() { WriteIndented = true })),
        ["a record in another order"] = store => WithRecords(store, record => Reversed(record)!.ToJsonString()),
    };

    /// <summary>Stores that can be read but name no player with a record.</summary>
    private static readonly Dictionary<string, Action<JsonObject>> Playerless = new()
    {
        ["an empty object"] = store => store.Clear(),
        ["an empty id"] = store => store["userid"] = "",
        ["an id that is no text"] = store => store["userid"] = 5,
        ["no record"] = store => store.Remove((string)store["userid"]!),
    };

    /// <summary>
    /// Receives what the services pass to their failure callbacks. An empty list therefore means
    /// that a recovery did not count as a failure, even if it logged a warning.
    /// </summary>
    private readonly List<Exception> _reported = [];

    /// <summary>
    /// Only the names go to the test, which looks up the matching change itself.
    /// </summary>
    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    /// <summary>
    /// Pairs each layout with a sound and with a damaged record, since a store laid out differently
    /// must neither hide damage nor be taken for damage.
    /// </summary>
    public static TheoryData<string, bool> LayoutsOfSoundAndDamagedRecords
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var name in Layouts.Keys)
            {
                cases.Add(name, false);
                cases.Add(name, true);
            }

            return cases;
        }
    }

    public static TheoryData<string> PlayerlessStores => [.. Playerless.Keys];

    private string StoreFile => Path.Combine(DataFolder, Preferences.FileName);

    private string BackupFile => Path.Combine(DataFolder, Preferences.BackupFileName);

    /// <summary>
    /// Fetched at each use, so after a restart it is the service of the new controller and not a
    /// stale one.
    /// </summary>
    private static PlayerDataService Store => ServicesController.Instance.PlayerDataService;

    /// <summary>
    /// The id doubles as the key under which the player's record is stored.
    /// </summary>
    private static string Id => PlayerPrefsManager.LoadString("userid")!;

    [Fact]
    public void A_new_player_keeps_the_id_and_gets_back_what_was_saved_and_no_more()
    {
        var record = Start();
        var id = Id;
        Assert.Equal(Guid.Parse(id).ToString(), record.Profile.Id);
        // A first start stores the id but not yet a record; the first save does that.
        Assert.False(PlayerPrefsManager.HasKey(id));
        Assert.Equal(LocationStatus.Discovered, record.Progression.RegionProgressions.Single().LocationsData.Single().Status);

        Store.AcceptTermsOfService(record, 9);
        var saved = SaveFormat.Write(record);
        // Changed in memory only, after the save, so it must be gone after the restart.
        record.Inventory.DiscoveredNPC.Add("never saved");
        Restart();

        // Comparing the written text covers the whole record at once instead of chosen members.
        Assert.Equal(saved, SaveFormat.Write(Start()));
        Assert.Equal((id, 9, true), (Id, PlayerData.Self.Legal.Age, PlayerData.Self.Legal.TermsOfServiceAccepted));
        Assert.Empty(_reported);
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_damaged_record_is_reported_kept_and_replaced_by_its_backup(string damage)
    {
        SaveWith(Start(), age: 9);
        var good = PlayerPrefsManager.LoadString(Id)!;
        // The save inside moves the good record into the backup, which is what the next start has
        // to fall back on.
        var damaged = Overwrite(Damages[damage](good));
        Restart();

        // Like a store without the record: set aside whole, for the backup's player, with one warning.
        Assert.Equal(good, SaveFormat.Write(Start()));
        Assert.Single(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains("names no player"));

        // The second start finds a repaired store: the count of warnings stays at one, and the
        // damaged text is still in the file set aside.
        Restart();
        Assert.Equal(good, SaveFormat.Write(Start()));
        Assert.Single(Logged, line => line.Level == LogLevel.Warning);
        Assert.Equal(damaged, (string?)Stored(StoreFile + ".damaged-1")[Id]);
        Assert.Empty(_reported);
        // The record that names a foreign class must be turned down before that class is
        // constructed, not afterwards.
        Assert.False(Tripwire.WasBuilt);
    }

    [Theory]
    [MemberData(nameof(LayoutsOfSoundAndDamagedRecords))]
    public void A_store_laid_out_by_hand_is_handled_like_the_games_own(string layout, bool isDamaged)
    {
        SaveWith(Start(), age: 9);
        var (id, good) = (Id, PlayerPrefsManager.LoadString(Id)!);
        if (isDamaged)
        {
            Overwrite(Damages["a debt"](good));
        }

        // The file is rewritten during the restart, so the next start reads the new layout from
        // disk.
        Restart(() => File.WriteAllText(StoreFile, Layouts[layout](Stored(StoreFile))));
        Assert.Equal(good, SaveFormat.Write(Start()));
        // A layout alone causes no warning; only the damaged record does, and then just one.
        Assert.Equal(isDamaged ? 1 : 0, Logged.Count(line => line.Level == LogLevel.Warning));
        if (isDamaged)
        {
            // The recovery must leave the good record in the backup and not save the damaged store
            // over it.
            Assert.Equal(good, (string?)Stored(BackupFile)[id]);
        }

        Restart();
        Assert.Equal(good, SaveFormat.Write(Start()));
        Assert.Equal(isDamaged ? 1 : 0, Logged.Count(line => line.Level == LogLevel.Warning));
    }

    [Theory]
    [MemberData(nameof(PlayerlessStores))]
    public void A_store_that_names_no_player_with_a_record_gives_way_to_a_backup_that_does(string store)
    {
        SaveWith(Start(), age: 9);
        // Two saves are needed: the store then holds age 10 and the backup age 9, so the age found
        // later tells which one was used.
        SaveWith(PlayerData.Self, age: 10);
        var (id, backup) = (Id, (string?)Stored(BackupFile)[Id]);
        string? playerless = null;
        Restart(() =>
        {
            var values = Stored(StoreFile);
            Playerless[store](values);
            File.WriteAllText(StoreFile, playerless = values.ToJsonString());
        });

        // The second round shows that the recovery was written down: same player, still one
        // warning, and the file set aside unchanged.
        for (var start = 1; start <= 2; start++)
        {
            var record = Start();
            Assert.Equal((id, 9), (record.Profile.Id, record.Legal.Age));
            Assert.Single(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains("names no player"));
            Assert.Equal(backup, (string?)Stored(BackupFile)[id]);
            Assert.Equal(playerless, File.ReadAllText(StoreFile + ".damaged-1"));
            Restart();
        }
    }

    [Fact]
    public void A_recovery_keeps_the_sound_backup_for_a_second_fault()
    {
        SaveWith(Start(), age: 9);
        var good = PlayerPrefsManager.LoadString(Id)!;
        Overwrite(Damages["a debt"](good));
        Restart();
        Start();

        // The first recovery is followed by a store that is no JSON at all. The good record can
        // now come only from the backup, so the first recovery must have spared it.
        Restart(() => File.WriteAllText(Path.Combine(DataFolder, Preferences.FileName), "{"));
        Assert.Equal(good, SaveFormat.Write(Start()));
        Assert.Empty(_reported);
    }

    [Fact]
    public void Without_a_readable_backup_the_player_starts_anew_and_no_kept_text_is_ever_overwritten()
    {
        Start();
        Overwrite("{ broken backup");
        // The second save pushes the first broken text into the backup, so neither copy can be
        // read.
        Overwrite("null");
        Restart();
        Assert.Equal(SaveFormat.Write(Start()), SaveFormat.Write(Store.CreatePlayerData(Id)));
        // The failure is reported even though the start succeeds with a new player.
        Assert.Equal("Data is null after load", _reported.Single().Message);
        // Both texts are kept under numbered keys, the store's first and the backup's second.
        Assert.Equal(("null", "{ broken backup"), (PlayerPrefsManager.LoadString($"{Id}-unreadable-1"), PlayerPrefsManager.LoadString($"{Id}-unreadable-2")));

        // The backup now holds the new player, whose store gives way to it whole.
        Overwrite("{ again");
        Restart();
        Start();
        // The later damage goes to a file of its own, and the text kept earlier stays as it was.
        Assert.Equal("null", PlayerPrefsManager.LoadString($"{Id}-unreadable-1"));
        Assert.Equal("{ again", (string?)Stored(StoreFile + ".damaged-1")[Id]);
    }

    [Theory]
    [InlineData("\"\"")]
    [InlineData("5")]
    [InlineData("{\"id\": 5}")]
    public void A_stored_player_id_that_is_no_usable_text_starts_a_new_player_and_sets_the_old_record_aside(string storedId)
    {
        // One save only: the backup comes from before the record was first written, so it cannot
        // step in and a new player has to be made.
        SaveWith(Start(), age: 9);
        var (formerId, record) = (Id, PlayerPrefsManager.LoadString(Id));
        Restart(() =>
        {
            var file = Path.Combine(DataFolder, Preferences.FileName);
            var stored = JsonNode.Parse(File.ReadAllText(file))!;
            stored["userid"] = JsonNode.Parse(storedId);
            File.WriteAllText(file, stored.ToJsonString());
        });

        var fresh = Start();
        Assert.True(Guid.TryParse(fresh.Profile.Id, out _));
        // The old record is moved, not copied: its text is found under the new key and the former
        // key is gone.
        Assert.Equal((record, false), (PlayerPrefsManager.LoadString($"{formerId}-orphaned"), PlayerPrefsManager.HasKey(formerId)));
        Assert.Single(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains($"{formerId}-orphaned"));

        // The new id must have been stored in usable form, or this start would make yet another
        // player.
        Restart();
        Assert.Equal(fresh.Profile.Id, Start().Profile.Id);
        Assert.Equal(record, PlayerPrefsManager.LoadString($"{formerId}-orphaned"));
    }

    [Fact]
    public void A_stored_player_id_that_names_no_record_starts_a_new_player_with_one_word_and_keeps_the_record_that_is_there()
    {
        SaveWith(Start(), age: 9);
        var (formerId, record, missingId) = (Id, PlayerPrefsManager.LoadString(Id), Guid.NewGuid().ToString());
        Restart(() =>
        {
            var stored = Stored(StoreFile);
            stored["userid"] = missingId;
            File.WriteAllText(StoreFile, stored.ToJsonString());
            // Without its backup the store has to be taken as it is, with an id that leads to no
            // record.
            File.Delete(BackupFile);
        });

        for (var start = 1; start <= 2; start++)
        {
            var player = Start();
            // The first round gives a new player of age 0 under the missing id; the save below
            // makes the second round find age 9.
            Assert.Equal((missingId, start == 1 ? 0 : 9), (player.Profile.Id, player.Legal.Age));
            Assert.Equal(record, PlayerPrefsManager.LoadString(formerId));
            // The warning names both ids, so the record left behind can be traced. It is still the
            // only one in the second round, as the id then has a record.
            Assert.Single(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains(missingId) && line.Text.Contains(formerId));
            SaveWith(player, age: 9);
            Restart();
        }
    }

    [Fact]
    public void A_record_that_names_another_id_is_saved_where_it_was_found()
    {
        SaveWith(Start(), age: 9);
        // Changes the id inside the record but not the key it is stored under.
        Overwrite(PlayerPrefsManager.LoadString(Id)!.Replace(Id, "settings"));
        Restart();

        SaveWith(Start(), age: 10);
        Restart();

        Assert.Equal(10, Start().Legal.Age);
        // A save that went by the record's own id would have created this key and left the old
        // record in place.
        Assert.False(PlayerPrefsManager.HasKey("settings"));
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_reported_harms_nothing_and_goes_out_with_the_next()
    {
        SaveWith(Start(), age: 9);
        var obstacle = new SaveObstacle(DataFolder);
        PlayerData.Self.Legal.Age = 10;
        // With a failure callback the error goes to the callback; the save without one, just
        // below, logs it instead.
        Store.SavePlayerData(PlayerData.Self, _ => Assert.Fail("The save cannot have worked."), _reported.Add);
        Assert.IsType<IOException>(_reported.Single());
        Store.SavePlayerData(PlayerData.Self);
        ExpectError("The player record was not saved");
        // The record is text within JSON, so its quotes are escaped in the file. The former age
        // shows that the failed saves left the file whole.
        Assert.Contains("\\\"Age\\\":9", File.ReadAllText(Path.Combine(DataFolder, Preferences.FileName)));

        obstacle.Dispose();
        // Nothing is set again here: age 10 was kept in memory by the failed saves, and this
        // writes it out.
        PlayerPrefsManager.Save();
        Restart();
        Assert.Equal(10, Start().Legal.Age);
    }

    [Fact]
    public void A_first_start_on_a_disk_that_refuses_still_gives_a_player()
    {
        _ = new SaveObstacle(DataFolder);
        Assert.NotNull(Start().Profile.Id);
        // The refusal is logged once as an error, and the start still reports success.
        Assert.Single(Logged, line => line.Level == LogLevel.Error && line.Text.Contains("could not be saved"));
        ExpectError("could not be saved");
    }

    [Fact]
    public void Missing_ids_and_a_second_start_up_are_refused()
    {
        Start();
        var first = ServicesController.Instance;
        Store.LoadPlayerData(null, _ => { }, _reported.Add);
        Store.LoadPlayerData("", _ => { }, _reported.Add);
        Store.SavePlayerData(null, null, _reported.Add);
        Store.SavePlayerInventory(new PlayerData(), null, _reported.Add);
        // A second start-up must report failure and leave the running controller in place. Its
        // message includes that controller, which is why the first is fetched beforehand.
        new SmallWorld().AddServices().Initialize(() => Assert.Fail("Started twice."), _reported.Add);

        // In the order of the calls above: null and empty id, missing record, a record without an
        // id, then the second start-up.
        string[] expected = ["Id is null", "Id is empty", "Data is null", "Id is null", $"ServicesController already instantiated: {first}"];
        Assert.Equal(expected, _reported.Select(failure => failure.Message));
        Assert.Same(first, ServicesController.Instance);
    }

    private static JsonObject Stored(string file) => JsonNode.Parse(File.ReadAllText(file))!.AsObject();

    /// <summary>Gives every member of every object in the reverse order, the class names too.</summary>
    private static JsonNode? Reversed(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members.Reverse().Select(member => KeyValuePair.Create(member.Key, Reversed(member.Value)))),
        JsonArray items => new JsonArray([.. items.Select(Reversed)]),
        _ => node?.DeepClone(),
    };

    private static string WithRecords(JsonObject store, Func<JsonNode, string> layout)
    {
        // Records are told from other members by keys that read as a Guid. The keys are copied to
        // a list first, because the loop assigns to the store it would otherwise be enumerating.
        foreach (var key in store.Select(member => member.Key).Where(key => Guid.TryParse(key, out _)).ToList())
        {
            // A record is stored as text, so it is parsed, laid out anew and put back as text.
            store[key] = layout(JsonNode.Parse((string)store[key]!)!);
        }

        return store.ToJsonString();
    }

    /// <summary>
    /// Accepting the terms sets the age and saves in one call, which gives each save a number to
    /// recognise it by.
    /// </summary>
    private static void SaveWith(PlayerData record, int age) => Store.AcceptTermsOfService(record, age);

    /// <summary>
    /// Puts any text in place of the current player's record and saves, so the former store becomes
    /// the backup. Returns the text for later comparison.
    /// </summary>
    private static string Overwrite(string document)
    {
        PlayerPrefsManager.SetValue(Id, document);
        PlayerPrefsManager.Save();
        return document;
    }

    /// <summary>
    /// Starts the services on a new SmallWorld and returns the player present when success was
    /// reported. If success is not reported before Initialize returns, the value is still null and
    /// the type check fails the test.
    /// </summary>
    private PlayerData Start()
    {
        PlayerData? atSuccess = null;
        new SmallWorld().AddServices().Initialize(() => atSuccess = PlayerData.Self, _reported.Add);
        return Assert.IsType<PlayerData>(atSuccess);
    }

    /// <summary>
    /// Derives from PlayerLegal so that it would fit the member it is planted in; only a check of
    /// the class name itself can keep it out.
    /// </summary>
    public sealed class Tripwire : PlayerLegal
    {
        public Tripwire() => WasBuilt = true;

        /// <summary>
        /// Static, so it stays set for the rest of the test run once an instance has been built.
        /// </summary>
        public static bool WasBuilt { get; private set; }
    }
}
