namespace ProjectVORN;

/// <summary>Marks the object under which a level is edited.</summary>
public sealed class LevelEditor : Component
{
    protected override void OnAfterFrame() => Overlay.WireSphere(Transform.Position, 1, Colour.White);
}

/// <summary>Marks the object under which one segment is edited.</summary>
public sealed class SegmentEditor : Component;

/// <summary>The looks that the editor can give a new segment.</summary>
public enum LevelEditorTheme
{
    Highway = 0,
    City = 1,
}

/// <summary>A segment while it is edited: its road and its islands.</summary>
public struct LevelEditorSegment
{
    public SplineUser? road;
    public List<Transform>? islands;
}
