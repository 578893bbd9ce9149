namespace ProjectVORN.UI;

/// <summary>The screen where a blueprint is built.</summary>
public class StateBlueprintBuilder : StateUIBase;
