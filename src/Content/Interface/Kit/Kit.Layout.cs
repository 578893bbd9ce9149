namespace Vorn.Content;

// Invisible parts that arrange others.
public static partial class Kit
{
    private const float UsualGap = 12;
    private const float ScrollBarRoom = 18;
    private const float ScrollBarWidth = 10;

    public static StackLayout Row(params ReadOnlySpan<Component> children) => Row(UsualGap, children);

    public static StackLayout Row(float gap, params ReadOnlySpan<Component> children) =>
        Part("Row", new StackLayout { Direction = UiAxis.Horizontal, Gap = gap }).Holding(children);

    public static StackLayout Column(params ReadOnlySpan<Component> children) => Column(UsualGap, children);

    public static StackLayout Column(float gap, params ReadOnlySpan<Component> children) =>
        Part("Column", new StackLayout { Direction = UiAxis.Vertical, Gap = gap }).Holding(children);

    /// <summary>A column that starts at the top and makes all its children as wide as itself.</summary>
    public static StackLayout List(float gap, params ReadOnlySpan<Component> children) =>
        Column(gap, children).Named("List").Aligned(Align.Start, Align.Stretch);

    public static GridLayout Grid(int columns, Vector2 cell, float gap, params ReadOnlySpan<Component> children) =>
        Part("Grid", new GridLayout { Columns = columns, CellSize = cell, Gap = gap }).Holding(children);

    /// <summary>Children on top of each other, centred unless placed with <c>At</c> or <c>Fill</c>. It needs a size from outside.</summary>
    public static RectTransform Pile(params ReadOnlySpan<Component> children)
    {
        var pile = new SceneObject("Pile").Add<RectTransform>();
        pile.Object.Add<LayoutElement>();
        return pile.Holding(children);
    }

    /// <summary>Takes up whatever room its row or column has left.</summary>
    public static RectTransform Spacer() => Pile().Named("Spacer").Grow();

    /// <summary>A fixed stretch of nothing.</summary>
    public static RectTransform Space(float length) => Pile().Named("Space").Sized(length, length);

    /// <summary>A window onto a list, column or grid that may be longer than it. Give it a height or let it grow.</summary>
    public static ScrollView ScrollList(Component content)
    {
        var rect = content.Require<RectTransform>();
        rect.AnchorMin = Vector2.UnitY;
        rect.AnchorMax = Vector2.One;
        rect.Pivot = Vector2.UnitY;
        rect.SizeDelta = new Vector2(-ScrollBarRoom, 0);
        var window = HitArea("Scroll View").Holding(rect);
        window.Object.Add<Mask>();
        var view = window.With(new ScrollView { Content = rect, Direction = UiAxis.Vertical });
        var thumb = Surface("Scroll Bar", Surfaces.Capsule(Palette.White.WithAlpha(0.55f))).At(Anchor.TopRight).Width(ScrollBarWidth);
        thumb.Object.Add(new ScrollThumb { View = view });
        return view.Holding(thumb);
    }

    /// <summary>An unseen area that reports pointer actions: <c>TouchArea("Spin").On(PointerAction.Down, ...)</c>.</summary>
    public static PointerTrigger TouchArea(string name) => HitArea(name).With(new PointerTrigger());

    private static Image HitArea(string name) => Part(name, new Image { Colour = Colour.Clear });
}
