using System.Text.Json.Nodes;
using ProjectVORN.Data;

namespace Vorn.Tests.Data;

public class LocalSaveTests : HostedTest
{
    private const string Trap = "Vorn.Tests.Data.LocalSaveTests+Tripwire, GameLogic.Tests";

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

    private readonly List<Exception> _reported = [];

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    private static PlayerDataService Store => ServicesController.Instance.PlayerDataService;

    private static string Id => PlayerPrefsManager.LoadString("userid")!;

    [Fact]
    public void A_new_player_keeps_the_id_and_gets_back_what_was_saved_and_no_more()
    {
        var record = Start();
        var id = Id;
        Assert.Equal(Guid.Parse(id).ToString(), record.Profile.Id);
        Assert.False(PlayerPrefsManager.HasKey(id));
        Assert.Equal(LocationStatus.Discovered, record.Progression.RegionProgressions.Single().LocationsData.Single().Status);

        Store.AcceptTermsOfService(record, 9);
        var saved = SaveFormat.Write(record);
        record.Inventory.DiscoveredNPC.Add("never saved");
        Restart();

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
        var damaged = Overwrite(Damages[damage](good));
        Restart();

        Assert.Equal(good, SaveFormat.Write(Start()));
        Assert.Single(_reported);

        Restart();
        Assert.Equal(good, SaveFormat.Write(Start()));
        Assert.Single(_reported);
        Assert.Equal(damaged, PlayerPrefsManager.LoadString($"{Id}-unreadable-1"));
        Assert.False(Tripwire.WasBuilt);
    }

    [Fact]
    public void A_recovery_keeps_the_sound_backup_for_a_second_fault()
    {
        SaveWith(Start(), age: 9);
        var good = PlayerPrefsManager.LoadString(Id)!;
        Overwrite(Damages["a debt"](good));
        Restart();
        Start();

        Restart(() => File.WriteAllText(Path.Combine(DataFolder, Preferences.FileName), "{"));
        Assert.Equal(good, SaveFormat.Write(Start()));
        Assert.Single(_reported);
    }

    [Fact]
    public void Without_a_readable_backup_the_player_starts_anew_and_no_kept_text_is_ever_overwritten()
    {
        Start();
        Overwrite("{ broken backup");
        Overwrite("null");
        Restart();
        Assert.Equal(SaveFormat.Write(Start()), SaveFormat.Write(Store.CreatePlayerData(Id)));
        Assert.Equal("Data is null after load", _reported.Single().Message);
        Assert.Equal(("null", "{ broken backup"), (PlayerPrefsManager.LoadString($"{Id}-unreadable-1"), PlayerPrefsManager.LoadString($"{Id}-unreadable-2")));

        Overwrite("{ again");
        Restart();
        Start();
        Assert.Equal("null", PlayerPrefsManager.LoadString($"{Id}-unreadable-1"));
        Assert.Equal("{ again", PlayerPrefsManager.LoadString($"{Id}-unreadable-3"));
    }

    [Theory]
    [InlineData("\"\"")]
    [InlineData("5")]
    [InlineData("{\"id\": 5}")]
    public void A_stored_player_id_that_is_no_usable_text_starts_a_new_player_and_sets_the_old_record_aside(string storedId)
    {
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
        Assert.Equal((record, false), (PlayerPrefsManager.LoadString($"{formerId}-orphaned"), PlayerPrefsManager.HasKey(formerId)));
        Assert.Single(Logged, line => line.Level == LogLevel.Warning && line.Text.Contains($"{formerId}-orphaned"));

        Restart();
        Assert.Equal(fresh.Profile.Id, Start().Profile.Id);
        Assert.Equal(record, PlayerPrefsManager.LoadString($"{formerId}-orphaned"));
    }

    [Fact]
    public void A_record_that_names_another_id_is_saved_where_it_was_found()
    {
        SaveWith(Start(), age: 9);
        Overwrite(PlayerPrefsManager.LoadString(Id)!.Replace(Id, "settings"));
        Restart();

        SaveWith(Start(), age: 10);
        Restart();

        Assert.Equal(10, Start().Legal.Age);
        Assert.False(PlayerPrefsManager.HasKey("settings"));
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_reported_harms_nothing_and_goes_out_with_the_next()
    {
        SaveWith(Start(), age: 9);
        var obstacle = new SaveObstacle(DataFolder);
        PlayerData.Self.Legal.Age = 10;
        Store.SavePlayerData(PlayerData.Self, _ => Assert.Fail("The save cannot have worked."), _reported.Add);
        Assert.IsType<IOException>(_reported.Single());
        Store.SavePlayerData(PlayerData.Self);
        ExpectError("The player record was not saved");
        Assert.Contains("\\\"Age\\\":9", File.ReadAllText(Path.Combine(DataFolder, Preferences.FileName)));

        obstacle.Dispose();
        PlayerPrefsManager.Save();
        Restart();
        Assert.Equal(10, Start().Legal.Age);
    }

    [Fact]
    public void A_first_start_on_a_disk_that_refuses_still_gives_a_player()
    {
        _ = new SaveObstacle(DataFolder);
        Assert.NotNull(Start().Profile.Id);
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
        new SmallWorld().AddServices().Initialize(() => Assert.Fail("Started twice."), _reported.Add);

        string[] expected = ["Id is null", "Id is empty", "Data is null", "Id is null", $"ServicesController already instantiated: {first}"];
        Assert.Equal(expected, _reported.Select(failure => failure.Message));
        Assert.Same(first, ServicesController.Instance);
    }

    private static void SaveWith(PlayerData record, int age) => Store.AcceptTermsOfService(record, age);

    private static string Overwrite(string document)
    {
        PlayerPrefsManager.SetValue(Id, document);
        PlayerPrefsManager.Save();
        return document;
    }

    private PlayerData Start()
    {
        PlayerData? atSuccess = null;
        new SmallWorld().AddServices().Initialize(() => atSuccess = PlayerData.Self, _reported.Add);
        return Assert.IsType<PlayerData>(atSuccess);
    }

    public sealed class Tripwire : PlayerLegal
    {
        public Tripwire() => WasBuilt = true;

        public static bool WasBuilt { get; private set; }
    }
}
