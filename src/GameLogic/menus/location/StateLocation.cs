using ProjectVORN.Data;

namespace ProjectVORN.UI;

/// <summary>The screen of one location.</summary>
public class StateLocation : StateUIBase
{
    public void Initialize(RegionLocationAsset location, RegionLocationData locationData) => Initialize();
}
