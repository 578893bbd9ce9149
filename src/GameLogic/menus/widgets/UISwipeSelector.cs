namespace ProjectVORN.UI;

/// <summary>Turns a fast sideways drag into an event, named for the side that the swipe brings into view.</summary>
public class UISwipeSelector : PointerHandler
{
    /// <summary>In seconds.</summary>
    public float FastSwipeThresholdTime = 0.3f;

    /// <summary>In pixels.</summary>
    public int FastSwipeThresholdDistance = 100;
    public Signal OnSwipeLeft = new();
    public Signal OnSwipeRight = new();

    private Vector2 _startPosition;
    private bool _dragging;
    private float _dragStartTimeStamp;

    public override bool TakesPresses => false;

    public override bool TakesDrags => true;

    /// <summary>Read each time, because the window can change its size.</summary>
    private int FastSwipeThresholdMaxLimit => (int)RectTransform.ScreenRect.Width;

    protected override void OnDragBegin(PointerEvent pointer) => _dragging = false;

    protected override void OnDrag(PointerEvent pointer)
    {
        if (!_dragging)
        {
            _dragging = true;
            _dragStartTimeStamp = Time.RealNow;
            _startPosition = pointer.Position;
        }
    }

    protected override void OnDragEnd(PointerEvent pointer)
    {
        var leftwards = _startPosition.X - pointer.Position.X;
        var isFast = Time.RealNow - _dragStartTimeStamp < FastSwipeThresholdTime;
        if (isFast && MathF.Abs(leftwards) > FastSwipeThresholdDistance && MathF.Abs(leftwards) < FastSwipeThresholdMaxLimit)
        {
            (leftwards > 0 ? OnSwipeRight : OnSwipeLeft).Invoke();
        }

        _dragging = false;
    }
}
