/*
 * Damages a saved store at random and checks that the game still loads the right player and keeps
 * that player's record on disk. Each sample writes the changed store and an intact backup, starts
 * the services, and compares the loaded player with what RecordIn and IsSound say should win. It
 * then saves a changed player and looks for the earlier record in the files. Replace does both the
 * counting of values and the swapping of one of them, so the drawn numbers match the walk. The
 * samples share one data folder and the static services, so they must run one after another.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using ProjectVORN.Data;

namespace Vorn.Tests.Data;

/// <summary>A store from the middle of a campaign, with one thing in it changed to something the game never writes.</summary>
public class OddStoreTests : HostedTest
{
    /// <summary>
    /// Static fields are set in the order they are written, so this text must stay above the id,
    /// the count and the keys that are parsed from it.
    /// </summary>
    private static readonly string Store = Resource("campaign.json");
    private static readonly string Backup = Resource("campaign.json.bak");
    private static readonly string Id = (string)JsonNode.Parse(Store)!["userid"]!;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// These are JSON texts to be parsed, not the values themselves. The number 1e300 lies beyond
    /// the range of a float or an int, and the last entry is a valid JSON string whose content does
    /// not parse.
    /// </summary>
    private static readonly string[] OddValues = ["\"\"", "null", "{}", "[]", "0", "-1", "1e300", "\"{not json\""];

    /// <summary>
    /// Every value of the main file in order, the file itself first. A text that holds a document counts its values too, the
    /// document's root among them: an odd value there makes a text such as "null" or "{}".
    /// </summary>
    private static readonly int Places = CountPlaces();

    /// <summary>
    /// Whole members are drawn from these names separately, with the same weight as the draw over
    /// all values, however many values are nested inside.
    /// </summary>
    private static readonly string[] Keys = [.. JsonNode.Parse(Store)!.AsObject().Select(member => member.Key)];

    /// <summary>
    /// Read anew at each use because each sample starts the services again. It needs a started
    /// service, so IsSound, which uses it, may run only after Start.
    /// </summary>
    private static PlayerDataService Records => ServicesController.Instance.PlayerDataService;

    [Fact]
    public void No_odd_value_a_byte_order_mark_or_a_cut_in_the_store_loses_the_newest_sound_record()
    {
        var oddValue = Gen.Int[0, OddValues.Length - 1];
        // Of every eight draws, on average one adds a mark, one cuts the text and six swap a
        // value. A cut leaves at least one character and drops at least one, so it is never empty
        // or whole.
        var change = Gen.Frequency(
            (1, Gen.Const((What: "a byte order mark in front", Text: "\uFEFF" + Store))),
            (1, Gen.Int[1, Store.Length - 1].Select(length => (What: $"cut after {length} characters", Text: Store[..length]))),
            (3, Gen.Select(Gen.Int[0, Keys.Length - 1], oddValue).Select(ReplacedMember)),
            (3, Gen.Select(Gen.Int[0, Places - 1], oddValue).Select(Replaced)));

        // A single thread is required, since parallel samples would overwrite each other's files
        // and services.
        change.Sample(
            odd =>
            {
                Restart(() =>
                {
                    // WriteAllText adds no byte order mark of its own, so the file has one only if
                    // the sample's text starts with it.
                    File.WriteAllText(Path.Combine(DataFolder, Preferences.FileName), odd.Text);
                    File.WriteAllText(Path.Combine(DataFolder, Preferences.BackupFileName), Backup);
                    // A damaged copy left by an earlier sample would make this one look set aside,
                    // and would keep the name ending in 1 from meaning this sample's copy.
                    foreach (var aside in Directory.GetFiles(DataFolder, "*.damaged-*"))
                    {
                        File.Delete(aside);
                    }
                });

                // A store that names a sound record is played on; any other gives way, whole, to the backup's player.
                var loaded = Start();
                var played = RecordIn(odd.Text) is { } changed && IsSound(changed);
                var newest = played ? RecordIn(odd.Text)! : RecordIn(Backup)!;
                // The text is taken before the age changes below, because it must show the player
                // as loaded.
                var loadedText = SaveFormat.Write(loaded);
                var aside = Path.Combine(DataFolder, Preferences.FileName + ".damaged-1");
                var setAside = File.Exists(aside) ? File.ReadAllBytes(aside) : null;
                // A changed age makes the saved record differ from the loaded one, so finding the
                // old text later proves that the save left it in some file.
                loaded.Legal.Age++;
                Records.SavePlayerData(loaded, onError: failure => Assert.Fail(failure.Message));

                Assert.True(loadedText == Normalised(newest), $"After {odd.What}, the {(played ? "store's" : "backup's")} record was not loaded.");
                // A store that was played must leave no damaged copy; one that was not must have a
                // copy equal to it byte for byte, including any mark in front.
                Assert.True(
                    played ? setAside is null : setAside?.SequenceEqual(Encoding.UTF8.GetBytes(odd.Text)) == true,
                    $"After {odd.What}, the store was {(played ? "" : "not ")}set aside whole.");
                Assert.True(FilesHold(newest), $"After {odd.What} and a save, the record that was loaded is in no file.");
            },
            iter: 400,
            threads: 1,
            print: odd => odd.What);
    }

    private static (string What, string Text) ReplacedMember(int member, int odd)
    {
        // Parsed afresh for each sample, since the change is made in the tree itself.
        var store = JsonNode.Parse(Store)!.AsObject();
        store[Keys[member]] = JsonNode.Parse(OddValues[odd]);
        return ($"{OddValues[odd]} as {Keys[member]}", store.ToJsonString(Indented));
    }

    private static (string What, string Text) Replaced(int place, int odd)
    {
        var left = place;
        var store = Replace(JsonNode.Parse(Store), ref left, JsonNode.Parse(OddValues[odd]));
        // Place 0 is the root, and JSON null is a null node, so that draw needs the word null
        // written out.
        return ($"{OddValues[odd]} at value {place}", store?.ToJsonString(Indented) ?? "null");
    }

    /// <summary>Walks the values in order, and puts the odd one in place of the one at <paramref name="left"/> from here.</summary>
    private static JsonNode? Replace(JsonNode? node, ref int left, JsonNode? odd)
    {
        // Each visited value takes one from the count, and the one that finds it at 0 is swapped.
        // In {"a":1,"b":[2]} with place 2, the object lowers it to 1, the 1 lowers it to 0, and
        // the array is replaced. The count is negative from then on, so no second value is hit.
        // Clones are returned because a node can have only one parent.
        if (left-- == 0)
        {
            return odd?.DeepClone();
        }

        switch (node)
        {
            case JsonObject members:
                var copy = new JsonObject();
                foreach (var (key, value) in members)
                {
                    copy[key] = Replace(value, ref left, odd);
                }

                return copy;
            case JsonArray items:
                var list = new JsonArray();
                foreach (var item in items)
                {
                    list.Add(Replace(item, ref left, odd));
                }

                return list;
            // The text has already taken one count as a value, and the root of the document inside
            // takes the next.
            case JsonValue text when text.GetValueKind() == JsonValueKind.String && Document((string)text!) is { } inner:
                var before = left;
                // The pattern with var matches null too, so a document replaced by null still
                // counts as changed. The swap fell inside only if the count was not yet negative
                // before and is negative after; otherwise the text is cloned as it stood, without
                // being reformatted.
                var changed = Replace(inner, ref left, odd) is var within && before >= 0 && left < 0;
                return changed ? JsonValue.Create(within?.ToJsonString(Compact) ?? "null") : node.DeepClone();
            default:
                return node?.DeepClone();
        }
    }

    private static int CountPlaces()
    {
        // Starting this high, the countdown never reaches 0, so nothing is swapped and the drop
        // equals the number of visits.
        var left = int.MaxValue;
        Replace(JsonNode.Parse(Store), ref left, null);
        return int.MaxValue - left;
    }

    /// <summary>The document that a text holds, if it holds one.</summary>
    private static JsonNode? Document(string text)
    {
        try
        {
            // Texts such as 5 or true parse as well but hold no values to walk, so they stay plain
            // texts.
            return JsonNode.Parse(text) is JsonObject or JsonArray ? JsonNode.Parse(text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The record that the store names as its player's, if it names one.</summary>
    private static string? RecordIn(string storeText)
    {
        try
        {
            // The parser does not accept a leading mark, so it is trimmed first. The id must equal
            // the known one: a changed userid means the store names no record, even if the old
            // record is still in it.
            return JsonNode.Parse(storeText.TrimStart('\uFEFF')) is JsonObject store
                && store["userid"] is JsonValue id && id.GetValueKind() == JsonValueKind.String && (string)id! == Id
                && store[Id] is JsonValue record && record.GetValueKind() == JsonValueKind.String ? (string)record! : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether the game's reader takes the record, on its own.</summary>
    private static bool IsSound(string record)
    {
        try
        {
            // Verify gets a newly made player next to the record that was read. An exception from
            // reading, from a null result or from the check makes the record unsound.
            RecordCheck.Verify(SaveFormat.Read<PlayerData>(record) ?? throw new InvalidDataException(), Records.CreatePlayerData(Id));
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static string Normalised(string record)
    {
        // The loaded player is compared as written text, so the expected record takes the same
        // trip through reader and writer. The id is set because a changed profile id is expected
        // to give way to the store's.
        var read = SaveFormat.Read<PlayerData>(record)!;
        read.Profile.Id = Id;
        return SaveFormat.Write(read);
    }

    /// <summary>Whether some file of the folder still holds the record as it was, under some key.</summary>
    private bool FilesHold(string record) => Directory.GetFiles(DataFolder, Preferences.FileName + "*").Any(file =>
    {
        // The file pattern also takes in copies that were set aside. A file that does not parse
        // counts as not holding the record, and the search goes on.
        try
        {
            return JsonNode.Parse(File.ReadAllText(file).TrimStart('\uFEFF')) is JsonObject store
                && store.Any(member => member.Value is JsonValue value && value.GetValueKind() == JsonValueKind.String && (string)value! == record);
        }
        catch (JsonException)
        {
            return false;
        }
    });

    private PlayerData Start()
    {
        PlayerData? started = null;
        // Failures are ignored because a bad record can be reported before the start still
        // succeeds. What counts is that a player was handed over by the time Initialize returns.
        new SmallWorld().AddServices().Initialize(() => started = PlayerData.Self, _ => { });
        return Assert.IsType<PlayerData>(started);
    }

    private static string Resource(string name)
    {
        // The name must match an embedded resource; a missing one gives a null stream, and the
        // static fields could not be set.
        using var stream = typeof(OddStoreTests).Assembly.GetManifestResourceStream(name)!;
        return new StreamReader(stream, Encoding.UTF8).ReadToEnd();
    }
}
