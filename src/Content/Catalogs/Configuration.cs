using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>
/// The assets that there is one of: the configuration, what a new player owns, and the data that scenes share about a run.
/// </summary>
public static class Configuration
{
    public const string GamePath = "Game Databases/Game Config";

    /// <summary>The gauge prints the fuel as it is, with a per cent sign. To shorten runs, raise what the cars burn.</summary>
    private const float FullTank = 100;

    private const float FullHealth = 100;
    private const int RareBrickValue = 5;

    private static readonly PerGame<GameConfigAsset> _game = new(() => new GameConfigAsset
    {
        Time = { DailyResetHour = TimeUtilities.DAILY_RESET_HOURS },
        Currencies =
        {
            CurrencyAssets =
            [
                new() { Id = Currency.Coins, Name = "Coins", Icon = Icons.Coin },
                new() { Id = Currency.Gems, Name = "Gems", Icon = Icons.Gem },
            ],
            BlockResourceAssets =
            [
                new() { Id = Currency.CommonBricks, Name = "Bricks", Icon = Icons.CommonBrick, Value = 1 },
                new() { Id = Currency.RareBricks, Name = "Rare bricks", Icon = Icons.RareBrick, Value = RareBrickValue },
            ],
        },
    });

    private static readonly PerGame<ActiveRunData> _activeRun = new(() => new ActiveRunData
    {
        Player = new RunPlayerData(),
        Gadgets = [],
        RunConfig = new GameConfigVaribables { StartingFuel = FullTank, FuelPickupGain = FullTank, StartingHealth = FullHealth },
    });

    public static GameConfigAsset Game => _game;

    /// <summary>Shared by the game manager, the menus and the game scene. Its <c>RunConfig</c> is the run tuning.</summary>
    public static ActiveRunData ActiveRun => _activeRun;

    /// <summary>The starter car and empty pockets, in the first region of the globe.</summary>
    public static PlayerDataTemplate NewPlayer => new()
    {
        StartRegion = Catalog.Regions()[0],
        PlayerData = { Wallet = { Currencies = EmptyPockets }, Inventory = { Blueprints = [Blueprints.Pipit.Built()] } },
    };

    private static List<Currency> EmptyPockets =>
        [new(Currency.Coins, 0), new(Currency.Gems, 0), new(Currency.CommonBricks, 0), new(Currency.RareBricks, 0)];
}
