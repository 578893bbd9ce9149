/*
 * Plays the game from its first start to a quest's reward with real pointer and key events. The
 * game runs in this process, and a handler on FrameEnded draws, presents and feeds input, so
 * events only arrive while one of the _game waits is running frames. Click and DriveFlatOut send
 * events with display.Run and wait for the game to react before they go on.
 */
using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;
using Vorn.Content;
using Vorn.Desktop;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>The game in a real window, which gets every click and key from another process.</summary>
public sealed class FirstRoundTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private const int Width = 640;
    private const int Height = 360;
    /// <summary>
    /// The limit for one wait in DriveFlatOut; each pass of its loop starts it anew.
    /// </summary>
    private const float RunPatience = 180;

    private readonly Playtest.Game _game = new(new GameOptions { Width = Width, Height = Height, FrameRate = 20 });

    [WindowFact]
    public void A_new_player_gets_from_the_first_start_through_a_quest_to_its_reward()
    {
        display.Enter();
        using var window = new GameWindow(Width, Height, Graphics.Low);
        _game.FrameEnded += () =>
        {
            window.Draw();
            window.Present();
            window.FeedInput();
        };

        Click("Older", "Continue", "Explore");
        _game.WaitForMap();
        Click(CloverValley.MeadowVillage.Name, "Quest", "Accept");

        // The starter car is red, and nothing else is in the part of the garage where it stands.
        _game.Wait(2);
        window.Draw();
        var garage = window.Capture();
        Assert.Contains(Enumerable.Range(120, 200), x => garage[x, Height / 2] is { R: > 128, G: < 64, B: < 64 });

        Click("Play");
        var result = DriveFlatOut();
        Click("Continue");
        _game.WaitFor("Quest Completed!");
        Click("Continue");
        _game.WaitForMap();

        var quest = Configuration.ActiveRun.QuestInformation!.Quest!;
        var prize = quest.Rewards.RewardCurrencies.Single(paid => paid.Id == Currency.Coins).Amount;
        // The sum is exact only because a new player starts with no coins.
        Assert.Equal(prize + result.CoinsCollected, PlayerWalletManager.Instance.GetCurrencyById(Currency.Coins).Amount);
        Assert.Contains(quest.Id, File.ReadAllText(Path.Combine(_game.DataFolder, Preferences.FileName)));
        _game.CheckNoErrors();
    }

    public void Dispose() => _game.Dispose();

    private RunResultData DriveFlatOut()
    {
        _game.WaitFor("Ready?", seconds: 20);
        // The key stays down through each offer along the way and is released only once the mode
        // has ended.
        display.Run("keydown", "Right");
        var mode = _game.WaitFor<StateBaseGameMode>();
        while (true)
        {
            _game.WaitFor(() => _game.State != mode || IsOpen(mode.ContentUnlockView) || IsOpen(mode.UpgradeView), RunPatience);
            if (_game.State != mode)
            {
                display.Run("keyup", "Right");
                return Configuration.ActiveRun.Result;
            }

            // Null when the unlock view is the open one; Click then looks for Okay instead.
            var offer = IsOpen(mode.UpgradeView) ? mode.UpgradeView.Items.First(item => item.ButtonComponent.Interactable) : null;
            Click(() => offer?.ButtonComponent.Object ?? Sight.Controls("Okay").FirstOrDefault(), "a way to drive on");
        }

        static bool IsOpen(UIViewBase view) => view is { CurrentViewFlag: UIViewBase.ViewFlags.Visible, CanvasGroup.Interactable: true };
    }

    private void Click(params string[] names)
    {
        foreach (var name in names)
        {
            Click(() => Sight.Controls(name).FirstOrDefault(control => Sight.PointOn(control) is not null), name);
        }
    }

    private void Click(Func<SceneObject?> find, string what)
    {
        // Looks the control up afresh at each call, since it may move or vanish during the waits.
        Vector2? Point() => find() is { } control ? Sight.PointOn(control) : null;
        _game.WaitFor(() => Point() is not null, what: what);

        // Lets the control finish its entrance.
        _game.Wait(0.6f);
        var point = Point() ?? throw _game.Failure($"{what} has gone again.");
        // Sight measures y from the bottom and the window from the top: y = 0 becomes 359.
        display.Run("mousemove", "--window", display.Window!, (int)point.X, Height - 1 - (int)point.Y, "mousedown", 1);
        // The release is held back until the game has seen the press, so the two fall in different
        // frames.
        _game.WaitFor(() => Input.MouseHeld);
        display.Run("mouseup", 1);
        _game.WaitFor(() => !Input.MouseHeld);
    }
}
