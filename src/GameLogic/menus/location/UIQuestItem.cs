/// <summary>One quest in a location's log.</summary>
public class UIQuestItem : UICollectionItem
{
    public Label QuestNameText = null!;
    public Label QuestDescriptionText = null!;
    public Image QuestNpcImage = null!;

    /// <summary>Marks a quest that has never been accepted.</summary>
    public Image NotificationIcon = null!;

    private Action? _onItemClicked;

    public QuestProgressData QuestProgressData { get; set; } = null!;

    public void OnCreation(QuestAsset quest, QuestProgressData questProgress, Action? onItemClicked)
    {
        OnCreation();
        _onItemClicked = onItemClicked;
        QuestProgressData = questProgress;
        NotificationIcon.Enabled = questProgress.Status == QuestStatus.New;
        QuestNameText.Text = quest.Name;
        QuestDescriptionText.Text = quest.Description;
        QuestNpcImage.Sprite = quest.NPC?.Icon ?? QuestNpcImage.Sprite;
    }

    public void OnItemClicked() => _onItemClicked?.Invoke();

    /// <summary>Does nothing: an entry stays as it was made.</summary>
    public void UpdateQuestItem()
    {
    }
}
