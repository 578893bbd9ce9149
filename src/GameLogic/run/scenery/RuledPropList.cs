namespace ProjectVORN;

/// <summary>A prop list with the offsets and stretches of the spline within which its props may stand.</summary>
public sealed class RuledPropList
{
    public PropList? list;
    public Vector3 minOffset;
    public Vector3 maxOffset;
    public Vector2[] clipRanges = [];
}
