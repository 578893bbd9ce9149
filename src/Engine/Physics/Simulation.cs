using Jitter2;

namespace Vorn.Engine;

/// <summary>The physical world: keeps it in step with the scene, advances it, and shows the result.</summary>
internal static class Simulation
{
    private const float Gravity = 9.81f;

    /// <summary>Joints gape unless a step is solved in several parts.</summary>
    private const int SubstepsWithJoints = 3;

    private static readonly List<Collider> Queued = [];
    private static World? _world;
    private static bool _isMassStale;
    private static bool _isBodyOrderStale;

    static Simulation() => Host.Stopped += () =>
    {
        _world?.Dispose();
        _world = null;
        Queued.Clear();
    };

    public static World World => _world ??= new World
    {
        Gravity = Vector3.Down * Gravity,
        SolveMode = SolveMode.Deterministic,
        BroadPhaseFilter = new PairRules(),

        // Sweeping is most of the cost of a shower of bricks, and below this speed nothing passes through the road in one step.
        CcdVelocityThreshold = 4,
    };

    /// <summary>Those higher in the tree come first, because posing one moves those below it.</summary>
    public static List<Body> Bodies { get; } = [];

    public static List<Collider> Colliders { get; } = [];
    public static List<BallJoint> Joints { get; } = [];

    public static void Add(Body body)
    {
        Bodies.Add(body);
        BodyOrderChanged();
    }

    public static void Remove(Body body) => Bodies.Remove(body);

    public static void Add(Collider collider)
    {
        collider.Slot = Colliders.Count;
        Colliders.Add(collider);
    }

    public static void Remove(Collider collider)
    {
        var last = Colliders[^1];
        (Colliders[collider.Slot], last.Slot) = (last, collider.Slot);
        Colliders.RemoveAt(Colliders.Count - 1);
    }

    public static void Queue(Collider collider)
    {
        if (!collider.IsQueued)
        {
            collider.IsQueued = true;
            Queued.Add(collider);
        }
    }

    public static void MassChanged() => _isMassStale = true;

    public static void BodyOrderChanged() => _isBodyOrderStale = true;

    /// <summary>Takes in new and changed colliders. They wait until they are needed, since most are still being set up.</summary>
    public static void Prepare()
    {
        while (Queued.Count > 0)
        {
            var collider = Queued[^1];
            Queued.RemoveAt(Queued.Count - 1);
            collider.IsQueued = false;
            if (collider.IsRunning)
            {
                collider.Body?.FollowTransform();
                collider.Attach();
            }
        }

        if (_isMassStale)
        {
            _isMassStale = false;
            Bodies.ForEach(static body => body.RefreshMass());
        }
    }

    public static void FollowTransforms()
    {
        Bodies.ForEach(static body => body.FollowTransform());
        Colliders.ForEach(static collider => collider.FollowTransform());
        Prepare();
    }

    /// <summary>Poses the bodies' transforms a share of the way through the last step; 1 is where they really are.</summary>
    public static void ShowBodies(float share)
    {
        Bodies.ForEach(static body => body.FollowTransform());
        PoseBodies(share);
    }

    public static void Step()
    {
        if (_world is null && Queued.Count == 0)
        {
            return;
        }

        FollowTransforms();
        Joints.ForEach(static joint => joint.Connect());
        Bodies.ForEach(static body => body.ApplyForces());
        World.SubstepCount = Joints.Count > 0 ? SubstepsWithJoints : 1;
        World.Step(Time.Step, multiThread: false);
        Bodies.ForEach(static body => body.ReadSimulatedPose());
        PoseBodies(1);
        ContactEvents.Raise();
    }

    private static void PoseBodies(float share)
    {
        if (_isBodyOrderStale)
        {
            _isBodyOrderStale = false;
            Bodies.Sort(static (a, b) => Depth(a.Transform) - Depth(b.Transform));
        }

        foreach (var body in Bodies)
        {
            body.Show(share);
        }
    }

    private static int Depth(Transform transform) => transform.Parent is null ? 0 : 1 + Depth(transform.Parent);
}
