/*
 * Sizes and places rectangles, one axis per pass. LayOut settles a rectangle, lets its group
 * arrange the children, then descends, so a parent's size is known before its children use it. The
 * horizontal pass must come first, because Settle writes positions only in the vertical one, when
 * both sizes are known.
 */
namespace Vorn.Engine;

public sealed partial class RectTransform
{
    private bool _isInSlot;
    private Vector2 _slotCorner;
    private Vector2 _slotSize;
    private int _knownComponents;
    private LayoutElement? _element;
    private UiComponent? _content;

    internal LayoutElement? Element => Parts()._element;

    /// <summary>Whether a row, column or grid around it should find it a place.</summary>
    internal bool JoinsLayout => Object.ActiveSelf && Element is not { IgnoreLayout: true };

    private UiComponent? Content => Parts()._content is { Enabled: true } content ? content : null;

    /// <summary>Lays out a tree along one axis.</summary>
    internal static void LayOut(Transform node, UiAxis axis, bool parentArranges = false)
    {
        var rect = node.Object.Get<RectTransform>();
        var group = rect?.Content as LayoutGroup;
        if (rect is not null)
        {
            rect.Settle(axis, parentArranges && rect.JoinsLayout);
            group?.Arrange(axis);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { Object.ActiveSelf: true } child)
            {
                LayOut(child, axis, group is not null);
            }
        }
    }

    /// <summary>The size that the rectangle asks of a layout.</summary>
    internal float Preferred(UiAxis axis) => Wanted(axis) ?? (Element is null ? SizeDelta[(int)axis] : 0);

    /// <summary>Gives the rectangle its stretch of the parent, counted from the parent's left or from its top.</summary>
    internal void Place(UiAxis axis, float start, float length)
    {
        _isInSlot = true;
        _slotSize = _slotSize.WithElement((int)axis, length);
        // Slots count from the top but rectangles from the bottom: in a parent 100 high, start 10
        // and length 30 put the corner at 60.
        _slotCorner = _slotCorner.WithElement((int)axis, axis == UiAxis.Horizontal ? start : ParentRect.Height - start - length);
    }

    private float? Wanted(UiAxis axis)
    {
        if (Element?.Fixed(axis) is { } length)
        {
            return length;
        }

        var content = Content?.Measure(axis);
        var least = Element?.MinSize[(int)axis] ?? 0;
        // Null means no wish, which differs from a content size of 0. Content of 80 with a minimum
        // of 100 gives 100.
        return content is null && least == 0 ? null : MathF.Max(content ?? 0, least);
    }

    private void Settle(UiAxis axis, bool inSlot)
    {
        // On leaving a slot the current place counts as already written, so AdoptOutsideMove does
        // not take it for a move and the earlier anchored offset survives.
        if (_isInSlot && !inSlot)
        {
            (_isInSlot, _writtenPosition) = (false, Transform.LocalPosition.XY);
        }

        var index = (int)axis;
        // SizeDelta is the whole size only where the anchors coincide; elsewhere it is added to
        // their span.
        if (!inSlot && Element is not null && AnchorMin[index] == AnchorMax[index] && Wanted(axis) is { } length)
        {
            SizeDelta = SizeDelta.WithElement(index, length);
        }

        if (axis == UiAxis.Vertical)
        {
            // Adopting comes first, or WritePosition would overwrite a move made from outside.
            AdoptOutsideMove();
            WritePosition();
        }
    }

    private RectTransform Parts()
    {
        if (_knownComponents != Object.Components.Count)
        {
            _knownComponents = Object.Components.Count;
            _element = Get<LayoutElement>();
            _content = Get<LayoutGroup>() ?? (UiComponent?)Get<Label>();
        }

        return this;
    }
}
