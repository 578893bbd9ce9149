/*
 * Builds a run as a routine spread over several frames: BuildRun creates the level, waits for its
 * generator, sets up the vehicle, and hands control to the game state at the player's first touch.
 * OnFirstFrame chooses that state, and for a test run also prepares the quest progress and starts
 * the routine. BuildRun uses _gameState after its first waits, so the choice must have been made
 * by then.
 */
using ProjectVORN.Levels;

namespace ProjectVORN;

// Building a run: the level, the vehicle on its mark, and the wait for the player.
public sealed partial class RunController
{
    private const float BehindStartLine = 5;

    /// <summary>The mouse button or one of the two driving keys.</summary>
    private static bool IsTouched => Input.TouchCount > 0 || Input.IsHeld(Key.Left) || Input.IsHeld(Key.Right);

    protected override void OnFirstFrame()
    {
        _gameState = GameManager.Instance.IsAlive() ? StateGameMode : StateTestMode;
        if (IsTestRun)
        {
            PrepareTestProgress(ActiveRunData.QuestInformation!);
            StartRoutine(BuildRun());
        }
    }

    /// <summary>
    /// An existing objective is kept and only marked open again. Without one, an adventure takes
    /// its targets from the current location; the remaining cases, an adventure without a location
    /// included, need quest.Quest to be set.
    /// </summary>
    private void PrepareTestProgress(RunQuestData quest)
    {
        if (quest.QuestProgress?.MainObjective is { } objective)
        {
            objective.Completed = false;
        }
        else if (quest.IsAdventure && ActiveRunData.Region.CurrentLocation is { } location)
        {
            quest.QuestProgress = new QuestProgressData(
                location.Id, location.AdventureType, location.TargetScores, ActiveRunData.Level.LevelAsset.Infinite);
        }
        else
        {
            quest.QuestProgress = new QuestProgressData(quest.Quest!);
        }
    }

    private IEnumerator<Wait> BuildRun()
    {
        var level = ActiveRunData.Level.LevelAsset.LevelGeometryPrefab.Instantiate(Vector3.Zero, Quaternion.Identity);
        var generator = _levelGenerator = level.Require<LevelGenerator>();
        yield return Wait.Until(() => generator.IsReady);
        level.SetActive(true);

        var vehicle = SetUpVehicle();
        ActiveRunData.Result = new RunResultData();
        // Held kinematic so that physics cannot move the body while it is placed; one physics step
        // passes before it is released.
        vehicle.body.IsKinematic = true;
        PlaceOnMark(level.Get<Level>());
        yield return Wait.PhysicsStep;

        vehicle.body.IsKinematic = false;
        vehicle.driver.Object.SetActive(true);
        StatePause.InitializeState(OnRunRestart, OnLeaveGame, null);
        _gameState.InitializeGameMode(this, ActiveRunData, OnRunEnded);
        StateGameMode.HUD.UpdateCountdown("Ready?");
        // Z stays locked until the first touch, so the vehicle can settle on the ground but not
        // roll off its mark.
        vehicle.body.Frozen = FrozenAxes.PositionZ;
        yield return Wait.Until(() => IsTouched);

        vehicle.body.Frozen = FrozenAxes.None;
        SetActiveState(_gameState);
    }

    private VehicleController SetUpVehicle()
    {
        // Read before the next line replaces Player, which holds the car.
        var car = ActiveRunData.Player.CarData;
        ActiveRunData.Player = VehicleSetUp.NewPlayer(EmptyCarPrefab, car, ActiveRunData.RunConfig);

        var vehicle = ActiveRunData.Player.VehicleController;
        VehicleSetUp.Build(vehicle, car);
        vehicle.Require<GadgetControl>().InitializeGadgets(ActiveRunData.Gadgets ?? []);
        CameraControl.Initialize(FollowCamera, vehicle);
        return vehicle;
    }

    /// <summary>
    /// Without a start line the origin serves as the start, and the level's StartPosition keeps its
    /// value.
    /// </summary>
    private void PlaceOnMark(Level? level)
    {
        var start = Vector3.Zero;
        if (level?.StartLineTrigger is { } line)
        {
            ActiveRunData.Level.StartPosition = start = line.Transform.Position;
        }

        ActiveRunData.Player.VehicleInstance.Transform.Position = start + Vector3.Back * BehindStartLine;
    }
}
