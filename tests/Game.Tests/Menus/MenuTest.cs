using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Content;

namespace Vorn.Tests;

/// <summary>A test that starts the whole game as a new player, and fails on any error in the log that it did not expect.</summary>
public abstract class MenuTest : IDisposable
{
    private int _expectedErrors;

    protected static ActiveRunData Run => Configuration.ActiveRun;

    protected static RegionAsset Home => Catalog.Regions()[0];

    protected Playtest.Game Game { get; } = new();

    public void Dispose()
    {
        using var game = Game;
        GC.SuppressFinalize(this);
        Assert.Empty(game.Errors.Skip(_expectedErrors));
    }

    protected static int Balance(string id) => PlayerWalletManager.Instance.GetCurrencyById(id).Amount;

    protected void WaitForMenus() =>
        Game.WaitFor(() => GameManager.Instance is { CurrentScene: GameManager.Scenes.MenuScene, TransitionCanvas.Enabled: false });

    protected void Restart()
    {
        Game.Restart();
        WaitForMenus();
    }

    /// <summary>Plays while the disk refuses the save file, and expects the failure in the log.</summary>
    protected void WhileSavingFails(Action play)
    {
        using (new SaveObstacle(Game.DataFolder))
        {
            play();
        }

        Assert.StartsWith("The player record was not saved", Assert.Single(Game.Errors));
        _expectedErrors = 1;
    }
}
