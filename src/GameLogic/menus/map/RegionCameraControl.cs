/*
 * Steers the virtual camera through the target it follows and through its framing values.
 * FocusOnLocation glides the target to a place and zooms in; FocusOnRegion zooms out again and
 * leaves the target there. The first frame fetches the two camera components, so zooming and
 * CurrentDistance need it to have passed.
 */
namespace ProjectVORN;

/// <summary>Moves the map's virtual camera, and zooms it in on a location and out again.</summary>
public class RegionCameraControl : Component
{
    private const float Centre = 0.5f;

    public Camera Camera = null!;
    public VirtualCamera RegionVCam = null!;
    public Transform FollowTarget = null!;
    public Vector3 FollowTargetOffset;
    public float DefaultDistance;
    public float ZoomDistance;

    /// <summary>In seconds.</summary>
    public float FocusDuration;
    public Vector3 FocusedOffset;

    // Where a focused location appears, as shares of the screen from its top left.
    public float FocusScreenBiasX = Centre;
    public float FocusScreenBiasY = Centre;

    private CameraOffset _cmOffset = null!;
    private FramingFollow _framingTransposer = null!;

    public float CurrentDistance => _framingTransposer.Distance;

    /// <summary>
    /// The offset is added at the time of the call, so a change to it shows once the target is
    /// placed again: (3, 0, 5) with an offset of (0, 10, 0) puts the target at (3, 10, 5).
    /// </summary>
    public void SetFollowTargetPosition(Vector3 position) => FollowTarget.Position = position + FollowTargetOffset;

    public void FocusOnLocation(Vector3 position)
    {
        FollowTarget.TweenPosition(position + FollowTargetOffset, FocusDuration).Eased(Ease.OutExpo);
        ToggleZoom(true);
    }

    public void FocusOnRegion()
    {
        // Ends a glide still under way by putting the target at its goal, so that it does not go
        // on moving during the zoom out.
        FollowTarget.CompleteTweens(withCallbacks: false);
        ToggleZoom(false);
    }

    public void ToggleZoom(bool toggle)
    {
        var framing = _framingTransposer;
        // The offset, both screen shares and the distance use one duration and easing, so they
        // arrive together. Zooming out takes the offset to zero and the shares to 0.5.
        Tweens.To(this, () => _cmOffset.Offset, value => _cmOffset.Offset = value, toggle ? FocusedOffset : Vector3.Zero, FocusDuration)
            .Eased(Ease.OutExpo);
        Glide(() => framing.ScreenX, value => framing.ScreenX = value, toggle ? FocusScreenBiasX : Centre);
        Glide(() => framing.ScreenY, value => framing.ScreenY = value, toggle ? FocusScreenBiasY : Centre);
        Glide(() => framing.Distance, value => framing.Distance = value, toggle ? ZoomDistance : DefaultDistance);
    }

    protected override void OnFirstFrame()
    {
        _cmOffset = RegionVCam.Require<CameraOffset>();
        _framingTransposer = RegionVCam.Require<FramingFollow>();
        _framingTransposer.Distance = DefaultDistance;
    }

    private void Glide(Func<float> get, Action<float> set, float end) => Tweens.To(this, get, set, end, FocusDuration).Eased(Ease.OutExpo);
}
