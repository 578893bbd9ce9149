namespace ProjectVORN.Data;

/// <summary>A device that is fitted to the vehicle for a run.</summary>
public abstract class BaseGadget : ScriptableAsset;
