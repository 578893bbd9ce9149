namespace Vorn.Content;

/// <summary>Swells and shrinks its object without end.</summary>
public sealed class Pulse : Component
{
    private const float Period = 1.1f;

    /// <summary>The largest growth, as a share of the size.</summary>
    public float Amount { get; init; }

    protected override void OnAfterFrame() =>
        Transform.LocalScale = new Vector3(1 + (Amount * (1 + MathF.Sin(Time.RealNow * MathF.Tau / Period)) / 2));
}
