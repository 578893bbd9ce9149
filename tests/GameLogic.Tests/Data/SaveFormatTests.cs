/*
 * Pins down the JSON in which player data is stored: its exact text, the order of members, the
 * computed members and how gaps are read. Small objects are built directly and written, then
 * compared as whole texts or by a part, so a renamed or moved member fails here. A last test sends
 * seeded random records through SaveFormat and back and compares them field by field.
 */
using CsCheck;
using ProjectVORN.Data;

namespace Vorn.Tests.Data;

public class SaveFormatTests
{
    /// <summary>
    /// The line breaks are only for reading; the test strips them before it compares.
    /// </summary>
    private const string EmptyRecord = """
        {"$type":"ProjectVORN.Data.PlayerData, GameLogic",
        "Profile":{"$type":"ProjectVORN.Data.PlayerProfile, GameLogic","Id":"p1"},
        "Legal":{"$type":"ProjectVORN.Data.PlayerLegal, GameLogic","Age":0,"TermsOfServiceAccepted":false},
        "Wallet":{"$type":"ProjectVORN.Data.Wallet, GameLogic","Currencies":[
        {"$type":"ProjectVORN.Data.Currency, GameLogic","Id":"SC","Amount":0},
        {"$type":"ProjectVORN.Data.Currency, GameLogic","Id":"HC","Amount":0}]},
        "Progression":{"$type":"ProjectVORN.Data.PlayerProgression, GameLogic",
        "Experience":0,"Level":0,"RegionProgressions":[],"CompletedQuestIds":[]},
        "Inventory":{"$type":"ProjectVORN.Data.PlayerInventory, GameLogic","DiscoveredNPC":[],"DiscoveredLocations":[],"Blueprints":[]}}
        """;

    /// <summary>
    /// The quest's own `$type` has no namespace, unlike its objective's, so moving the class into
    /// one would change the saved text.
    /// </summary>
    private const string NewQuest = """
        {"$type":"QuestProgressData, GameLogic","Id":"q1","RewardClaimed":false,
        "MainObjective":{"$type":"ProjectVORN.Data.TimeAttackObjective, GameLogic",
        "CurrentBest":0.0,"TargetTime":60.0,"PreviousResult":0.0,"QuestId":"q1","Completed":false,
        "CachedType":"ProjectVORN.Data.TimeAttackObjective, GameLogic, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null"},
        "ExpirationUnixTime":0,"IsAdventure":false,"Status":0,"ObjectiveCompleted":false}
        """;

    [Fact]
    public void The_saved_form_stays_the_same_to_the_byte()
    {
        var quest = new QuestProgressData(SmallWorld.Quest("q1", QuestObjectiveType.TimeAttack, 60));

        Assert.Equal(EmptyRecord.ReplaceLineEndings(""), SaveFormat.Write(new PlayerData { Profile = { Id = "p1" } }));
        Assert.Equal(NewQuest.ReplaceLineEndings(""), SaveFormat.Write(quest));
    }

    [Fact]
    public void Adventures_and_blueprints_keep_the_order_of_their_members()
    {
        // The space after the opening quotes keeps them apart from the quote that starts the text,
        // and Trim takes it away again.
        Assert.Contains(
            """ "CurrentBest":12.5,"PreviousResult":0.0,"Infinite":true,"TargetScores":[10.0,20.0],""".Trim()
            + """ "QuestId":"a","Completed":false,"CurrentScoreTier":1,"CachedType":""".Trim(),
            SaveFormat.Write(new AdventureObjective("a", [10, 20], infinite: true) { CurrentBest = 12.5f }));
        Assert.EndsWith(
            """ "ResourceId":"br-rare","CurrentAmount":2,"TargetAmount":2,"AddAmount":1,"Maxed":true}],"IsNew":false}""".Trim(),
            SaveFormat.Write(new Blueprint { Id = "b", CollectedResources = [new("br-rare", 2, 2)] }));
    }

    [Fact]
    public void A_met_quest_is_saved_as_ready_then_finished_while_an_adventure_keeps_its_stored_status()
    {
        var quest = new QuestProgressData(SmallWorld.Quest("q1")) { Status = QuestStatus.InProgress };
        var adventure = new QuestProgressData("farm", QuestObjectiveType.Freerun, [1, 2], infinite: false);
        (quest.MainObjective.Completed, adventure.MainObjective.Completed) = (true, true);

        // The status was set to InProgress, yet 2 is written because the objective is completed;
        // claiming the reward turns it into 3.
        Assert.EndsWith(""" "IsAdventure":false,"Status":2,"ObjectiveCompleted":true}""".Trim(), SaveFormat.Write(quest));
        quest.RewardClaimed = true;
        Assert.EndsWith(""" "Status":3,"ObjectiveCompleted":true}""".Trim(), SaveFormat.Write(quest));
        // The adventure's objective is marked completed as well, but its status stays 0 and
        // ObjectiveCompleted is written as false.
        Assert.EndsWith(""" "IsAdventure":true,"Status":0,"ObjectiveCompleted":false}""".Trim(), SaveFormat.Write(adventure));
    }

    [Fact]
    public void Missing_null_unknown_and_derived_members_leave_the_values_of_a_new_object()
    {
        // Nothing has been collected towards the 4, so Maxed is false whatever the text says.
        // AddAmount keeps its initial 1, and the unknown Colour must be skipped along with its
        // nested value.
        var resource = SaveFormat.Read<BlueprintResource>("""{"TargetAmount":4,"Maxed":true,"Colour":{"a":[1]}}""")!;
        Assert.Equal((4, 1, false), (resource.TargetAmount, resource.AddAmount, resource.Maxed));

        var quest = SaveFormat.Read<QuestProgressData>("""
            {"Id":"q","MainObjective":{"$type":"ProjectVORN.Data.AdventureObjective, GameLogic","CurrentBest":5.0,
            "TargetScores":[10.0],"CurrentScoreTier":3},"Status":1,"ObjectiveCompleted":true}
            """)!;
        // The text gives true for ObjectiveCompleted and 3 for the tier, but both are derived, so
        // the stored values do not count.
        Assert.Equal((QuestStatus.InProgress, false, 1), (quest.Status, quest.ObjectiveCompleted, ((AdventureObjective)quest.MainObjective).CurrentScoreTier));

        // A null is treated like a missing member: the wallet keeps the two currencies of a new
        // record, and the blueprints remain an empty list.
        var record = SaveFormat.Read<PlayerData>("""{"Wallet":null,"Inventory":{"Blueprints":null}}""")!;
        Assert.Equal((2, 0), (record.Wallet.Currencies.Count, record.Inventory.Blueprints.Count));

        var objective = SaveFormat.Read<ObjectiveData>("""{"$type":"ProjectVORN.Data.DistanceObjective, GameLogic","CachedType":null}""")!;
        Assert.Equal(typeof(DistanceObjective), objective.CachedType);
    }

    [Fact]
    public void Any_record_survives_saving_and_loading_even_with_a_decimal_comma() => Gen.Int.Sample(
        seed =>
        {
            var record = new RandomRecord(seed).Make();
            var document = SaveFormat.Write(record);

            using var culture = new DecimalComma();
            // The first text was written before the culture changed, so a number written as 1,5
            // instead of 1.5 would show up as a difference. The reading below runs under the
            // decimal comma too.
            Assert.Equal(document, SaveFormat.Write(record));
            // The flat lists include private fields, so a value that the writer drops is noticed,
            // which comparing two texts would miss.
            Assert.Equal(RandomRecord.Fields(record), RandomRecord.Fields(SaveFormat.Read<PlayerData>(document)));
        },
        iter: 300);
}
