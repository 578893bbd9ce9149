namespace ProjectVORN;

/// <summary>The questions of the first start.</summary>
public class StateWelcomePopups : StateUIBase;
