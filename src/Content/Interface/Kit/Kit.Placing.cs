namespace Vorn.Content;

// Where a part goes and how large it is. Each returns the part, so that calls chain.
public static partial class Kit
{
    /// <summary>Pins the part inside its parent, out of any row or column. Offsets go inwards from an edge, else right and up.</summary>
    public static T At<T>(this T part, Anchor anchor, float x = 0, float y = 0) where T : Component
    {
        var (row, column) = Math.DivRem((int)anchor, 3);
        var rect = part.Require<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(column, row) / 2;
        rect.AnchoredPosition = new Vector2(column == 2 ? -x : x, row == 2 ? -y : y);
        part.Element().IgnoreLayout = true;
        return part;
    }

    /// <summary>Covers the parent less a margin, out of any row or column.</summary>
    public static T Fill<T>(this T part, Insets margin = default) where T : Component
    {
        part.Require<RectTransform>().Stretch(margin);
        part.Element().IgnoreLayout = true;
        return part;
    }

    /// <summary>Moves the point that the part is placed by, and turns and grows about; (0, 0) is its bottom left.</summary>
    public static T Pivoted<T>(this T part, float x, float y) where T : Component
    {
        part.Require<RectTransform>().Pivot = new Vector2(x, y);
        return part;
    }

    public static T Sized<T>(this T part, float width, float height) where T : Component => part.Width(width).Height(height);

    public static T Width<T>(this T part, float width) where T : Component
    {
        part.Element().Width = width;
        var rect = part.Require<RectTransform>();
        rect.SizeDelta = rect.SizeDelta with { X = width };
        return part;
    }

    public static T Height<T>(this T part, float height) where T : Component
    {
        part.Element().Height = height;
        var rect = part.Require<RectTransform>();
        rect.SizeDelta = rect.SizeDelta with { Y = height };
        return part;
    }

    public static T AtLeast<T>(this T part, float width, float height) where T : Component
    {
        part.Element().MinSize = new Vector2(width, height);
        return part;
    }

    /// <summary>Takes a share of the room that is left along its row or column.</summary>
    public static T Grow<T>(this T part, float weight = 1) where T : Component
    {
        part.Element().Grow = weight;
        return part;
    }

    public static T Padded<T>(this T group, Insets padding) where T : LayoutGroup
    {
        group.Padding = padding;
        return group;
    }

    public static T Spaced<T>(this T group, float gap) where T : LayoutGroup
    {
        group.Gap = gap;
        return group;
    }

    /// <summary>Where the children go along the row or column, and across it.</summary>
    public static StackLayout Aligned(this StackLayout stack, Align along, Align across = Align.Center)
    {
        (stack.Along, stack.Across) = (along, across);
        return stack;
    }

    /// <summary>Makes every child of a column as wide as the column, or of a row as high as the row.</summary>
    public static StackLayout Stretched(this StackLayout stack) => stack.Aligned(stack.Along, Align.Stretch);

    private static LayoutElement Element(this Component part) => part.Get<LayoutElement>() ?? part.Object.Add<LayoutElement>();
}
