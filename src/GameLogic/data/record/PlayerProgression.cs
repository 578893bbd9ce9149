namespace ProjectVORN.Data;

/// <summary>Where the player has been and which quests are done.</summary>
public class PlayerProgression
{
    public int Experience;
    public int Level;

    /// <summary>One entry per unlocked region.</summary>
    public List<RegionProgressionData> RegionProgressions = [];

    /// <summary>In order of finishing; a repeatable quest can stand here more than once.</summary>
    public List<string> CompletedQuestIds = [];
}
