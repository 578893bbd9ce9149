using ProjectVORN;
using ProjectVORN.Data;
using ProjectVORN.UI;

/// <summary>The menu scene's state manager: it builds the stack of screens and settles the run that has just ended.</summary>
public class MenuController : BaseController
{
    public StateMainMenu MainMenuState = null!;
    public StateRegionMap RegionMapState = null!;
    public StateGarage GarageState = null!;
    public StateRunSummary RunResultState = null!;
    public StateBlueprintBuilder BlueprintBuilderState = null!;
    public Template<StateWelcomePopups> WelcomeStatePrefab = null!;
    public UIViewInfoBar CurrencyInfoBar = null!;
    public ActiveRunData ActiveRunData = null!;

    private bool resultsReady;

    private bool HasRunToSettle =>
        GameManager.PreviousScene == GameManager.Scenes.GameScene
        && ActiveRunData is { Region.CurrentRegion: not null, QuestInformation: not null }
        && ActiveRunData.Result.ResultType != RunResultData.RunResultType.Cancelled;

    public override void Initialize(GameManager mainController)
    {
        base.Initialize(mainController);
        MainMenuState.Initialize();
        SetActiveState(MainMenuState);
        if (!PlayerData.Self.Legal.TermsOfServiceAccepted)
        {
            var popups = WelcomeStatePrefab.Instantiate(MainMenuUIManager.Instance.MasterCanvas.Transform);
            popups.Initialize();
            SetActiveState(popups);
        }
        else if (HasRunToSettle)
        {
            ReceiveRun();
        }
    }

    /// <summary>The summary waits for this, so that it does not play behind the loading screen.</summary>
    public override void OnControllerStart()
    {
        base.OnControllerStart();
        if (resultsReady)
        {
            resultsReady = false;
            RunResultState.DisplaySummary();
        }
    }

    /// <summary>Turns the quest in, pays what the run earned, saves, and opens the map.</summary>
    public void HandleRunResults()
    {
        if (ActiveRunData.QuestInformation is { IsAdventure: false } run)
        {
            var location = PlayerDataManager.Instance.GetRegionLocationData(run.QuestLocationId);
            QuestManager.TryFinishQuest(run.Quest!, run.QuestProgress, location);
        }

        PlayerDataManager.Instance.GiveRewards(ActiveRunData.Result);

        // The service logs a failure. The rewards stay in the record, so the next save that works keeps them.
        ServicesController.Instance.PlayerDataService.SavePlayerData(PlayerData.Self);
        MainMenuState.GoToCurrentSelectedRegion();
    }

    public override void OnStateChanged(StateBase? activeState)
    {
        base.OnStateChanged(activeState);
        if (activeState is StateLocation or StateBlueprintBuilder or StateGarage)
        {
            CurrencyInfoBar.Show();
        }
        else
        {
            CurrencyInfoBar.Deactivate();
        }
    }

    /// <summary>Puts a screen in the place of the active one.</summary>
    public void SwitchState(StateUIBase state)
    {
        if (state != ActiveState)
        {
            EndActiveState();
            SetActiveState(state);
        }
    }

    /// <summary>Ends every screen over the main menu.</summary>
    public void OnHomeClicked() => EndChildStates(MainMenuState);

    /// <summary>Does nothing: the settings button opens its panel by itself.</summary>
    public void OnSettingsClicked()
    {
    }

    /// <summary>A silent hook; the game logs through <see cref="Vorn.Engine.Log"/>.</summary>
    public void Log(string message, bool error, Entity? context)
    {
    }

    /// <inheritdoc cref="Log"/>
    public void LogError(string message, Entity? context)
    {
    }

    /// <summary>The menus need the services that only an ordinary start brings up.</summary>
    protected override void OnCreated()
    {
        if (GameManager.Instance is null)
        {
            Scene.Load((int)GameManager.Scenes.Loader);
        }
    }

    private void ReceiveRun()
    {
        SoundManager.Instance?.StopSource();
        if (ActiveRunData.QuestInformation!.IsAdventure && ActiveRunData.Result.FoundNPCUnlocks.Count == 0)
        {
            HandleRunResults();
            return;
        }

        RunResultState.Initialize(ActiveRunData, HandleRunResults);
        SetActiveState(RunResultState);
        resultsReady = true;
    }
}
