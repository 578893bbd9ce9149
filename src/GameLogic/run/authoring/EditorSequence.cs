/// <summary>Serves a list of segments in order, over and over, for a play test.</summary>
public sealed class EditorSequence : SegmentSequence
{
    public Template[] segments = [];
    public int currentSegment;

    public override void Initialize()
    {
        currentSegment = -1;
        base.Initialize();
    }

    public override Template Next()
    {
        currentSegment = (currentSegment + 1) % segments.Length;
        return segments[currentSegment];
    }

    public override Template[] GetAllSegments() => segments;
}
