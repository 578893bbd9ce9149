namespace Vorn.Content;

/// <summary>
/// The bricks of a car, with the spring tops at height 0 and the front towards +Z.
/// Each part lists its stages in the order in which they are knocked off.
/// </summary>
public sealed record Bodywork
{
    /// <summary>What is left of a wreck. The car's belly is fitted to it, so it should end well short of the bumpers.</summary>
    public required BrickModel Frame { get; init; }

    public required BrickModel[] Front { get; init; }
    public required BrickModel[] Rear { get; init; }

    /// <summary>Stands for the car's health: with the last of it the car is a wreck.</summary>
    public required BrickModel[] Centre { get; init; }

    /// <summary>The first stage is the one that shields the driver.</summary>
    public required BrickModel[] Roof { get; init; }

    /// <summary>The colours of the single bricks that scatter when a stage comes off.</summary>
    public required Plastic[] Paint { get; init; }

    /// <summary>Where the driver sits, in world units like the gadgets' places.</summary>
    public Vector3 Seat { get; init; } = new(0, 0.2f, -0.5f);

    public Vector3 WingMount { get; init; } = new(0, 2.5f, -0.5f);
    public Vector3 BoosterMount { get; init; } = new(0, 1.2f, -2.6f);

    public BrickModel Whole => [Frame, .. Front, .. Rear, .. Centre, .. Roof];
}
