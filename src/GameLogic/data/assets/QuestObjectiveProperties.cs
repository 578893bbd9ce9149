namespace ProjectVORN.Data;

/// <summary>A kind of objective, with the name and icon under which the quest screens show it.</summary>
public class QuestObjectiveProperties : ScriptableAsset
{
    public Sprite? Icon;
    public QuestObjectiveType Type;
}
