namespace Vorn.Engine;

/// <summary>Decides which segment template comes next. Each template has a <see cref="RoadSegment"/> on its root.</summary>
public abstract class SegmentSequence
{
    /// <summary>Goes back to the beginning.</summary>
    public virtual void Initialize() { }

    public abstract Template Next();

    public abstract Template[] GetAllSegments();
}
