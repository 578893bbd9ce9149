using ProjectVORN.Data;

namespace ProjectVORN.UI;

// Which of the two panels shows, and what it says.
public partial class StateLocation
{
    public SceneObject RequirementsPanel = null!;
    public SceneObject QuestAndAdventurePanel = null!;
    public UITabGroup TabGroup = null!;
    public UITabButton QuestsTab = null!;
    public UITabButton AdventureTab = null!;

    /// <summary>The adventure's stars in the header.</summary>
    public UIStarsItem LocationStarsItem = null!;

    /// <summary>The same stars in the adventure tab.</summary>
    public UIStarsItem StarsItem = null!;

    public UIMannikGroupManager ManniksItem = null!;

    /// <summary>One for each star.</summary>
    public Label[] AdventureTargetTexts = [];

    public Button BuilderButton = null!;
    public Label ReqBlueprintNameText = null!;

    /// <summary>Shown while the required blueprint is not owned.</summary>
    public Label BlueprintStatusText = null!;

    public Image BlueprintImage = null!;
    public UICollection QuestCollection = null!;
    public Template<UIQuestItem> QuestItemPrefab = null!;
    public Label NoQuestsText = null!;

    public void CheckLocationStatus()
    {
        var playable = PlayerDataManager.Instance.IsLocationPlayable(_location);
        var stars = _adventureProgress!.CurrentScoreTier;
        LocationStarsItem.Initialize(stars, editorTest: false);
        _locationData.Status = LocationStatus.Discovered;
        RequirementsPanel.SetActive(!playable);
        QuestAndAdventurePanel.SetActive(playable);
        if (playable)
        {
            SelectFirstTab();
            ShowAdventure(stars);
        }
        else
        {
            ShowRequirement(_location.RequiredBlueprint!);
        }
    }

    /// <summary>
    /// Builds the list afresh from the log, or, for the location shown last, only drops the entries of quests
    /// that are over: a quest that joined the log since stays off the list until another location has been opened.
    /// </summary>
    public void RefreshQuestLogUI(bool clearLog)
    {
        if (clearLog)
        {
            QuestCollection.ClearAndDestroyCollectionItems();
            _locationData.ActiveQuestLog.FindAll(progress => progress.Status != QuestStatus.Finished).ForEach(AddQuestEntry);
            return;
        }

        foreach (var entry in QuestCollection.Items.OfType<UIQuestItem>().ToList())
        {
            if (entry.QuestProgressData.Status == QuestStatus.Finished)
            {
                QuestCollection.RemoveItem(entry);
            }
        }
    }

    private void AddQuestEntry(QuestProgressData progress)
    {
        if (_location.QuestPool.Find(offered => offered.Id == progress.Id) is { } quest)
        {
            var entry = QuestItemPrefab.Instantiate(QuestCollection.Transform);
            entry.OnCreation(quest, progress, () => OnQuestItemClicked(quest, progress));
            QuestCollection.AddItem(entry, parentItem: false);
        }
    }

    private void SelectFirstTab()
    {
        var noQuests = _locationData.ActiveQuestLog.Count == 0;
        NoQuestsText.Object.SetActive(noQuests);
        TabGroup.OnTabSelected(noQuests ? AdventureTab : QuestsTab);
    }

    private void ShowAdventure(int stars)
    {
        StarsItem.Initialize(stars, editorTest: false);
        for (var i = 0; i < AdventureTargetTexts.Length; i++)
        {
            var target = _location.TargetScores[i];
            AdventureTargetTexts[i].Text = _location.AdventureLevel.Infinite ? target.ToDistanceFormat() : target.ToLapSecondsTimeFormat();
        }

        ManniksItem.Initialize(_location.DiscoverableNpcCount, ContentUnlockData.CountFoundFigures(_location.NPCUnlockDatas));
    }

    private void ShowRequirement(BlueprintAsset blueprint)
    {
        var owned = PlayerDataManager.Instance.HasBlueprint(blueprint.Id);
        ReqBlueprintNameText.Text = blueprint.Name;
        BlueprintImage.Sprite = blueprint.Icon;
        BuilderButton.Object.SetActive(owned);
        BlueprintStatusText.Object.SetActive(!owned);
    }
}
