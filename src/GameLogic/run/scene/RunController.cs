/*
 * Moves the game scene between driving, pause and results, and out to other scenes. _gameState,
 * chosen on the first frame, is either the regular or the test mode, and IsTestRun derives from it
 * which results screen and which way of loading scenes apply. Restarting and leaving both end an
 * active pause first and then load a scene; a restart rebuilds the run by loading the game scene
 * anew.
 */
namespace ProjectVORN;

/// <summary>The controller of the game scene. Opened without a game manager, the scene is a test harness for the level editor.</summary>
public sealed partial class RunController : BaseController
{
    public const string LevelEditorScene = "LevelEditor";

    public StateBaseGameMode StateGameMode = null!;
    public StateTestMode StateTestMode = null!;
    public StatePaused StatePause = null!;
    public StateRunResults StateResults = null!;
    public StateTestRunResults StateTestResults = null!;
    public required ActiveRunData ActiveRunData;
    public VirtualCamera FollowCamera = null!;
    public PlayerCameraControl CameraControl = null!;
    public SceneObject EmptyCarPrefab = null!;

    private StateBaseGameMode _gameState = null!;
    private LevelGenerator? _levelGenerator;

    /// <summary>
    /// Until BuildRun has made the level, this falls back to the generator on the prefab's
    /// prototype and keeps it; BuildRun then overwrites the field with the live level's generator.
    /// </summary>
    public LevelGenerator LevelGenerator =>
        _levelGenerator ??= ActiveRunData.Level.LevelAsset.LevelGeometryPrefab.Prototype.Require<LevelGenerator>();

    private bool IsTestRun => _gameState == StateTestMode;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        // The regular start; for a test run OnFirstFrame starts the same routine.
        StartRoutine(BuildRun());
    }

    /// <summary>The location's spawn rules for an adventure, else the quest's.</summary>
    public CollectibleDataArray? GetRunCollectiblesData() =>
        ActiveRunData.QuestInformation is { IsAdventure: true } or { QuestProgress.IsAdventure: true }
            ? ActiveRunData.Region.CurrentLocation?.AdventureLevelCollectibles
            : ActiveRunData.QuestInformation?.Quest?.collectibles;

    public void OnRunEnded()
    {
        var quest = ActiveRunData.QuestInformation!;
        // Progress comes first, because the results screens below are given quest.QuestProgress.
        QuestManager.ProgressQuest(ActiveRunData.Result, quest, forceUpdate: IsTestRun);
        if (IsTestRun)
        {
            StateTestResults.Initialize(quest.QuestProgress, OnRunRestart, OnLeaveGame);
            SetActiveState(StateTestResults);
        }
        else
        {
            StateResults.Initialize(quest.QuestProgress, OnRunRestart, OnLeaveGame);
            SetActiveState(StateResults);
        }
    }

    public void OnRunRestart()
    {
        EndPause();
        if (IsTestRun)
        {
            Scene.Load((int)GameManager.Scenes.GameScene);
        }
        else
        {
            GameManager.SwitchToScene(GameManager.Scenes.GameScene);
        }
    }

    public void OnLeaveGame()
    {
        EndPause();
        // Leaving from a results screen skips this, as the run has already ended there.
        if (ActiveState == _gameState)
        {
            _gameState.CancelRun();
        }

        if (IsTestRun)
        {
            Scene.Load(LevelEditorScene);
        }
        else
        {
            GameManager.SwitchToScene(GameManager.Scenes.MenuScene);
        }
    }

    public void OnGamePaused()
    {
        if (_gameState.State == StateActive)
        {
            SetActiveState(StatePause);
            LevelGenerator.GenerateSegmentsAhead();
        }
    }

    public void OnPauseButtonPressed()
    {
        SoundManager.Instance?.OnOkPressed();
        OnGamePaused();
    }

    /// <summary>
    /// BuildRun takes the level from ActiveRunData, so the new one appears once the restart has
    /// loaded the scene again.
    /// </summary>
    public void OnLevelChange(LevelAssetData newLevel)
    {
        ActiveRunData.Level = new RunLevelData(newLevel);
        OnRunRestart();
    }

    /// <summary>
    /// Ending the pause sets the time scale back to one and stores changed sound switches, so the
    /// next scene is not loaded with time stopped.
    /// </summary>
    private void EndPause()
    {
        if (ActiveState == StatePause)
        {
            StatePause.EndState();
        }
    }
}
