namespace ProjectVORN.UI;

/// <summary>The map of a region.</summary>
public class StateRegionMap : StateUIBase;
