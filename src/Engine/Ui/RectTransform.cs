namespace Vorn.Engine;

/// <summary>A rectangle of the interface, hung from anchors in the one above it. Its world position is a screen point.</summary>
/// <remarks>The pivot is the transform's origin, so moving, turning and scaling the transform all work as they do elsewhere.</remarks>
public sealed partial class RectTransform : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchoredPosition;
    private Vector2 _writtenPosition;
    private Transform? _knownParent;
    private RectTransform? _parent;

    /// <summary>The lower anchor, as a share of the parent's rectangle from its bottom left.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>What is added to the span between the anchors to give the size.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>The pivot's offset from the anchors; in a row, column or grid, from the place that the layout gives it.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            AdoptOutsideMove();
            return _anchoredPosition;
        }

        set
        {
            _anchoredPosition = value;
            WritePosition();
        }
    }

    public Vector2 Size
    {
        get
        {
            var span = AnchorMax - AnchorMin;
            return _isInSlot ? _slotSize : span == Vector2.Zero ? SizeDelta : SizeDelta + (span * ParentRect.Size);
        }
    }

    /// <summary>In the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenRect => ToScreen(Rect);

    /// <summary>The nearest rectangle above this one.</summary>
    public RectTransform? Parent
    {
        get
        {
            if (_parent is null || _knownParent != Transform.Parent)
            {
                _knownParent = Transform.Parent;
                _parent = _knownParent?.Object.GetInParent<RectTransform>();
            }

            return _parent;
        }
    }

    private Rect ParentRect => Parent?.Rect ?? default;

    /// <summary>Covers the parent, less a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - (margin.Total * Pivot);
    }

    /// <summary>The upright box around a part of the object's own space, in screen pixels.</summary>
    public Rect ToScreen(Rect local)
    {
        ref readonly var toWorld = ref Transform.LocalToWorld;
        var centre = Vector2.Transform(local.Center, toWorld);
        var across = Vector2.Abs(new Vector2(toWorld.M11, toWorld.M12)) * local.Width;
        var up = Vector2.Abs(new Vector2(toWorld.M21, toWorld.M22)) * local.Height;
        return Rect.FromMinMax(centre - ((across + up) / 2), centre + ((across + up) / 2));
    }

    public bool Contains(Vector2 screenPoint) =>
        Transform.Scale is { X: not 0, Y: not 0 } && Rect.Contains(Transform.InverseTransformPoint(new Vector3(screenPoint, 0)).XY);

    private Vector2 Origin()
    {
        var parent = ParentRect;
        return _isInSlot
            ? parent.Min + _slotCorner + (_slotSize * Pivot)
            : parent.Min + (parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
    }

    /// <summary>Someone moved the transform itself: keep that place from now on, unless a layout decides.</summary>
    private void AdoptOutsideMove()
    {
        var position = Transform.LocalPosition.XY;
        if (position != _writtenPosition && !_isInSlot)
        {
            (_anchoredPosition, _writtenPosition) = (position - Origin(), position);
        }
    }

    private void WritePosition()
    {
        _writtenPosition = Origin() + _anchoredPosition;
        Transform.LocalPosition = new Vector3(_writtenPosition, Transform.LocalPosition.Z);
    }
}
