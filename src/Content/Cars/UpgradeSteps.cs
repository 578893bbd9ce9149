namespace Vorn.Content;

/// <summary>What one level of each upgrade adds. With all of them at their maximum a car still keeps its wheels under it.</summary>
public static class UpgradeSteps
{
    public const float TopSpeed = 2;
    public const float EngineTorque = 16_000;
    public const float Grip = 0.06f;
    public const float Suspension = 1500;
    public const float AirControl = 25;
    public const float Downforce = 30;

    /// <summary>Added to the front axle's share of the drive.</summary>
    public const float TorqueSplit = 0.04f;
}
