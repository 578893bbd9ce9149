using ProjectVORN.Levels;

/// <summary>Finds the road under the vehicle, so that it can follow it without being steered.</summary>
public sealed partial class SplineCheckker : Component
{
    private const float GroundRayLength = 20;
    private const float DeathPlaneDepth = 20;

    /// <summary>The segment that the vehicle was on before the road under it last changed.</summary>
    public LevelSegment? prevSegment;

    /// <summary>The node set of the road object that the vehicle is on.</summary>
    public SegmentNodes? segmentNodes;

    public Transform? planeOfDeath;
    public SplineSample CurrentSample = new();
    public int HitLayer;
    public List<Transform> Nodes = [];
    public List<NodePath> NodePaths = [];
    public NodePath? FollowNodePath;
    public Vector3 LastNode;
    public Vector3 NextNode;

    /// <summary>How far above the look-ahead point the ground ray starts, and the step taken where nodes run out.</summary>
    public float RaycastDistance = 5;

    private bool planeOfDeathInitiated;
    private Transform? lastHit;

    /// <summary>None on a road that is no generated segment, such as an island.</summary>
    public LevelSegment? CurrentSpline { get; set; }

    /// <summary>True when there is road below. Without any, the sample still goes on along the nodes already known.</summary>
    public bool FindCurrentRoad(VehicleController vehicle)
    {
        var body = vehicle.body.Transform;
        var origin = body.Position + body.Forward * LookAheadDistance(vehicle) + Vector3.Up * RaycastDistance;
        if (!Physics.Raycast(origin, Vector3.Down, out var hit, GroundRayLength, HitLayer))
        {
            UpdateSample(vehicle, Vector3.Zero);
            return false;
        }

        if (RoadGenerator.Current is not { IsReady: true })
        {
            CurrentSample.Position = vehicle.body.Position;
            CurrentSample.Up = body.Up;
            CurrentSample.Forward = Vector3.Forward;
            CurrentSample.Percent = 0;
            return true;
        }

        if (hit.Collider!.Transform != lastHit)
        {
            lastHit = hit.Collider.Transform;
            Examine(hit.Object!);
        }

        return UpdateSample(vehicle, Vector3.Up * (hit.Distance - RaycastDistance));
    }

    public void MovePlaneOfDeath(MeshRenderer road) => MovePlaneOfDeath(road.Bounds);

    private void Examine(SceneObject ground)
    {
        prevSegment = CurrentSpline;
        if (ground.Get<LevelSegment>() is { } segment)
        {
            if (segment != prevSegment)
            {
                Enter(segment);
            }

            return;
        }

        var nodeSet = ground.GetInChildren<SegmentNodes>()
            ?? (ground.Transform.ChildCount == 0 ? ground.Transform.Parent?.Object.GetInChildren<SegmentNodes>() : null);
        if (nodeSet is not null)
        {
            // So that coming back onto the segment left behind enters it again.
            (CurrentSpline, prevSegment) = (null, null);
            Follow(nodeSet);
        }
    }

    private void Enter(LevelSegment segment)
    {
        CurrentSpline = segment;
        Follow(segment.SegmentNodes);
        if (segment.Get<MeshRenderer>() is { } road)
        {
            MovePlaneOfDeath(road);
        }
        else
        {
            var ends = new Bounds(segment.Entrance.Position, Vector3.Zero);
            ends.Encapsulate(segment.Exit.Position);
            Nodes.ForEach(node => ends.Encapsulate(node.Position));
            MovePlaneOfDeath(ends);
        }

        segment.Enter();
    }

    private void Follow(SegmentNodes? nodeSet)
    {
        segmentNodes = nodeSet;
        Nodes = nodeSet?.All() ?? [];
        NodePaths = nodeSet?.nodePaths ?? [];
        FollowNodePath = NodePaths.Count > 0 ? NodePaths[0] : FollowNodePath;
    }

    private void MovePlaneOfDeath(Bounds road)
    {
        // The plane is destroyed when the vehicle touches it, and the vehicle may still reach another segment.
        if (!planeOfDeath.IsAlive())
        {
            return;
        }

        if (!planeOfDeathInitiated && planeOfDeath.Object.Get<LevelTrigger>() is { } trigger)
        {
            Scene.Find<Level>()?.AssignTrigger(trigger);
            planeOfDeathInitiated = true;
        }

        planeOfDeath.Position = road.Center with { Y = road.Min.Y - DeathPlaneDepth };
        planeOfDeath.Object.SetActive(true);
    }
}
