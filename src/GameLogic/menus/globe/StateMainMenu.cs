/*
 * Lets the player step round the globe and hands the chosen region to the region map through the
 * shared run data. Initialize must run after the first frame, which finds the name label, and it
 * has WorldMap place its markers before anything reads them. Each step to a neighbour then moves
 * the indicator and refreshes the button and name together. Opening a child screen or ending this
 * one hides the globe, and the child's end brings it back.
 */
using ProjectVORN.UI;

namespace ProjectVORN;

/// <summary>The screen at the bottom of the menus, where a region is chosen on the globe.</summary>
public class StateMainMenu : StateUIBase
{
    private const string LockedName = "Coming soon!";
    private const float LockedAlpha = 0.7f;

    public StateRegionMap RegionMapState = null!;
    public ActiveRunData ActiveRunData = null!;
    public WorldMap WorldMap = null!;
    public UIWorldMapIndicator MapIndicator = null!;
    public Image? MasterBackground;
    public Button SelectButton = null!;
    public CanvasGroup RegionNameCanvasGroup = null!;

    private Label _regionNameText = null!;

    private RegionLocationPoint Selected => WorldMap.CurrentSelectedRegion;

    public override void Initialize()
    {
        WorldMap.Initialize();
        MapIndicator.InitializeMapMarker();
        // The selected region gets its VisualPoint when WorldMap.Initialize spawns the markers, so
        // this cannot move above that call.
        MapIndicator.UpdateIndicatorTargetPosition(Selected.VisualPoint.Position);
        _regionNameText.Text = Selected.Name;
    }

    public override void OnStateActivated()
    {
        base.OnStateActivated();
        MapIndicator.ToggleIndicatorAnimation(true);
    }

    public override void OnStateParented(StateBase childState)
    {
        base.OnStateParented(childState);
        HideGlobe();
    }

    public override void OnChildStateEnded(StateBase childState)
    {
        MainMenuUIManager.Instance.Toggle3DWorldParent(true);
        base.OnChildStateEnded(childState);
        // HideGlobe rewound the loops and switched the circles off when the child opened, so they
        // have to be started again.
        MapIndicator.ToggleIndicatorAnimation(true);
    }

    public override void EndState()
    {
        base.EndState();
        HideGlobe();
    }

    public void SelectNextRegion()
    {
        WorldMap.SelectNextRegion();
        OnGlobeTurned();
    }

    public void SelectPreviousRegion()
    {
        WorldMap.SelectPreviousRegion();
        OnGlobeTurned();
    }

    public void SetRegionButton()
    {
        // A locked region can still be turned to: its button disappears, and the locked text
        // replaces its name at an alpha of 0.7.
        var unlocked = PlayerDataManager.Instance.IsRegionUnlocked(Selected.Region.Id);
        SelectButton.Object.SetActive(unlocked);
        RegionNameCanvasGroup.Alpha = unlocked ? 1 : LockedAlpha;
        _regionNameText.Text = unlocked ? Selected.Name : LockedName;
    }

    public void OnSelectRegionButtonClicked()
    {
        // Set before the map is opened, because RegionMapState.Initialize gets no argument that
        // names the region.
        ActiveRunData.Region.CurrentRegion = Selected.Region;
        GoToCurrentSelectedRegion();
    }

    /// <summary>Opens the map of the region that the shared run data names.</summary>
    public void GoToCurrentSelectedRegion()
    {
        RegionMapState.Initialize();
        StateManager.SetActiveState(RegionMapState);
        OnOkPressed();
    }

    protected override void OnFirstFrame() => _regionNameText = RegionNameCanvasGroup.GetInChildren<Label>(includeInactive: true)!;

    private void OnGlobeTurned()
    {
        // The step tweens the camera and not the markers, so the point's position is already final
        // while the view still turns.
        MapIndicator.UpdateIndicatorTargetPosition(Selected.VisualPoint.Position);
        SetRegionButton();
        SoundEvents.PlayFX("globespin");
    }

    private void HideGlobe()
    {
        MapIndicator.ToggleIndicatorAnimation(false);
        MainMenuUIManager.Instance.Toggle3DWorldParent(false);
    }
}
