using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>A test that plays a scene of its own making, with a guest player, and fails on any error in the log.</summary>
public abstract class StageTest : IDisposable
{
    protected Playtest.Game Game { get; private set; } = null!;

    public void Dispose()
    {
        using var game = Game;
        GC.SuppressFinalize(this);
        game.CheckNoErrors();
    }

    protected void Open(Action recipe)
    {
        Game = new Playtest.Game(new GameOptions
        {
            Scene = "Stage",
            Starting = _ => Scene.Register("Stage", () =>
            {
                GuestPlayer.AddIfNoGameManager();
                recipe();
            }),
        });
        Game.Frames();
    }
}
