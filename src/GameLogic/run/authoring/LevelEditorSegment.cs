namespace ProjectVORN;

/// <summary>A segment while it is edited: its road and its islands.</summary>
public struct LevelEditorSegment
{
    public SplineUser? road;
    public List<Transform>? islands;
}
