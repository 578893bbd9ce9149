using ProjectVORN.Assets;

// A switch: the loading screen expands, the scenes are swapped behind it, and it closes again.
public partial class GameManager
{
    private const float OldSceneGone = 0.3f;
    private const float NewSceneLoaded = 0.6f;
    private const float CatalogRequested = 0.75f;
    private const float CatalogLoaded = 0.9f;
    private const float ShortStepSeconds = 0.2f;
    private const float LongStepSeconds = 0.3f;

    private bool _initialLoadDone;

    /// <summary>The scene that was active when the last switch was asked for.</summary>
    public Scenes PreviousScene { get; set; }

    public Scenes NextScene { get; set; }

    public void SwitchToScene(Scenes nextScene)
    {
        NextScene = nextScene;
        PreviousScene = CurrentScene;
        ExpandLoadingScreen();
    }

    public void OnSceneTransitionExpanded() => StartRoutine(SwapScenes());

    public void OnSceneTransitionClosed()
    {
        HideLoadingScreen();
        CurrentController?.OnControllerStart();
    }

    private IEnumerator<Wait> SwapScenes()
    {
        LetTimeRun();
        ResetLoadingProgress();
        Scene.Load((int)Scenes.PreLoader);
        UpdateLoadingProgress(OldSceneGone, ShortStepSeconds);

        var load = Scene.LoadAsync((int)NextScene);
        yield return Wait.Until(() => load.IsDone);
        UpdateLoadingProgress(NewSceneLoaded, LongStepSeconds);

        // Guarded, so that a controller that fails does not leave the player behind the loading screen for good.
        Log.Guard(InitializeController, this);

        if (!_initialLoadDone)
        {
            yield return Wait.For(StartRoutine(LoadMasterCatalog()));
        }

        UpdateLoadingProgress(1, LongStepSeconds);
        yield return Wait.Seconds(LongStepSeconds);

        // One more frame, in which the full percentage is drawn.
        yield return Wait.NextFrame;
        CloseLoadingScreen();
    }

    private void InitializeController()
    {
        _currentController = Scene.Find<BaseController>() ?? throw new InvalidOperationException($"{NextScene} has no controller");
        _currentController.Initialize(this);
    }

    private IEnumerator<Wait> LoadMasterCatalog()
    {
        UpdateLoadingProgress(CatalogRequested, ShortStepSeconds);
        yield return Wait.Seconds(ShortStepSeconds);

        var load = AssetLibrary.LoadAsync<MasterCatalog>(MasterCatalog.ResourcePath);
        while (!load.IsDone)
        {
            RaiseLoadingProgress(Maths.Lerp(CatalogRequested, CatalogLoaded, load.Progress));
            yield return Wait.NextFrame;
        }

        MasterCatalog.Initialize(load.Asset);
        _initialLoadDone = true;
    }
}
