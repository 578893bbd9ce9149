using ProjectVORN.Levels;

namespace ProjectVORN;

/// <summary>The three families of things that the vehicle can touch.</summary>
public enum TriggerTypes
{
    Environmental = 0,
    Collectible = 1,
    ContentUnlock = 2,
}
