/*
 * Checks which changes to the player's balances are accepted, how they are announced and where
 * they stop. The constructor enters the small world, which starts the player with 50 coins, and
 * then notes increase and decrease events as short texts in the order they are raised. A test
 * changes balances through the wallet or through the data manager's rewards and compares the
 * announcements, the balances or both.
 */
using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Tests.Data;

public class WalletTests : HostedTest
{
    private readonly SmallWorld _world;
    private readonly List<string> _events = [];

    public WalletTests()
    {
        _world = new SmallWorld().Enter();
        // Subscribed after the world is entered, so nothing raised during the start gets into the
        // list.
        PlayerWalletManager.OnCurrencyIncreasedEvent += change => _events.Add($"{change.Id} up {change.UpdateAmount} to {change.TrueAmount}");
        PlayerWalletManager.OnCurrencyDecreasedEvent += change => _events.Add($"{change.Id} down {change.UpdateAmount} to {change.TrueAmount}");
    }

    private static PlayerWalletManager Wallet => PlayerWalletManager.Instance;

    [Fact]
    public void Changes_are_announced_with_the_new_balance_and_never_reach_the_template()
    {
        // A negative increment lowers the balance, 50 to 40, but is announced as an increase of
        // -10. DecrementBy uses the size of the amount, so -5 lowers it as well, to 35.
        Wallet.IncrementBy(Coins(-10));
        Wallet.DecrementBy(Coins(-5));
        // 36 is one more than the 35 left, so this only logs a refusal; the next purchase spends
        // exactly the rest.
        Wallet.Purchase(Coins(36));
        Wallet.Purchase(Coins(35));
        // Setting to -7 stores 7 and raises no event.
        Wallet.SetCurrencyToValue(Coins(-7));
        PlayerDataManager.Instance.GiveRewards(new RunResultData { CommonBrickCollected = 3 });

        Assert.Equal(["sc-coin up -10 to 40", "sc-coin down 5 to 35", "sc-coin down 35 to 0", "br-common up 3 to 3"], _events);
        Assert.Equal([Coins(7), new(Currency.CommonBricks, 3)], Wallet.GetAllCurrencies());
        // The player's wallet must not share its currency objects with the template, or this would
        // no longer be 50.
        Assert.Equal([Coins(50)], _world.Template.PlayerData.Wallet.Currencies);
        Assert.Contains((LogLevel.Info, "Cant afford Purchase!"), Logged);
    }

    [Fact]
    public void A_change_that_would_go_below_zero_changes_nothing()
    {
        // From 50, a change of 51 is one too many. int.MinValue has no positive counterpart in an
        // int, so its size cannot be used as an amount.
        Action[] refused =
        [
            () => Wallet.IncrementBy(Coins(-51)),
            () => Wallet.DecrementBy(Coins(51)),
            () => Wallet.DecrementBy(Coins(int.MinValue)),
            () => Wallet.SetCurrencyToValue(Coins(int.MinValue)),
        ];

        Assert.All(refused, change => Assert.Equal("Negative currency amount!", Record.Exception(change)?.Message));
        Assert.Equal([Coins(50)], Wallet.GetAllCurrencies());
        Assert.Empty(_events);
    }

    [Fact]
    public void A_gain_beyond_the_largest_balance_stops_there_and_is_logged_once()
    {
        // Only 5 of the 10 coins from the reward fit. Later gains add 0 but are still announced.
        Wallet.SetCurrencyToValue(Coins(int.MaxValue - 5));
        PlayerDataManager.Instance.GiveRewards(new RunResultData { CoinsCollected = 10 });
        Wallet.IncrementBy(Coins(int.MaxValue));
        Wallet.IncrementBy(new Currency(Currency.Gems, int.MaxValue));
        Wallet.IncrementBy(new Currency(Currency.Gems, 1));

        Assert.Equal([Coins(int.MaxValue), new(Currency.Gems, int.MaxValue)], Wallet.GetAllCurrencies());
        Assert.Equal([$"sc-coin up 5 to {int.MaxValue}", $"sc-coin up 0 to {int.MaxValue}", $"sc-gems up {int.MaxValue} to {int.MaxValue}",
            $"sc-gems up 0 to {int.MaxValue}"], _events);
        // Three gains are cut short, two of coins and one of gems, yet a single warning is logged.
        Assert.Single(Logged, line => line.Level == LogLevel.Warning);
    }

    [Fact]
    public void Asking_about_an_unknown_currency_adds_it_empty()
    {
        // Looking up a missing currency adds it with 0, so one gem is refused, zero rare bricks
        // are affordable, and both appear in the list.
        Assert.Equal((false, true), (Wallet.CanAfford(new(Currency.Gems, 1)), Wallet.CanAfford(new(Currency.RareBricks, 0))));
        Assert.Equal([Coins(50), new(Currency.Gems, 0), new(Currency.RareBricks, 0)], Wallet.GetAllCurrencies());
    }

    [Fact]
    public void A_reward_pays_its_currencies_even_for_an_owned_blueprint_and_each_finish_is_recorded()
    {
        var quest = SmallWorld.Quest("again");
        quest.Rewards = new() { RewardBlueprint = _world.Buggy, RewardCurrencies = [Coins(5), new(Currency.Gems, 2)] };
        var progress = new QuestProgressData(quest);

        PlayerDataManager.Instance.OnQuestFinished(quest, progress);
        // Marks the owned blueprint, so that a second reward replacing it would be noticed by the
        // lost 4.
        PlayerDataManager.Instance.TryGetBlueprint("buggy").CollectedResources[0].CurrentAmount = 4;
        PlayerDataManager.Instance.OnQuestFinished(quest, progress);

        Assert.Equal(4, PlayerData.Self.Inventory.Blueprints.Single().CollectedResources[0].CurrentAmount);
        Assert.Equal(["sc-coin up 5 to 55", "sc-gems up 2 to 2", "sc-coin up 5 to 60", "sc-gems up 2 to 4"], _events);
        Assert.Equal(["again", "again"], PlayerData.Self.Progression.CompletedQuestIds);
    }

    private static Currency Coins(int amount) => new(Currency.Coins, amount);
}
