namespace ProjectVORN;

/// <summary>The globe: it marks the regions, keeps one selected and carries the camera round to it.</summary>
public class WorldMap : Component
{
    public List<RegionLocationPoint> RegionLocations = [];

    /// <summary>Turned about the globe's centre; its first child lies on the surface.</summary>
    public Template RegionPointPrefab = null!;
    public Transform WorldModelTransform = null!;
    public float LookDuration;
    public Ease LookEaseMethod;

    /// <summary>Tilts the camera; its parent swings it about the upright axis.</summary>
    public Transform _cameraParent = null!;
    public RotateMode _rotateMode;

    /// <summary>Degrees added to the angles of every marker.</summary>
    public Vector2 VisualOffset;

    private Transform _cameraPivot = null!;
    private int _selectedRegionIndex;

    public enum RotateMode
    {
        ShortestWay,
        AsGiven,
    }

    public RegionLocationPoint CurrentSelectedRegion => RegionLocations[_selectedRegionIndex];

    /// <summary>Selects the region that the player was in last, or else the first.</summary>
    public void Initialize()
    {
        RegionLocations.ForEach(SpawnRegionPointOnMap);
        if (RegionLocations.Count > 0)
        {
            var current = GameManager.Instance?.ActiveRunData.Region.CurrentRegion;
            Select(Math.Max(0, RegionLocations.FindIndex(point => point.Region == current)));
        }
    }

    public void SpawnRegionPointOnMap(RegionLocationPoint r)
    {
        var marker = RegionPointPrefab.Instantiate(WorldModelTransform).Transform;
        marker.LocalEulerAngles = new Vector3(VisualOffset.Y + r.y, -r.x - VisualOffset.X, 0);
        r.VisualPoint = marker.GetChild(0);
    }

    public void LookAtRegion(RegionLocationPoint r)
    {
        Turn(_cameraParent, new Vector3(r.y, 0, 0));
        Turn(_cameraPivot, new Vector3(0, -r.x, 0));
    }

    public void LookAtRegion(int regionIndex) => LookAtRegion(RegionLocations[regionIndex]);

    public void SelectNextRegion() => Select((_selectedRegionIndex + 1) % RegionLocations.Count);

    public void SelectPreviousRegion() => Select((_selectedRegionIndex + RegionLocations.Count - 1) % RegionLocations.Count);

    protected override void OnFirstFrame() => _cameraPivot = _cameraParent.Parent!;

    private void Select(int index)
    {
        _selectedRegionIndex = index;
        LookAtRegion(index);
    }

    private void Turn(Transform part, Vector3 angles) =>
        part.TweenLocalRotation(angles, LookDuration, _rotateMode == RotateMode.ShortestWay).Eased(LookEaseMethod);
}
