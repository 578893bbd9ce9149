/*
 * Photographs runs from their start to their results, mostly by letting an autopilot drive until a
 * condition on the game holds. SnapWhen joins the two: it drives, checks that the moment really
 * came, waits if asked and takes the picture. The moments of a shot must stand in the order in
 * which the run brings them, because they share one drive. Run, Car and Mode are looked up anew at
 * each use, so they stay right when Quests starts its second run.
 */
using ProjectVORN;
using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>Every screen of a run, and the two scenes for trying things out.</summary>
public sealed class RunShots : ShotList
{
    private static ActiveRunData Run => Configuration.ActiveRun;

    private static VehicleController Car => Run.Player.VehicleController;

    private static StateBaseGameMode Mode => Scene.Find<RunController>()!.StateGameMode;

    public override IEnumerable<Shot> Shots() =>
    [
        new("run-proving", ProvingGround, VornGame.FirstScene),
        new("run-quest", Quests, VornGame.FirstScene),
        new("run-endless", Endless, VornGame.FirstScene),
        new("run-proto", Prototype, nameof(GameManager.Scenes.Proto)),
        new("run-editor", Editor, RunController.LevelEditorScene),
    ];

    private static void ProvingGround(Studio studio)
    {
        var game = studio.Game;
        var pilot = new Autopilot(studio.Game);
        game.StartRun();
        studio.SnapAfter(2, "ready");
        SnapWhen(studio, pilot, "countdown", () => Mode.HUD.Countdown.Text == "1");
        SnapWhen(studio, pilot, "go", () => Car.currentSpeed > 14);
        SnapWhen(studio, pilot, "smash", () => Scene.FindAll<CollisionTest>().Any(block => block._hit));
        SnapWhen(studio, pilot, "pickup", () => Run.Result.CommonBrickCollected > 0);
        SnapWhen(studio, pilot, "fuel", () => IsAhead(CollectableType.Fuel));
        game.Click("Pause");
        studio.SnapAfter(0.6f, "paused");
        game.Click("Resume");
        SnapWhen(studio, pilot, "picker", () => Mode.UpgradeView.Object.ActiveSelf, settle: 0.8f);
        // Waits for time to run at its normal rate again after the picker.
        SnapWhen(studio, pilot, "upgraded", () => Time.Scale == 1);
        // Up.Y is the cosine of the tilt, so a value below -0.5 means more than 120 degrees from
        // upright.
        SnapWhen(studio, pilot, "flip", () => Car.body.Transform.Up.Y < -0.5f);
        SnapWhen(studio, pilot, "flip-boost", () => Mode.HUD.StuntPanel.Items[0].ItemObject.LocalScale.X > 0.9f, settle: 0.2f);
        pilot.Drive();
        studio.SnapAfter(0.6f, "finish");
        studio.SnapAfter(3.5f, "stars");
    }

    private static void Quests(Studio studio)
    {
        var game = studio.Game;
        var pilot = new Autopilot(studio.Game, Skill.Careful);
        game.StartQuest("bun-run");
        // Without a trigger in the scene the difference is null, and null < 20 is false, so the
        // pilot drives on.
        SnapWhen(studio, pilot, "resident", () => Scene.Find<ContentUnlockTrigger>()?.Transform.Position.Z - Car.body.Position.Z < 20);
        SnapWhen(studio, pilot, "greeting", () => Mode.ContentUnlockView.Object.ActiveSelf, settle: 1);
        pilot.Drive();
        studio.SnapAfter(3, "complete");

        game.StartQuest("morning-round");
        SnapWhen(studio, pilot, "against-the-clock", () => Run.Result.Distance > 170);
        // The pilot is not asked to drive from here on; the game only runs until the fuel is below
        // a fifth, with 60 seconds as the limit.
        game.WaitFor(() => Run.Player.CurrentFuelPercentage < 0.2f, seconds: 60);
        studio.Snap("low-fuel");
        game.WaitFor<StateRunResults>(seconds: 60);
        studio.SnapAfter(3, "out-of-fuel");
    }

    private static void Endless(Studio studio)
    {
        studio.Game.StartRun(Levels.Endless("red-mesas"), Fleet.Pipit.Data);
        new Autopilot(studio.Game, Skill.ThrottleOnly).Drive();
        studio.SnapAfter(0.5f, "crash");
        studio.SnapAfter(3, "driver-down");
    }

    /// <summary>
    /// Takes no picture itself, so Studio.Take adds one after the key has been held for four
    /// seconds.
    /// </summary>
    private static void Prototype(Studio studio)
    {
        studio.Game.Wait(4);
        studio.Game.Hold(Key.Right, 4);
    }

    private static void Editor(Studio studio)
    {
        studio.SnapAfter(1, "choices");
        studio.Game.Click("Test run");
        new Autopilot(studio.Game).Drive();
        studio.SnapAfter(2, "results");
    }

    /// <summary>
    /// The bounds are exclusive: a pickup 15 ahead of the car counts, one at exactly 10 or 22 does
    /// not.
    /// </summary>
    private static bool IsAhead(CollectableType kind) =>
        Scene.FindAll<Collectible>()
            .Any(pickup => pickup.type == kind && pickup.Transform.Position.Z - Car.body.Position.Z is > 10 and < 22);

    /// <summary>
    /// The condition is evaluated again after the drive, so it must still hold then, and evaluating
    /// it must change nothing.
    /// </summary>
    private static void SnapWhen(Studio studio, Autopilot pilot, string moment, Func<bool> condition, float settle = 0)
    {
        // A run that ends first would leave a picture of its results under the moment's name.
        pilot.Drive(until: condition);
        if (!condition())
        {
            throw studio.Game.Failure($"The run ended before the moment \"{moment}\" came.");
        }

        studio.SnapAfter(settle, moment);
    }
}
