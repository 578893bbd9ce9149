using KOBUMaterials;

namespace KOBUModelImporter;

/// <summary>One moulded part of a brick, with its colours, collision shapes and connection points.</summary>
public class Part : Component
{
    /// <summary>How far collision shapes shrink when probing, so that bricks may touch.</summary>
    public static readonly float collisionEpsilon = 0.02f;

    public int designID;
    public bool legacy;
    public Connectivity? connectivity;
    public List<int> materialIDs = [];
    public List<Collider> colliders = [];
    public Brick brick = null!;
    public List<Knob> knobs = [];
    public List<Tube> tubes = [];

    internal IEnumerable<ConnectionField> Fields => connectivity.IsAlive() ? connectivity.connectionFields : [];

    internal bool IsTransparent => MouldingColour.IsAnyTransparent(materialIDs);

    /// <summary>Whether the part's boxes or spheres overlap any other part, even of its own brick, that is not ignored.</summary>
    public static bool IsColliding(Part part, HashSet<Brick>? ignoredBricks = null) =>
        part.colliders
            .SelectMany(Overlaps)
            .Select(found => found.GetInParent<Part>())
            .Any(other => other.IsAlive() && other != part && ignoredBricks?.Contains(other.brick) != true);

    private static IEnumerable<Collider> Overlaps(Collider collider)
    {
        var frame = collider.Transform;
        var solids = ~Connection.FeatureMask;
        return collider switch
        {
            BoxCollider box => Physics.OverlapBox(
                frame.TransformPoint(box.Center), box.Size / 2 - new Vector3(collisionEpsilon), frame.Rotation, solids, Triggers.Ignore),
            SphereCollider sphere => Physics.OverlapSphere(
                frame.TransformPoint(sphere.Center), sphere.Radius - collisionEpsilon, solids, Triggers.Ignore),
            _ => [],
        };
    }
}
