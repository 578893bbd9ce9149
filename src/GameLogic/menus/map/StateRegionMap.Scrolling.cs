namespace ProjectVORN.UI;

// Dragging the map, letting it coast, and snapping to the nearest location. Positions lie in the plane y = 0.
public partial class StateRegionMap
{
    private const float ScrollSeconds = 1;
    private const float WaitTimeAfterScrolling = 0.2f;
    private const float HurriedTimeScale = 2;

    public BoxCollider MapBounds = null!;
    public bool EnableSnap;

    /// <summary>The share of the way to the pointer that the map covers in a second.</summary>
    public float DragScrollSpeed;

    /// <summary>Roughly the seconds in which a released map comes to rest.</summary>
    public float DragReleaseSmoothTime;

    /// <summary>In world units.</summary>
    public int SnapDistanceThreshold;

    private Tween? _mapScrollTween;
    private Routine? _locationSnap;
    private float _scrollSpeed;
    private float refSpeed;
    private Vector3 _dragStartPos;
    private Vector3 _targetPos;
    private Vector3 _cachedPosition;
    private bool isDragging;
    private bool _hasInertia;
    private float[] BoundsX = [0, 0];
    private float[] BoundsZ = [0, 0];

    private Vector3 PointUnderPointer =>
        RegionCameraControl.Camera.ScreenToWorld(new Vector3(Input.MousePosition, RegionCameraControl.CurrentDistance));

    public override void UpdateState()
    {
        base.UpdateState();
        if (!InputLocked)
        {
            FollowPointer();
        }
        else if (Input.MousePressed)
        {
            Time.Scale = HurriedTimeScale;
        }

        Coast();
    }

    /// <summary>Also forgets a drag in progress: the map does not see a release that comes while it is hidden or locked.</summary>
    public override void ToggleInput(bool toggle)
    {
        base.ToggleInput(toggle);
        isDragging = false;
    }

    public void MoveScrollToPosition(Vector3 position, float moveTime)
    {
        _targetPos = position with { Y = 0 };
        if (moveTime > 0)
        {
            _mapScrollTween = Tweens.To(this, () => _cachedPosition, value => _cachedPosition = value, _targetPos, moveTime)
                .Eased(Ease.OutExpo).OnUpdate(MoveCamera);
        }
        else
        {
            _cachedPosition = _targetPos;
        }
    }

    public void ToggleSnapRoutine(bool toggle)
    {
        if (toggle)
        {
            _locationSnap = StartRoutine(SnapToNearestLocation());
            return;
        }

        _locationSnap?.Stop();
        _mapScrollTween?.Kill();
    }

    public IEnumerator<Wait> SnapToNearestLocation()
    {
        yield return Wait.Seconds(WaitTimeAfterScrolling);
        float SquaredDistance(MapLocationObject place) =>
            Vector3.DistanceSquared(place.WorldPosition with { Y = 0 }, RegionCameraControl.FollowTarget.Position);

        if (_availableLocations.MinBy(SquaredDistance) is { } nearest
            && SquaredDistance(nearest) < SnapDistanceThreshold * SnapDistanceThreshold)
        {
            MoveScrollToPosition(nearest.WorldPosition, ScrollSeconds);
        }
    }

    /// <summary>Only a press that began on the open map drags it: any other has no starting point.</summary>
    private void FollowPointer()
    {
        if (Input.MousePressed)
        {
            Grab();
        }
        else if (isDragging && Input.MouseHeld)
        {
            _targetPos = (_dragStartPos + _cachedPosition - PointUnderPointer) with { Y = 0 };
            UpdateScrollMovement();
        }

        if (isDragging && Input.MouseReleased)
        {
            isDragging = false;
            _hasInertia = true;
            if (EnableSnap)
            {
                ToggleSnapRoutine(true);
            }
        }
    }

    private void Grab()
    {
        if (EnableSnap)
        {
            ToggleSnapRoutine(false);
        }

        isDragging = true;
        _hasInertia = false;
        _scrollSpeed = DragScrollSpeed;
        _dragStartPos = PointUnderPointer;
    }

    private void Coast()
    {
        _hasInertia &= _scrollSpeed >= 0;
        if (_hasInertia)
        {
            _scrollSpeed = ScrollInertia.Slow(_scrollSpeed, ref refSpeed, DragReleaseSmoothTime, Time.Delta);
            UpdateScrollMovement();
        }
    }

    private void UpdateScrollMovement()
    {
        var moved = Vector3.LerpClamped(_cachedPosition, _targetPos, Time.Delta * _scrollSpeed);
        _cachedPosition = new Vector3(Maths.Clamp(moved.X, BoundsX[0], BoundsX[1]), 0, Maths.Clamp(moved.Z, BoundsZ[0], BoundsZ[1]));
        MoveCamera();
    }

    private void MoveCamera() => RegionCameraControl.SetFollowTargetPosition(_cachedPosition);
}
