namespace ProjectVORN.Data.Car;

/// <summary>One car that the player can drive.</summary>
public class CarData : ScriptableAsset;
