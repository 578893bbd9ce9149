namespace ProjectVORN;

/// <summary>A run against the clock. The quest judges the time afterwards, so it plays like any other.</summary>
public sealed class StateTimeAttack : StateBaseGameMode;
