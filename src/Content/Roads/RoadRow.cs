namespace Vorn.Content;

/// <summary>One short slice across a road.</summary>
/// <param name="From">The road's height at the near edge.</param>
/// <param name="To">The road's height at the far edge.</param>
/// <param name="Land">The height of the land beside it, or of the water where it crosses some.</param>
/// <param name="IsFlownOver">Cars are usually in the air here, so nothing that they need is put on it.</param>
public readonly record struct RoadRow(Stretch Stretch, float From, float To, float Land, bool IsFlownOver)
{
    public const float Length = 2;

    public bool IsOverWater => Stretch is Stretch.Gap or Stretch.Bridge or Stretch.Ford;
}
