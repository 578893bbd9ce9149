namespace Vorn.Engine;

/// <summary>Slides content that is longer than its own rectangle, by dragging or with the wheel. It runs on real time.</summary>
public sealed class ScrollView : PointerHandler
{
    private const float WheelSpeed = 520;
    private const float Friction = 7;
    private const float StandstillSpeed = 5;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isDragging;

    /// <summary>A child, anchored and pivoted at the top or at the left.</summary>
    public required RectTransform Content { get; init; }

    public UiAxis Direction { get; init; } = UiAxis.Vertical;

    /// <summary>How much of the content has passed the top or the left edge.</summary>
    public float Offset
    {
        get;
        set => field = Maths.Clamp(value, 0, MaxOffset);
    }

    public float MaxOffset => MathF.Max(0, (Content.Size - RectTransform.Size)[(int)Direction]);

    public override bool TakesPresses => false;

    public override bool TakesDrags => MaxOffset > 0;

    protected override void OnDragBegin(PointerEvent pointer) => _isDragging = true;

    protected override void OnDrag(PointerEvent pointer) =>
        _draggedThisFrame += (Direction == UiAxis.Vertical ? pointer.Delta.Y : -pointer.Delta.X) / Canvases.Scale;

    protected override void OnDragEnd(PointerEvent pointer) => _isDragging = false;

    protected override void OnWheel(PointerEvent pointer) => _speed -= pointer.Wheel * WheelSpeed;

    protected override void OnDisabled() => (_isDragging, _speed) = (false, 0);

    protected override void OnFrame()
    {
        if (_isDragging || _draggedThisFrame != 0)
        {
            Offset += _draggedThisFrame;
            _speed = Time.RealDelta > 0 ? Maths.Lerp(_speed, _draggedThisFrame / Time.RealDelta, 0.5f) : 0;
            _draggedThisFrame = 0;
        }
        else
        {
            Coast();
        }

        Content.AnchoredPosition = Direction == UiAxis.Vertical ? new Vector2(0, Offset) : new Vector2(-Offset, 0);
    }

    private void Coast()
    {
        var kept = MathF.Exp(-Friction * Time.RealDelta);
        var wanted = Offset + (_speed * (1 - kept) / Friction);
        Offset = wanted;
        _speed = Offset == wanted && MathF.Abs(_speed) > StandstillSpeed ? _speed * kept : 0;
    }
}
