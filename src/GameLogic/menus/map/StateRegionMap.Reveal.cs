using ProjectVORN.Data;

namespace ProjectVORN.UI;

// What plays by itself when the map opens: the camera's drop, and the reveal of newly found locations.
public partial class StateRegionMap
{
    private const float EntryHeight = 10;
    private const float EntrySpeed = 40;
    private const float SlowestEntrySpeed = 2;
    private const float EntryBraking = 60;
    private const float PauseBeforeReveal = 0.5f;
    private const float PauseAfterReveal = 0.3f;

    private Routine? _cameraEnterRegion;

    public IEnumerator<Wait> ShowUnlockedLocationsRoutine(List<RegionLocationData> newLocations)
    {
        ToggleInput(false);
        foreach (var location in newLocations)
        {
            location.Status = LocationStatus.Discovered;

            // A saved location that the map no longer has must not leave the input locked.
            if (!_locationMapObjects.TryGetValue(location.LocationId, out var mapObject))
            {
                continue;
            }

            yield return Wait.Seconds(PauseBeforeReveal);
            MoveScrollToPosition(mapObject.WorldPosition, ScrollSeconds);
            yield return Wait.Seconds(ScrollSeconds);
            mapObject.PlayVisualUnlock();
            yield return Wait.Until(() => !mapObject.VisualUnlockInProgress);
            _mapObjectUIItems[mapObject].Show(0, "");
            yield return Wait.Seconds(PauseAfterReveal);
        }

        ToggleInput(true);
        yield return Wait.NextFrame;
    }

    /// <summary>Lets the camera drop into the region. It places the camera at every step, as no drag may have done so yet.</summary>
    public IEnumerator<Wait> CameraEnterRegion()
    {
        var height = EntryHeight;
        var speed = EntrySpeed;
        SetCameraHeight(height);
        while (height != 0)
        {
            yield return Wait.EndOfFrame;
            height = Maths.MoveTowards(height, 0, speed * Time.Delta);
            speed = Maths.MoveTowards(speed, SlowestEntrySpeed, EntryBraking * Time.Delta);
            SetCameraHeight(height);
        }
    }

    private void EnterAt(Vector3 position)
    {
        var bounds = MapBounds.Bounds;
        BoundsX = [bounds.Min.X, bounds.Max.X];
        BoundsZ = [bounds.Min.Z, bounds.Max.Z];
        MoveScrollToPosition(position, 0);
        _cameraEnterRegion?.Stop();
        _cameraEnterRegion = StartRoutine(CameraEnterRegion());
    }

    private void SetCameraHeight(float height)
    {
        RegionCameraControl.FollowTargetOffset.Y = height;
        MoveCamera();
    }
}
