namespace Vorn.Engine;

/// <summary>Something that is laid out along a stretch of a spline.</summary>
public abstract class SplineUser : Component
{
    public Spline? Spline { get; set; }
    public double ClipFrom { get; set; }
    public double ClipTo { get; set; } = 1;

    public void Rebuild()
    {
        Build();
        PostBuild();
    }

    protected override void OnFirstFrame() => Rebuild();

    /// <summary>Works out the layout.</summary>
    protected virtual void Build() { }

    /// <summary>Applies it to the scene.</summary>
    protected virtual void PostBuild() { }

    /// <summary>A sample of the clipped stretch; none without a spline.</summary>
    protected SplineSample? Sample(double percent) => Spline?.Sample(double.Lerp(ClipFrom, ClipTo, percent));
}
