/*
 * Starts with one cell and adds a slice along the axis where cells are longest until there are
 * enough.
 */
namespace Vorn.Desktop;

/// <summary>Divides a box into a number of cells that are as near to cubes as can be.</summary>
internal readonly struct CellGrid
{
    private readonly Vector3 _min;
    private readonly Vector3 _size;
    private readonly Vector3 _cells = Vector3.One;

    public CellGrid(Bounds bounds, int atLeast)
    {
        _min = bounds.Min;
        // Keeps a flat box from causing a division by zero in CellOf.
        _size = Vector3.Max(bounds.Size, new Vector3(1e-4f));
        while (Count < atLeast)
        {
            var cell = _size / _cells;
            // Size (4, 2, 1) with atLeast 7 adds X, X, Y, X and ends with 8 cells.
            _cells += cell.X >= cell.Y && cell.X >= cell.Z ? Vector3.UnitX : cell.Y > cell.Z ? Vector3.UnitY : Vector3.UnitZ;
        }
    }

    public int Count => (int)(_cells.X * _cells.Y * _cells.Z);

    public int CellOf(Vector3 point)
    {
        var at = Vector3.Clamp((point - _min) / _size * _cells, Vector3.Zero, _cells - Vector3.One);
        return ((int)at.X * (int)_cells.Y + (int)at.Y) * (int)_cells.Z + (int)at.Z;
    }
}
