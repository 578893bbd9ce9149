using ProjectVORN;
using ProjectVORN.UI;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>A test that plays runs of the whole game, and fails on any error in the log.</summary>
public abstract class RunTest(GameOptions? options = null) : IDisposable
{
    protected static ActiveRunData Run => Configuration.ActiveRun;

    protected static RunResultData Result => Run.Result;

    protected static VehicleController Car => Run.Player.VehicleController;

    protected static StateBaseGameMode Mode => Scene.Find<RunController>()!.StateGameMode;

    protected static UIViewHUD Display => Mode.HUD;

    protected static QuestProgressData Progress => Run.QuestInformation!.QuestProgress;

    protected Game Game { get; } = new(options);

    public void Dispose()
    {
        using var game = Game;
        GC.SuppressFinalize(this);
        game.CheckNoErrors();
    }

    protected void Drive(Func<bool>? until = null, Skill skill = Skill.Careful) => new Autopilot(Game, skill).Drive(until);

    /// <summary>A run of the first quest's road with just these pickups on it.</summary>
    protected void StartWith(params CollectibleData[] rules) =>
        Game.StartRun(Levels.Timed("meadow-village", 500), Fleet.Pipit.Data, new QuestAsset
        {
            Id = "test",
            MainObjective = Goal.Reach(500).ToObjective(),
            collectibles = SpawnRules.Of(rules),
        });

    protected void Stop()
    {
        Input.FeedKey(Key.Left, down: true);
        Game.WaitFor(() => Car.currentSpeed < 0.5f);
        Input.FeedKey(Key.Left, down: false);
    }

    /// <summary>Comes up to the proving ground's brook at walking pace, and drives off the ramp into it.</summary>
    protected void CreepIntoTheBrook()
    {
        const float Pace = 5;
        Drive(until: () => RoadGenerator.Current!.Entered?.Object.Name == Routes.Brook.Name);
        Stop();
        var mode = Game.State;
        Game.WaitFor(
            () =>
            {
                Input.FeedKey(Key.Right, Car.currentSpeed < Pace && !Car.inAir);
                return Game.State != mode;
            },
            seconds: 30);
        Input.FeedKey(Key.Right, down: false);
    }

    /// <summary>Wears the car down with light knocks.</summary>
    protected static void BatterDownTo(float health)
    {
        for (var knocks = 0; knocks < 1000 && Run.Player.Health > health; knocks++)
        {
            Mode.OnCarCollisionHit(0.2f, 0, Car.body.Position, BrickController.Position.Center, paramIsCoolDown: false);
        }
    }

    protected bool HasLogged(string line) => Game.Logged.Any(logged => logged.Text == line);

    /// <summary>Also lets the screen finish its entrance, and checks its layout.</summary>
    protected void ExpectScreen(params string[] texts)
    {
        Array.ForEach(texts, text => Game.WaitFor(text));
        Game.Wait(1.5f);
        Game.CheckLayout();
    }
}
