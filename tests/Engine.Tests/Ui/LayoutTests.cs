/*
 * Checks where anchors, stacks and grids put their parts, as rectangles in screen pixels counted
 * from the bottom left. Each test builds a small tree under Root, runs frames so that layout takes
 * place, and compares the areas through AssertArea. At 1280 by 720 one layout unit is one pixel;
 * other window sizes scale by the smaller of the two side ratios.
 */
namespace Vorn.Tests;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(640, 480, 0.5f)]
    [InlineData(3360, 1440, 2)]
    public void Anchored_parts_keep_their_corner_and_scale_with_the_tighter_side(int width, int height, float scale)
    {
        var corner = Box(Root, -20, -10, 100, 50);
        corner.RectTransform.AnchorMin = corner.RectTransform.AnchorMax = corner.RectTransform.Pivot = Vector2.One;
        var sheet = Box(Root, 0, 0, 0, 0);
        sheet.RectTransform.Stretch(new Insets(10, 20, 30, 40));
        Frames();
        Screen.Resize(width, height);
        Frames();

        // At 640 by 480 the ratios are 0.5 and 0.67, so the scale is 0.5. The corner's left edge
        // is then 640 - (20 + 100) × 0.5 = 580.
        AssertArea(new Rect(width - (120 * scale), height - (60 * scale), 100 * scale, 50 * scale), corner);
        // The insets run left, top, right, bottom: 10 and 30 come off the width, 20 and 40 off the
        // height.
        AssertArea(new Rect(10 * scale, 40 * scale, width - (40 * scale), height - (60 * scale)), sheet);
    }

    [Fact]
    public void A_part_moved_to_a_screen_point_stays_there()
    {
        Screen.Resize(2560, 1440);
        var marker = Box(Root, 0, 0, 10, 10);
        Frames();
        marker.Transform.Position = new Vector3(600, 400, 0);
        // Two frames show that layout keeps the new place. At scale 2 the point (600, 400) is
        // stored as (300, 200).
        Frames(2);

        AssertArea(new Rect(600, 400, 20, 20), marker);
        Assert.Equal(new Vector2(300, 200), marker.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_row_shares_its_room_among_the_children_that_take_part()
    {
        var row = Box(Root, 0, 0, 440, 100).Object.Add(new StackLayout { Gap = 10, Padding = 10, Across = Align.Stretch });
        var fixedSize = Member(row, new LayoutElement { Width = 100, Height = 20 });
        // An inactive member takes neither room nor a gap; otherwise its 500 units would overfill
        // the row.
        Member(row, new LayoutElement { Width = 500 }).Object.SetActive(false);
        var free = Member(row, new LayoutElement { Width = 7, Height = 7, IgnoreLayout = true });
        var one = Member(row, new LayoutElement { Grow = 1 });
        var two = Member(row, new LayoutElement { Grow = 2 });
        Frames();

        AssertArea(new Rect(10, 40, 100, 20), fixedSize);
        AssertArea(new Rect(0, 0, 7, 7), free);
        // Padding takes 20 of the 440 units, two gaps take 20 and the fixed child 100. The
        // remaining 300 are shared 1 to 2, as 100 and 200.
        AssertArea(new Rect(120, 10, 100, 80), one);
        AssertArea(new Rect(230, 10, 200, 80), two);

        one.Transform.LocalPosition = Vector3.Zero;
        two.RectTransform.AnchoredPosition = new Vector2(5, 0);
        Frames();

        // The row overrules a written LocalPosition, but keeps AnchoredPosition as an offset from
        // the place it deals out: 230 + 5 = 235.
        AssertArea(new Rect(120, 10, 100, 80), one);
        AssertArea(new Rect(235, 10, 200, 80), two);
    }

    [Fact]
    public void A_column_fits_its_wrapped_text_in_the_frame_that_the_text_changes()
    {
        var column = Box(Root, 0, 0, 0, 0).Object.Add(new StackLayout { Direction = UiAxis.Vertical, Padding = 5 });
        column.Object.Add(new LayoutElement { Width = 110 });
        var label = Text(column, "one");
        label.Wrap = true;
        Frames();
        AssertArea(new Rect(0, 0, 110, 34), column);

        label.Text = "several longish phrases";
        Frames();
        // Padding adds 10 to the height, so 34 means one line of 24 and 82 means three. One frame
        // has to be enough, and the size of 20 shows that the column grew rather than the text
        // shrinking.
        AssertArea(new Rect(0, 0, 110, 82), column);
        Assert.Equal(20, label.Glyphs.Size);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_and_centres_the_last()
    {
        var grid = Box(Root, 0, 0, 0, 0).Object.Add(new GridLayout { Columns = 2, CellSize = new Vector2(40, 30), Gap = 10 });
        grid.Object.Add<LayoutElement>();
        var cells = Enumerable.Range(0, 3).Select(_ => Member(grid, new LayoutElement())).ToList();
        Frames();

        AssertArea(new Rect(0, 0, 90, 70), grid);
        AssertArea(new Rect(50, 40, 40, 30), cells[1]);
        // Two cells and a gap make the grid 90 wide, so a lone last cell starts at (90 - 40) / 2 =
        // 25.
        AssertArea(new Rect(25, 0, 40, 30), cells[2]);
    }

    /// <summary>
    /// The box has no size of its own, so any size a test sees comes from the layout.
    /// </summary>
    private static LayoutElement Member(LayoutGroup group, LayoutElement element) => Box(group, 0, 0, 0, 0).Object.Add(element);
}
