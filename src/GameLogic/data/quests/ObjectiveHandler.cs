using ProjectVORN.Data;

namespace ProjectVORN;

/// <summary>Holds the handler that fits one objective.</summary>
public class ObjectiveHandler(ObjectiveData objective)
{
    public IObjectiveHandler Strategy { get; } = QuestManager.GetObjectiveHandlerStrategy(objective);
}
