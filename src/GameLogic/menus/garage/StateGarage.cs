/*
 * Lets the player step through the vehicle blueprints, open the builder for an unfinished one, set
 * gadgets and start the run. Initialize chooses the selection and starts the unlocking of a new
 * blueprint; OnStateActivated then draws it through UpdateCarPreview, which also hands a finished
 * vehicle to ActiveRunData. _newBlueprintIndex holds from Initialize until the first change of
 * vehicle, and meanwhile keeps ShowBlueprint away from the lock.
 */
using ProjectVORN.Assets;
using ProjectVORN.Data;

namespace ProjectVORN.UI;

/// <summary>The screen where the player picks the vehicle and the gadgets, and starts the run.</summary>
public partial class StateGarage : StateUIBase
{
    private const string GliderId = "WingsGadget";
    private const string LandingBoosterId = "LandingBoosterGadget";
    /// <summary>
    /// Equals what FindIndex returns when nothing matches, so its result can be compared directly.
    /// </summary>
    private const int None = -1;

    public ActiveRunData ActiveRunData = null!;
    public StateBlueprintBuilder BlueprintBuilderState = null!;
    public DevConsole DevConsole = null!;
    public Button? UnlockBlueprintsButton;
    public Button? CompleteBlueprintsButton;
    public bool GliderToggle;
    public bool LandingBoostToggle;

    private List<BlueprintAsset> _carBlueprints = null!;
    private int _currentSelectionIndex;
    private int _newBlueprintIndex = None;

    private BlueprintAsset Selected => _carBlueprints[_currentSelectionIndex];

    /// <summary>Selects a blueprint that the player has just got, or else the car that was driven last. Call it before the push.</summary>
    public override void Initialize()
    {
        _carBlueprints ??= MasterCatalog.AllBlueprints.BlueprintList.FindAll(blueprint => blueprint.BlueprintType == BlueprintType.Vehicle);
        // Must come before PlayUnlocking, which notes the lock's current picture as the closed
        // one: a sequence from an earlier visit has to put that picture back first.
        FinishUnlocking();
        // Takes the first new one in list order. If 2 and 5 are both new, this visit shows 2 and
        // the next one 5, since only the chosen record loses its mark.
        _newBlueprintIndex = _carBlueprints.FindIndex(blueprint => RecordOf(blueprint) is { IsNew: true });
        BluePrintGlow.SetActive(_newBlueprintIndex != None);
        if (_newBlueprintIndex == None)
        {
            var lastCar = ActiveRunData.Player?.CarData?.Id;
            // With no last car, or one that is not in the list, FindIndex gives -1 and the first
            // vehicle is selected.
            _currentSelectionIndex = Math.Max(0, _carBlueprints.FindIndex(blueprint => blueprint.TargetAssetId == lastCar));
            return;
        }

        _currentSelectionIndex = _newBlueprintIndex;
        RecordOf(Selected)!.IsNew = false;
        PlayUnlocking();
    }

    public override void OnStateActivated()
    {
        base.OnStateActivated();
        UpdateCarPreview(_currentSelectionIndex);
        MainMenuUIManager.Instance.ToggleCarCamera(true);
        MainMenuUIManager.Instance.ToggleItemCamera(false);
    }

    public override void OnChildStateEnded(StateBase childState)
    {
        MainMenuUIManager.Instance.ToggleCarCamera(true);
        // The builder may have raised the progress, so model and buttons are set anew. This comes
        // after the camera is switched on, so that the preview has the last word on it.
        UpdateCarPreview(_currentSelectionIndex);
        base.OnChildStateEnded(childState);
    }

    public override void EndState()
    {
        MainMenuUIManager.Instance.ToggleCarCamera(false);

        // A car still flying together would go on clicking over the screen below, where nobody sees it.
        MainMenuUIManager.Instance.Menu3DVisuals.VehicleVisual.DestroyPrevious();
        base.EndState();
    }

    public void OnVehicleChangeClicked(int paramChange)
    {
        var wanted = _currentSelectionIndex + paramChange;
        // With five vehicles, 4 + 1 goes to 0 and 0 - 1 goes to 4. A longer step past an end also
        // stops at the opposite end: 3 + 3 gives 0.
        _currentSelectionIndex = wanted >= _carBlueprints.Count ? 0 : wanted < 0 ? _carBlueprints.Count - 1 : wanted;
        BluePrintGlow.SetActive(_currentSelectionIndex == _newBlueprintIndex);
        // Cleared only after the glow has been compared with it, and before UpdateCarPreview, so
        // that the lock is drawn for the vehicle now shown.
        _newBlueprintIndex = None;
        FinishUnlocking();
        UpdateCarPreview(_currentSelectionIndex);
        OnOkPressed();
    }

    /// <summary>
    /// The car is not set here: UpdateCarPreview did that when it showed the finished vehicle. The
    /// gadget list starts empty, so nothing carries over from the run before.
    /// </summary>
    public void OnPlayButtonClicked()
    {
        ToggleInput(false);
        ActiveRunData.Gadgets = [];
        if (GliderToggle)
        {
            ActiveRunData.AddGadget(MasterCatalog.GetGadgetById(GliderId));
        }

        if (LandingBoostToggle)
        {
            ActiveRunData.AddGadget(MasterCatalog.GetGadgetById(LandingBoosterId));
        }

        OnRacePressed();
        GameManager.Instance!.SwitchToScene(GameManager.Scenes.GameScene);
    }

    public void OnBuilderButtonClicked()
    {
        // Initialize gives the builder the record that its OnStateActivated reads, so it must
        // precede the push. The button is shown only for an owned blueprint.
        BlueprintBuilderState.Initialize(PlayerDataManager.Instance.TryGetBlueprint(Selected.Id));
        StateManager.SetActiveState(BlueprintBuilderState);
        OnOkPressed();
    }

    public void OnGadgetToggleGlider(Toggle toggle) => GliderToggle = toggle.IsOn;

    public void OnGadgetToggleLandingBoost(Toggle toggle) => LandingBoostToggle = toggle.IsOn;

    public void OnDevUnlockAllClicked()
    {
        DevConsole.UnlockAllBlueprintsByType(BlueprintType.Vehicle);
        UpdateCarPreview(_currentSelectionIndex);
    }

    public void OnDevCompleteAllCarsClicked()
    {
        DevConsole.CompleteAllBlueprintsByType(BlueprintType.Vehicle);
        UpdateCarPreview(_currentSelectionIndex);
    }

    /// <summary>
    /// Null means that the player does not own the blueprint; callers use it as the test of
    /// ownership.
    /// </summary>
    private static Blueprint? RecordOf(BlueprintAsset blueprint) =>
        PlayerDataManager.Instance.HasBlueprint(blueprint.Id) ? PlayerDataManager.Instance.TryGetBlueprint(blueprint.Id) : null;
}
