namespace Vorn.Engine;

/// <summary>One piece of the work of building a road segment. The generator runs one builder a frame, in tree order.</summary>
public abstract class SegmentBuilder : Component
{
    public bool IsBuilt { get; private set; }

    /// <summary>An override does its own work and then calls this.</summary>
    public virtual void Build() => IsBuilt = true;
}
