/*
 * Fills in a quest's texts, objective row and reward rows, shows its giver through the mannikin
 * camera, and reports the play button to a callback. Initialize supplies the quest and the
 * callback, and Show then brings the view up. Hide leaves the rows alone, while Deactivate
 * destroys them as it closes the view.
 */
namespace ProjectVORN.UI;

/// <summary>Presents one quest, with its giver, objective and rewards, for the player to accept.</summary>
public class UIViewQuestInfo : UIViewBase
{
    public Label QuestNameText = null!;
    public Label QuestkDescriptionText = null!;
    public Template<UIQuestObjectiveItem> QuestObjectiveItemPrefab = null!;
    public UICollection ObjectivesCollection = null!;
    public Template<UIRewardItem> QuestRewardItem = null!;
    public UICollection RewardItemContainer = null!;

    private Action? _onPlayButtonClicked;

    /// <summary>Adds to the rows that are there; only <see cref="Deactivate"/> removes them.</summary>
    public void Initialize(QuestAsset quest, QuestProgressData questProgress, Action? onQuestPlayClicked)
    {
        _onPlayButtonClicked = onQuestPlayClicked;
        QuestNameText.Text = quest.Name;
        QuestkDescriptionText.Text = quest.Description;
        var objective = QuestObjectiveItemPrefab.Instantiate(ObjectivesCollection.Transform);
        // The quest asset supplies the objective's name and icon, and the player's progress its
        // target and best result.
        objective.OnCreation(quest.MainObjective, questProgress.MainObjective);
        ObjectivesCollection.AddItem(objective, parentItem: false);
        RewardRows.Add(RewardItemContainer, QuestRewardItem, quest.Rewards, nameBlueprint: false, hide: false);
        MainMenuUIManager.Instance.Mannikin3DVisual.DisplayMannikin(quest.NPC!);
    }

    public void OnPlayQuestButtonClicked()
    {
        // In StateLocation the callback fills the run data and makes the garage the active state,
        // so the enter call follows when that is done.
        _onPlayButtonClicked?.Invoke();
        OnGarageEnterPressed();
    }

    public override void Show()
    {
        MainMenuUIManager.Instance.ToggleMannikinCamera(true);
        base.Show();
    }

    public override void Hide(bool allowInput)
    {
        base.Hide(allowInput);
        MainMenuUIManager.Instance.ToggleMannikinCamera(false);
    }

    public override void Deactivate()
    {
        ObjectivesCollection.ClearAndDestroyCollectionItems();
        RewardItemContainer.ClearAndDestroyCollectionItems();
        base.Deactivate();
        // Done here too, so that closing the view without a Hide does not leave the mannikin
        // camera on.
        MainMenuUIManager.Instance.ToggleMannikinCamera(false);
    }
}
