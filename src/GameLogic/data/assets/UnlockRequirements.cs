/// <summary>The quests that must be completed before something unlocks.</summary>
public class UnlockRequirements
{
    public List<string> RequiredQuests = [];
}
