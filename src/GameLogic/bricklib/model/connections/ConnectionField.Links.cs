namespace KOBUModelImporter;

public partial class ConnectionField
{
    private const float QueryRadius = 0.05f;

    /// <summary>
    /// Links two points, and all other points of the source's part that touch a free one, after dropping that part's old links.
    /// Move the brick to its joined pose first. Gives the fields on the far side: none if the placement is refused.
    /// </summary>
    public static HashSet<ConnectionField> Connect(Connection src, Connection dst)
    {
        if (!IsConnectionValid(src, dst))
        {
            return [];
        }

        var fields = src.field!.connectivity.connectionFields;
        foreach (var field in fields)
        {
            field.DisconnectAll();
        }

        List<(Connection Own, Connection Other)> pairs = [(src, dst)];
        foreach (var (own, other) in fields.SelectMany(field => field.QueryConnections()))
        {
            if (own != src && other != dst && !own.HasConnection() && !other.HasConnection() && Connection.ConnectionValid(own, other))
            {
                pairs.Add((own, other));
            }
        }

        foreach (var (own, other) in pairs)
        {
            own.Connect(other);
        }

        return FarFields(pairs);
    }

    /// <summary>Unlinks the first point of each pair.</summary>
    public static void Disconnect(List<(Connection, Connection)> toBeDisconnected)
    {
        foreach (var (own, _) in toBeDisconnected)
        {
            own.Connect(null);
        }
    }

    /// <summary>The points at a world position, of any field, that the given kind accepts.</summary>
    public HashSet<Connection> QueryConnection(Vector3 position, Connection.ConnectionType srcType) =>
        Physics.OverlapSphere(position, QueryRadius, Connection.FeatureMask, Triggers.Include)
            .Select(collider => collider.Get<Connection>())
            .OfType<Connection>()
            .Where(point => Connection.MatchTypes(srcType, point.connectionType))
            .ToHashSet();

    /// <summary>Each point of this field, paired with every point it touches and accepts.</summary>
    public HashSet<(Connection, Connection)> QueryConnections(ConnectionField? onlyConnectTo = null) =>
    [
        .. from own in connections
           from other in QueryConnection(own.Transform.Position, own.connectionType)
           where !onlyConnectTo.IsAlive() || other.field == onlyConnectTo
           select (own, other),
    ];

    /// <summary>Unlinks every point and gives the former partners' fields.</summary>
    public HashSet<ConnectionField> DisconnectAll() => DisconnectWhere((_, _) => true);

    /// <summary>Unlinks the points that have moved away from their partners.</summary>
    public HashSet<ConnectionField> DisconnectAllInvalid() => DisconnectWhere((own, other) => !Connection.ConnectionValid(own, other));

    /// <summary>Unlinks from all bricks but the given ones.</summary>
    public HashSet<ConnectionField> DisconnectInverse(HashSet<Brick> bricksToKeep) =>
        DisconnectWhere((_, other) => !bricksToKeep.Contains(other.OwnerBrick));

    private static HashSet<ConnectionField> FarFields(List<(Connection Own, Connection Other)> pairs) =>
        [.. pairs.Select(pair => pair.Other.field!)];

    private HashSet<ConnectionField> DisconnectWhere(Func<Connection, Connection, bool> shouldPart)
    {
        var pairs = GetConnectedConnections()
            .Select(own => (Own: own, Other: own.connectedTo!))
            .Where(pair => shouldPart(pair.Own, pair.Other))
            .ToList();

        Disconnect(pairs);
        return FarFields(pairs);
    }
}
