// Picks the two road points around the vehicle's look-ahead point, and the road sample between them.
public sealed partial class SplineCheckker
{
    /// <param name="heightOffset">How far the ground lies below the look-ahead point.</param>
    public void CalculateSampleFromPosition(VehicleController vehicle, SplineSample? sample, Vector3 heightOffset)
    {
        var position = vehicle.body.Position;
        var ahead = LookAheadPoint(vehicle);
        if (NodePaths.Count == 0)
        {
            PickFromLooseNodes(position, ahead, heightOffset);
        }
        else if (FollowNodePath is null)
        {
            // Only chooses the path; LastNode and NextNode keep their values until the next call
            // picks from it.
            FollowNodePath = NodePaths[0];
        }
        else
        {
            PickFromPaths(FollowNodePath, position, ahead);
        }
    }

    /// <summary>The share of the way from <see cref="LastNode"/> to <see cref="NextNode"/>; not clamped.</summary>
    public float FindCurrentAndNextNodePros(VehicleController vehicle)
    {
        var ahead = LookAheadPoint(vehicle);
        if (Application.DeveloperMode)
        {
            Overlay.Line(vehicle.body.Position, LastNode, new Colour(1, 0, 0));
            Overlay.Line(vehicle.body.Position, NextNode, new Colour(0, 0, 1));
            Overlay.Line(vehicle.body.Position, ahead, new Colour(1, 1, 0));
        }

        return ShareOfStep(ahead);
    }

    /// <summary>
    /// Looks ahead along the world's forward axis, not the vehicle's, so the share can differ from
    /// Percent when the vehicle is turned. It is clamped to the step: a point on the line at Z 4,
    /// between nodes at Z 0 and 10, gives 0.4 of the way.
    /// </summary>
    public Vector3 GetMidRoadPoint(VehicleController vehicle) =>
        Vector3.LerpClamped(LastNode, NextNode, ShareOfStep(vehicle.body.Position + Vector3.Forward * LookAheadDistance(vehicle)));

    private static float LookAheadDistance(VehicleController vehicle) => vehicle.ForwardFocusBySpeed.Evaluate(vehicle.currentSpeed);

    private static Vector3 LookAheadPoint(VehicleController vehicle) =>
        vehicle.body.Position + vehicle.body.Transform.Forward * LookAheadDistance(vehicle);

    /// <summary>Nought where the two road points meet, for a share of nothing would make the road's middle no number.</summary>
    private float ShareOfStep(Vector3 point) =>
        LastNode == NextNode ? 0 : Vector3.Distance(point, LastNode) / Vector3.Distance(NextNode, LastNode);

    private bool UpdateSample(VehicleController vehicle, Vector3 heightOffset)
    {
        // Both pickers read the first node as their fallback, so an empty list must stop here; the
        // sample then stays as it was.
        if (Nodes.Count == 0)
        {
            return false;
        }

        // Must come first, since it sets the LastNode and NextNode that the rest of the method
        // reads.
        CalculateSampleFromPosition(vehicle, null, heightOffset);
        CurrentSample.Percent = FindCurrentAndNextNodePros(vehicle);
        if (LastNode.Z < NextNode.Z)
        {
            // Not normalised: its length is that of the step. A step that does not advance in Z
            // leaves the earlier direction in place.
            CurrentSample.Forward = NextNode - LastNode;
        }

        CurrentSample.Position = GetMidRoadPoint(vehicle);
        return true;
    }

    private void PickFromLooseNodes(Vector3 position, Vector3 ahead, Vector3 heightOffset)
    {
        // The fallback counts as infinitely far, so the first real offer replaces it. If one side
        // gets no offer, the first node stays there and fails the Z test below.
        var (next, last) = (new Nearest(Nodes[0].Position), new Nearest(Nodes[0].Position));
        foreach (var node in Nodes)
        {
            var point = node.Position;
            _ = point.Z > ahead.Z
                ? next.Offer(point, Vector3.Distance(ahead, point))
                : last.Offer(point, Vector3.Distance(position, point));
        }

        // Without a node ahead, a point is made up on the ground. With a RaycastDistance of 5 and
        // a ray that hit after 8, heightOffset is 3 up, so the point lies 5 forward of the
        // look-ahead point and 3 below it.
        NextNode = next.Point.Z > ahead.Z ? next.Point : ahead + Vector3.Forward * RaycastDistance - heightOffset;
        LastNode = last.Point.Z < ahead.Z ? last.Point : ahead + Vector3.Back * RaycastDistance - heightOffset;
    }

    private void PickFromPaths(NodePath followed, Vector3 position, Vector3 ahead)
    {
        var (next, last) = (new Nearest(Nodes[0].Position), new Nearest(Nodes[0].Position));
        foreach (var node in followed.nodes)
        {
            var point = node.Transform.Position;
            // The next node is ranked from the look-ahead point, the last one from the vehicle
            // itself. A node level with the look-ahead point counts as behind.
            _ = point.Z > ahead.Z ? next.Offer(point, FlatDistance(ahead, point)) : last.Offer(point, FlatDistance(position, point));
        }

        NodePath? branch = null;
        foreach (var other in NodePaths)
        {
            // Another path can be joined only at its first node, and only if that is strictly
            // nearer than the best so far. With the followed path's next node 10 away, a start at
            // 6 wins and also becomes the next point; a second start at 6 loses.
            if (other != followed && other.nodes is [var first, ..] && first.Transform.Position is var start
                && start.Z > ahead.Z && next.Offer(start, FlatDistance(ahead, start)))
            {
                branch = other;
            }
        }

        if (next.Point.Z <= ahead.Z)
        {
            // No node lies ahead, so the last step is repeated from the look-ahead point: with
            // nodes at Z 0 and 10 and a look-ahead at 12, NextNode goes to 22.
            NextNode = ahead + (NextNode - LastNode);
        }
        else
        {
            NextNode = next.Point;
            LastNode = last.Point.Z < ahead.Z ? last.Point : LastNode;
        }

        // A branch just joined comes first; a followed path whose nodes have run out gives way to
        // the main road.
        FollowNodePath = branch ?? (next.Point.Z < ahead.Z ? NodePaths[0] : followed);
    }

    /// <summary>Ranks nodes by how near they are in the ground plane, whatever their height.</summary>
    private static float FlatDistance(Vector3 from, Vector3 node) => Vector3.Distance(from, node with { Y = 0 });

    /// <summary>The nearest of the points offered so far; the earliest wins a tie.</summary>
    private struct Nearest(Vector3 fallback)
    {
        private float _distance = float.PositiveInfinity;

        public Vector3 Point { get; private set; } = fallback;

        /// <summary>
        /// The result tells the caller whether this point took the lead, which is how PickFromPaths
        /// knows that a branch has won.
        /// </summary>
        public bool Offer(Vector3 point, float distance)
        {
            var wins = distance < _distance;
            if (wins)
            {
                (Point, _distance) = (point, distance);
            }

            return wins;
        }
    }
}
