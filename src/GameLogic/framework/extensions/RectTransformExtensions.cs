/// <summary>Sets a rectangle's margins and anchors one at a time.</summary>
public static class RectTransformExtensions
{
    private static readonly Vector2 Middle = new(0.5f);

    public static void SetLeft(this RectTransform rt, float left) => SetOffsets(rt, LowerLeft(rt) with { X = left }, UpperRight(rt));

    public static void SetRight(this RectTransform rt, float right) => SetOffsets(rt, LowerLeft(rt), UpperRight(rt) with { X = -right });

    public static void SetTop(this RectTransform rt, float top) => SetOffsets(rt, LowerLeft(rt), UpperRight(rt) with { Y = -top });

    public static void SetBottom(this RectTransform rt, float bottom) => SetOffsets(rt, LowerLeft(rt) with { Y = bottom }, UpperRight(rt));

    /// <summary>Puts both anchors in the middle of one of the parent's edges.</summary>
    public static void SetAnchors(this RectTransform rect, RectEdge edge) => rect.AnchorMin = rect.AnchorMax = edge switch
    {
        RectEdge.Left => Middle with { X = 0 },
        RectEdge.Right => Middle with { X = 1 },
        RectEdge.Top => Middle with { Y = 1 },
        RectEdge.Bottom => Middle with { Y = 0 },
        _ => Middle,
    };

    public static void SetAnchors(this RectTransform rect, float xMin, float xMax, float yMin, float yMax) =>
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(xMin, yMin), new Vector2(xMax, yMax));

    public static void SetAnchorToCenter(this RectTransform rect) => rect.AnchorMin = rect.AnchorMax = Middle;

    /// <summary>Makes the rectangle a child of the parent that covers it exactly.</summary>
    public static void SetAndStretchToParentSize(this RectTransform rect, RectTransform parent)
    {
        rect.Transform.SetParent(parent.Transform, keepWorldPose: false);
        rect.Pivot = Middle;
        rect.Stretch();
    }

    /// <summary>The corner's offset from the lower anchor.</summary>
    private static Vector2 LowerLeft(RectTransform rect) => rect.AnchoredPosition - rect.SizeDelta * rect.Pivot;

    /// <summary>The corner's offset from the upper anchor.</summary>
    private static Vector2 UpperRight(RectTransform rect) => LowerLeft(rect) + rect.SizeDelta;

    private static void SetOffsets(RectTransform rect, Vector2 lowerLeft, Vector2 upperRight)
    {
        rect.SizeDelta = upperRight - lowerLeft;
        rect.AnchoredPosition = lowerLeft + rect.SizeDelta * rect.Pivot;
    }
}
