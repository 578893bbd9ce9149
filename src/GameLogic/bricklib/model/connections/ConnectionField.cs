namespace KOBUModelImporter;

/// <summary>A rectangular grid of connection points in the x-z plane of its transform.</summary>
public partial class ConnectionField : Component
{
    /// <summary>The number of grid steps, X along the frame's -x axis and Y along +z. Each way there is one point more.</summary>
    public GridPoint gridSize;

    public FieldType fieldType;
    public List<Connection> connections = [];

    /// <summary>The points row by row, with gaps where a grid position has none.</summary>
    public Connection?[] connectionGrid = [];

    public Connectivity connectivity = null!;

    public enum FieldType
    {
        custom2DField,
        axel,
    }

    /// <summary>The local corner opposite the field's origin.</summary>
    internal Vector3 FarCorner => new Vector3(-gridSize.X, 0, gridSize.Y) * BrickBuildingUtility.BU_5;

    internal bool HasFreePoint => connections.Exists(point => !point.HasConnection());

    /// <summary>Whether any point of the first field accepts any point of the second.</summary>
    public static bool MatchTypes(ConnectionField? f1, ConnectionField? f2) =>
        f1.IsAlive()
        && f2.IsAlive()
        && f1.connections.Exists(a => f2.connections.Exists(b => Connection.MatchTypes(a.connectionType, b.connectionType)));

    /// <summary>The grid position nearest a point in the field's frame; halves go to the even neighbour.</summary>
    public static GridPoint ToGridPos(Vector3 localPos) =>
        new(-(int)MathF.Round(localPos.X / BrickBuildingUtility.BU_5), (int)MathF.Round(localPos.Z / BrickBuildingUtility.BU_5));

    public Connection? GetConnectionAt(GridPoint localCoordinates)
    {
        var (x, y) = localCoordinates;
        if (x < 0 || x > gridSize.X || y < 0 || y > gridSize.Y)
        {
            return null;
        }

        return connectionGrid.ElementAtOrDefault(x + y * (gridSize.X + 1)).OrNone();
    }

    public Connection? GetConnectionAt(Vector3 worldPos) => GetConnectionAt(ToGridPos(Transform.InverseTransformPoint(worldPos)));

    public List<Connection> GetConnectedConnections() => connections.FindAll(point => point.HasConnection());

    public bool IsVisible() => connections.Exists(point => point.IsVisible());
}
