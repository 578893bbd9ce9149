/*
 * Exercises how a location's quest log is refilled, advanced and settled. The constructor enters a
 * small world before each test, so the player singletons exist when a test reads them. Two objects
 * share the name Farm: `_world.Farm` is the authored asset, whose pool, slots and reset method a
 * test edits, while the static `Farm` is the player's own data for that place, which QuestManager
 * changes. Results are read from the quest log, the wallet and the captured log lines.
 */
using ProjectVORN;
using ProjectVORN.Data;
using static Vorn.Tests.Data.SmallWorld;

namespace Vorn.Tests.Data;

public class QuestFlowTests : HostedTest
{
    private readonly SmallWorld _world;

    public QuestFlowTests() => _world = new SmallWorld().Enter();

    private static RegionLocationData Farm => PlayerDataManager.Instance.GetRegionLocationData("farm");

    /// <summary>
    /// Sorted by id, so the expectations do not depend on the order in which a refill takes quests
    /// from the pool.
    /// </summary>
    private static IEnumerable<string> Offered => Farm.ActiveQuestLog.Select(quest => quest.Id).Order();

    [Fact]
    public void A_failed_quest_stays_and_a_met_one_is_paid_once_and_leaves_the_log()
    {
        // Both are "first": entering the world has already put the starting quest in the player's
        // log.
        var (quest, progress) = (_world.Farm.StartingQuests[0], Farm.ActiveQuestLog[0]);
        quest.ResetProgressOnFail = true;
        quest.Rewards = new() { RewardBlueprint = _world.Buggy, RewardCurrencies = [new(Currency.Coins, 7)] };
        // A quest that is still New is refused by TryFinishQuest, so the status is moved on by
        // hand.
        progress.Status = QuestStatus.InProgress;
        void Drive(int distance)
        {
            QuestManager.ProgressQuest(new RunResultData { Distance = distance }, new RunQuestData(quest, progress, "farm"), false);
            QuestManager.TryFinishQuest(quest, progress, Farm);
        }

        // 80 falls short of the default target of 100, so the quest stays, and with
        // ResetProgressOnFail its best goes back to 0.
        Drive(80);
        Assert.Equal(["first"], Offered);
        Assert.Equal("0 M", progress.MainObjective.CurrentBestToString());

        Drive(120);
        // The second winning run must pay nothing: 50 starting coins plus one reward of 7 make 57,
        // where paying twice would make 64.
        Drive(120);
        Assert.Empty(Offered);
        Assert.Equal(["first"], PlayerDataManager.Instance.GetAllCompletedQuests());
        Assert.Equal(57, PlayerWalletManager.Instance.GetCurrencyById(Currency.Coins).Amount);
        Assert.True(PlayerDataManager.Instance.TryGetBlueprint("buggy").IsNew);
        Assert.Contains(Logged, line => line.Text.StartsWith("We shouldnt be trying to finish an already finished quest!"));
    }

    [Fact]
    public void A_refill_offers_only_what_is_open_to_the_player()
    {
        var (again, sequel, errand) = (Quest("again"), Quest("sequel"), Quest("errand"));
        again.Repeatable = true;
        sequel.RequiredQuests = ["done", "later"];
        (errand.NPC, errand.QuestNpcDiscoveryRequired) = (_world.Baker, true);
        // Each entry tries one rule: "first" is in the log already, "done" is completed, "again"
        // is completed but repeatable, "sequel" still lacks "later", and "errand" needs the baker
        // to be found. Nine slots leave room for all five.
        _world.Farm.QuestPool = [Quest("first"), Quest("done"), again, sequel, errand];
        (_world.Farm.ActiveQuestSlots, _world.Farm.ResetMethod) = (9, QuestLogResetMethod.FillLog);
        PlayerData.Self.Progression.CompletedQuestIds = ["done", "again"];

        QuestManager.RefreshQuestLog(_world.Farm, Farm);
        Assert.Equal(["again", "first"], Offered);

        PlayerData.Self.Progression.CompletedQuestIds.Add("later");
        UnlockManager.ProcessUnlock(ContentUnlockTriggerType.NPC, "baker");
        QuestManager.RefreshQuestLog(_world.Farm, Farm);
        Assert.Equal(["again", "errand", "first", "sequel"], Offered);
    }

    [Fact]
    public void Only_a_quest_that_was_played_can_be_finished()
    {
        var (quest, progress) = (_world.Farm.StartingQuests[0], Farm.ActiveQuestLog[0]);
        Farm.AdventureQuest.MainObjective.Completed = true;

        QuestManager.TryFinishQuest(quest, Farm.AdventureQuest, Farm);
        QuestManager.TryFinishQuest(quest, progress, Farm);

        Assert.Equal((QuestStatus.New, false), (Farm.AdventureQuest.Status, Farm.AdventureQuest.RewardClaimed));
        Assert.Equal([progress], Farm.ActiveQuestLog);
        // Both calls pass the quest "first", and together they may log only this one warning.
        Assert.Equal(
            [(LogLevel.Warning, "If we are trying to finish this quest it's status shouldnt be new anymore right? Quest id: first")],
            Logged.Where(line => line.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_full_refill_adds_what_the_pool_has_and_an_unknown_method_adds_nothing()
    {
        Farm.ActiveQuestLog.Clear();
        _world.Farm.QuestPool = [Quest("a"), Quest("b")];
        (_world.Farm.ResetMethod, _world.Farm.ActiveQuestSlots) = ((QuestLogResetMethod)7, 4);
        QuestManager.RefreshQuestLog(_world.Farm, Farm);
        Assert.Empty(Offered);

        // Four slots but a pool of two: the refill takes both and stops.
        _world.Farm.ResetMethod = QuestLogResetMethod.FillLog;
        QuestManager.RefreshQuestLog(_world.Farm, Farm);
        Assert.Equal(["a", "b"], Offered);
        Assert.Equal(TimeUtilities.CurrentUnixTime, Farm.LastReceivedQuestUnixTime, tolerance: 5);
    }

    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(5, 2, 1)]
    [InlineData(1, 4, 0.25f)]
    [InlineData(-1, 4, 0)]
    public void Fuel_and_health_are_shares_of_their_maximum(float current, float maximum, float share)
    {
        // 5 of 0 gives 0 instead of a division by zero, 5 of 2 is capped at 1, and -1 of 4 is
        // raised to 0.
        var player = new RunPlayerData { CurrentFuel = current, MaxFuel = maximum, Health = current, MaxHealth = maximum };
        Assert.Equal((share, share), (player.CurrentFuelPercentage, player.CurrentHealthPercentage));
    }

    /// <summary>
    /// The log already holds "first". One per day makes 1 + 1 = 2, three slots take two more from
    /// the pool, and a single slot is full from the start, which gives the warning.
    /// </summary>
    [Theory]
    [InlineData(QuestLogResetMethod.OnePerDay, 4, 2)]
    [InlineData(QuestLogResetMethod.FillLog, 3, 3)]
    [InlineData(QuestLogResetMethod.OnePerDay, 1, 1)]
    public void A_refill_adds_one_quest_or_fills_the_free_slots(QuestLogResetMethod method, int slots, int expected)
    {
        (_world.Farm.ResetMethod, _world.Farm.ActiveQuestSlots) = (method, slots);
        _world.Farm.QuestPool = [Quest("a"), Quest("b"), Quest("c")];

        QuestManager.RefreshQuestLog(_world.Farm, Farm);

        Assert.Equal(expected, Offered.Count());
        Assert.Equal(slots == 1, Logged.Contains((LogLevel.Warning, "No quest slots open in location: farm")));
    }
}
