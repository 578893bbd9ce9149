using ProjectVORN.Data;

/// <summary>What the menus and the game scene tell each other about a run; it outlives both scenes and is never saved.</summary>
public class ActiveRunData : DataAsset
{
    public RunLevelData Level = new();
    public RunRegionData Region = new();

    /// <summary>Unset until a car has been chosen.</summary>
    public RunPlayerData Player = null!;

    public RunResultData Result = new();

    /// <summary>None until a quest or an adventure has been chosen.</summary>
    public RunQuestData? QuestInformation;

    public GameConfigVaribables RunConfig = null!;

    /// <summary>The gadgets chosen in the garage.</summary>
    public List<BaseGadget>? Gadgets;

    public void AddGadget(BaseGadget gadget) => (Gadgets ??= []).Add(gadget);
}
