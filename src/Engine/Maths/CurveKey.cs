namespace Vorn.Engine;

/// <summary>A point on a <see cref="Curve"/> with the slopes by which it is reached and left.</summary>
public record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);
