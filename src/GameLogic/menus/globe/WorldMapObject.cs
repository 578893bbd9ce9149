namespace ProjectVORN.UI;

/// <summary>Something that stands on the globe, turned about its centre, with its look as the first child.</summary>
public class WorldMapObject : Component
{
    public string RegionId = "";
    public Vector3 VisuaPosition;

    public Vector3 PointOnSurface => Transform.LocalEulerAngles;

    public void SetRotationWithVisualOffset(float xOffset, float yOffset) =>
        Transform.LocalEulerAngles = new Vector3(PointOnSurface.Y + yOffset, -PointOnSurface.X - xOffset, 0);

    protected override void OnFirstFrame() => VisuaPosition = Transform.GetChild(0).Position;
}
