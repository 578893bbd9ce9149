using ProjectVORN;
using ProjectVORN.Data;

namespace Vorn.Content;

/// <summary>A discovery that is made by driving far enough: its figure waits by the road.</summary>
public sealed class ResidentUnlock : ContentUnlockData
{
    public float Distance;
}
