/*
 * Runs a single test drive: once the scene starts, SetUp builds the level and the car in order and
 * then hands over to the test mode. The routine writes its player, start position and result into
 * TestingRunData, so that asset changes with each run. The mode reports its end through
 * OnRunEnded, which shows the results, while PauseRun leads to the pause state. Both of those
 * states get OnRunRestart, which loads the scene again instead of undoing the set-up.
 */
using ProjectVORN;
using ProjectVORN.Levels;

/// <summary>The controller of the prototype scene: one car on one road, at once, with no quest and no gadgets.</summary>
public sealed class ProtoController : BaseController
{
    public required TestRunData TestingRunData;
    public VirtualCamera FollowCamera = null!;
    public PlayerCameraControl CameraControl = null!;
    public SceneObject EmptyCarPrefab = null!;
    public StatePaused StatePause = null!;
    public StateRunResults StateResults = null!;

    private StateTestMode _stateTestRun = null!;

    public void OnRunEnded()
    {
        StateResults.Initialize(null, OnRunRestart, null);
        SetActiveState(StateResults);
    }

    public void OnRunRestart()
    {
        if (ActiveState == StatePause)
        {
            StatePause.EndState();
        }

        Scene.Load((int)GameManager.Scenes.Proto);
    }

    public void PauseRun()
    {
        // Pausing works only out of the test mode, so a call while the results are showing changes
        // nothing.
        if (ActiveState == _stateTestRun)
        {
            SetActiveState(StatePause);
        }
    }

    protected override void OnFirstFrame()
    {
        _stateTestRun = Require<StateTestMode>();
        StartRoutine(SetUp(TestingRunData));
    }

    private IEnumerator<Wait> SetUp(TestRunData test)
    {
        var level = test.Level.LevelAsset.LevelGeometryPrefab.Instantiate(Vector3.Zero, Quaternion.Identity);
        // The start line is looked up in the level only after its generator reports ready.
        yield return Wait.Until(() => level.Require<LevelGenerator>().IsReady);

        // CarData is read from the old player before the new one replaces it.
        test.Player = VehicleSetUp.NewPlayer(EmptyCarPrefab, test.Player.CarData, test.GameVariablesConfig);
        test.Level.StartPosition = level.Get<Level>()?.StartLineTrigger?.Transform.Position ?? Vector3.Zero;
        test.Player.VehicleInstance.Transform.Position = test.Level.StartPosition;
        VehicleSetUp.Build(test.Player.VehicleController, test.Player.CarData);
        test.Player.VehicleController.body.IsKinematic = false;
        test.Player.VehicleController.driver.Object.SetActive(true);
        CameraControl.Initialize(FollowCamera, test.Player.VehicleController);
        test.Result = new RunResultData();

        // The game mode and the results read the shared kind of run data, so the prototype lends them one of its own.
        StateResults.ActiveRunData = new ActiveRunData
        {
            Level = test.Level,
            Player = test.Player,
            Result = test.Result,
            RunConfig = test.GameVariablesConfig,
        };
        StatePause.InitializeState(OnRunRestart, null, null);
        // The mode gets the same run data object as the results state.
        _stateTestRun.InitializeGameMode(null, StateResults.ActiveRunData, OnRunEnded);
        SetActiveState(_stateTestRun);
    }
}
