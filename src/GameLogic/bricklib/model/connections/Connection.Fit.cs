namespace KOBUModelImporter;

public partial class Connection
{
    private const float MaxGap = 0.1f;

    /// <summary>One minus the cosine between two up axes: about 26 degrees.</summary>
    private const float MaxLean = 0.1f;

    private const float ApproachDistance = 0.16f;

    /// <summary>Whether the first kind accepts the second. This is one-sided: a tube gap is accepted, but accepts nothing.</summary>
    public static bool MatchTypes(ConnectionType lhs, ConnectionType rhs) => lhs switch
    {
        ConnectionType.bottomTube => IsKnob(rhs) || rhs == ConnectionType.tubeGap,
        ConnectionType.secondaryPin => IsHollowKnob(rhs),
        _ when IsSocket(lhs) => IsKnob(rhs),
        _ when IsKnob(lhs) =>
            IsSocket(rhs) || rhs == ConnectionType.bottomTube || (IsHollowKnob(lhs) && rhs == ConnectionType.secondaryPin),
        _ => false,
    };

    /// <summary>Whether two points fit, and stand close and upright enough to be linked where they are.</summary>
    public static bool ConnectionValid(Connection? lhs, Connection? rhs) =>
        lhs.IsAlive()
        && rhs.IsAlive()
        && MatchTypes(lhs.connectionType, rhs.connectionType)
        && Vector3.Distance(lhs.Transform.Position, rhs.Transform.Position) < MaxGap
        && 1 - Vector3.Dot(lhs.Transform.Up, rhs.Transform.Up) < MaxLean;

    /// <summary>Where a point hovers, relative to its destination, just before it plugs in.</summary>
    public static Vector3 GetPreconnectOffset(Connection dst)
    {
        var side = IsKnob(dst.connectionType) ? 1 : IsSocket(dst.connectionType) ? -1 : 0;
        return dst.Transform.Up * (side * ApproachDistance);
    }

    private static bool IsKnob(ConnectionType type) => type is ConnectionType.knob or ConnectionType.knobFitInPegHole || IsHollowKnob(type);

    private static bool IsHollowKnob(ConnectionType type) => type is ConnectionType.hollowKnob or ConnectionType.hollowKnobFitInPegHole;

    private static bool IsSocket(ConnectionType type) =>
        type is ConnectionType.tube or ConnectionType.antiKnob or ConnectionType.squareAntiKnob;
}
