namespace Vorn.Engine;

/// <summary>Puts objects, as its children, at evenly spaced places along a spline.</summary>
public class SplineScatter : SplineUser
{
    /// <summary>Each place draws one of these, which then appears with its probability.</summary>
    public List<(Template Template, float Probability)> Objects { get; } = [];

    public int Count { get; set; }

    protected override void PostBuild()
    {
        Transform.DestroyChildren();
        for (var i = 0; i < Count && Objects.Count > 0; i++)
        {
            var (template, probability) = Rng.Pick(Objects);
            if (Rng.Value <= probability && Sample((i + 0.5) / Count) is { } place)
            {
                template.Instantiate(place.Position, Quaternion.LookRotation(place.Forward, place.Up), Transform);
            }
        }
    }
}
