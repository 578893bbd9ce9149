namespace ProjectVORN.Data;

/// <summary>Whether a figure only guides the player, or can be found and is counted.</summary>
public enum NpcType
{
    Tutorial = 0,
    Discoverable = 1,
}
