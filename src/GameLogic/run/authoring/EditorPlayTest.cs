/// <summary>Holds the segments of a play test.</summary>
public sealed class EditorPlayTest : Component
{
    public EditorSequence? segmentSequence;
}
