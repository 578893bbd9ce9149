/*
 * Measures and places equal cells one axis at a time, using the member list, gaps and padding of
 * LayoutGroup. Measure and Arrange both go through Length, so the size asked for matches the cells
 * laid out.
 */
namespace Vorn.Engine;

/// <summary>Cells of one size, filled row by row from the top.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>
    /// Kept at 1 or more because Measure and Arrange divide by it.
    /// </summary>
    public int Columns
    {
        get;
        set => field = Math.Max(1, value);
    } = 1;

    /// <summary>Where each row goes in the width; the rows start at the top.</summary>
    public Align RowAlign { get; set; } = Align.Center;

    internal override float? Measure(UiAxis axis)
    {
        var count = Members().Count;
        // The row count rounds up: 7 members in 3 columns give (7 + 2) / 3 = 3 rows.
        var cells = axis == UiAxis.Horizontal ? Math.Min(count, Columns) : (count + Columns - 1) / Columns;
        return Padding.Total[(int)axis] + Length(axis, cells);
    }

    internal override void Arrange(UiAxis axis)
    {
        var members = Members();
        var cell = CellSize[(int)axis];
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var start = Padding.Start(axis) + ((axis == UiAxis.Horizontal ? column : row) * (cell + Gap));
            if (axis == UiAxis.Horizontal)
            {
                // A short last row is aligned by its own length: with 7 members in 3 columns, row
                // 2 holds 7 - 6 = 1.
                var inRow = Math.Min(Columns, members.Count - (row * Columns));
                start += (Room(axis) - Length(axis, inRow)) * RowAlign.Share();
            }

            members[i].Place(axis, start, cell);
        }
    }

    private float Length(UiAxis axis, int cells) => (cells * CellSize[(int)axis]) + Gaps(cells);
}
