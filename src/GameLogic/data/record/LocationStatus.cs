namespace ProjectVORN.Data;

/// <summary>Whether the menus have shown a found location yet.</summary>
public enum LocationStatus
{
    New = 0,
    Discovered = 1,
}
