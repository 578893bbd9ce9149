namespace ProjectVORN;

/// <summary>Marks the object under which one segment is edited.</summary>
public sealed class SegmentEditor : Component;
