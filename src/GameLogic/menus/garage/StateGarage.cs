namespace ProjectVORN.UI;

/// <summary>The screen where a vehicle is chosen.</summary>
public class StateGarage : StateUIBase;
