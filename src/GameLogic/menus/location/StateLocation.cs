/*
 * Fills the location's texts and panels, and turns the player's choice into a run for the garage.
 * Initialize stores the location and its saved data, which CheckLocationStatus and
 * RefreshQuestLogUI then read to pick the panel and fill the quest list. A clicked quest is
 * remembered and shown in QuestInfoView, whose play button calls back to OnQuestAccepted; the
 * adventure skips that view. Both ways end in GoToGarage.
 */
using ProjectVORN.Data;

namespace ProjectVORN.UI;

/// <summary>The screen of one location, where the player picks a quest or the adventure, or learns what must be built first.</summary>
public partial class StateLocation : StateUIBase
{
    public StateGarage GarageState = null!;
    public StateBlueprintBuilder BlueprintBuilderState = null!;
    public UIViewQuestInfo QuestInfoView = null!;
    public Label LocationNameText = null!;
    public Label LocationDescriptionText = null!;
    public Label CurrentAdventureRecordText = null!;

    private RegionLocationAsset _location = null!;
    private RegionLocationData _locationData = null!;
    private AdventureObjective? _adventureProgress;
    private QuestAsset? _selectedQuest;
    private QuestProgressData? _selectedQuestProgress;

    /// <summary>Call it before the push.</summary>
    public void Initialize(RegionLocationAsset location, RegionLocationData locationData)
    {
        Initialize();
        // Compared before the field is overwritten. The first location differs from null, so its
        // list is built from the log; opening the same one again gives false, and the list just
        // loses its finished quests.
        var isAnother = location != _location;
        _location = location;
        _locationData = locationData;
        LocationNameText.Text = location.Name;
        LocationDescriptionText.Text = location.Description;
        // CheckLocationStatus takes the star tier from this, so the adventure's main objective has
        // to be an AdventureObjective.
        _adventureProgress = locationData.AdventureQuest.MainObjective as AdventureObjective;
        if (locationData.AdventureQuest.MainObjective is { } adventure)
        {
            CurrentAdventureRecordText.Text = adventure.CurrentBestToString();
        }

        CheckLocationStatus();
        RefreshQuestLogUI(clearLog: isAnother);
    }

    public override void OnStateActivated()
    {
        base.OnStateActivated();
        SoundEvents.OnRegionActive(_location.ParentRegion.Id);
    }

    public override void OnStateParented(StateBase childState)
    {
        QuestInfoView.Deactivate();
        base.OnStateParented(childState);
        MainMenuUIManager.Instance.ToggleRegionCamera(false);
    }

    public override void OnChildStateEnded(StateBase childState)
    {
        base.OnChildStateEnded(childState);
        MainMenuUIManager.Instance.ToggleRegionCamera(true);
        // The panels are worked out again, because the stars or the required blueprint may have
        // changed while the child was open.
        CheckLocationStatus();
        SoundEvents.OnRegionActive(_location.ParentRegion.Id);
    }

    public override void EndState()
    {
        RequirementsPanel.SetActive(false);
        base.EndState();
    }

    public override void Hide(bool allowInput) => base.Hide(allowInput: false);

    public void OnQuestItemClicked(QuestAsset quest, QuestProgressData questData)
    {
        _selectedQuest = quest;
        _selectedQuestProgress = questData;
        QuestInfoView.Initialize(quest, questData, OnQuestAccepted);
        QuestInfoView.Show();
        SoundEvents.PlayFX("popup");
    }

    public void OnQuestAccepted()
    {
        if (_selectedQuest is { } quest && _selectedQuestProgress is { } progress)
        {
            progress.Status = QuestStatus.InProgress;
            // A quest without a level of its own runs on the adventure's level.
            // OnGarageEnterPressed is not called here, as UIViewQuestInfo calls it once this
            // callback returns.
            GoToGarage(new RunQuestData(quest, progress, _location.Id), quest.Level ?? _location.AdventureLevel);
        }
    }

    public void OnAdventureRunClicked()
    {
        // Forgets the earlier quest, so that OnQuestAccepted does nothing until another quest is
        // clicked.
        _selectedQuest = null;
        _selectedQuestProgress = _locationData.AdventureQuest;
        GoToGarage(new RunQuestData(_selectedQuestProgress, _location.Id), _location.AdventureLevel);
        OnGarageEnterPressed();
    }

    public void OnBuilderButtonClicked()
    {
        // The button that leads here is shown when the required blueprint is owned, so there is
        // one to fetch.
        BlueprintBuilderState.Initialize(PlayerDataManager.Instance.TryGetBlueprint(_location.RequiredBlueprint!.Id));
        StateManager.SetActiveState(BlueprintBuilderState);
        OnOkPressed();
    }

    private void GoToGarage(RunQuestData quest, LevelAssetData level)
    {
        var run = GameManager.Instance!.ActiveRunData;
        // The garage's Initialize gets no arguments, so the quest and the level must be in the run
        // data before it is called.
        run.QuestInformation = quest;
        run.Level = new RunLevelData(level);
        GarageState.Initialize();
        StateManager.SetActiveState(GarageState);
    }
}
